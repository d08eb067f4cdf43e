using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>The coach's karma and chaos walk: its one background.</summary>
[PictureNames("karma and chaos walk")]
public static class KarmaChaosWalkPictures
{
    public const string Background = "walk_background";
}
