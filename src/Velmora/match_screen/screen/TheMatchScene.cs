using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The match scene's conductor: the one <see cref="TheMatch"/> of the scene, walked through its
/// phases a frame at a time (<see cref="MatchPhaseDriver"/>), with the hand-offs to the information
/// panel, the training, the deck picker and the single-match intro, the keys of the match, and the
/// hold of everything while the console or the settings lie over it.
/// </summary>
public sealed class TheMatchScene : SceneSingleton<TheMatchScene>
{
    public TheMatch Match { get; private set; } = null!;
    public MatchReveal Reveal { get; private set; } = null!;
    public MatchPhaseDriver Driver { get; private set; } = null!;
    public MatchCareer? Career { get; private set; }

    /// <summary>Builds the day of the match from the match's records; the career's by default, a test's when set.</summary>
    public static Func<MatchContent, MatchDay>? DayForTest { get; set; }

    /// <summary>The pictures of the event messages.</summary>
    public MatchEventsConfig EventsConfig { get; private set; } = new();

    /// <summary>The full-time panel has handed the scene to the won-card panel: its panel on top no longer holds the match.</summary>
    public bool HandedOff { get; set; }

    private bool _built;
    private bool _held;
    private bool _pictureHold;
    private float _heldTimeScale = 1, _heldTweenScale = 1;

