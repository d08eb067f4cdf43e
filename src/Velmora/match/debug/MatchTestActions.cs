using System.Text;
using QF;

namespace Velmora;

/// <summary>
/// What the match scene's debug panel does to a running match, through the engine's public calls only:
/// force the manoeuvre outcome, skip to half time or full time, bring the tutorial back, test the random
/// zone move, and keep the resolution trace texts (factors, attack, defence, results, the opponent's
/// choice). Production builds trace nothing.
/// </summary>
public sealed class MatchTestActions(TheMatch match)
{
    private readonly StringBuilder _pitchTests = new();

    // Whether the opponent's choice of this turn has been told; a resolution without one starts the line afresh.
    private bool _choiceTold;

    public string Factors { get; private set; } = "";
    public string Attack { get; private set; } = "";
    public string Defence { get; private set; } = "";
    public string Results { get; private set; } = "";
    public string AI { get; private set; } = "";
    public string TestText => _pitchTests.ToString();

    /// <summary>Raised when a resolution starts and the trace is emptied: the panel blinks its trace.</summary>
    public event Action? TraceReset;

    private bool Production => match.Day.Production;

    public TheMatch Match => match;

    public string ManoeuvreState() => "Manoeuvre Outcome " + match.ManoeuvreOutcomeForcedForDebug.ToString().Replace('_', ' ');

    public static string TutorialStateDesc() => "Show Tutorials " + VLState.ShowTutorials;

    /// <summary>Toggles the forced outcome between none and a successful advance; returns the panel's text.</summary>
    public string SetAdvanceSuccess()
    {
        match.ManoeuvreOutcomeForcedForDebug = match.ManoeuvreOutcomeForcedForDebug != ManoeuvreHandler.ManoeuvreOutcome.NONE
            ? ManoeuvreHandler.ManoeuvreOutcome.NONE
            : ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_ADVANCE;
        return ManoeuvreState();
    }

    /// <summary>
    /// Whether a skip may move the clock: only while a half is being played. Once a half's whistle is
    /// made its end is on its way; moving the clock then would give the next half a whistle of the one before.
    /// </summary>
    public bool CanSkip => match.Phase is TheMatch.MatchPhase.FIRST_HALF or TheMatch.MatchPhase.SECOND_HALF && !match.WhistleQueued;

    /// <summary>Forty minutes more on the running half, no added time: the half ends after the next turn.</summary>
    public bool EndHalf()
    {
        if (!CanSkip)
            return false;
        match.RS.AddPlayMinutes(40, 0);
        return true;
    }

    /// <summary>Straight into the second half with a hundred minutes gone: the match ends after the next turn.</summary>
    public bool EndGame()
    {
        if (!CanSkip)
            return false;
        match.RS.CurrentPeriod = TheMatchRunningState.Period.SECOND_HALF;
        match.RS.AddPlayMinutes(100, 0);
        match.EndFirstHalfState();
        match.StartSecondHalfState();
        return true;
    }

    /// <summary>The first match's tutorial shows again from its start; returns the panel's text.</summary>
    public static string SetTutorial()
    {
        VLState.ShowTutorials = VLState.TutorialState.TO_BE_SHOWN;
        return TutorialStateDesc();
    }

    /// <summary>Runs the memorable matches' look-back set-up and notes what it picked under the pitch tests.</summary>
    public void FindMemorable(StoryWorld? world)
    {
        if (world is null)
        {
            _pitchTests.Append("memorable: no career\n");
            return;
        }
        MemorableMatchesManager.SetupDialogue(world);
        var v = world.Vars;
        _pitchTests.Append("memorable: ").Append(MemorableMatchesManager.ClassifiedMatches.Count).Append(" matches | ")
            .AppendJoin(" | ", v.SpecialIncomingStringValueFive, v.SpecialIncomingStringValueSix, v.SpecialIncomingStringValueTwo,
                v.SpecialIncomingStringValueThree, v.SpecialIncomingStringValueFour)
            .Append('\n');
    }

    /// <summary>A zone drawn from the nine and a coin for the direction, and where the random move takes it.</summary>
    public string TestPitch()
    {
        var from = (PitchState.FieldZone)TT.Rng.Range(0, 9);
        var north = TT.BoolRND();
        var to = PitchState.GetRandomZone(from, true, north);
        var line = "from " + from + (north ? " >N " : " >S ") + to + "\n";
        _pitchTests.Append(line);
        return line;
    }

    public void ResetTrace()
    {
        if (Production)
            return;
        Factors = Attack = Defence = Results = "";
        TraceReset?.Invoke();
    }

    public void SetAI(string text)
    {
        if (!Production)
            AI = text;
    }

    public void AddFactor(string paragraph) => Factors = Add(Factors, paragraph);

    public void AddAttack(string paragraph) => Attack = Add(Attack, paragraph);

    public void AddDefence(string paragraph) => Defence = Add(Defence, paragraph);

    public void AddResult(string paragraph) => Results = Add(Results, paragraph);

    /// <summary>
    /// One line of the engine's trace, put where the panel shows it: the opponent's choice and its
    /// bonus on the opponent's line, which also marks the start of a resolution; the dominance line split
    /// into the factors, the attack's wave and the defence's wave; a direct stay on the attack; the rest
    /// (rolls, forced goals, penalties, outcomes) on the results.
    /// </summary>
    public void Trace(string line)
    {
        if (Production)
            return;
        if (line.StartsWith("Defend ", StringComparison.Ordinal) || line.StartsWith("Attack ", StringComparison.Ordinal))
        {
            SetAI(line);
            _choiceTold = true;
        }
        else if (line.StartsWith(" bonusForAI ", StringComparison.Ordinal))
        {
            ResetTrace();
            SetAI((_choiceTold ? AI : "") + line);
            _choiceTold = false;
        }
        else if (line.StartsWith("A Dominance ", StringComparison.Ordinal))
        {
            int attack = line.IndexOf(" attackWave ", StringComparison.Ordinal);
            int defence = line.IndexOf(" defenceWave ", StringComparison.Ordinal);
            if (attack < 0 || defence < attack)
            {
                AddFactor(line);
                return;
            }
            AddFactor(line[..attack]);
            AddAttack(line[(attack + 1)..defence]);
            AddDefence(line[(defence + 1)..]);
        }
        else if (line.StartsWith("Stamina dominance", StringComparison.Ordinal))
            AddFactor(line);
        else if (line.StartsWith("control & stay direct", StringComparison.Ordinal))
            AddAttack(line);
        else
            AddResult(line.TrimStart());
    }

    private string Add(string to, string paragraph) => Production ? to : to + "\n" + paragraph;
}
