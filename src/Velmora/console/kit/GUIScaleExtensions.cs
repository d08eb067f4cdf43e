namespace KX.KayprobeLib.Extensions;

/// <summary>Sizes in unscaled pixels turned into the console's pixels at the current GUI scale.</summary>
public static class GUIScaleExtensions
{
    public static float Scaled(this int n) => GUISystems.KayGUI.guiScale * n;

    public static float Scaled(this float n) => GUISystems.KayGUI.guiScale * n;

    public static int ScaledInt(this int n) => (int)(GUISystems.KayGUI.guiScale * n);

    public static int ScaledInt(this float n) => (int)(GUISystems.KayGUI.guiScale * n);
}
