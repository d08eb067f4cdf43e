using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The small pitch of the match screen: the stadium with its two stands and their chants, the goals,
/// technical areas and control areas in the clubs' colours, the ball marker and the action focus on
/// the nine zones. After an event that moves the ball or turns over possession it animates the step
/// (<see cref="PitchBoardMove"/>) and then lets the presentation go on.
/// </summary>
public sealed class PitchManager : SceneSingleton<PitchManager>
{
    public RectTransform Stadium = null!, Pitch = null!;
    public Image covering = null!, BallCircle = null!, SouthControlArea = null!, NorthControlArea = null!;
    public Image SouthGoalOwner = null!, NorthGoalOwner = null!, TechAreaSouth = null!, TechAreaNorth = null!;
    public Text TechAreaSouthText = null!, TechAreaNorthText = null!, SouthStandChoir = null!, NorthStandChoir = null!;
    public Image SouthStand = null!, NorthStand = null!;
    public RectTransform ActionFocus = null!;
    public GameObject Commenters = null!;
    public readonly Dictionary<PitchState.FieldZone, RectTransform> FieldZoneConfig = new();

    /// <summary>The stands' "StandState": what each stand of supporters does now (a <see cref="MatchEvent.SupportersState"/>).</summary>
    public MatchEvent.SupportersState SouthStandState, NorthStandState;

    public bool controlIsAttackingNorth = true;
    public PitchState.FieldZone latestMovedToPosition = PitchState.FieldZone.SOUTH_CENTRE;
    public bool latestCalcHasPossession;
    private bool _rotating;
    private bool _stadiumShown;
    private TheMatchRunningState _rs = null!;

    private static GlobalUISettings UI => GlobalUISettings.Current;

    protected override void Awake() => Claim(onlyInThisScene: true);

    public void Setup(TheMatchRunningState rs)
    {
        _rs = rs;
        Stadium.GameObject.SetActive(false);
        Commenters.SetActive(false);
        _stadiumShown = false;
        latestMovedToPosition = PitchState.FieldZone.SOUTH_CENTRE;
        SetupColors(rs);
    }

    /// <summary>The stands, technical areas, goals and control areas in the clubs' colours; again at the second half.</summary>
    public void SetupColors(TheMatchRunningState rs)
    {
        var calcArea = UI.PaleReddish;
        var oppArea = UI.Blueish;
        (SouthStand.Color, NorthStand.Color) = rs.IsCalcHome ? (calcArea, oppArea) : (oppArea, calcArea);
        SouthStandChoir.Alpha = NorthStandChoir.Alpha = 0;
        UpdateTechAreas(rs);
        // At home in the first half, or away in the second, the player's club defends the south goal.
        bool calcDefendsSouth = rs.IsCalcHome == rs.IsFirstHalf();
        (SouthGoalOwner.Color, NorthGoalOwner.Color) = calcDefendsSouth ? (UI.Reddish, UI.Napoli) : (UI.Napoli, UI.Reddish);
        (SouthControlArea.Color, NorthControlArea.Color) = calcDefendsSouth
            ? (calcArea.WithAlpha(0.18f), oppArea.WithAlpha(0.18f))
            : (oppArea.WithAlpha(0.18f), calcArea.WithAlpha(0.18f));
    }

    public void SwitchSides() => SetupColors(_rs);

    public void UpdateTechAreas(TheMatchRunningState rs)
    {
        var (calcArea, calcText, oppArea, oppText) = rs.IsCalcHome
            ? (TechAreaSouth, TechAreaSouthText, TechAreaNorth, TechAreaNorthText)
            : (TechAreaNorth, TechAreaNorthText, TechAreaSouth, TechAreaSouthText);
        calcArea.Color = UI.PaleReddish;
        oppArea.Color = UI.Blueish;
        calcText.Value = TechAreaCaption(rs.LastAdoptedFormationCalc, rs.CalcLocalMatchState);
        oppText.Value = TechAreaCaption(rs.LastAdoptedFormationOpp, rs.OppLocalMatchState);
    }

    /// <summary>The formation in effect is told by its card's own words; else the side's leaning.</summary>
    private static string TechAreaCaption(CardType? formation, TeamMatchState state) =>
        formation?.Description() ?? I18n.T(MatchHudText.TechAreaKey(null, state.Karma, state.Chaos));

    public void ActivateStadium(TheMatchRunningState rs)
    {
        covering.Alpha = 0;
        if (!_stadiumShown)
        {
            _stadiumShown = true;
            WeatherManager.I?.CreateWeather(rs.MatchWeather);
            Stadium.GameObject.SetActive(true);
        }
        Commenters.SetActive(true);
    }

    public void CoverStadium()
    {
        covering.Alpha = 0;
        covering.GameObject.SetActive(true);
    }

    public void UncoverStadium(TheMatchRunningState rs, Action? callback)
    {
        ActivateStadium(rs);
        covering.TweenAlpha(0, 0.1f).Own().OnComplete(() =>
        {
            covering.GameObject.SetActive(false);
            callback?.Invoke();
        });
    }

    /// <summary>A press of an action button: both stands fall quiet, unless one is singing.</summary>
    public void QuietStands()
    {
        if (SouthStandState != MatchEvent.SupportersState.FROM_BOREDOM)
            SouthStandState = MatchEvent.SupportersState.QUIET;
        if (NorthStandState != MatchEvent.SupportersState.FROM_BOREDOM)
            NorthStandState = MatchEvent.SupportersState.QUIET;
    }

