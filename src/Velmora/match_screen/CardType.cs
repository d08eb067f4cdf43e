using QF;

namespace Velmora;

/// <summary>
/// A kind of card the coach can play from the bench: its texts, category, difficulty, the condition
/// it needs and the one that makes it easier, and what it changes on success. All kinds sit in one
/// registry filled from the card sheet.
/// </summary>
public partial class CardType
{
    public enum CardCategory { CHAOTIC_BEHAVIOUR = 0, KARMISH_BEHAVIOUR = 1, TECHNICAL = 2, STORY = 3, TRAINING = 4 }

    public enum PlayedBy { COACHES = 0, CALLBACK = 1, SPECIAL_CARD = 2 }

    /// <summary>The registry by type name, in the order names were first added.</summary>
    public static Dictionary<string, CardType> CardTypes = new();

    public string Type = "";
    public Dictionary<string, string> Descriptions = new();
    public Dictionary<string, string> Explanations = new();
    public CardCategory Category;
    public bool IsFormation;
    public Dictionary<string, string> SuccessDescriptions = new();
    public Dictionary<string, string> FailureDescriptions = new();
    public TeamMatchState AmplifiedBy = new();
    public TeamMatchState Requires = new();
    public TT.FinNum Difficulty;
    public List<string> IncompatibleWithCards = new();
    public string SpecialEpisodeEffectsIfFails = "";
    public string SpecialEpisodeEffectsIfSucceeds = "";
    public TT.RelativeFinNum DominanceBonusIfSucceeds;
    public TT.RelativeFinNum PassingSkillDelta;
    public TT.RelativeFinNum AthleticConditionDelta;
    public TT.RelativeFinNum KarmaLevelDelta;
    public TT.RelativeFinNum ChaosLevelDelta;
    public TT.RelativeFinNum TechnicalSkillDelta;
    public TT.RelativeFinNum TacticalSkillDelta;
    public TT.RelativeFinNum StaminaDelta;
    public TT.RelativeFinNum AerialDelta;
    public TT.RelativeFinNum AttackDelta;
    public TT.RelativeFinNum MidfieldDelta;
    public TT.RelativeFinNum DefenseDelta;
    public TT.RelativeFinNum GoalkeepingDelta;
    public TT.RelativeFinNum FreeKickPenaltyDelta;
    public TT.RelativeFinNum TeamHarmonyDelta;
    public TT.RelativeFinNum RobustnessLikelihoodDelta;
    public int ElapsedTimeSpecialContributionDelta;

    /// <summary>The registered kind of that name; an unknown name fails with the name in the message.</summary>
    public static CardType Lookup(string type) =>
        CardTypes.TryGetValue(type, out var card) ? card : throw new KeyNotFoundException("No CardType " + type);

    public static List<CardType> GetAllCardsOfCategory(CardCategory category) =>
        CardTypes.Values.Where(c => c.Category == category).ToList();

    /// <summary>The kind of the category gained least recently, recorded as gained; none when the category is empty.</summary>
    public static CardType? GetCardByCategory(CardCategory category, Memory cardsGained)
    {
        var names = GetAllCardsOfCategory(category).Select(c => c.Type).ToList();
        if (names.Count == 0)
        {
            // No kind to give: the award is skipped, and the memory of gained cards stays as it was.
            Kalogger.LogWarning("CardType", "GetCardByCategory ► no card of category " + category + ", none awarded");
            return null;
        }
        return Lookup(cardsGained.GetMostFresh(names, true)!);
    }

    public string Description() => Descriptions.TryGetValue(I18n.CurrentLanguage, out var text)
        ? text : "Descriptions_MISSING_" + I18n.CurrentLanguage + "_" + Type;

    public string Explanation() => Explanations.TryGetValue(I18n.CurrentLanguage, out var text)
        ? text : "Explanations_MISSING_" + I18n.CurrentLanguage + "_" + Type;

    public string SuccessDescription(bool checkColour) => Commentary(SuccessDescriptions, "SuccessDescription_MISSING_", checkColour);

    public string FailureDescription(bool checkColour) => Commentary(FailureDescriptions, "FailureDescriptions_MISSING_", checkColour);

    private string Commentary(Dictionary<string, string> texts, string missing, bool checkColour)
    {
        string language = I18n.CurrentLanguage;
        if (!texts.TryGetValue(language, out var text))
            return missing + language + "_" + Type + "(C)...";
        if (checkColour && !text.Contains("(C)", StringComparison.Ordinal))
        {
            Kalogger.Log("Missing commentator part", language + "_" + Type);
            return text + "(C)...";
        }
        return text;
    }

    /// <summary>The sixteen effect fields in the order the screens lay them out; each names a symbol and a label.</summary>
    public static readonly string[] EffectNames =
    {
        nameof(DominanceBonusIfSucceeds), nameof(PassingSkillDelta), nameof(AthleticConditionDelta), nameof(KarmaLevelDelta),
        nameof(ChaosLevelDelta), nameof(TechnicalSkillDelta), nameof(TacticalSkillDelta), nameof(StaminaDelta), nameof(AerialDelta),
        nameof(AttackDelta), nameof(MidfieldDelta), nameof(DefenseDelta), nameof(GoalkeepingDelta), nameof(FreeKickPenaltyDelta),
        nameof(TeamHarmonyDelta), nameof(RobustnessLikelihoodDelta),
    };

