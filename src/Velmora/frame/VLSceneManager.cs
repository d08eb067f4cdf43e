using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The game's scene component: v-sync off and 40 frames a second, which is all the screens need and
/// keeps a phone cool; on mobile it also hides the objects listed for mobile.
/// </summary>
public sealed class VLSceneManager : TheScene
{
    public const int FrameRate = 40;

    public List<GameObject?> DeactivateOnStartupMobile { get; set; } = [];

    protected override void Awake()
    {
        Screen.VSync = false;
        Screen.TargetFrameRate = FrameRate;
        if (!Application.IsMobile)
        {
            return;
        }
        foreach (var o in DeactivateOnStartupMobile.OfType<GameObject>())
        {
            o.SetActive(false);
            SetAlpha(o, 0);
        }
    }
}
