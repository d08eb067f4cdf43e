namespace Velmora;

/// <summary>The story debug panel's tour states: the panel over the title and its plot-state panel after a jump.</summary>
public static class StoryDebugTour
{
    public static void Register(TourRegistry tour)
    {
        tour.Add("story-debug", "panel", d => Open(d), development: true);
        tour.Add("story-debug", "plot-state", d =>
        {
            Open(d);
            d.Tap("ToHalfGame");
            d.Tap("OpenPlotStatePanel");
            d.Advance(0.6f);
        }, development: true);
    }

    private static void Open(TourDriver d)
    {
        d.StartNewCareer();
        d.PressKey(StoryTestManager.ToggleKey);
        d.RunUntilIdle();
    }
}
