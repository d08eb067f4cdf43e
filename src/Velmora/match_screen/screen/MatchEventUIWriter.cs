using QF;

namespace Velmora;

/// <summary>
/// The presentation chain: a turn's events one at a time, handed out by the engine's
/// <see cref="MatchReveal"/>: the pitch board, the replay where one is wanted, a message or a
/// commentary line, the event's callback, the score and clock, then the next event. At the end of
/// the turn it gives the buttons back or, at a whistle, opens the statistics panel 3 s later.
/// Each step hands on through callbacks; the reveal alone knows where the chain is.
/// </summary>
/// <remarks>
/// A step that cannot be shown (no event list, no text) is logged and skipped, never left hanging:
/// the chain used to stop there with the buttons off, and the match could go no further.
/// </remarks>
public static class MatchEventUIWriter
{
    /// <summary>Where each event was told: "message", "commentary" or "board" (no line to tell).</summary>
    public static event Action<MatchEvent, string>? Told;

    private static TheMatchScene Scene => TheMatchScene.I ?? throw new InvalidOperationException("no match scene");

    /// <summary>Starts the chain at the first event of the current turn.</summary>
    public static void UpdateUIAndDoCallbacks() => PresentEventAndDoCallbacks();

    public static void PresentEventAndDoCallbacks()
    {
        var scene = Scene;
        var rs = scene.Match.RS;
        var ui = MatchUIManager.I!;
        if (rs.ATeamsAction == null)
            Kalogger.Log(rs, "RS.ATeamsAction == null || RS.ATeamsAction.MatchEvents == null");
        ui.UpdateTeamDescriptions(rs);
        if (scene.Reveal.NextEvent() is not { } me)
        {
            EndOfTurn(scene);
            return;
        }
        MatchUIButtonsManager.I!.TurnPlayerButtonsOff(true);
        ui.InfoPitchText.Value = "";
        if (me.EmulatorAnimation != EmulatorConfiguration.ActionGroup.NONE && MatchScreenSeams.ShowReplay is { } replay)
        {
            MatchUIButtonsManager.I.TurnPlayerButtonsOff(false);
            replay(me, () => MessagePostAnimations(me));
            return;
        }
        MessageUpdatingFields(me, false);
    }

    /// <summary>The replay has ended: its verdict, settled when the event was made, is told first and the board follows.</summary>
    public static void MessagePostAnimations(MatchEvent me) => MessageUpdatingFields(me, true);

    public static void MessageUpdatingFields(MatchEvent me, bool chatBeforeUpdateFields)
    {
        var rs = Scene.Match.RS;
        var pitch = PitchManager.I!;
        if (!me.UpdateFields)
        {
            MessageAfterFieldUpdated(me, null);
            return;
        }
        pitch.UncoverStadium(rs, null);
        MatchUIManager.I!.CommentersInfoTip1.FillAmount = 0;
        bool north = MatchHudText.CalcIsGoingNorth(rs.IsCalcHome, rs.IsFirstHalf());
        if (chatBeforeUpdateFields)
        {
            MessageAfterFieldUpdated(me, () => pitch.UpdateFields(me.ConcerningCalc, north, me.Position, null));
            return;
        }
        pitch.UpdateFields(me.ConcerningCalc, north, me.Position, () => MatchTimers.After(0.5f, () =>
        {
            pitch.CoverStadium();
            MessageAfterFieldUpdated(me, null);
        }));
    }

    public static void MessageAfterFieldUpdated(MatchEvent me, Action? callback)
    {
        var scene = Scene;
        var rs = scene.Match.RS;
        if (me.GetContentOrNull() == null)
        {
            Kalogger.Log(rs, me.Type.Name + " has no text: shown without a line");
            Told?.Invoke(me, "board");
            callback?.Invoke();
            scene.Reveal.Shown(me);
            MatchUIManager.I!.UpdateTopInfo(me, rs);
            PresentEventAndDoCallbacks();
            return;
        }
        if (me.Type.BreaksUpAction)
        {
            scene.Match.PauseMatch();
            Told?.Invoke(me, "message");
            MatchMessageWriter.I!.MatchMessage(me, null, () =>
            {
                callback?.Invoke();
                scene.Reveal.Shown(me);
                MatchUIManager.I!.UpdateTopInfo(me, rs);
                PresentEventAndDoCallbacks();
            });
            return;
        }
        Told?.Invoke(me, "commentary");
        MatchWriteLog.WriteMatchLog(me, () =>
        {
            MatchUIManager.I!.UpdateTopInfo(me, rs);
            callback?.Invoke();
            scene.Reveal.Shown(me);
            PresentEventAndDoCallbacks();
        });
    }

    private static void EndOfTurn(TheMatchScene scene)
    {
        var rs = scene.Match.RS;
        var end = scene.Reveal.EndTurn();
        MatchUIManager.I!.UpdateTeamDescriptions(rs);
        PitchManager.I!.UncoverStadium(rs, () =>
        {
            if (end.Next != MatchReveal.Next.BUTTONS)
            {
                MatchUIButtonsManager.I!.TurnPlayerButtonsOff(false);
                MatchTimers.After(3, () => MatchStatsManager.I!.EndHalf(end.Report!));
                return;
            }
            MatchUIButtonsManager.I!.UpdatePlayerButtons(rs);
            if (end.Chant != null)
                PitchManager.I!.DoChant(end.Chant, rs);
        });
    }
}
