using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>A full-screen panel whose outline border goes away on phone-shaped portrait screens, which it already fills.</summary>
public sealed class InfoSymbolsPanel : Component
{
    public Image? OutlinePanelBorder;

    protected override void Start()
    {
        if (OutlinePanelBorder is not null && OutlineBorders.Hides(Screen.Width, Screen.Height))
        {
            OutlinePanelBorder.GameObject.SetActive(false);
        }
    }
}
