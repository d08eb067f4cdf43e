namespace Velmora;

/// <summary>
/// The match: kicked off from the information panel (and the single match's intro), each turn's action
/// picked by the policy's risk, the hand of cards opened now and then before one (while "Special" is
/// usable), and the empty pitch tapped to speed the play up while nothing is asked.
/// </summary>
public sealed class MatchScreenPlayer : ScreenPlayer
{
    public const string SpeedUp = "VoidTap";

    public override string Screen => "match";

    public override bool IsOn(ScreenView view) => view.Scene == SceneNames.MatchReport;

    public override ScreenMove? Next(ScreenView view, AutoplayChoices choices)
    {
        if (view.Find("InfoOKButton") is { } kickOff)
        {
            return Tap(kickOff);
        }
        if (view.Find("Play") is { } play)
        {
            return Tap(play);
        }
        var control = view.Find("Control");
        var risk = view.Find("Risk");
        if (control is not null || risk is not null)
        {
            if (view.Find("Special") is { } hand && choices.Chance(choices.Policy.HandChance))
            {
                choices.MovesInHand = 0;
                return Tap(hand);
            }
            return Tap(risk is not null && (control is null || choices.Chance(choices.Policy.RiskChance)) ? risk : control!);
        }
        return view.Find(SpeedUp) is { } pitch ? Tap(pitch) with { Idle = true } : null;
    }
}
