namespace Velmora;

/// <summary>
/// What the newspaper page after the press conference shows: the headline the press dialogue left,
/// the press's reaction of the week and the latest score. Decided here, drawn by the page.
/// </summary>
public sealed record NewspaperPage(string Headline, int ReactionIndex, Match? LatestMatch)
{
    /// <summary>The headline when the press conference left none.</summary>
    public const string DefaultHeadline = "Ni ŝanĝas al esperanto!";

    /// <summary>
    /// Composes the page; an empty headline variable takes the default (and keeps it). Without a
    /// reaction list the reaction is left out (-1), without a latest match the score is, each logged.
    /// </summary>
    public static NewspaperPage Compose(StoryWorld world, int reactionCount)
    {
        if (string.IsNullOrEmpty(world.Vars.SpecialStringValue))
        {
            world.Vars.SpecialStringValue = DefaultHeadline;
        }
        var reaction = -1;
        if (reactionCount > 0)
        {
            reaction = Math.Max(0, Math.Min(reactionCount - 1, world.State.AtChampionshipWeek - 1));
        }
        else
        {
            world.Log("NewspaperPage", "no press reactions configured; the page shows none");
        }
        var latest = world.State.LatestCompletedCalcMatch;
        if (latest is null)
        {
            world.Log("NewspaperPage", "no latest match to report; the page shows no score");
        }
        return new NewspaperPage(world.Vars.SpecialStringValue, reaction, latest);
    }
}
