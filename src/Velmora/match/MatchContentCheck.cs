namespace Velmora;

/// <summary>
/// What the match code will ask of its content, checked in one go: every event key with a line,
/// every card with its commentary, every ball flight with a speed, every replay group with a
/// configuration, and tuning figures inside the ranges the rules are written for.
/// </summary>
public static class MatchContentCheck
{
    /// <summary>Event keys made by name somewhere in the match code.</summary>
    public static readonly string[] FixedEventKeys =
    {
        "COMMENTATORS", "ENTER_FIELD", "CONTROL_BACKWARDS", "GAINED_CONTROL", "FREE_KICK_NO_SHOT",
        "YELLOW_CARD_PRESENTATION", "FREE_KICK_SHOT_FOUL", "IS_PENALTY", "RED_CARD_PENALTY", "CORNER",
        "CORNER_IN_AREA", "GOAL_HERO", "GOAL_TEAM", "GOAL_FREEKICK_SHOT", "GOAL_FREEKICK_ACTION_SHOT", "KICKOFF",
        "NO_GOAL", "OFFSIDE", "END_FIRST_HALF", "END_GAME", "START_SECOND_HALF", "COACH_MOVE",
        "BOUNCED_OUT_TO_ATTACK", "BOUNCED_OUT_TO_DEFENCE", "GOALKEEPER_KICK", "GOALKEEPER_KICK_LOST_BALL",
        "GOALKEEPER_KICK_AFTER",
    };

    /// <summary>The keys whose rows live in the metacommentary sheet, the match's framing; every other key is the commentary sheet's.</summary>
    public static readonly HashSet<string> MetaEventKeys = ["COMMENTATORS", "ENTER_FIELD", "END_FIRST_HALF", "START_SECOND_HALF", "END_GAME", "COACH_MOVE"];

    /// <summary>The sheet that holds an event key's rows, so a missing row is looked for in the right file.</summary>
    public static string SheetOf(string key) => MetaEventKeys.Contains(key) ? MatchContent.MetaCommentarySheet : MatchContent.CommentarySheet;

    /// <summary>Every event key the match code can ask for: the fixed ones, the zone keys and the replay verdicts.</summary>
    public static IEnumerable<string> EventKeysUsed()
    {
        foreach (var key in FixedEventKeys)
            yield return key;
        foreach (var zone in PitchState.FieldZones)
        {
            yield return zone + "_R";
            yield return zone + "_C";
        }
        for (var r = EmulatorManager.EmulatorResult.SELF_GOAL_DEFENDER; r <= EmulatorManager.EmulatorResult.NO_GOAL_BOUNCED_POST; r++)
            yield return r.ToString();
    }

    public static List<MatchContentFault> Check(MatchContent content)
    {
        var faults = new List<MatchContentFault>();
        CheckEventKeys(faults);
        CheckCards(faults);
        CheckReplays(content.Replays, faults);
        CheckTuning(content, faults);
        return faults;
    }

    /// <summary>The clubs' match settings: every club with a record, waves that can move, boundaries that can be crossed.</summary>
    public static List<MatchContentFault> CheckClubs(ClubInstancesConfig clubs, string file = "config/clubs.json")
    {
        var faults = new List<MatchContentFault>();
        foreach (var id in Enum.GetValues<ClubInstance.ClubName>())
        {
            var config = clubs.Clubs.FirstOrDefault(c => c.ID == id);
            if (config == null)
            {
                faults.Add(new MatchContentFault(file, 0, -1, "MISSING_CLUB", id + " has no configuration"));
                continue;
            }
            foreach (var (name, dimension) in new[] { ("Pressure", config.Pressure), ("Focus", config.Focus), ("Surprise", config.Surprise) })
            {
                // A wave of width 0 divides by zero and never moves again.
                if (dimension.PeriodWidth < 1 || dimension.TeamConsumptionRateWhenHigh <= 0 || dimension.TeamConsumptionRateWhenLow <= 0)
                    faults.Add(new MatchContentFault(file, 0, -1, "BAD_WAVE", id + " " + name + " needs a width of 1 or more and rates above 0"));
            }
            if (new[] { config.RiskBoundaryWhenWinning, config.RiskBoundaryWhenAdvantage, config.RiskBoundaryWhenDraw,
                    config.RiskBoundaryWhenDisadvantage, config.RiskBoundaryWhenLoosing }.Any(b => b < 0))
                faults.Add(new MatchContentFault(file, 0, -1, "BAD_BOUNDARY", id + " has a negative risk boundary"));
        }
        return faults;
    }

