using System.Numerics;
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.World;

/// <summary>
/// A picture in the world at its object's position, turned and scaled with it, tinted, mirrored, and
/// drawn in sorting order. Its size in world units is the picture's pixels over <see cref="PixelsPerUnit"/>
/// unless set.
/// </summary>
public sealed class SpriteRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set; }

    public string? SpriteName
    {
        get => Sprite?.Name;
        set => Sprite = value is null ? null : UI.UiSystem.SpritesNow.Get(value);
    }

    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Frame of a picture strip; an animator sets it.</summary>
    public int Frame { get; set; }

    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Size in world units; the picture's own when null.</summary>
    public Vector2? Size { get; set; }

    public Vector2 WorldSize
    {
        get
        {
            var size = Size ?? (Sprite is { } s ? new Vector2(s.FrameWidth, s.Height) / PixelsPerUnit : Vector2.One);
            var scale = Transform.LossyScale;
            return new Vector2(size.X * scale.X, size.Y * scale.Y);
        }
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public void Draw(IPainter painter, Camera2D camera)
    {
        if (Color.A <= 0) return;
        var screen = painter.ScreenSize;
        var ppu = camera.PixelsPerUnit(screen);
        var size = WorldSize * ppu;
        var centre = camera.WorldToScreen(new Vector2(Transform.Position.X, Transform.Position.Y), screen);
        var rect = new Rect(centre.X - MathF.Abs(size.X) / 2, centre.Y - MathF.Abs(size.Y) / 2, MathF.Abs(size.X), MathF.Abs(size.Y));
        // World angles turn counter-clockwise with y up; on screen (y down) that is clockwise negative.
        var rotation = camera.Mirror ? Transform.EulerAngles.Z : -Transform.EulerAngles.Z;
        var flip = FlipX ^ camera.Mirror ^ (size.X < 0);
        if (Sprite is { } sprite)
        {
            var frame = Math.Clamp(Frame, 0, sprite.Frames - 1);
            painter.DrawSprite(sprite, rect, Color, new Rect(frame * sprite.FrameWidth, 0, sprite.FrameWidth, sprite.Height), rotation, flip);
        }
        else
        {
            painter.FillRect(rect, Color);
        }
    }
}
