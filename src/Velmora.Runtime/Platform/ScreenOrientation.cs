namespace Velmora.Runtime;

/// <summary>Which way the screen is held, read from its proportions on desktop.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
