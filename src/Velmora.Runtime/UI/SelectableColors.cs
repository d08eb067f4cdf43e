namespace Velmora.Runtime.UI;

/// <summary>The tints a control lays over its target graphic in each state.</summary>
public sealed record SelectableColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static SelectableColors Default { get; } = new(
        Color.White, Color.FromBytes(235, 235, 235), Color.FromBytes(200, 200, 200), Color.FromBytes(200, 200, 200, 128));
}
