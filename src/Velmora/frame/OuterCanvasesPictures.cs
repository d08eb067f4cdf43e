using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>The side panels' commentators beside the match log.</summary>
[PictureNames("outer canvases")]
public static class OuterCanvasesPictures
{
    public const string Commentators = "commentators";
}
