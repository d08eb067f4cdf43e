using System.Numerics;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI;

/// <summary>
/// Draws a laid-out text: each glyph at its laid-out place times the pixel scale, from an atlas
/// rasterised at the scaled size, so a text is as sharp at 1080 pixels wide as at 540.
/// </summary>
public static class TextPainter
{
    /// <param name="origin">Window pixel of the layout's top-left corner.</param>
    /// <param name="scale">Window pixels per layout unit.</param>
    /// <param name="visibleCharacters">Glyphs whose reveal index is at or past this stay hidden.</param>
    /// <param name="sprites">Inline sprites in index order, for tags that name an index.</param>
    /// <param name="sizeInMotion">The text's size changes from frame to frame (a tween).</param>
    public static void Draw(IPainter painter, TextLayout layout, FontLibrary fonts, Vector2 origin, float scale, float alpha,
        int visibleCharacters = int.MaxValue, IReadOnlyList<Sprite>? sprites = null, SpriteLibrary? library = null, bool sizeInMotion = false)
    {
        if (alpha <= 0) return;
        // By index: the layout's lists are read-only views, and a foreach over one makes garbage every text every frame.
        var glyphs = layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.CharacterIndex >= visibleCharacters)
                break;
            var item = glyph.Item;
            var x = origin.X + glyph.X * scale;
            var y = origin.Y + glyph.Top * scale;
            switch (item.Kind)
            {
                case RichTextItemKind.Character:
                    if (item.CodePoint is ' ' or '\t') continue;
                    var face = fonts.FaceFor(item.CodePoint, item.Style.Font);
                    var color = ColorBlending.FromRgba(item.Style.Color);
                    painter.DrawGlyph(face, item.CodePoint, PixelSize(item.Style.Size, scale), new Vector2(x, y), color.Fade(alpha), sizeInMotion);
                    break;
                case RichTextItemKind.Sprite:
                    var sprite = InlineSprite(item, sprites, library);
                    var rect = new Rect(x, y, glyph.Advance * scale, item.Style.Size * scale);
                    var tint = ColorBlending.FromRgba(item.SpriteTint).Fade(alpha);
                    if (sprite is null)
                        painter.FillRect(rect, tint);
                    else
                        painter.DrawSprite(sprite, rect, tint, new Rect(0, 0, sprite.FrameWidth, sprite.Height));
                    break;
            }
        }
    }

    /// <summary>The picture a sprite tag stands for: by name from the library, by index from the text's list.</summary>
    public static Sprite? InlineSprite(in RichTextItem item, IReadOnlyList<Sprite>? sprites, SpriteLibrary? library) =>
        item.SpriteName is { } name ? (library ?? SpriteLibrary.Shared).Get(name)
        : sprites is not null && item.SpriteIndex >= 0 && item.SpriteIndex < sprites.Count ? sprites[item.SpriteIndex] : null;

    /// <summary>The pixel size a font of this canvas size is rasterised at; at least one pixel.</summary>
    public static int PixelSize(float size, float scale) => Math.Max(1, (int)MathF.Round(size * scale));
}
