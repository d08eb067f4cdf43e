using System.Text;
using QF;

namespace Velmora;

/// <summary>
/// What the match scene's debug panel does to a running match, through the engine's public calls only:
/// force the manoeuvre outcome, skip to half time, test the random zone move, and keep the resolution
/// trace texts (factors, attack, defence, results, the opponent's choice). Production builds trace nothing.
/// </summary>
public sealed class MatchTestActions(TheMatch match)
{
    private readonly StringBuilder _pitchTests = new();

    public string Factors { get; private set; } = "";
    public string Attack { get; private set; } = "";
    public string Defence { get; private set; } = "";
    public string Results { get; private set; } = "";
    public string AI { get; private set; } = "";
    public string TestText => _pitchTests.ToString();

    private bool Production => match.Day.Production;

    public string ManoeuvreState() => "Manoeuvre Outcome " + match.ManoeuvreOutcomeForcedForDebug.ToString().Replace('_', ' ');

    /// <summary>Toggles the forced outcome between none and a successful advance; returns the panel's text.</summary>
    public string SetAdvanceSuccess()
    {
        match.ManoeuvreOutcomeForcedForDebug = match.ManoeuvreOutcomeForcedForDebug != ManoeuvreHandler.ManoeuvreOutcome.NONE
            ? ManoeuvreHandler.ManoeuvreOutcome.NONE
            : ManoeuvreHandler.ManoeuvreOutcome.SUCCESS_ADVANCE;
        return ManoeuvreState();
    }

    /// <summary>Forty minutes more on the running half, no added time: the half ends after the next turn.</summary>
    public void EndHalf() => match.RS.AddPlayMinutes(40, 0);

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

    private string Add(string to, string paragraph) => Production ? to : to + "\n" + paragraph;
}
