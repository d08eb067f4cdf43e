/*
 * Builds the complete tour by passing one registry through each screen's registration, which adds
 * its states to it. The order of the calls is the order in which TourRun visits the states, and
 * every call to All starts again from an empty registry.
 */
namespace Velmora;

/// <summary>Every screen's tour states. A screen adds one line here, calling the registration on its own manager.</summary>
public static class TourCatalogue
{
    public static TourRegistry All()
    {
        var tour = new TourRegistry();
        // A screen and state pair registered twice makes Add throw, so a single duplicate below
        // keeps the whole catalogue from being built.
        FrameTour.Register(tour);
        StoryStateManager.RegisterTour(tour);
        DialoguesSceneManager.RegisterTour(tour);
        WonCardManager.RegisterTour(tour);
        ResultsAndStandingManager.RegisterTour(tour);
        PressConferenceManager.RegisterTour(tour);
        PlotEventsManager.RegisterTour(tour);
        TrainingManager.RegisterTour(tour);
        TeamInfoManager.RegisterTour(tour);
        KarmaKaosWalkManager.RegisterTour(tour);
        IntroManager.RegisterTour(tour);
        SettingsManager.RegisterTour(tour);
        ThemeManager.RegisterTour(tour);
        OuterCanvasesManager.RegisterTour(tour);
        KX.KayprobeLib.RuntimeConsole.KayConsoleTour.Register(tour);
        StoryDebugTour.Register(tour);
        MatchDebugTour.Register(tour);
        ReplayTour.Register(tour);
        MatchTour.RegisterTour(tour);
        ArtTour.Register(tour);
        SaveFailingNotice.RegisterTour(tour);
        CardsTour.Register(tour);
        return tour;
    }
}
