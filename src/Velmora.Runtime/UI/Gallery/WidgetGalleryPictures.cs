/*
 * Names the sprites that the gallery assigns to its images and renderers or fetches from the
 * sprite store.
 */
using Velmora.Runtime.Graphics;

namespace Velmora.Runtime.UI.Gallery;

/// <summary>The pictures the widget gallery shows its widgets with.</summary>
[PictureNames("widget gallery")]
public static class WidgetGalleryPictures
{
    public const string Panel = "ui_panel";
    public const string Frame = "ui_frame";
    public const string Check = "ui_check";
    public const string Knob = "ui_knob";
    public const string Card = "icon_card";
    public const string Star = "icon_star";
    /// <summary>
    /// RichLine spells this name out in its markup, so a rename must be made there too.
    /// </summary>
    public const string Ball = "icon_ball";
    public const string Bounce = "anim_bounce";
    public const string Particle = "particle_dot";
    public const string Pitch = "world_pitch";
}
