/*
 * Builds the demo scene from captions and shapes and starts a tween on each shape. Register ties
 * the builder to the scene's name, so it has to run before anything loads the scene by that name.
 * Positions are fractions of the screen, while sizes are fixed pixels.
 */
using System.Numerics;
using Velmora.Runtime;

namespace Velmora.App;

/// <summary>A small scene that shows the runtime works: shapes driven by tweens and a caption, laid out for the portrait window.</summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(SceneBuilder scene)
    {
        // Read once, while the scene is built: positions and tween targets are worked out from
        // these values and are not recomputed here if the window changes size.
        var width = Screen.Width;
        var height = Screen.Height;
        GameLoop.Current.Drawing.Background = Color.FromHex("#14301F");

        var caption = scene.Create<DemoCaption>("Caption");
        caption.Text = "Velmora";
        caption.FontSize = 48f;
        caption.Transform.LocalPosition = new Vector3(width / 2f, height * 0.12f, 0);
        var subtitle = scene.Create<DemoCaption>("Subtitle");
        subtitle.Text = "runtime demo";
        subtitle.FontSize = 24f;
        subtitle.Transform.LocalPosition = new Vector3(width / 2f, height * 0.18f, 0);

        var pitchLine = Shape(scene, "HalfwayLine", DemoShape.Kind.Bar, "#E8F1E4", 110f, new Vector3(width / 2f, height * 0.5f, 0));
        // DemoShape draws a bar four sizes wide, so this one goes from 440 to 572 pixels; its
        // thickness does not follow the scale.
        pitchLine.Transform.TweenLocalScale(new Vector3(1.3f, 1f, 1f), 1.2f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);

        var ball = Shape(scene, "Ball", DemoShape.Kind.Circle, "#F5F5F5", 60f, new Vector3(width * 0.2f, height * 0.35f, 0));
        // Only the end point is given, the start being the position set above: in a 540 wide
        // window the ball runs between x 108 and x 432.
        ball.Transform.TweenLocalPosition(new Vector3(width * 0.8f, height * 0.35f, 0), 1.4f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);

        var card = Shape(scene, "Card", DemoShape.Kind.Square, "#E0B43C", 110f, new Vector3(width * 0.3f, height * 0.68f, 0));
        // A full turn ends at the angle it began with, and linear easing keeps the speed even, so
        // the restart shows no jump.
        card.Transform.TweenLocalRotationZ(360f, 3f).SetLoops(-1).SetEase(Ease.Linear);

        var red = Shape(scene, "RedCard", DemoShape.Kind.Square, "#C8383C", 90f, new Vector3(width * 0.7f, height * 0.68f, 0));
        red.Transform.PunchLocalScale(new Vector3(0.4f, 0.4f, 0f), 1f, vibrato: 6).SetLoops(-1);

        var marker = Shape(scene, "Marker", DemoShape.Kind.Circle, "#3C7DC8", 40f, new Vector3(width / 2f, height * 0.85f, 0));
        // The last leg returns to the starting point, so a repeat begins where the previous one
        // ended. The middle leg covers twice the distance in twice the time: at 540 wide, 135
        // pixels in 0.8 s, then 270 in 1.6 s.
        Tweens.Sequence()
            .Append(marker.Transform.TweenLocalPosition(new Vector3(width * 0.25f, height * 0.85f, 0), 0.8f))
            .Append(marker.Transform.TweenLocalPosition(new Vector3(width * 0.75f, height * 0.85f, 0), 1.6f))
            .Append(marker.Transform.TweenLocalPosition(new Vector3(width / 2f, height * 0.85f, 0), 0.8f))
            .SetLoops(-1)
            .SetTarget(marker);
    }

    /// <summary>
    /// Places the shape before returning it, so callers can add tweens that name only their end
    /// value.
    /// </summary>
    private static DemoShape Shape(SceneBuilder scene, string name, DemoShape.Kind kind, string color, float size, Vector3 position)
    {
        var shape = scene.Create<DemoShape>(name);
        shape.Shape = kind;
        shape.Color = Color.FromHex(color);
        shape.Size = size;
        shape.Transform.LocalPosition = position;
        return shape;
    }
}