    /// <summary>
    /// The card's face: a training kind's from the events record, any other from the cards record;
    /// none when the record names none.
    /// </summary>
    public string? Image() => Category == CardCategory.TRAINING
        ? MatchEventsConfig.Current.GetSpriteForTrainingCard(Type)
        : CardsConfig.Current.GetSpriteForCard(Type);

    /// <summary>The card's thumbnail, chosen the same way as its face.</summary>
    public string? Thumb() => Category == CardCategory.TRAINING
        ? MatchEventsConfig.Current.GetSpriteForTrainingCard(Type)
        : CardsConfig.Current.GetThumbForCard(Type);

    /// <summary>The effects this card changes, in the order the screens lay them out.</summary>
    public List<KeyValuePair<string, TT.RelativeFinNum>> GetAlteredDimensions()
    {
        var all = new (string Name, TT.RelativeFinNum Value)[]
        {
            (nameof(DominanceBonusIfSucceeds), DominanceBonusIfSucceeds), (nameof(PassingSkillDelta), PassingSkillDelta),
            (nameof(AthleticConditionDelta), AthleticConditionDelta), (nameof(KarmaLevelDelta), KarmaLevelDelta),
            (nameof(ChaosLevelDelta), ChaosLevelDelta), (nameof(TechnicalSkillDelta), TechnicalSkillDelta),
            (nameof(TacticalSkillDelta), TacticalSkillDelta), (nameof(StaminaDelta), StaminaDelta),
            (nameof(AerialDelta), AerialDelta), (nameof(AttackDelta), AttackDelta), (nameof(MidfieldDelta), MidfieldDelta),
            (nameof(DefenseDelta), DefenseDelta), (nameof(GoalkeepingDelta), GoalkeepingDelta),
            (nameof(FreeKickPenaltyDelta), FreeKickPenaltyDelta), (nameof(TeamHarmonyDelta), TeamHarmonyDelta),
            (nameof(RobustnessLikelihoodDelta), RobustnessLikelihoodDelta),
        };
        return all.Where(e => e.Value != 0).Select(e => new KeyValuePair<string, TT.RelativeFinNum>(e.Name, e.Value)).ToList();
    }

    /// <summary>How many effects the card changes, counted without making their list: every match orders its deck by it.</summary>
    public int AlteredDimensionCount()
    {
        ReadOnlySpan<TT.RelativeFinNum> all =
        [
            DominanceBonusIfSucceeds, PassingSkillDelta, AthleticConditionDelta, KarmaLevelDelta, ChaosLevelDelta, TechnicalSkillDelta,
            TacticalSkillDelta, StaminaDelta, AerialDelta, AttackDelta, MidfieldDelta, DefenseDelta, GoalkeepingDelta,
            FreeKickPenaltyDelta, TeamHarmonyDelta, RobustnessLikelihoodDelta,
        ];
        int count = 0;
        foreach (var value in all)
        {
            if (value != 0)
                count++;
        }
        return count;
    }

    /// <summary>A requirement or amplifier made of this row's levels; free kicks, harmony and robustness do not count.</summary>
    public TeamMatchState GenerateState() => new()
    {
        PassingSkill = (TT.FinNum)(int)PassingSkillDelta,
        AthleticCondition = (int)AthleticConditionDelta,
        Karma = (int)KarmaLevelDelta,
        Chaos = (int)ChaosLevelDelta,
        TechnicalSkill = (TT.FinNum)(int)TechnicalSkillDelta,
        TacticalSkill = (TT.FinNum)(int)TacticalSkillDelta,
        Stamina = (TT.FinNum)(int)StaminaDelta,
        Aerial = (TT.FinNum)(int)AerialDelta,
        Attack = (TT.FinNum)(int)AttackDelta,
        Midfield = (TT.FinNum)(int)MidfieldDelta,
        Defense = (TT.FinNum)(int)DefenseDelta,
        Goalkeeping = (TT.FinNum)(int)GoalkeepingDelta,
    };

    /// <summary>A fresh event type for one play of this card; it joins the registry like every type.</summary>
    public MatchEventType GenerateEventType() => new(Type, TT.FinNum.Three, 1.5f, true, 1.5f) { MadeByCard = true };

    public void FillUpSuccessDescription(MatchEventType eventType, TheMatchRunningState rs) =>
        FillUp(eventType, SuccessDescription(true), rs);

    public void FillUpFailureDescription(MatchEventType eventType, TheMatchRunningState rs) =>
        FillUp(eventType, FailureDescription(true), rs);

    private static void FillUp(MatchEventType eventType, string text, TheMatchRunningState rs)
    {
        int at = text.IndexOf("(C)", StringComparison.Ordinal);
        string main = (at < 0 ? text : text[..at]).Trim().Replace("BALL_CONTROLLER_TEAM", rs.Calc.CommentaryName);
        string colour = (at < 0 ? "" : text[(at + 3)..]).Trim().Replace("BALL_CONTROLLER_TEAM", rs.Calc.CommentaryName);
        var description = new MatchEventDescription();
        description.AddDescription(I18n.CurrentLanguage, main, colour);
        eventType.Descriptions.Add(description);
    }

    public int ComputeOverallScore() => 0;

    public double ComputeStateCompatibility(TeamMatchState persistedMatchState, List<CardType> deck) => 0.0;
}
