using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>The settings button's gear and the sound-off mark.</summary>
[PictureNames("settings")]
public static class SettingsPictures
{
    public const string Gear = "icon_settings";
    public const string SoundOff = "icon_sound_off";
}
