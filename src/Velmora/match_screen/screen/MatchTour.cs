using Velmora.Runtime;

namespace Velmora;

/// <summary>The match screen's tour: the information panel, kick-off, a turn, a message, the commentary, a goal, both panels, the weather and a single match.</summary>
public static class MatchTour
{
    /// <summary>
    /// Whether a typed line is far enough along for its picture: so many letters, or a third as many
    /// characters in Chinese, whose lines say as much in far fewer.
    /// </summary>
    private static bool Typed(string shown, int letters) =>
        shown.Length > (QF.I18n.CurrentLanguage == "CH" ? letters / 3 : letters);

    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("match", "information", d => ToMatch(d));
        tour.Add("match", "single-match-intro", d =>
        {
            ToMatch(d, single: true);
            d.Tap("InfoOKButton");
            d.RunUntil(() => SingleMatchIntro.I!.Play.IsInteractable(), "the single match's start");
        });
        tour.Add("match", "kick-off", d => KickOff(d));
        tour.Add("match", "message", d =>
        {
            ToMatch(d);
            d.Tap("InfoOKButton");
            CardsTour.ThroughThePicker(d.Host);
            d.RunUntil(() => Typed(MatchMessageWriter.I!.CommentersLocalText.Value, 30), "the welcome to be typed", 60);
            d.Advance(2.5f);
            Hold();
        });
        tour.Add("match", "turn", d =>
        {
            KickOff(d);
            d.Tap("Control");
            d.Advance(1f);
            Hold();
        });
        tour.Add("match", "commentary", d =>
        {
            KickOff(d);
            d.Tap("Control");
            d.RunUntil(() => Typed(MatchUIManager.I!.InfoPitchText.ShownText, 40), "a commentary line", 60);
            Hold();
        });
        tour.Add("match", "goal", d =>
        {
            KickOff(d);
            var scene = TheMatchScene.I!;
            var rs = scene.Match.RS;
            rs.CalcHasPossession = true;
            rs.CurrentPitchState.SetCurrentPosition(rs.IsControllerTheOneAttackingNorth() ? PitchState.FieldZone.NORTH_CENTRE : PitchState.FieldZone.SOUTH_CENTRE);
            scene.Match.InitiativeOutcomeForcedForDebug = InitiativeHandler.InitiativeOutcome.GOAL_HERO;
            d.Tap("Risk");
            d.RunUntil(() => Typed(MatchMessageWriter.I!.CommentersLocalText.Value, 20), "the goal's message", 60);
            d.Advance(2f);
            Hold();
        });
        tour.Add("match", "half-time", d =>
        {
            KickOff(d);
            ToWhistle(d);
        });
        tour.Add("match", "full-time", d =>
        {
            KickOff(d);
            ToWhistle(d);
            d.Tap("OkButton");
            // The second half may bring the captain's hint or a card's effects first; each closes with a tap.
            for (var closed = 0; closed < 10 && !MatchUIButtonsManager.I!.AcceptsPress; closed++)
            {
                d.RunUntil(() => MatchUIButtonsManager.I!.AcceptsPress || SecondHalfPanel() is not null, "the second half", 120);
                if (SecondHalfPanel() is { } panel)
                {
                    d.Tap(panel);
                    d.Step();
                }
            }
            ToWhistle(d);
        });
        tour.Add("match", "rain", d => KickOff(d, TheMatchRunningState.Weather.STORM));
        tour.Add("match", "snow", d => KickOff(d, TheMatchRunningState.Weather.SNOWING));
        tour.Add("match", "fog", d => KickOff(d, TheMatchRunningState.Weather.FOGGY));
    }

    private static void ToMatch(TourDriver d, bool single = false)
    {
        d.StartTitle();
        // The training's own tour shows it; these states go from the information panel straight to the match.
        MatchScreenSeams.OpenTraining = null;
        // The tutorial has its own tour states; these show a match the player already knows.
        VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
        VLManager.I!.SingleMatch = single;
        d.GoToScene(SceneNames.MatchReport);
    }

    private static void KickOff(TourDriver d, TheMatchRunningState.Weather? weather = null)
    {
        ToMatch(d);
        if (weather is { } w)
            TheMatchScene.I!.Match.RS.MatchWeather = w;
        d.Tap("InfoOKButton");
        // The deck picker and, in a first match, the tutorial come before the first choice.
        CardsTour.ThroughThePicker(d.Host);
        CardsTour.ToTheButtons(d.Host);
        d.RunUntilIdle();
    }

    private static void ToWhistle(TourDriver d)
    {
        var rs = TheMatchScene.I!.Match.RS;
        if (rs.IsFirstHalf())
            rs.playMinuteFirstHalf = 46;
        else
            rs.playMinuteSecondHalf = 46;
        rs.CurrentPitchState.SetCurrentPosition(PitchState.FieldZone.MIDFIELD_MIDFIELD);
        d.Tap("Control");
        d.RunUntil(() => MatchStatsManager.I!.OkButton.IsInteractable(), "the statistics panel", 120);
    }

    private static void Hold() => TheMatchScene.I!.HoldForPicture();

    private static string? SecondHalfPanel()
    {
        foreach (var name in new[] { "TutorialButton", "TipClose", "CloserButton", "DrawnFeedbackOk" })
        {
            if (ObjectPath.Find(name) is { ActiveInHierarchy: true } found && found.GetComponent<Runtime.UI.Button>() is { } button && button.IsInteractable())
            {
                return name;
            }
        }
        return CardHintManager.I is { CloseHintEnabled: true } ? "HintContainer" : null;
    }
}