    private static void CheckEventKeys(List<MatchContentFault> faults)
    {
        foreach (var key in EventKeysUsed())
        {
            var type = MatchEventType.Get(key, true);
            if (type == null || type.Descriptions.Count == 0)
                faults.Add(new MatchContentFault(SheetOf(key), 0, 0, "MISSING_EVENT", key + " has no commentary row"));
        }
    }

    private static void CheckCards(List<MatchContentFault> faults)
    {
        foreach (var card in CardType.CardTypes.Values)
        {
            foreach (var (texts, what) in new[] { (card.SuccessDescriptions, "success"), (card.FailureDescriptions, "failure") })
            {
                if (!texts.TryGetValue("EN", out var text) || !text.Contains("(C)", StringComparison.Ordinal))
                    faults.Add(new MatchContentFault(MatchContent.CardsSheet, 0, 0, "CARD_COMMENTARY",
                        card.Type + " needs an English " + what + " line with a \"(C)\" colour part"));
            }
            if (MatchEventType.Get(card.Type, true) is { MadeByCard: false })
                faults.Add(new MatchContentFault(MatchContent.CardsSheet, 0, 0, "CARD_NAME_TAKEN",
                    card.Type + " is also an event key; its commentary would never be found"));
        }
        foreach (var category in Enum.GetValues<CardType.CardCategory>())
        {
            if (category != CardType.CardCategory.STORY && CardType.GetAllCardsOfCategory(category).Count == 0)
                faults.Add(new MatchContentFault(MatchContent.CardsSheet, 0, 17, "EMPTY_CATEGORY", "no card of " + category + " to award"));
        }
    }

    private static void CheckReplays(ReplayLibrary replays, List<MatchContentFault> faults)
    {
        foreach (var kind in Enum.GetValues<Ball.BallFloatingConfigConst>())
        {
            if (kind == Ball.BallFloatingConfigConst.UNDEFINED)
                continue;
            var speed = replays.Config.Get(kind);
            if (speed == null || speed.TimeRequestedPerUnit <= 0)
                faults.Add(new MatchContentFault(MatchContent.ReplayConfigFile, 0, -1, "MISSING_BALL_SPEED", kind + " has no ball speed"));
        }
        foreach (var group in MatchEventEmulator.RequestedGroups())
        {
            var configs = replays.AllConfigs.Where(c => c.Group == group.ToString()).ToList();
            if (configs.Count == 0)
                faults.Add(new MatchContentFault(MatchContent.ReplaysFile, 0, -1, "MISSING_REPLAY", group + " has no replay configuration"));
            // An offside replay that is not marked so would celebrate a goal that never counts.
            if (group == EmulatorConfiguration.ActionGroup.GOAL_OFFSIDE)
                foreach (var c in configs.Where(c => !c.InvalidGoalOffside))
                    faults.Add(new MatchContentFault(MatchContent.ReplaysFile, 0, -1, "OFFSIDE_COUNTS", c.Name + " must rule its goal out for offside"));
            // Every other replay that goes in shows a goal the match has already counted; ruled out, it
            // would retell that goal as offside while the score keeps it.
            else
                foreach (var c in configs.Where(c => c.InvalidGoalOffside))
                    faults.Add(new MatchContentFault(MatchContent.ReplaysFile, 0, -1, "GOAL_RULED_OUT", c.Name + " rules out a goal that counts"));
        }
        foreach (var name in replays.AllConfigs.GroupBy(c => c.Name).Where(g => g.Count() > 1).Select(g => g.Key))
            faults.Add(new MatchContentFault(MatchContent.ReplaysFile, 0, -1, "DUPLICATE_REPLAY", name + " is named twice"));
        faults.AddRange(ReplayContentCheck.Check(replays));
    }

