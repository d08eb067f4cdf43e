using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>The picture the desktop shows for the game's window.</summary>
[PictureNames("window")]
public static class WindowPictures
{
    public const string Icon = "window_icon";
}
