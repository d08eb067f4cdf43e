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
        var anchor = camera.WorldToScreen(new Vector2(Transform.Position.X, Transform.Position.Y), screen);
        // World angles turn counter-clockwise with y up; on screen (y down) that is clockwise negative.
        var rotation = camera.Mirror ? Transform.EulerAngles.Z : -Transform.EulerAngles.Z;
        var flip = FlipX ^ camera.Mirror ^ (size.X < 0);
        var centre = anchor + PivotToCentre(size, flip, rotation);
        var rect = new Rect(centre.X - MathF.Abs(size.X) / 2, centre.Y - MathF.Abs(size.Y) / 2, MathF.Abs(size.X), MathF.Abs(size.Y));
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

    // The picture turns about its pivot: the way from the pivot to the middle, on screen, turned with it.
    private Vector2 PivotToCentre(Vector2 size, bool flip, float rotationDegrees)
    {
        if (Sprite is not { } sprite || sprite.Pivot == new Vector2(0.5f, 0.5f))
            return Vector2.Zero;
        var pivotX = flip ? 1 - sprite.Pivot.X : sprite.Pivot.X;
        var offset = new Vector2((0.5f - pivotX) * MathF.Abs(size.X), (sprite.Pivot.Y - 0.5f) * MathF.Abs(size.Y));
        var angle = rotationDegrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
    }
}