    private static void CheckTuning(MatchContent content, List<MatchContentFault> faults)
    {
        var rules = content.Likelyhoods;
        void Probability(string name, Tuned<float> value)
        {
            foreach (var (figure, build) in new[] { (value.Production, "production"), (value.Development, "development") })
            {
                if (figure is < 0 or > 1 || float.IsNaN(figure))
                    faults.Add(new MatchContentFault(MatchContent.RulesConfigFile, 0, -1, "BAD_PROBABILITY", name + " " + build + " " + figure + " is not in 0 to 1"));
            }
        }
        void Positive(string file, string name, Tuned<int> value)
        {
            if (value.Production < 1 || value.Development < 1)
                faults.Add(new MatchContentFault(file, 0, -1, "BAD_RANGE", name + " must be 1 or more"));
        }
        void NotNegative(string file, string name, Tuned<int> value)
        {
            if (value.Production < 0 || value.Development < 0)
                faults.Add(new MatchContentFault(file, 0, -1, "BAD_GAP", name + " must not be negative"));
        }
        Probability(nameof(rules.RangeThatControlChangesArea), rules.RangeThatControlChangesArea);
        Probability(nameof(rules.ChanceOfGoal), rules.ChanceOfGoal);
        Probability(nameof(rules.BasicChanceOfPenalty), rules.BasicChanceOfPenalty);
        Probability(nameof(rules.BasicChanceOfFreeKickWithGoalChance), rules.BasicChanceOfFreeKickWithGoalChance);
        Probability(nameof(rules.ChanceOfLosingBallFromGoalkeeperKick), rules.ChanceOfLosingBallFromGoalkeeperKick);
        Probability(nameof(rules.ChanceOfAttackKeepingControlAfterFailedShot), rules.ChanceOfAttackKeepingControlAfterFailedShot);
        Probability(nameof(rules.ChanceOfAttackFailingBecauseOffside), rules.ChanceOfAttackFailingBecauseOffside);
        Probability(nameof(rules.ChanceOfCornerAfterBlockedAttack), rules.ChanceOfCornerAfterBlockedAttack);
        Positive(MatchContent.RulesConfigFile, nameof(rules.PenaltyRedCardMaxRange), rules.PenaltyRedCardMaxRange);
        Positive(MatchContent.RulesConfigFile, nameof(rules.TackleFoulMaxRange), rules.TackleFoulMaxRange);
        Positive(MatchContent.RulesConfigFile, nameof(rules.TackleFoulYellowMaxRange), rules.TackleFoulYellowMaxRange);
        NotNegative(MatchContent.RulesConfigFile, nameof(rules.MinMinsBetweenYellow), rules.MinMinsBetweenYellow);
        NotNegative(MatchContent.RulesConfigFile, nameof(rules.MinMinsBetweenPenalty), rules.MinMinsBetweenPenalty);
        NotNegative(MatchContent.RulesConfigFile, nameof(rules.MinMinsBetweenFouls), rules.MinMinsBetweenFouls);
        var factor = content.Config.EventDurationFactorizer;
        // A factor of 0 stops the clock and the half never ends.
        if (factor.Production <= 0 || factor.Development <= 0)
            faults.Add(new MatchContentFault(MatchContent.MatchConfigFile, 0, -1, "BAD_FACTOR", "EventDurationFactorizer must be above 0"));
    }

    /// <summary>Every event key of the sheets has a message picture, the default is named, and each named picture is in the images folder.</summary>
    public static List<MatchContentFault> CheckEventPictures(MatchEventsConfig events, string imagesFolder, string file)
    {
        var faults = new List<MatchContentFault>();
        if (string.IsNullOrWhiteSpace(events.DefaultSpriteForEvent))
            faults.Add(new MatchContentFault(file, 0, -1, "NO_DEFAULT_PICTURE", "DefaultSpriteForEvent names no picture"));
        foreach (var key in MatchEventType.MatchEvents.Where(e => !e.MadeByCard).Select(e => e.Name).Distinct())
        {
            if (events.GetSpriteForEvent(key) == null)
                faults.Add(new MatchContentFault(file, 0, -1, "NO_EVENT_PICTURE", key + " has no picture"));
        }
        var named = events.MatchEventAssets.Select(p => p.Image).Append(events.DefaultSpriteForEvent).Where(n => !string.IsNullOrWhiteSpace(n)).Distinct();
        foreach (var picture in named)
        {
            if (!File.Exists(Path.Combine(imagesFolder, picture + ".png")))
                faults.Add(new MatchContentFault(file, 0, -1, "MISSING_PICTURE", picture + ".png is not in images/"));
        }
        return faults;
    }
}
