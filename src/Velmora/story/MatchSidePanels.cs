using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The match scene's panels that belong to the story: training, the team information and the
/// coach's walk, put into the active scene for a match. The match screen installs them; the tests
/// and the tour install them over a match of their own.
/// </summary>
public static class MatchSidePanels
{
    /// <summary>The match screen opens the week's training and the coach's walk through its seams: the panels go over its match.</summary>
    public static void RegisterSeams()
    {
        MatchScreenSeams.OpenTraining = (match, done) =>
        {
            Over(match);
            TrainingManager.I!.TrainingEnded = done;
            TrainingManager.I.ShowInfoAndtrainingOptions();
        };
        // A single match or a development jump has no training: the walk brings the panels itself.
        MatchScreenSeams.OpenKarmaChaos = match =>
        {
            Over(match);
            KarmaKaosWalkManager.I!.OpenKarmaChaos();
        };
    }

    private static void Over(TheMatch match)
    {
        if (TrainingManager.I is not { IsDestroyed: false })
        {
            Install(match);
        }
        TrainingManager.I!.Match = match;
        TeamInfoManager.I!.RS = match.RS;
        KarmaKaosWalkManager.I!.RS = match.RS;
    }

    public static GameObject Install(TheMatch match)
    {
        var panels = new GameObject("[MatchSidePanels]");
        panels.AddComponent<TrainingManager>().Match = match;
        var info = panels.AddComponent<TeamInfoManager>();
        info.RS = match.RS;
        info.Disabled = match.Phase is not (TheMatch.MatchPhase.FIRST_HALF or TheMatch.MatchPhase.SECOND_HALF);
        panels.AddComponent<KarmaKaosWalkManager>().RS = match.RS;
        return panels;
    }
}
