using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>The title screen's pictures: the game's logo, the coach's intro, the headphones hint and the two makers' logos.</summary>
[PictureNames("title")]
public static class TitlePictures
{
    public const string Logo = "title_logo";
    public const string CoachIntro = "coach_intro";
    public const string Headphones = "headphones";
    public const string StudioLogo = "studio_logo";
    public const string EngineLogo = "engine_logo";
}
