namespace Velmora;

/// <summary>
/// The rules a replay configuration must keep, checked at start-up so a broken one is named with its
/// file and place instead of stalling a match: penalty replays carry "penalty" in their names (the
/// goalkeeper dives on the line only then), entrances close after a time, every actor and target
/// names a figure of the pitch and every act and easing exists.
/// </summary>
public static class ReplayContentCheck
{
    public static IEnumerable<MatchContentFault> Check(ReplayLibrary replays)
    {
        string file = MatchContent.ReplaysFile;
        foreach (var (name, easing) in new[] { ("InBend", replays.Config.InBend), ("OutBend", replays.Config.OutBend) }
            .Concat(replays.Config.BallSpeeds.Select(b => (b.Name.ToString(), b.Easing))))
        {
            if (!ReplayEasing.IsKnown(easing))
                yield return new MatchContentFault(MatchContent.ReplayConfigFile, 0, -1, "UNKNOWN_EASING", name + " eases by '" + easing + "', which is no easing");
        }
        foreach (var c in replays.AllConfigs)
        {
            bool penalty = c.Group is nameof(EmulatorConfiguration.ActionGroup.PENALTY) or nameof(EmulatorConfiguration.ActionGroup.PENALTY_SLOW);
            if (penalty && !c.Name.Contains("penalty", StringComparison.OrdinalIgnoreCase))
                yield return new MatchContentFault(file, 0, -1, "PENALTY_NAME", c.Name + ": a penalty replay's name must contain \"penalty\"");
            bool entrance = c.Group is nameof(EmulatorConfiguration.ActionGroup.ENTER_FIELD_ATTACKERS) or nameof(EmulatorConfiguration.ActionGroup.ENTER_FIELD_DEFENDERS);
            if (entrance && !(c.ExpiryTime > 0))
                yield return new MatchContentFault(file, 0, -1, "ENTRANCE_NEVER_ENDS", c.Name + ": an entrance needs an ExpiryTime above 0");
            if (!Enum.TryParse<EmulatorConfiguration.ActionGroup>(c.Group, out _))
                yield return new MatchContentFault(file, 0, -1, "UNKNOWN_GROUP", c.Name + ": no replay group is called '" + c.Group + "'");
            for (int i = 0; i < c.Players.Count; i++)
            {
                string place = c.Name + " player " + (i + 1);
                var data = EmulatorManager.ReadActor(c.Players[i]);
                if (data == null)
                {
                    yield return new MatchContentFault(file, 0, -1, "BAD_ACTOR", place + " is no actor record");
                    continue;
                }
                if (!ReplayCast.Names(data.FieldActorName))
                    yield return new MatchContentFault(file, 0, -1, "UNKNOWN_ACTOR", place + ": no figure is called '" + data.FieldActorName + "'");
                for (int l = 0; l < data.Lines.Count; l++)
                {
                    var line = data.Lines[l];
                    if (!Enum.IsDefined(line.Action))
                        yield return new MatchContentFault(file, 0, -1, "UNKNOWN_ACT", place + " line " + (l + 1) + ": no act " + (int)line.Action);
                    if (!string.IsNullOrEmpty(line.TargetActorId) && !ReplayCast.Names(line.TargetActorId))
                        yield return new MatchContentFault(file, 0, -1, "UNKNOWN_TARGET", place + " line " + (l + 1) + ": no figure is called '" + line.TargetActorId + "'");
                }
            }
        }
    }
}