    /// <summary>The board shows the ball's step to the event's zone and possession, then calls back 0.8 s later.</summary>
    public void UpdateFields(bool calcHasPossession, bool calcIsGoingNorth, PitchState.FieldZone position, Action? callback)
    {
        Stadium.TweenLocalScale(0.98f, 0.15f).Own().OnComplete(() => Stadium.TweenLocalScale(1f, 0.2f).Own().OnComplete(() =>
        {
            UpdateTechAreas(_rs);
            var colour = calcHasPossession ? UI.Reddish : UI.Napoli;
            var move = PitchBoardMove.Between(latestMovedToPosition, latestCalcHasPossession, position, calcHasPossession, calcIsGoingNorth);
            bool north = !move.Southward;
            if (controlIsAttackingNorth != north)
            {
                if (_rotating)
                    Kalogger.Log("WARN", "DOUBLE ROTATION CALL");
                else
                {
                    _rotating = true;
                    controlIsAttackingNorth = north;
                    ActionFocus.TweenLocalRotationZ(north ? 90 : -90, 0.3f).Own().OnComplete(() => _rotating = false);
                }
            }
            BallAnimationManager.I?.SetAnimationTo(move.Ball);
            if (move.Stays && !move.PossessionChanged)
                BallCircle.TweenColor(Color.White.WithAlpha(0), 0.3f).Own().OnComplete(() => BallCircle.TweenColor(colour, 0.3f).Own());
            else
            {
                BallCircle.TweenColor(colour, 0.8f).Own();
                MoveActionFocus(position, north, move.Stays ? 0.3f : 0.8f);
            }
            latestMovedToPosition = position;
            latestCalcHasPossession = calcHasPossession;
            ActionFocus.LocalScale = move.OnAttackingWing ? new Vector3(0.7f, 0.7f, 1) : Vector3.One;
            MatchTimers.After(0.8f, () => callback?.Invoke());
        }));
    }

    /// <summary>The focus and the ball go to the zone's spot, on the side of the direction of play; the crowd murmurs.</summary>
    private void MoveActionFocus(PitchState.FieldZone zone, bool towardsNorth, float duration)
    {
        var spot = FieldZoneConfig[zone].AnchoredPosition;
        var target = spot + new Vector2(towardsNorth ? 36 : -36, 0);
        MatchTimers.After(0.2f, () => VLAudioManager.Play("MATCH_CROWD_SHORT"));
        ActionFocus.TweenAnchoredPosition(target, duration).Own();
        BallCircle.RectTransform.TweenAnchoredPosition(spot, duration).Own();
    }

    /// <summary>The stand of the side in possession and the other take the event's states; a singing stand keeps singing.</summary>
    public void AnimateStands(MatchEvent me, TheMatchRunningState rs)
    {
        bool homeHasBall = me.ConcerningCalc == rs.IsCalcHome;
        var (owner, other) = homeHasBall ? (true, false) : (false, true);
        SetStand(owner, me.BallOwnerStandState, !homeHasBall);
        SetStand(other, me.BallNotOwnerStandState, !homeHasBall);
    }

    private void SetStand(bool south, MatchEvent.SupportersState state, bool visitorsHaveBall)
    {
        var now = south ? SouthStandState : NorthStandState;
        if (now == MatchEvent.SupportersState.FROM_BOREDOM)
            return;
        if (south)
            SouthStandState = state;
        else
            NorthStandState = state;
        var stand = south ? SouthStand : NorthStand;
        switch (state)
        {
            case MatchEvent.SupportersState.CELEBRATE:
                VLAudioManager.Play("CROWD_APPLAUSE");
                stand.Transform.PunchLocalScale(new Vector3(0.04f, 0.2f, 0), 0.6f, 4, 0.5f).Own();
                break;
            case MatchEvent.SupportersState.EXCITED:
                if (visitorsHaveBall)
                    VLAudioManager.Play("SUPPORTER_EXCITED");
                VLAudioManager.Play("DRUM_RITUAL");
                stand.Transform.PunchLocalScale(new Vector3(0.02f, 0.1f, 0), 0.5f, 3, 0.5f).Own();
                break;
        }
    }

    /// <summary>The player's supporters sing a chant line by line above their stand, then fireworks.</summary>
    public void DoChant(SupportersChant chant, TheMatchRunningState rs)
    {
        VoidTapCollector.RestoreScale();
        bool south = rs.IsCalcHome;
        var choir = south ? SouthStandChoir : NorthStandChoir;
        if (south)
            SouthStandState = MatchEvent.SupportersState.FROM_BOREDOM;
        else
            NorthStandState = MatchEvent.SupportersState.FROM_BOREDOM;
        choir.Alpha = 0;
        VLAudioManager.Play(chant.AudioStart);
        var lines = I18n.T(chant.Text).Split(new[] { "\r\n", "\r", "\n" }, StringSplitOptions.None);
        SloganLoop(choir, lines, 0, chant.AudioEnd);
    }

    private void SloganLoop(Text choir, string[] lines, int at, string audioEnd)
    {
        if (at < lines.Length)
        {
            choir.Alpha = 0;
            choir.Value = lines[at];
            choir.TweenAlpha(1, UI.FadeMedium).Own().OnComplete(() => MatchTimers.After(UI.FadeSlow, () =>
                choir.TweenAlpha(0, UI.FadeMedium).Own().OnComplete(() => SloganLoop(choir, lines, at + 1, audioEnd))));
            return;
        }
        choir.TweenAlpha(0, UI.FadeMedium).Own();
        VLAudioManager.Play("FIREWORKS");
        if (SouthStandState == MatchEvent.SupportersState.FROM_BOREDOM)
            SouthStandState = MatchEvent.SupportersState.QUIET;
        if (NorthStandState == MatchEvent.SupportersState.FROM_BOREDOM)
            NorthStandState = MatchEvent.SupportersState.QUIET;
        if (!string.IsNullOrWhiteSpace(audioEnd))
            VLAudioManager.Play(audioEnd);
    }
}
