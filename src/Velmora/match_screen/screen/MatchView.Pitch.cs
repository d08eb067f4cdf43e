/*
 * Builds the stadium with its stands, field, weather and tap area, and turns field zones into
 * points on the pitch. BuildPitch fills PitchManager from back to front and calls BuildWeather
 * partway, so that the weather is drawn over the field and the covering over both. ZoneSpot is the
 * one place where the grid is scaled: the zone markers, the ball circle and the action focus all
 * take their positions from it. PitchManager, WeatherManager and VoidTapCollector must exist
 * before the build.
 */
using System.Numerics;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

public static partial class MatchView
{
    /// <summary>
    /// The field's rectangle inside the 1080 by 820 stadium. It is centred: 190 + 700 + 190 = 1080
    /// and 130 + 560 + 130 = 820. The goal strips and the rain ripples are placed from these values
    /// too.
    /// </summary>
    private const float PitchX = 190, PitchY = 130, PitchW = 700, PitchH = 560;

    /// <summary>Where a zone's ball spot sits on the pitch: its grid position spread over the pitch, north at the top.</summary>
    public static Vector2 ZoneSpot(PitchState.FieldZone zone)
    {
        var grid = PitchState.Position(zone);
        // Measured from the field's top left corner with y pointing up, so points on the pitch
        // have a negative y and the rectangle using them must be anchored at (0, 1). Grid (0, 0)
        // gives (350, -280), the centre; grid (1, 4) gives (402, -230), to the right and further
        // north.
        return new Vector2(PitchW / 2 + grid.X * 52, -(PitchH / 2 - grid.Y * 12.5f));
    }

    /// <summary>
    /// Creation order is drawing order here, so moving a block changes what covers what.
    /// </summary>
    private static void BuildPitch(RectTransform match)
    {
        var pitch = PitchManager.I!;
        var stadium = Ui.Rect("Stadium", match).At(0, 510, 1080, 820);
        pitch.Stadium = stadium;
        MatchTimers.Roots.Add(stadium.GameObject);
        Box("StadiumGround", stadium, T.Dark, 0, 0, 1080, 820);
        pitch.NorthStand = Box("NorthStand", stadium, T.Blueish, 60, 0, 960, 110);
        pitch.NorthStandChoir = Label("NorthStandChoir", pitch.NorthStand.RectTransform, "", T.Body with { Bold = true }, 20, 5, 920, 100);
        pitch.SouthStand = Box("SouthStand", stadium, T.PaleReddish, 60, 710, 960, 110);
        pitch.SouthStandChoir = Label("SouthStandChoir", pitch.SouthStand.RectTransform, "", T.Body with { Bold = true, Colour = T.InkOnLight }, 20, 5, 920, 100);

        var field = Ui.Picture("Pitch", stadium, "world_pitch", false);
        field.RectTransform.At(PitchX, PitchY, PitchW, PitchH);
        pitch.Pitch = field.RectTransform;
        // The two areas start as equal halves that meet at y 280, north above south.
        pitch.NorthControlArea = Box("NorthControlArea", field.RectTransform, T.Blueish, 0, 0, PitchW, PitchH / 2);
        pitch.SouthControlArea = Box("SouthControlArea", field.RectTransform, T.PaleReddish, 0, PitchH / 2, PitchW, PitchH / 2);
        // The goal strips hang on the stadium because they lie just outside the field: one ends at
        // its top edge, the other starts at its bottom edge. Both are centred on 540, since 190 +
        // 350 - 70 = 470 is the left end of a 140 wide strip.
        pitch.NorthGoalOwner = Box("NorthGoalOwner", stadium, T.Napoli, PitchX + PitchW / 2 - 70, PitchY - 22, 140, 22);
        pitch.SouthGoalOwner = Box("SouthGoalOwner", stadium, T.Reddish, PitchX + PitchW / 2 - 70, PitchY + PitchH, 140, 22);
        pitch.TechAreaNorth = Box("TechAreaNorth", stadium, T.Blueish, 12, 160, 160, 150);
        pitch.TechAreaNorthText = Label("TechAreaNorthText", pitch.TechAreaNorth.RectTransform, "", T.Small with { Bold = true }, 0, 0, 160, 150);
        pitch.TechAreaSouth = Box("TechAreaSouth", stadium, T.PaleReddish, 908, 510, 160, 150);
        pitch.TechAreaSouthText = Label("TechAreaSouthText", pitch.TechAreaSouth.RectTransform, "", T.Small with { Bold = true, Colour = T.InkOnLight }, 0, 0, 160, 150);
        foreach (var zone in PitchState.FieldZones)
        {
            var spot = ZoneSpot(zone);
            // An empty marker for each zone. The top left anchor matches ZoneSpot's origin and the
            // centred pivot puts the marker's middle on the spot.
            var rect = Ui.Rect(zone.ToString(), field.RectTransform).Pin(new Vector2(0, 1), new Vector2(10, 10), spot, new Vector2(0.5f));
            pitch.FieldZoneConfig[zone] = rect;
        }
        // The circle and the ball icon both start at the midfield spot. The circle is made first,
        // so the smaller icon is drawn on top of it.
        pitch.BallCircle = Ui.Picture("BallCircle", field.RectTransform, "particle_dot");
        pitch.BallCircle.RectTransform.Pin(new Vector2(0, 1), new Vector2(110, 110), ZoneSpot(PitchState.FieldZone.MIDFIELD_MIDFIELD), new Vector2(0.5f));
        pitch.ActionFocus = Ui.Picture("ActionFocus", field.RectTransform, "icon_ball").RectTransform
            .Pin(new Vector2(0, 1), new Vector2(56, 56), ZoneSpot(PitchState.FieldZone.MIDFIELD_MIDFIELD), new Vector2(0.5f));
        BuildWeather(stadium);
        pitch.covering = Box("covering", stadium, T.Backdrop, 0, 0, 1080, 820);
        pitch.covering.GameObject.SetActive(false);

        // An invisible button stretched over the field catches taps on the empty pitch. The
        // weather covers and the covering are drawn above it, but Box switched their raycasts off,
        // so they do not hold a tap back.
        var tap = Ui.Button("VoidTap", field.RectTransform, "", new ButtonStyle(Color.White.WithAlpha(0), T.Small), () => VoidTapCollector.I!.VoidTap());
        tap.RectTransform.Stretch();
        // The empty pitch answers with the horn, not a button's click.
        if (tap.GetComponent<UIButtonDefault>() is { } feel)
            feel.Enabled = false;
        var flash = Ui.Panel("VoidTapImage", field.RectTransform, Color.White);
        // The flash lies over the tap button, so it must let taps through. It starts at alpha 0
        // and is handed to VoidTapCollector.
        flash.RaycastTarget = false;
        flash.Alpha = 0;
        VoidTapCollector.I!.VoidTapImage = flash;
    }

