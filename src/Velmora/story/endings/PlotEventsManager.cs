/*
 * Runs the endings scene as a one-way chain of stages, moved on by taps, tween callbacks and
 * delayed calls. Awake builds the view with the later stages hidden; Update waits until the game
 * and a story world are ready, then fills the texts, opens the final table and hands it
 * CelebrateEnding as its callback. CelebrateEnding closes the career and reveals the reason and
 * the song button, and PlaySong leads through SongStage either to the chain of verses or straight
 * to About. About scrolls the credits and later offers the restart panel, from which DoRestart and
 * DoQuit leave. The flags for celebrating, playing and leaving are set once and not reset, so a
 * repeated tap cannot start those stages twice.
 */
using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The endings scene: the final table, then the ending of the step the season ended on (its
/// scenery, the lady, the reason text), the song with its rising verses, the about text with the
/// scrolling credits and the choice to start again or quit. <see cref="GameOverEnding"/> decides the
/// ending; showing it closes the career (<see cref="CareerEnd"/>).
/// </summary>
public sealed class PlotEventsManager : SceneSingleton<PlotEventsManager>
{
    /// <summary>
    /// The id put on the credits' scroll tween in About, so that tween can be addressed apart from
    /// the others.
    /// </summary>
    public const string ScrollbarAuto = "ScrollbarAuto";

    public CanvasGroup OpenAboutButton { get; set; } = null!;
    public CanvasGroup PlaySongButton { get; set; } = null!;
    public CanvasGroup RestartPanelOpener { get; set; } = null!;
    public CanvasGroup RestartPanel { get; set; } = null!;
    public Text RestartText { get; set; } = null!;
    public Text QuitText { get; set; } = null!;
    public Text MoreGamesText { get; set; } = null!;
    public Text GameOverText { get; set; } = null!;
    public Text WhyGameOverText { get; set; } = null!;
    public Text AboutText { get; set; } = null!;
    public Text ThankYouText { get; set; } = null!;
    public Text RestartOpenerText { get; set; } = null!;
    public Text CloseRestartText { get; set; } = null!;
    public CanvasGroup AboutPanel { get; set; } = null!;
    public ScrollRect ScrollView { get; set; } = null!;
    public Image Cover { get; set; } = null!;
    public GameObject GameOverGroup { get; set; } = null!;
    public GameObject TownView { get; set; } = null!;
    public GameObject Desperate { get; set; } = null!;
    public GameObject Marseille { get; set; } = null!;
    public GameObject CelebrateChampionship { get; set; } = null!;
    public GameObject LadyOutline { get; set; } = null!;
    public GameObject LadyLegsDesperate { get; set; } = null!;
    public GameObject LadyLegs { get; set; } = null!;
    public GameObject CalchesterBadge { get; set; } = null!;
    public GameObject Rays { get; set; } = null!;
    public GameObject Splatter { get; set; } = null!;
    public GameObject SongContainer { get; set; } = null!;
    public GameObject CellElements { get; set; } = null!;
    public GameObject BalloonContainer { get; set; } = null!;
    public GameObject BalloonTemplate { get; set; } = null!;
    public Image Light { get; set; } = null!;
    public Image SplatterCover { get; set; } = null!;
    public Image Outside { get; set; } = null!;
    public UiParticles Dust { get; set; } = null!;
    public GameObject ReviewButton { get; set; } = null!;
    public GameObject MoreGamesButton { get; set; } = null!;
    public Text ReviewText { get; set; } = null!;

    /// <summary>The song's verses, from the endings configuration.</summary>
    public List<SongVerse> BalloonTexts { get; set; } = new();

    public Setuppable Setup { get; } = Setuppable.NewInstance();

    /// <summary>The ending shown; none before the set-up.</summary>
    public GameOverEnding? Ending { get; private set; }

    /// <summary>The verses shown so far, in order.</summary>
    public List<GameObject> Balloons { get; } = new();

    /// <summary>The dust's pace while a verse rises, and once it has risen.</summary>
    public const float DustWhileRising = 0.4f;
    public const float DustOnceRisen = 0.2f;

    private EndingsConfig _config = new();
    private ShellLinks _links = new();
    /// <summary>
    /// Read from the story once at set-up; it decides whether SongStage shows Splatter and whether
    /// the verses run or About follows directly.
    /// </summary>
    private bool _didBringDownSplatter;
    private bool _ladyLove;
    private bool _didClickPlay;
    /// <summary>
    /// Guards CelebrateEnding against a second run and also opens the way for PlaySong, which
    /// ignores taps until it is set.
    /// </summary>
    private bool _celebrated;
    /// <summary>
    /// Shared by DoRestart and DoQuit, so whichever is chosen first blocks the other.
    /// </summary>
    private bool _leaving;

    private static GlobalUISettings Theme => GlobalUISettings.Current;

    /// <summary>Puts the final table and the endings into a scene being built.</summary>
    public static void Build(SceneBuilder builder)
    {
        // Both components sit on one object, and Update reads ResultsAndStandingManager.I without
        // a null check, so the table's component has to be there too.
        var scene = builder.Create("[PlotEvents]");
        scene.AddComponent<ResultsAndStandingManager>();
        scene.AddComponent<PlotEventsManager>();
    }

    /// <summary>Every ending with its reason shown, the final table, the song and the about screen.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        // No tap follows here, so the picture stays on the table; the other entries tap
        // ToPressButton to get past it.
        tour.Add("ending", "final-table", d => d.CareerEndedBy(StoryStepConfig.StepName.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE));
        // These are the five steps to which GameOverEnding.For gives a scenery; an ending added
        // there needs a line here to be toured.
        foreach (var (step, name) in new[]
        {
            (StoryStepConfig.StepName.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, "finished"),
            (StoryStepConfig.StepName.GAME_OVER_SIMPLY_GOT_AXED, "sacked"),
            (StoryStepConfig.StepName.GAME_OVER_RESIGNED_BY_SPLATTER, "resigned"),
            (StoryStepConfig.StepName.GAME_OVER_WON_CHAMPIONSHIP_SIMPLE, "champions"),
            (StoryStepConfig.StepName.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE, "champions-celebrated"),
        })
        {
            tour.Add("ending", name, d =>
            {
                d.CareerEndedBy(step);
                d.Tap("ToPressButton");
            });
        }
        tour.Add("ending", "song", d =>
        {
            d.CareerEndedBy(StoryStepConfig.StepName.GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE);
            d.Tap("ToPressButton");
            d.RunUntilIdle();
            d.Tap("PlaySongButton");
            // With balloons, the first verse starts about 3 seconds after the tap (1 for the
            // cover, 1 until the music, 1 until the balloon) and has risen by 4, so 9 lands well
            // inside the song.
            d.Advance(9f);
            // The song runs for minutes; stopped here, the picture holds its first verses.
            Tweens.KillAll();
        });
        tour.Add("about", "credits", d =>
        {
            // Without the president's fall SongStage skips the verses, which brings the credits up
            // within seconds instead of after the whole song.
            d.CareerEndedBy(StoryStepConfig.StepName.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, broughtDownSplatter: false);
            d.Tap("ToPressButton");
            d.RunUntilIdle();
            d.Tap("PlaySongButton");
            // About starts some 8 seconds after the tap (1 for the cover, 1 until the music, 6 of
            // waiting) and its panel fades in for 5, so at 20 it is fully visible and scrolling.
            d.Advance(20f);
            // The credits scroll for over a minute; stopped here, the picture holds their start.
            Tweens.KillAll();
        });
        tour.Add("about", "restart", d =>
        {
            d.CareerEndedBy(StoryStepConfig.StepName.GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE, broughtDownSplatter: false);
            d.Tap("ToPressButton");
            d.RunUntilIdle();
            d.Tap("PlaySongButton");
            // About 37 of these seconds fall after About has started; a RestartOpenerDelay
            // configured longer than that would leave the opener inactive when it is tapped below.
            d.Advance(45f);
            // Killed before the tap, not after it, so that the fade which the tap starts on the
            // restart panel survives.
            Tweens.KillAll();
            d.Tap("RestartPanelOpener");
        });
    }

    protected override void Awake()
    {
        // Its object is the final table's too, whose own claim removes a copy.
        if (!Claim(destroyCopy: false))
        {
            return;
        }
        // Has to come first: the properties used below are declared with null! and get no value in
        // this class.
        EndingsView.Build(this, Theme);
        // Hidden in three ways, by alpha, interactability and activity; About undoes all three
        // when the opener is due.
        RestartPanelOpener.Alpha = 0;
        RestartPanelOpener.Interactable = false;
        RestartPanelOpener.GameObject.SetActive(false);
        RestartPanel.Alpha = 0;
        RestartPanel.GameObject.SetActive(false);
        foreach (var scenery in new[] { TownView, Desperate, Marseille, CelebrateChampionship })
        {
            scenery.SetActive(false);
        }
        // The badge starts small, and CelebrateEnding grows it from 0.2 to 0.6 along with the
        // reason.
        CalchesterBadge.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        PlaySongButton.GameObject.SetActive(false);
        GameOverGroup.SetActive(false);
        // A review is asked for only where the store can take one: on a phone, with the game's page known.
        _links = ShellLinks.Load();
        ReviewButton.SetActive(Application.IsMobile && ShellLinks.IsOpenable(_links.StorePage));
        // Depends on the link alone, so unlike the review button it can also show off a phone.
        MoreGamesButton.SetActive(ShellLinks.IsOpenable(_links.OtherGames));
    }

    protected override void Update()
    {
        // Tried again on each frame until all three hold: this is the claimed instance, the game
        // is ready for set-up and a story world exists. A copy that lost the claim in Awake stops
        // here, which matters because its view was never built.
        if (I != this || !SimpleGameManager.ReadyToSetUp(Setup) || StoryWorld.Current is not { } world)
        {
            return;
        }
        Setup.SetupCompleted(true);
        // A missing file throws here, before any text is filled or the table is opened.
        _config = EndingsConfig.Parse(File.ReadAllText(Folders.ContentFile("config/endings.json")), Folders.ContentFile("config/endings.json"));
        BalloonTexts = _config.Verses;
        GameOverText.Value = I18n.T(BetweenMatchesTexts.GameOver);
        RestartText.Value = I18n.T(BetweenMatchesTexts.Restart);
        QuitText.Value = I18n.T(BetweenMatchesTexts.Quit);
        MoreGamesText.Value = I18n.T(BetweenMatchesTexts.MoreGames);
        ReviewText.Value = I18n.T(SettingsTexts.Review);
        RestartOpenerText.Value = I18n.T(BetweenMatchesTexts.RestartOpener);
        CloseRestartText.Value = I18n.T(BetweenMatchesTexts.CloseRestart);
        // The true includes inactive objects; Awake has switched this button off, so a search of
        // active ones only would miss its label.
        PlaySongButton.GetComponentInChildren<Text>(true)!.Value = I18n.T(BetweenMatchesTexts.PlaySong);
        OpenAboutButton.GetComponentInChildren<Text>(true)!.Value = I18n.T(BetweenMatchesTexts.OpenAbout);
        AboutText.Value = "<size=40>Velmora Alpha v. " + SimpleGameManager.Build + "<br><br></size>" + I18n.T(BetweenMatchesTexts.About)
            + string.Concat(Enumerable.Repeat("<br>", 6));
        ThankYouText.Value = I18n.T(BetweenMatchesTexts.ThankYou) + string.Concat(Enumerable.Repeat("<br>", 4));
        AboutPanel.Alpha = 0;
        Cover.Alpha = 0;

        var results = ResultsAndStandingManager.I!;
        // The next step and the callback are set before OpenStandings, so the table already knows
        // where to lead when it opens.
        results.NextStepCode = StandingsTable.ToGameOver;
        results.CelebrateEnding = CelebrateEnding;
        // Both conditions are needed: with no completed match in week 1 the season is filled in,
        // while with none in week 5 the state stays as it is. It changes the world's state and
        // must run before the table opens.
        if (world.State.LatestCompletedCalcMatch is null && world.State.AtChampionshipWeek <= 1)
        {
            // Opened with nothing played: the season is played out first, so the table is complete.
            ChampionshipGenerator.AddToChampionshipWeek(world.State, 17, world.Cast.Rocco);
        }
        results.OpenStandings();
        VLAudioManager.Play("ANIMATE");
        VLAudioManager.Play("CROWD_APPLAUSE");

        // A snapshot taken before the career is closed: the later stages use this value and not
        // the world's step, so CareerEnd.Close cannot change which ending is shown.
        // CelebrateEnding does nothing while it is null.
        Ending = GameOverEnding.Of(world);
        _ladyLove = world.Cast.Monica.Love == Velmora.Lady.LoveState.LOVERS;
        _didBringDownSplatter = GameOverEnding.SongHasBalloons(world);
        Kalogger.Log(nameof(PlotEventsManager), "ladyLove " + _ladyLove);
        GameOverGroup.SetActive(true);
        ShowScenery(Ending);
        // GameOverEnding.For sets at most one of the two ray flags, so TurnRays is started here or
        // in CelebrateEnding, but not in both.
        if (Ending.RaysTurnFromTheStart)
        {
            TurnRays();
        }
    }

    /// <summary>
    /// Switches on the one scenery that matches and switches the others off. NONE has no entry in
    /// the dictionary, so a step that is no ending leaves the stage empty.
    /// </summary>
    private void ShowScenery(GameOverEnding ending)
    {
        var sceneries = new Dictionary<GameOverEnding.Scenery, GameObject>
        {
            [GameOverEnding.Scenery.TownView] = TownView,
            [GameOverEnding.Scenery.Desperate] = Desperate,
            [GameOverEnding.Scenery.Marseille] = Marseille,
            [GameOverEnding.Scenery.CelebrateChampionship] = CelebrateChampionship,
        };
        foreach (var (kind, scenery) in sceneries)
        {
            scenery.SetActive(kind == ending.Setting);
        }
        foreach (var lady in new[] { LadyOutline, LadyLegsDesperate, LadyLegs })
        {
            // Matched by object name against the constants in GameOverEnding, so renaming one of
            // these objects in the view would keep its lady hidden. A null Lady matches none of
            // them.
            lady.SetActive(lady.Name == ending.Lady);
        }
        // Rays that turn only with the reason are already visible now, standing still until
        // CelebrateEnding.
        Rays.SetActive(ending.RaysTurnFromTheStart || ending.RaysTurnWithTheReason);
    }

    /// <summary>
    /// One full turn takes 60 seconds, 6 degrees a second, and repeats without end. The linear ease
    /// keeps the speed constant, so no slowing shows where one loop joins the next.
    /// </summary>
    private void TurnRays() =>
        Rays.Transform.TweenLocalRotationZ(360, 60).SetEase(Ease.Linear).SetLoops(-1).SetTarget(Rays.Transform);

    /// <summary>After the final table: the career closes, and the ending tells why it ended.</summary>
    public void CelebrateEnding()
    {
        if (_celebrated || Ending is null)
        {
            return;
        }
        _celebrated = true;
        if (StoryWorld.Current is { } world)
        {
            // The delete method is passed in rather than called, leaving the save's removal to
            // CareerEnd. Without a current world this step is skipped and the ending is still
            // shown.
            CareerEnd.Close(world.State, LocalAndCloudSaveLoad.DeleteSavedGame);
        }
        CalchesterBadge.Transform.TweenLocalScale(new Vector3(0.6f, 0.6f, 1), 1).SetEase(Ease.OutQuad);
        WhyGameOverText.Value = "";
        if (Ending.RaysTurnWithTheReason)
        {
            TurnRays();
        }
        // The key is empty for a step that is no ending; the reveal then gets an empty text
        // instead of a lookup with an empty key.
        var reason = Ending.ReasonKey.Length > 0 ? I18n.T(Ending.ReasonKey) : "";
        WhyGameOverText.Alpha = 1;
        TT.RevealCharacters(new TT.RevealCharactersConfig(WhyGameOverText, reason, Theme.TextCharWriteSpeedSlow, Theme.TextCharInducedPause));
        PlaySongButton.GameObject.SetActive(true);
        PlaySongButton.Alpha = 0;
        PlaySongButton.TweenAlpha(1, 0.5f);
    }

    public void PlaySong()
    {
        if (_didClickPlay || !_celebrated)
        {
            return;
        }
        _didClickPlay = true;
        // Both start enlarged while still out of sight; SongStage eases them back to full size
        // over 6 seconds as the cover lifts.
        SongContainer.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1);
        CellElements.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        WhyGameOverText.TweenAlpha(0, 0.3f);
        Cover.GameObject.SetActive(true);
        // SongStage waits for the cover to be opaque, so the change from ending to song happens
        // unseen.
        Cover.TweenAlpha(1, 1).OnComplete(SongStage);
    }

    private void SongStage()
    {
        GameOverGroup.SetActive(false);
        Splatter.SetActive(_didBringDownSplatter);
        PlaySongButton.TweenAlpha(0, 0.5f).OnComplete(() => PlaySongButton.GameObject.SetActive(false));
        SongContainer.SetActive(true);
        SongContainer.Transform.TweenLocalScale(Vector3.One, 6).SetEase(Ease.OutExpo);
        CellElements.Transform.TweenLocalScale(Vector3.One, 6).SetEase(Ease.OutExpo);
        Cover.TweenAlpha(0, 1);
        VLAudioManager.FadeOut(AudioGroup.Ambient, 0.7f);
        VLAudioManager.FadeOut(AudioGroup.FX, 0.7f);
        // Counted from the opaque cover, the music starts at 1 second and the first verse at 2, or
        // About at 7 when there are no balloons. The count check also protects the first call,
        // which reads verse 0.
        Tweens.DelayedCall(1, () =>
        {
            VLAudioManager.Play("THEY_HAD_NOTHING");
            if (_didBringDownSplatter && BalloonTexts.Count > 0)
            {
                Tweens.DelayedCall(1, () => CreateBaloonAndMoveUpOld(0, null)).SetTarget(this);
            }
            else
            {
                Tweens.DelayedCall(6, About).SetTarget(this);
            }
        }).SetTarget(this);
        // Runs on its own clock, from 45 to 80 seconds after the stage opens, and not by verse;
        // changed verse durations shift the song against this fade.
        Tweens.DelayedCall(45, () =>
        {
            SplatterCover.TweenAlpha(0.9f, 35);
            Outside.TweenAlpha(0.2f, 35);
        }).SetTarget(this);
    }

    /// <summary>
    /// Shows verse number at while sending the previous balloon off, then schedules itself for the
    /// next one, so the verses form a chain of delayed calls. The index must lie within
    /// BalloonTexts, and old is null only for the first verse.
    /// </summary>
    public void CreateBaloonAndMoveUpOld(int at, GameObject? old)
    {
        if (old is not null)
        {
            old.Transform.Children.FirstOrDefault(c => c.Name == "Pin")?.GameObject.SetActive(false);
            foreach (var graphic in old.GetComponentsInChildren<Graphic>())
            {
                graphic.TweenAlpha(0, 2);
            }
            var rect = (RectTransform)old.Transform;
            // The random factor lies between -0.4 and 0.4, so the balloon leaves upwards at an x
            // from -240 to 240; a draw of 0.5 sends it straight up. It is not destroyed, only
            // faded out, and stays in Balloons.
            rect.TweenAnchoredPosition(new Vector2((float)(TT.Rng.NextDouble() * 0.8 - 0.4) * 600, 1100), 1.5f);
            old.Transform.TweenLocalScale(new Vector3(0.4f, 0.4f, 1), 1.5f);
        }
        var verse = BalloonTexts[at];
        var colour = EndingsView.Palette(Theme, verse.Colour);
        var balloon = GameObject.Instantiate(BalloonTemplate, BalloonContainer.Transform);
        balloon.Name = "Balloon";
        Balloons.Add(balloon);
        // Only the direct children are searched, so the copy itself bearing the same name does no
        // harm. First throws if the template lacks a child named Balloon or Pin.
        var shape = balloon.Transform.Children.First(c => c.Name == "Balloon").GetComponent<Image>()!;
        var pin = balloon.Transform.Children.First(c => c.Name == "Pin").GetComponent<Image>()!;
        balloon.GetComponentInChildren<Text>()!.Value = I18n.T(verse.Key);
        shape.Color = colour;
        pin.Color = colour;
        foreach (var graphic in balloon.GetComponentsInChildren<Graphic>())
        {
            // Each graphic fades back to its own alpha rather than to 1, so a part drawn at 0.8
            // ends at 0.8 again.
            var target = graphic.Alpha;
            graphic.Alpha = 0;
            graphic.TweenAlpha(target, 1);
        }
        // The light takes the balloon's colour half as bright again, capped at 1: a channel of 0.4
        // becomes 0.6, and 0.8 would give 1.2 and becomes 1. Its own alpha is kept.
        Light.TweenColor(new Color(Math.Min(1, colour.R * 1.5f), Math.Min(1, colour.G * 1.5f), Math.Min(1, colour.B * 1.5f), Light.Color.A), verse.Duration);
        // The pin starts flat and stretches downwards in scale only after 0.3 seconds, once the
        // balloon is on its way up.
        pin.Transform.LocalScale = new Vector3(1, 0, 1);
        pin.Transform.TweenLocalScale(new Vector3(1, 0.6f, 1), 0.5f).SetDelay(0.3f).SetEase(Ease.OutSine);
        var rectOf = (RectTransform)balloon.Transform;
        rectOf.AnchoredPosition = new Vector2(0, -700);
        balloon.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1);
        balloon.Transform.TweenLocalScale(Vector3.One, 0.5f);
        Dust.SimulationSpeed = DustWhileRising;
        rectOf.TweenAnchoredPosition(new Vector2(0, 0), 1).OnComplete(() =>
        {
            Dust.SimulationSpeed = DustOnceRisen;
            // Each verse but the last drifts on to 250 while it stays, and the next begins as that
            // ends; a Duration of 6 puts 7 seconds between two balloons, the rise included. The
            // last one holds still at the centre.
            if (at + 1 < BalloonTexts.Count)
            {
                rectOf.TweenAnchoredPosition(new Vector2(0, 250), verse.Duration);
                Tweens.DelayedCall(verse.Duration, () => CreateBaloonAndMoveUpOld(at + 1, balloon)).SetTarget(this);
                return;
            }
            Tweens.DelayedCall(verse.Duration, () =>
            {
                BalloonContainer.SetActive(false);
                // About starts only behind the opaque cover, which it then lightens to 0.3.
                Cover.TweenAlpha(1, 1).OnComplete(About);
            }).SetTarget(this);
        });
    }

    /// <summary>
    /// Reached with the cover opaque after the verses or transparent without them; its tween to 0.3
    /// suits both, since it starts from the present alpha.
    /// </summary>
    public void About()
    {
        OpenAboutButton.GameObject.SetActive(false);
        AboutPanel.GameObject.SetActive(true);
        AboutPanel.Alpha = 0;
        AboutPanel.TweenAlpha(1, 5);
        // Scrolling by hand is off while the tween drives the position from 1, the start, to 0,
        // the end; it is given back on completion so the two do not compete.
        ScrollView.Vertical = false;
        ScrollView.VerticalNormalizedPosition = 1;
        Cover.TweenAlpha(0.3f, 5);
        Tweens.To(() => ScrollView.VerticalNormalizedPosition, v => ScrollView.VerticalNormalizedPosition = v, 0, _config.CreditsScrollSeconds)
            .SetEase(Ease.Linear).SetId(ScrollbarAuto).OnComplete(() =>
            {
                ScrollView.Vertical = true;
                Cover.TweenAlpha(1, 5);
            });
        // Counted from the start of About, not from the end of the credits, so the opener can
        // appear while they still scroll.
        Tweens.DelayedCall(_config.RestartOpenerDelay, () =>
        {
            RestartPanelOpener.GameObject.SetActive(true);
            RestartPanelOpener.Interactable = true;
            RestartPanelOpener.TweenAlpha(1, 1);
        }).SetTarget(this);
    }

    public void OpenRestartPanel()
    {
        RestartPanel.GameObject.SetActive(true);
        RestartPanel.TweenAlpha(1, 0.5f);
        // The opener is faded but stays active, so CloseRestartPanel only has to fade it back.
        RestartPanelOpener.TweenAlpha(0, 0.5f);
    }

    public void CloseRestartPanel()
    {
        // Switched off only after the fade, as an inactive panel would vanish at once.
        RestartPanel.TweenAlpha(0, 0.5f).OnComplete(() => RestartPanel.GameObject.SetActive(false));
        RestartPanelOpener.TweenAlpha(1, 0.5f);
    }

    /// <summary>The store's page of the game, for a review; the button stays dead after its tap.</summary>
    public void DoMoreGames()
    {
        TT.MakeButtonSafe(1000);
        // Checked again at the tap, although Awake already hides the button for a link that cannot
        // be opened.
        if (ShellLinks.IsOpenable(_links.OtherGames))
        {
            Application.OpenUrl(_links.OtherGames);
        }
    }

    public void DoReview()
    {
        TT.MakeButtonSafe(1000);
        // Only the link is checked here; the rule that a review needs a phone is kept in Awake, by
        // hiding the button.
        if (ShellLinks.IsOpenable(_links.StorePage))
        {
            Application.OpenUrl(_links.StorePage);
        }
    }

    /// <summary>A new career from the title: the save is gone and the title starts afresh.</summary>
    public void DoRestart()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        TT.MakeButtonSafe(1000);
        LocalAndCloudSaveLoad.DeleteSavedGame();
        // Before the scene changes, this ends the endless ray turn and any pending delayed call,
        // which would otherwise go on acting on objects of the scene being left.
        Tweens.KillAll();
        SceneChanger.ChangeScene(SceneNames.Intro);
    }

    /// <summary>
    /// Leaves the save alone, unlike DoRestart; its removal was handed to CareerEnd in
    /// CelebrateEnding.
    /// </summary>
    public void DoQuit()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        TT.MakeButtonSafe(1000);
        Application.Quit();
    }
}
