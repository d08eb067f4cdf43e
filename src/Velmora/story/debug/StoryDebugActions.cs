using QF;

namespace Velmora;

/// <summary>
/// What the story debug panel does to the story, without drawing: force a step, switch the skip flags,
/// move the week, add coins, make matches resolve themselves, apply the two preset states and tell the
/// plot trace. In a production build every operation does nothing.
/// </summary>
public sealed class StoryDebugActions(StoryWorld world)
{
    public const int StepsPerRow = 6;

    private IStoryState State => world.State;
    private StoryCast Cast => world.Cast;

    public bool Enabled => !State.Production;

    /// <summary>The steps a button jumps to, by step number (not declaration order), without NONE and INTRO.</summary>
    public static IReadOnlyList<StoryStepConfig.StepName> JumpSteps { get; } =
        [.. Enum.GetValues<StoryStepConfig.StepName>().Where(s => s > StoryStepConfig.StepName.INTRO).OrderBy(s => (int)s)];

    /// <summary>The step buttons in rows of six.</summary>
    public static IReadOnlyList<IReadOnlyList<StoryStepConfig.StepName>> StepRows { get; } =
        [.. JumpSteps.Chunk(StepsPerRow).Select(row => (IReadOnlyList<StoryStepConfig.StepName>)row)];

    public static string Label(StoryStepConfig.StepName step) => step.ToString().Replace('_', ' ');

    public void SetStoryTo(StoryStepConfig.StepName step)
    {
        if (Enabled)
            State.ForceNextStep = step;
    }

    /// <summary>A step button: the step is forced and a week passes; the journalist's meeting brings its recording.</summary>
    public void JumpTo(StoryStepConfig.StepName step)
    {
        if (!Enabled)
            return;
        SetStoryTo(step);
        AddWeeks(1);
        if (step == StoryStepConfig.StepName.PRE_MATCH_JOURNO_MEETING)
            Cast.Rocco.Inventory.Add(CoachBase.InventoryItem.RECORDING_CALL);
    }

    public void AddWeeks(int weeks)
    {
        if (Enabled)
            ChampionshipGenerator.AddToChampionshipWeek(State, weeks, Cast.Rocco);
    }

    public void AddCoins()
    {
        if (Enabled)
            Cast.Rocco.WalletFromNotLosses += 3;
    }

    public void SetAutoMatch(IStoryState.JumpedMatchResult result)
    {
        if (Enabled)
            State.DialogueJumpMatch = result;
    }

    public string WeekLabel => "Champ: " + State.AtChampionshipWeek;

    public string CoinsLabel => "$: " + Cast.Rocco.WalletFromNotLosses;

    /// <summary>The skip flags, each as its caption format and its switch.</summary>
    public IReadOnlyList<(string Format, Func<bool> Get, Action<bool> Set)> Flags =>
    [
        ("NO INTROS: {0}", () => State.DialogueJumpIntros, v => State.DialogueJumpIntros = v),
        ("NO FILLERS: {0}", () => State.DialogueJumpFillers, v => State.DialogueJumpFillers = v),
        ("JUMP NODES: {0}", () => State.DialogueJumpNodes, v => State.DialogueJumpNodes = v),
        ("JUMP THEME: {0}", () => State.DialogueJumpTheme, v => State.DialogueJumpTheme = v),
        ("JUMP POST: {0}", () => State.DialogueJumpDramaPress, v => State.DialogueJumpDramaPress = v),
    ];

    public void Toggle(int flag)
    {
        if (!Enabled)
            return;
        var (_, get, set) = Flags[flag];
        set(!get());
    }

    public string FlagLabel(int flag) => string.Format(Flags[flag].Format, Flags[flag].Get() ? "True" : "False");

    /// <summary>The card kind a "won card" press shows: any kind the sheet has, or none when it has none.</summary>
    public static string? WonCardKind(IReadOnlyCollection<string> kinds)
    {
        if (kinds.Count == 0)
            return null;
        return kinds.ElementAt(TT.Rng.Range(0, kinds.Count));
    }

    private static readonly StoryStepConfig.StepName[] Met =
    [
        StoryStepConfig.StepName.CAT_DIALOGUE, StoryStepConfig.StepName.ROCCOS_STORY, StoryStepConfig.StepName.MEET_LADY,
        StoryStepConfig.StepName.MEET_PRESIDENT, StoryStepConfig.StepName.WHAT_IS_FOOTBALL, StoryStepConfig.StepName.MEET_SILVIO,
    ];

    /// <summary>"TO HALF GAME": eight weeks on, the first meetings lived, the dealer's money taken, next the post-match.</summary>
    public void PresetHalfGame()
    {
        if (!Enabled)
            return;
        AddWeeks(8);
        State.DialogueJumpTheme = State.DialogueJumpIntros = State.DialogueJumpDramaPress = true;
        foreach (var step in Met)
            Cast.Rocco.MoveToExperiences(step);
        Cast.Silvio.Corruption = Dealer.CorruptionState.MET_ACCEPTED_CORRUPTION;
        State.ForceNextStep = StoryStepConfig.StepName.POST_MATCH;
    }

    /// <summary>"POST BET": nine weeks on, the federation's deal open, the bet receipt in hand, next the match.</summary>
    public void PresetPostBet()
    {
        if (!Enabled)
            return;
        AddWeeks(9);
        Cast.Splatter.FixMatchDealResult = FederationPresident.FixMatchDeal.MAYBE_DEAL;
        Cast.Rocco.Inventory.Add(CoachBase.InventoryItem.RECORDING_CALL);
        Cast.Rocco.Inventory.Add(CoachBase.InventoryItem.SPLATTER_BET_RECEIPT);
        Cast.Rocco.WalletFromNotLosses = 30;
        State.DialogueJumpTheme = State.DialogueJumpIntros = State.DialogueJumpFillers = State.DialogueJumpDramaPress = true;
        foreach (var step in Met.Append(StoryStepConfig.StepName.SPLATTER_CALL).Append(StoryStepConfig.StepName.PRE_MATCH_JOURNO_MEETING))
            Cast.Rocco.MoveToExperiences(step);
        Cast.Silvio.Corruption = Dealer.CorruptionState.MET_ACCEPTED_CORRUPTION;
        Cast.Rocco.MoveToExperiences(StoryStepConfig.StepName.SILVIO_DEAL);
        State.ForceNextStep = StoryStepConfig.StepName.MATCH;
    }

    public static string PlotTrace() => PlotManager.DebugPlot();

    public string Characters() =>
        string.Format("Boris:  {0}\n", Cast.Boris.Expectations) + string.Format("Rocco: results {0}\n", Cast.Rocco.Last4Results) + Cast.Rocco.DebugString;
}
