using QF;

namespace Velmora;

/// <summary>
/// A career played without a window: each story step's work is done in code (matches by a given
/// result source, dialogues through the dialogue run with an answerer), then the story loop moves on.
/// The season driver and the scripted-season tests play with it.
/// </summary>
public sealed partial class HeadlessSeason
{
    private readonly string _clubsCsv;
    private readonly string _castJson;

    private HeadlessSeason(StoryStepConfig steps, string castJson, string clubsCsv, ICardShelf? cards, SeasonDialogueProject? dialogues = null)
    {
        Steps = steps;
        _castJson = castJson;
        _clubsCsv = clubsCsv;
        Cards = cards;
        Dialogues = dialogues;
        Cast = StoryCast.Parse(castJson, "characters.json");
        Vars = dialogues is null ? new DialogueVariables() : new ParVarDialogueVariables();
        Season = new SeasonRecord();
        World = NewWorld();
    }

    private HeadlessSeason(StoryWorld world)
    {
        Steps = world.Steps;
        _castJson = "";
        _clubsCsv = "";
        Cards = world.Cards;
        Cast = world.Cast;
        Vars = world.Vars;
        Season = world.State;
        World = world;
    }

    public StoryStepConfig Steps { get; }
    public StoryCast Cast { get; private set; }
    public IDialogueVariables Vars { get; private set; }
    public IStoryState Season { get; private set; }
    public StoryWorld World { get; private set; }
    public ICardShelf? Cards { get; }

    /// <summary>The real dialogue project the dialogues are played on; none plays them on stand-ins.</summary>
    public SeasonDialogueProject? Dialogues { get; }

    /// <summary>The player's match of a week: given the fixture (scores 0-0), returns it with its score and card counts.</summary>
    public Func<Match, Match> PlayMatch { get; set; } = RandomScore;

    /// <summary>Other clubs' results, when given: replaces the random scores of the week (a scripted season).</summary>
    public Func<Match, (int Home, int Visitors)>? OtherResult { get; set; }

    /// <summary>Picks an option of a choice node; random by default.</summary>
    public Func<StoryStepConfig.StepName, DialogueRunNode, int> Choose { get; set; } = (_, node) => RandomOffered(node);

    /// <summary>The stand-in dialogues' answers per step; the contract's answers by default.</summary>
    public Func<StoryStepConfig.StepName, List<DialogueContract.Answer>> Answers { get; set; } = DialogueContract.StandInAnswers;

    /// <summary>Set by a match source that paid the coach itself (the match engine pays by halves).</summary>
    internal bool MatchPaid { get; set; }

    /// <summary>Woodwork hits of the latest match, the player's side first, when the source knows them.</summary>
    internal (int Calc, int Opponent) LastMatchWoods { get; set; }

    /// <summary>Steps played so far (a continued career counts on).</summary>
    public int StepsPlayed { get; private set; }

    /// <summary>The ending step once the career is over.</summary>
    public StoryStepConfig.StepName? Ending { get; private set; }

    /// <summary>
    /// A new career as the game starts one: fixtures, the step check, the characters' set-up, the
    /// clubs from their sheet, then the story's first step.
    /// </summary>
    public static HeadlessSeason NewCareer(StoryStepConfig steps, string castJson, string clubsCsv, ICardShelf? cards = null, SeasonDialogueProject? dialogues = null)
    {
        dialogues?.StartCareer();
        var season = new HeadlessSeason(steps, castJson, clubsCsv, cards, dialogues);
        season.Season = SeasonRecord.NewCareer();
        season.World = season.NewWorld();
        steps.Setup();
        season.Cast.SetupAll();
        ClubInstance.CreateClubs(clubsCsv, "clubs.csv", cards);
        MemorableMatchesManager.ClassifiedMatches = new List<ClassifiedGame>();
        PlotManager.SetNextStoryStep(season.World);
        return season;
    }

    /// <summary>The same game from the content folder beside the executable.</summary>
    public static HeadlessSeason NewCareerFromContent(ICardShelf? cards = null, SeasonDialogueProject? dialogues = null)
    {
        var config = Path.Combine(AppContext.BaseDirectory, "content", "config");
        var sheets = Path.Combine(AppContext.BaseDirectory, "content", "sheets");
        return NewCareer(StoryStepConfig.LoadFromContent(),
            File.ReadAllText(Path.Combine(config, "characters.json")),
            File.ReadAllText(Path.Combine(sheets, "clubs.csv")), cards, dialogues);
    }

