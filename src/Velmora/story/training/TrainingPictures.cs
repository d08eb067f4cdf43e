using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>
/// The training screen's backgrounds; the training cards' own pictures come from the match events
/// record (its training previews).
/// </summary>
[PictureNames("training")]
public static class TrainingPictures
{
    public const string BackgroundDefault = TrainingScreen.BackgroundDefault;
    public const string BackgroundBeer = TrainingScreen.BackgroundBeer;
}
