namespace Velmora;

/// <summary>
/// The week's results and the table after a match: now and then another week's results are looked at, then
/// the table, then the press. On the endings scene the same page is the final table.
/// </summary>
public sealed class PostMatchScreenPlayer : ScreenPlayer
{
    public override string Screen => "post-match";

    public override bool IsOn(ScreenView view) =>
        (view.Scene == SceneNames.PostMatch || view.Scene == SceneNames.PlotEvents)
        && (view.Has("ToStandingsButton") || view.Has("ToPressButton") || view.Has("ResultsRightWeek") || view.Has("ResultsLeftWeek"));

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        var browse = view.Controls.Where(c => c.Name is "ResultsLeftWeek" or "ResultsRightWeek").ToList();
        if (browse.Count > 0 && choices.Chance(0.15))
        {
            return Tap(choices.Pick(browse));
        }
        if (view.Find("ToStandingsButton") is { } table)
        {
            return Tap(table);
        }
        if (view.Find("BackToResultsButton") is { } back && choices.Chance(0.1))
        {
            return Tap(back);
        }
        return view.Find("ToPressButton") is { } press ? Tap(press) : null;
    }
}
