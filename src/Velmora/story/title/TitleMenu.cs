namespace Velmora;

/// <summary>
/// What the title offers: a new career always, continue only while a saved career exists, and a word
/// about a saved career that could not be read and where it was put aside. Both can hold at once: a
/// career begun after the broken one was set aside is continued like any other.
/// </summary>
public sealed class TitleMenu(bool savedGameExists, BrokenSave? brokenSave)
{
    /// <summary>The title as the saves on disk stand now.</summary>
    public static TitleMenu Now() => new(LocalAndCloudSaveLoad.ExistsSavedGame(), LocalAndCloudSaveLoad.LastBrokenSave);

    public bool OffersContinue => savedGameExists;

    public bool OffersNewCareer => true;

    /// <summary>The notice about a save set aside: a title and a line naming the file it was kept as; null when none.</summary>
    public (string Title, string Body)? BrokenSaveNotice(Func<string[], string> translate) =>
        brokenSave is null
            ? null
            : (translate([brokenSave.TitleKey]), translate([brokenSave.BodyKey, brokenSave.KeptAs]));

    /// <summary>The scene a story step is shown in, or the title itself when there is no step to go to.</summary>
    public static string SceneOf(StoryStepConfig.StoryStep? step) => (step?.Scene ?? PlotManager.Scene.Intro).ToString();
}
