/*
 * Holds the sprite names as constants so that EndingsView, which places them, does not repeat the
 * strings. A name has to match its picture, as the compiler checks the constant but not the text
 * in it.
 */
using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>The endings' pictures: the sceneries, the lady's figures, the rays behind the badge and the song's stage.</summary>
[PictureNames("endings")]
public static class EndingsPictures
{
    public const string TownView = "ending_town_view";
    public const string Desperate = "ending_desperate";
    public const string Marseille = "ending_marseille";
    public const string CelebrateChampionship = "ending_celebrate_championship";
    public const string LadyOutline = "ending_lady_outline";
    public const string LadyLegsDesperate = "ending_lady_legs_desperate";
    public const string LadyLegs = "ending_lady_legs";
    public const string Rays = "ending_rays";
    /// <summary>
    /// EndingsView passes this name and the pin's on as BalloonSprite and PinSprite and builds the
    /// balloon template from them.
    /// </summary>
    public const string SongBalloon = "song_balloon";
    public const string SongBalloonPin = "song_balloon_pin";
    public const string SongOutside = "song_outside";
    public const string SongCell = "song_cell";
    public const string SongLight = "song_light";
    public const string SongSplatter = "song_splatter";
}