    // No window: a scene change is only the step changing.
    private StoryWorld NewWorld() => new(Season, Cast, Vars, Steps) { Cards = Cards, ChangeScene = (_, _) => { } };

    /// <summary>
    /// Plays on in a world built elsewhere (the running game's): its state, characters and variables.
    /// The game saves and restores such a career itself; scene changes are only the step changing.
    /// </summary>
    public static HeadlessSeason Over(StoryWorld world)
    {
        world.ChangeScene = (_, _) => { };
        var season = new HeadlessSeason(world);
        if (world.State.CurrentStoryStep is null)
        {
            PlotManager.SetNextStoryStep(world);
        }
        return season;
    }

    /// <summary>The whole career as saved at this moment.</summary>
    public string Save() => Season is SeasonRecord record && Vars is DialogueVariables vars
        ? SeasonSave.Capture(World, record, vars).ToJson()
        : throw new InvalidOperationException("a career of the running game is saved by the game");

    /// <summary>
    /// Quits and continues: a fresh start-up (characters, clubs) as the game does when it starts
    /// again, then the saved career is restored into it.
    /// </summary>
    public HeadlessSeason Continue(string saved)
    {
        // Read before the start-up replaces the club registry: a broken save leaves this career whole.
        var save = SeasonSave.FromJson(saved, "saved career");
        var next = new HeadlessSeason(Steps, _castJson, _clubsCsv, Cards, Dialogues)
        {
            PlayMatch = PlayMatch,
            OtherResult = OtherResult,
            Choose = Choose,
            Answers = Answers,
            StepsPlayed = StepsPlayed,
        };
        var (clubs, calc, characters, matches) = (ClubInstance.ClubInstances, ClubInstance.Calc, NPC.AllNPCs, MemorableMatchesManager.ClassifiedMatches);
        try
        {
            next.Cast.SetupAll();
            ClubInstance.CreateClubs(_clubsCsv, "clubs.csv", Cards);
            next.Vars = save.Variables;
            next.Season = save.RestoreInto(next.Cast, Steps);
        }
        catch
        {
            (ClubInstance.ClubInstances, ClubInstance.Calc, NPC.AllNPCs, MemorableMatchesManager.ClassifiedMatches) = (clubs, calc, characters, matches);
            throw;
        }
        next.World = next.NewWorld();
        next.Cast.Rocco.DropUnknown(next.World);
        return next;
    }

    /// <summary>Plays steps until an ending or the limit; returns the ending, or none when the limit came first.</summary>
    public StoryStepConfig.StepName? PlayToEnd(int maxSteps = 400)
    {
        while (Ending is null && StepsPlayed < maxSteps)
        {
            PlayStep();
        }
        return Ending;
    }

    /// <summary>
    /// Plays the current step to its end and moves the story on. With <paramref name="quitAfterOutcome"/>
    /// a dialogue step stops right after its outcome was applied, as a player who quits on the
    /// consequences screen: the step is still current and a continue plays it again.
    /// </summary>
    public void PlayStep(bool quitAfterOutcome = false)
    {
        var step = Season.CurrentStoryStep ?? throw new InvalidOperationException("no current step");
        StepsPlayed++;
        switch (step.Step)
        {
            case StoryStepConfig.StepName.MATCH:
                PlayTheMatch();
                break;
            case StoryStepConfig.StepName.POST_MATCH:
                CompleteTheWeek();
                break;
            default:
                if (step.HasDialogue)
                {
                    RunTheDialogue(step);
                    if (quitAfterOutcome)
                    {
                        return;
                    }
                }
                break;
        }
        FinishStep();
    }

    /// <summary>
    /// Ends the current step and moves the story on, without doing the step's work again: what the
    /// last screen of a step does when the player closes it. An ending stays current and ends the career.
    /// </summary>
    public void FinishStep()
    {
        var step = Season.CurrentStoryStep ?? throw new InvalidOperationException("no current step");
        if (step.IsGameOver)
        {
            step.End();
            Ending = step.Step;
            return;
        }
        PlotManager.EndCurrentSetNextStoryStepAndChangeScene(World);
    }
}
