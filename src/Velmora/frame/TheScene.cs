using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>Switches lists of scene objects on or off when the scene starts; empty entries are skipped.</summary>
public class TheScene : Component
{
    public List<GameObject?> activateOnStartup { get; set; } = [];
    public List<GameObject?> deactivateOnStartup { get; set; } = [];

    protected override void Start()
    {
        foreach (var o in activateOnStartup.OfType<GameObject>())
        {
            o.SetActive(true);
            SetAlpha(o, 1);
        }
        foreach (var o in deactivateOnStartup.OfType<GameObject>())
        {
            o.SetActive(false);
            SetAlpha(o, 0);
        }
    }

    protected static void SetAlpha(GameObject o, float alpha)
    {
        if (o.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = alpha;
        }
    }
}