    protected override void Awake()
    {
        if (!Claim(onlyInThisScene: true))
            return;
        MatchTimers.KillAll();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            if (ReferenceEquals(OuterCanvasesManager.RunningMatch, Match))
                OuterCanvasesManager.RunningMatch = null;
            MatchTimers.KillAll();
            Time.TimeScale = 1;
            Tweens.TimeScale = 1;
            Release();
        }
    }

    protected override void Update()
    {
        bool ready = !SimpleGameManager.NotReadyYet() || DayForTest != null;
        if (ready && !_built)
            Build();
        if (!_built)
            return;
        HoldWhileAPanelLiesOver();
        if (_held)
            return;
        switch (Driver.Next(ready))
        {
            case MatchPhaseDriver.Step.SET_UP:
                MatchUIManager.I!.Setup(Match.RS);
                break;
            case MatchPhaseDriver.Step.SHOW_INFO:
                MatchUIManager.I!.ShowInfo();
                break;
            case MatchPhaseDriver.Step.OPEN_TRAINING:
                OpenTraining();
                break;
            case MatchPhaseDriver.Step.OPEN_DECK_PICKER:
                OpenDeckPicker();
                break;
            case MatchPhaseDriver.Step.SHOW_SINGLE_MATCH_INTRO:
                SingleMatchIntro.I!.Show(Match.Day.OwnedCards, () => Driver.DeckBuilt(null));
                break;
            case MatchPhaseDriver.Step.KICK_OFF:
                KickOff();
                break;
        }
        MatchKeys();
    }

    private void Build()
    {
        _built = true;
        bool production = VLManager.I?.Production ?? true;
        var content = MatchContent.Load(Folders.Content, production, sheets: false);
        foreach (var fault in content.Faults)
            Kalogger.LogWarning("Match content", fault.ToString());
        EventsConfig = content.EventsConfig;
        var day = DayForTest?.Invoke(content) ?? CareerDay(content);
        Match = new TheMatch(day);
        Reveal = new MatchReveal(Match);
        Driver = new MatchPhaseDriver(Match);
        OuterCanvasesManager.RunningMatch = Match;
        MatchView.Build(this);
    }

    private MatchDay CareerDay(MatchContent content)
    {
        var game = VLManager.I!;
        // Opened straight from the title or a debug jump, a career match has no step yet: the match is one.
        if (!game.SingleMatch && StoryWorld.Current is { } world)
        {
            if (game.CurrentStoryStep == null)
            {
                world.SetStoryStep(StoryStepConfig.StepName.MATCH);
                game.CurrentStoryStep!.Run();
            }
            PlotManager.SetNextStoryStep(world);
        }
        Career = new MatchCareer(game, game.Rocco, scored => VLState.ScoredAtFirstMatch = scored,
            shown => game.EmulatorActionsShown = shown, () => game.CardsGained);
        return Career.DayFor(content, game.InstancesConfig, game.SingleMatch, game.MatchJumpToMatch,
            game.EmulatorActionsShown, VLState.ScoredAtFirstMatch, MatchUIManager.Screen);
    }

    private void OpenTraining()
    {
        if (MatchScreenSeams.OpenTraining is { } open)
            MatchUIManager.I!.PanelTransitionInOut(() => open(Match, Driver.TrainingEnded));
        else
            Driver.TrainingEnded();
    }

    private void OpenDeckPicker()
    {
        if (MatchScreenSeams.OpenDeckPicker is { } open)
            open(Match, cards => Driver.DeckBuilt(cards));
        else
            Driver.DeckBuilt(null);
    }

    private void KickOff()
    {
        var ui = MatchUIManager.I!;
        ui.ShowMatchPanel();
        ui.SetupManagersCards(Match.RS);
        ui.UpdateTeamDescriptions(Match.RS);
        if (TeamInfoManager.I is { } info)
        {
            // The clubs' information opens from the kick-off on.
            info.Disabled = false;
        }
        ui.InfoPitchText.Value = "...";
        PitchManager.I!.UncoverStadium(Match.RS, null);
        MatchTimers.After(0.7f, () =>
        {
            BallAnimationManager.I!.SetAnimationTo(BallAnimationState.CHOOSE_MANOUVRE);
            MatchEventUIWriter.UpdateUIAndDoCallbacks();
        });
    }

    /// <summary>
    /// A press of an action button: the buttons learn of it first, a blocked right press gives the
    /// error pulse and plays no turn, any other resolves the turn and starts its presentation.
    /// </summary>
    public void ATeamAction(bool rightButton)
    {
        if (!Match.IsHalfRunning || !MatchUIButtonsManager.I!.AcceptsPress)
            return;
        bool blocked = Match.RS.RiskIsBlocked();
        MatchUIButtonsManager.I.AButtonPressed(rightButton, blocked);
        if (rightButton && blocked)
        {
            Haptics.Error();
            return;
        }
        if (Match.ATeamAction(rightButton))
            MatchEventUIWriter.UpdateUIAndDoCallbacks();
    }

    /// <summary>Left and right (or A and D) press the two buttons; Space speeds the match up.</summary>
    private void MatchKeys()
    {
        var buttons = MatchUIButtonsManager.I;
        if (buttons == null || !ScreenStack.TakesKeys(buttons) || MatchUIManager.I!.KeysGoOn())
            return;
        if ((Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A)) && buttons.Control.IsInteractable())
            ATeamAction(false);
        else if ((Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D)) && buttons.Risk.IsInteractable())
            ATeamAction(true);
        else if (Input.GetKeyDown(Key.Space))
            VoidTapCollector.I?.VoidTap();
    }

    /// <summary>
    /// The console or the settings over the match hold it: game time stops, and every wait and tween
    /// of the match screen (real-time ones too) stands still until the panel closes.
    /// </summary>
    private void HoldWhileAPanelLiesOver()
    {
        var buttons = MatchUIButtonsManager.I;
        bool covered = _pictureHold || (buttons != null && !HandedOff && !ScreenStack.TakesKeys(buttons));
        if (covered && !_held)
        {
            _held = true;
            _heldTimeScale = Time.TimeScale;
            _heldTweenScale = Tweens.TimeScale;
            MatchTimers.Hold();
            Time.TimeScale = 0;
            Tweens.TimeScale = 1;
        }
        else if (!covered && _held)
        {
            _held = false;
            Time.TimeScale = _heldTimeScale;
            Tweens.TimeScale = _heldTweenScale;
            MatchTimers.Release();
        }
    }

    public bool Held => _held;

    /// <summary>Holds the match where it stands, as a panel over it would: the tour photographs a moment of a turn this way.</summary>
    public void HoldForPicture()
    {
        _pictureHold = true;
        HoldWhileAPanelLiesOver();
    }

    /// <summary>Puts the match screen into the "MatchReport" scene: the conductor and the managers it drives.</summary>
    public static void RegisterScreen() => GameScenes.SetScreen(SceneNames.MatchReport, builder =>
    {
        builder.Create<TheMatchScene>("[TheMatch]");
        builder.Create<MatchUIManager>("[MatchUIManager]");
        builder.Create<MatchUIButtonsManager>("[MatchUIButtonsManager]");
        builder.Create<PitchManager>("[PitchManager]");
        builder.Create<WeatherManager>("[WeatherManager]");
        builder.Create<BallAnimationManager>("[BallAnimationManager]");
        builder.Create<VoidTapCollector>("[VoidTapCollector]");
        builder.Create<MatchMessageWriter>("[MatchMessageWriter]");
        builder.Create<MatchStatsManager>("[MatchStatsManager]");
        builder.Create<SingleMatchIntro>("[SingleMatchIntro]");
    });
}