    /// <summary>
    /// Creates the objects for rain, snow and fog together, whatever the weather, and hands them to
    /// WeatherManager, which is told to turn them off once its fields are filled.
    /// </summary>
    private static void BuildWeather(RectTransform stadium)
    {
        var weather = WeatherManager.I!;
        var sky = Ui.Rect("Weather", stadium).At(0, 0, 1080, 820);
        // Makes a row of twelve emitters along the top edge. They stand 90 apart, from 45 to 45 +
        // 11 * 90 = 1035, each in the middle of its own strip of the 1080 width.
        List<UiParticles> Fall(string name, Color colour, float speed, float size, float spread)
        {
            var row = new List<UiParticles>();
            for (int i = 0; i < 12; i++)
            {
                var particles = Ui.Rect(name, sky).Pin(new Vector2(0, 1), new Vector2(10, 10), new Vector2(45 + i * 90, 0), new Vector2(0.5f, 1))
                    .GameObject.AddComponent<UiParticles>();
                // The lifetime lets the fastest particle cross the full 820 in one life: about
                // 0.59 seconds for rain at 1400 and 5.1 for snow at 160. At 12 a second, snow
                // would reach about 61 live particles per emitter, so the cap of 60 is only just
                // felt; rain stays near 7.
                particles.Settings = new Velmora.Runtime.World.ParticleSettings
                {
                    Rate = 12, Lifetime = 820 / speed, MinSpeed = speed * 0.8f, MaxSpeed = speed, Direction = -95, Spread = spread,
                    StartSize = size, EndSize = size, Colors = [colour, colour.WithAlpha(0.4f)], MaxParticles = 60,
                };
                row.Add(particles);
            }
            return row;
        }
        weather.RainParticles = Fall("RainParticles", T.PaleBlueish.WithAlpha(0.7f), 1400, 5, 14);
        weather.SnowParticles = Fall("SnowParticles", Color.White, 160, 12, 40);
        weather.RainCover = Box("RainCover", sky, T.Blueish.WithAlpha(0.18f), 0, 0, 1080, 820);
        weather.RainCoverBold = Box("RainCoverBold", sky, T.Dark, 0, 0, 1080, 820);
        weather.SnowCover = Box("SnowCover", sky, Color.White.WithAlpha(0.18f), 0, 0, 1080, 820);
        // The fog is 120 wider than the sky and starts at -60, so it can drift 60 either way
        // before an edge shows.
        weather.FogEffect = Box("FogEffect", sky, T.Paper.WithAlpha(0.5f), -60, 0, 1200, 820);
        weather.RainRipples = Box("RainRipples", sky, T.PaleBlueish.WithAlpha(0.12f), PitchX, PitchY, PitchW, PitchH).GameObject;
        // Must stay after the assignments above, as the manager's fields are filled only by then.
        weather.TurnOffAllSpecialWeather();
    }
}
