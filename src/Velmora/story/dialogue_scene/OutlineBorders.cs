namespace Velmora;

/// <summary>
/// Whether a full-screen panel's outline border shows: on a portrait screen no wider than a little
/// past 9:16 the panel already fills it edge to edge, and the border would only crowd it.
/// </summary>
public static class OutlineBorders
{
    /// <summary>Width over height up to which a portrait screen counts as phone-shaped.</summary>
    public const float HdUpper = 0.57f;

    public static bool Hides(int width, int height) => height >= width && height > 0 && (float)width / height <= HdUpper;
}
