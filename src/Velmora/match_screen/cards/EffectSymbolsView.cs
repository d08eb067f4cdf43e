using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>The six symbol slots on a card's back: slot i shows the symbol of the card's i-th effect, the others hide.</summary>
public static class EffectSymbolsView
{
    public const int Slots = 6;

    public static List<Image> Build(string name, Transform parent, float x, float y)
    {
        var row = Ui.Rect(name, parent).At(x, y, 900, 150);
        var slots = new List<Image>();
        for (int i = 0; i < Slots; i++)
        {
            var slot = CardPanels.Picture("Symbol", row, CardPanelPictures.BlankSymbol, i * 150, 0, 130, 130);
            slots.Add(slot);
        }
        return slots;
    }

    public static void Fill(List<Image> slots, CardType card)
    {
        var effects = card.GetAlteredDimensions();
        for (int i = 0; i < slots.Count; i++)
        {
            slots[i].GameObject.SetActive(i < effects.Count);
            if (i < effects.Count)
                slots[i].SpriteName = CardPanelPictures.Symbol(effects[i].Key);
        }
    }
}
