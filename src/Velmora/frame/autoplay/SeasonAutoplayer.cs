using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Plays one season from the title to its ending through the screens alone, as a person would: it looks at
/// what is on screen, lets the player of that screen pick one of the controls a finger could tap, taps it by
/// name and waits. With a quit chance it quits now and then, by the settings panel's quit button or as a crash
/// (the process gone without its save on quit), starts the game again on the same saves and continues the
/// career from the title, checking the continued career against the saved one key by key. It fails naming the
/// screen, story step, week and seed on a soft-lock, a logged error, a missing name, a mismatch, a season that
/// does not end, or an ending whose screen does not show.
/// </summary>
public sealed class SeasonAutoplayer
{
    /// <summary>Simulated seconds with no way on, no text changing and nothing running before a screen counts as a soft-lock.</summary>
    public const float SoftLockSeconds = 30f;

    /// <summary>Simulated minutes a season may take before it counts as not ending.</summary>
    public const double SeasonLimitMinutes = 600;

    private const float LookSeconds = 0.1f;
    private const float SettleSeconds = 0.6f;
    private const float HurrySeconds = 0.5f;
    private const float RepeatTapSeconds = 1f;
    private const int MovesIntoAScreen = 20;
    private const int KeptMoves = 10;

    /// <summary>The screens, those that open over others first.</summary>
    private static readonly IReadOnlyList<ScreenPlayer> Players =
    [
        new SettingsScreenPlayer(), new StoryStateScreenPlayer(), new WonCardScreenPlayer(), new MatchHandScreenPlayer(), new TrainingScreenPlayer(),
        new HalfTimeScreenPlayer(), new TeamInfoScreenPlayer(), new MatchCardsScreenPlayer(), new MatchScreenPlayer(), new NewspaperScreenPlayer(),
        new PostMatchScreenPlayer(), new EndingScreenPlayer(), new DialogueScreenPlayer(), new ThemeScreenPlayer(), new TitleScreenPlayer(),
    ];

    /// <summary>With VELMORA_AUTOPLAY_TRACE set, every move is printed as it is made, to follow a failing seed.</summary>
    private static readonly bool TracesMoves = Environment.GetEnvironmentVariable("VELMORA_AUTOPLAY_TRACE") is not null;

    private readonly AutoplaySeason _season;
    private readonly AutoplayChoices _choices;
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "velmora-autoplay", Guid.NewGuid().ToString("N"));
    private readonly Queue<string> _lastMoves = new();
    private readonly TextWriter? _log;
    private HeadlessGame? _game;
    private int _quits;
    private int _moves;
    private int _cardsPlayed;
    private string? _cardPressed;
    private int _pictures;
    private int _weeks;
    private double _simulatedSeconds;
    private string _screen = "title";
    private string? _lastShot;
    private string? _shotState;
    private double _shotStateSince;
    private IReadOnlyDictionary<string, string>? _savedAtQuit;
    private GameOverEnding? _endingExpected;
    private string? _endingShown;
    private bool _jumped;
    private bool _wasInMatch;
    private string? _quitRolledFor;
    private int _movesToQuit = -1;

    public SeasonAutoplayer(AutoplaySeason season, TextWriter? log = null)
    {
        _season = season;
        _log = log;
        _choices = new AutoplayChoices(season.Seed, season.Policy);
    }

    private HeadlessHost Host => _game!.Host;

    private string SaveFilePath => Path.Combine(_saves, SaveKeys.FileName);

    public AutoplayedSeason Play()
    {
        Directory.CreateDirectory(_saves);
        try
        {
            StartGame(_season.Seed);
            PlayToTheEnd();
            return Result(null);
        }
        catch (AutoplayStop stop)
        {
            return Result(stop.Failure);
        }
        catch (Exception e) when (e is HeadlessFailure or InvalidOperationException or IOException)
        {
            return Result(Failure("error", e.GetType().Name + ": " + e.Message));
        }
        finally
        {
            _game?.Dispose();
            _game = null;
            try
            {
                Directory.Delete(_saves, true);
            }
            catch (IOException)
            {
                // A file still held only leaves a stray folder in /tmp.
            }
        }
    }

    private AutoplayedSeason Result(AutoplayFailure? failure) =>
        new(_season.Seed, failure is null ? _endingShown : null, _weeks, _quits, _moves, _cardsPlayed, _simulatedSeconds / 60, _jumped, _pictures, failure);

    private void PlayToTheEnd()
    {
        var sinceProgress = 0f;
        var shown = "";
        var stillFor = 0f;
        string? lastTap = null;
        var sinceTap = 0f;
        while (true)
        {
            if (_simulatedSeconds > SeasonLimitMinutes * 60)
            {
                throw Stop("season without end", $"still playing after {SeasonLimitMinutes} simulated minutes");
            }
            var view = ScreenView.Of(Host);
            // A screen that still changes (a slideshow, a match's commentary) is on its way, not locked.
            var nowShown = string.Join("\n", view.Texts);
            if (nowShown != shown)
            {
                shown = nowShown;
                sinceProgress = 0;
                stillFor = 0;
            }
            view.StillSeconds = stillFor;
            NoteWeek();
            if (WatchEnding(view))
            {
                return;
            }
            if (_season.UntilFirstFullTime && _wasInMatch && view.Scene != SceneNames.MatchReport)
            {
                return;
            }
            _wasInMatch |= view.Scene == SceneNames.MatchReport;
            var player = Players.FirstOrDefault(p => p.IsOn(view));
            _screen = player?.Screen ?? "unknown (" + view.Scene + ")";
            NoteCardPlayed(player, view);
            ScreenMove? move;
            try
            {
                move = player?.Next(view, _choices);
            }
            catch (AutoplayStuck e)
            {
                throw Stop("missing name", e.Message + "; " + view.Describe());
            }
            // A state is photographed once settled, or as the player leaves it, whichever comes first.
            Photograph(view, leaving: move is { Idle: false });
            if (move is { Idle: false } && WantsQuit(view))
            {
                sinceProgress = 0;
                continue;
            }
            // A person taps once and waits for it to take: the same button again only after a moment.
            if (move is { Idle: false } && move.Path == lastTap && sinceTap < RepeatTapSeconds)
            {
                move = null;
            }
            if (move is not null)
            {
                _cardPressed = player is MatchHandScreenPlayer && move.Path.EndsWith(MatchHandScreenPlayer.PlayButton, StringComparison.Ordinal) ? move.Path : null;
                lastTap = move.Path;
                sinceTap = 0;
                Remember(move);
                Host.Tap(move.Path);
                if (!move.Idle)
                {
                    sinceProgress = 0;
                }
                if (move.Path == "ContinueButton")
                {
                    CheckContinuedCareer();
                    continue;
                }
            }
            var frames = Host.FramesFor(move is { Idle: true } ? HurrySeconds : LookSeconds);
            Run(frames);
            // In the window, what the player looked at is drawn at each look, so a season can be watched.
            Host.ShowInWindow();
            if (Host.Loop.IsShutDown)
            {
                AfterQuit(crashed: false);
                sinceProgress = 0;
                continue;
            }
            sinceProgress += frames * Host.FrameStep;
            stillFor += frames * Host.FrameStep;
            sinceTap += frames * Host.FrameStep;
            // Waiting on a tween, a delayed call or a scene load is waiting on the game, not locked.
            if (Host.Loop.Busy() is not null)
            {
                sinceProgress = 0;
            }
            if (sinceProgress > SoftLockSeconds)
            {
                throw Stop("soft-lock", (player is null ? "no screen player knows this screen" : $"no way on, nothing changing and nothing running for {SoftLockSeconds} s") + "; " + view.Describe());
            }
            JumpWhenAsked();
        }
    }

    /// <summary>A press on a card's play button was taken when that button is gone (a refused card keeps it).</summary>
    private void NoteCardPlayed(ScreenPlayer? player, ScreenView view)
    {
        if (_cardPressed is { } pressed && (player is not MatchHandScreenPlayer || !view.Controls.Any(c => c.Path == pressed)))
        {
            _cardsPlayed++;
            _cardPressed = null;
        }
    }

    /// <summary>Runs frames one by one, stopping at a quit: the loop shuts down at the end of the frame that asked for it.</summary>
    private void Run(int frames)
    {
        for (var i = 0; i < frames && !Host.Loop.IsShutDown; i++)
        {
            Host.Step();
            _simulatedSeconds += Host.FrameStep;
        }
    }

    private void StartGame(int seed)
    {
        _game = new HeadlessGame(new HeadlessOptions
        {
            PersistentDataPath = _saves,
            ContentPath = Path.Combine(AppContext.BaseDirectory, "content"),
            FailOnError = true,
            InWindow = _season.InWindow,
            ScreenWidth = _season.Width,
            ScreenHeight = _season.Height,
            FrameStep = 1f / _season.FramesPerSecond,
        }, development: _season.Policy.JumpTo is not null, seed: seed);
        _game.StartTitle();
        if (VLManager.I?.Failure is { } failure)
        {
            throw Stop("error", "the game could not start: " + failure.Describe());
        }
    }

    private void NoteWeek()
    {
        if (VLManager.I is { CurrentStoryStep: not null } game)
        {
            _weeks = Math.Max(_weeks, game.AtChampionshipWeek);
        }
    }

    /// <summary>
    /// The endings scene: the step it opened on must be an ending, and its reason must show within the soft-lock
    /// time. The season is over when the title is back after the restart.
    /// </summary>
    private bool WatchEnding(ScreenView view)
    {
        if (view.Scene == SceneNames.PlotEvents && _endingExpected is null)
        {
            var world = StoryWorld.Current ?? throw Stop("error", "the endings scene opened with no story");
            var ending = GameOverEnding.Of(world);
            if (!AutoplayPolicy.EndingNames.ContainsKey(ending.Step))
            {
                throw Stop("no ending", $"the endings scene opened on the step {ending.Step}, which is no ending");
            }
            _endingExpected = ending;
        }
        if (_endingExpected is { } expected && _endingShown is null && ReasonShows(view, expected))
        {
            _endingShown = AutoplayPolicy.EndingNames[expected.Step];
            _log?.WriteLine($"  seed {_season.Seed}: ending \"{_endingShown}\" shown in week {_weeks}");
        }
        return _endingShown is not null && view.Scene == SceneNames.Intro;
    }

    private static bool ReasonShows(ScreenView view, GameOverEnding ending)
    {
        var reason = QF.I18n.T(ending.ReasonKey);
        var start = reason.Split('<')[0];
        start = start.Length > 40 ? start[..40] : start;
        return start.Length > 0 && view.Shows(start);
    }

    /// <summary>The development build's jump, for an ending play cannot reach in a reasonable number of seasons.</summary>
    private void JumpWhenAsked()
    {
        if (_jumped || _season.Policy.JumpTo is not { } ending || StoryWorld.Current is not { State.CurrentStoryStep: not null } world
            || SceneManager.ActiveSceneName != SceneNames.Dialogues)
        {
            return;
        }
        _jumped = true;
        LocalAndCloudSaveLoad.DeleteSavedGame();
        StoryJump.ToEnding(world, ending, ladyLove: true, broughtDownSplatter: true);
        SceneChanger.ChangeScene(SceneNames.PlotEvents);
        Remember(new ScreenMove("(development jump)", "to " + ending));
    }

    /// <summary>
    /// Each screen met is quit with the run's chance, at a random move into it (mid-dialogue, mid-match, just
    /// after a tap that asked for a save); never on the title or once the ending is on its way.
    /// </summary>
    private bool WantsQuit(ScreenView view)
    {
        if (_screen != _quitRolledFor)
        {
            _quitRolledFor = _screen;
            _movesToQuit = _season.QuitChance > 0 && _choices.Chance(_season.QuitChance) ? _choices.Below(MovesIntoAScreen) : -1;
        }
        if (_movesToQuit < 0 || _endingExpected is not null || _jumped || view.Scene == SceneNames.Intro || _movesToQuit-- > 0)
        {
            return false;
        }
        _movesToQuit = -1;
        if (view.Find("SettingsButton") is { } settings && _choices.Chance(0.5))
        {
            _choices.QuitFromSettings = true;
            Remember(new ScreenMove(settings.Path, "settings, to quit"));
            Host.Tap(settings.Path);
            Run(Host.FramesFor(LookSeconds));
            return true;
        }
        Remember(new ScreenMove("(crash)", "the game stops without its save on quit"));
        // The save on quit runs as the loop shuts down; a crash never gets to it, so every file of the save
        // folder is put back as it lay at the moment of the crash.
        var before = Directory.GetFiles(_saves, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllBytes);
        _game!.Dispose();
        _game = null;
        foreach (var file in Directory.GetFiles(_saves, "*", SearchOption.AllDirectories).Where(f => !before.ContainsKey(f)))
        {
            File.Delete(file);
        }
        foreach (var (file, bytes) in before)
        {
            File.WriteAllBytes(file, bytes);
        }
        AfterQuit(crashed: true);
        return true;
    }

    private void AfterQuit(bool crashed)
    {
        _quits++;
        _game?.Dispose();
        _game = null;
        _choices.QuitFromSettings = false;
        _cardPressed = null;
        _savedAtQuit = SavedCareerKeys.Read(SaveFilePath);
        _choices.ContinueCareer = SavedCareerKeys.HasCareer(_savedAtQuit);
        _log?.WriteLine($"  seed {_season.Seed}: {(crashed ? "crashed" : "quit")} on the {_screen} screen, week {_weeks}; "
            + (_choices.ContinueCareer ? "continuing" : "no career saved yet, starting again"));
        _wasInMatch = false;
        StartGame(_season.Seed + 7919 * _quits);
    }

    /// <summary>Right after the restore, before the step's scene has done anything: the career written back must be the one saved.</summary>
    private void CheckContinuedCareer()
    {
        _choices.ContinueCareer = false;
        Host.RunUntil(() => VLManager.I is { CurrentStoryStep: not null } || SceneManager.ActiveSceneName != SceneNames.Intro,
            "the saved career to be restored", SoftLockSeconds);
        if (VLManager.I is not { CurrentStoryStep: not null })
        {
            throw Stop("save mismatch", "the continue restored no career");
        }
        LocalAndCloudSaveLoad.I!.SaveNow();
        var restored = SavedCareerKeys.Read(SaveFilePath);
        var differences = SavedCareerKeys.Differences(_savedAtQuit ?? new Dictionary<string, string>(), restored);
        if (differences.Count > 0)
        {
            throw Stop("save mismatch", "the continued career differs from the saved one in "
                + string.Join("; ", differences.Select(k => SavedCareerKeys.Contrast(k, _savedAtQuit!, restored))));
        }
    }

    /// <summary>
    /// A picture of each new screen state (the screen and the names it offers), taken once the state has lasted
    /// <see cref="SettleSeconds"/>, so that what fades in between states is not what is kept, or at the latest as
    /// the player taps its way on from it.
    /// </summary>
    private void Photograph(ScreenView view, bool leaving)
    {
        if (_season.ShotsFolder is not { } folder || !_season.InWindow)
        {
            return;
        }
        var state = _screen + ":" + string.Join(",", view.Controls.Select(c => c.Name).Distinct().Order(StringComparer.Ordinal));
        if (state != _shotState)
        {
            _shotState = state;
            _shotStateSince = _simulatedSeconds;
        }
        if (state == _lastShot || (!leaving && _simulatedSeconds - _shotStateSince < SettleSeconds))
        {
            return;
        }
        var name = $"{_season.Seed}-{_pictures + 1:0000}-{_screen.Replace(' ', '-')}.png";
        // A one-colour moment (a panel's full cover) is no picture of the state: it is taken again at the next look.
        if (Host.Photograph(Path.Combine(folder, name), out var blank))
        {
            _lastShot = state;
            _pictures++;
        }
        else if (!blank)
        {
            throw Stop("error", "the picture " + name + " could not be written");
        }
    }

    private void Remember(ScreenMove move)
    {
        _moves++;
        _lastMoves.Enqueue($"{_screen}: {move.Meaning}");
        if (TracesMoves)
        {
            _log?.WriteLine($"    {_simulatedSeconds:0.0}s {_screen}: {move.Meaning}");
        }
        while (_lastMoves.Count > KeptMoves)
        {
            _lastMoves.Dequeue();
        }
    }

    private AutoplayStop Stop(string kind, string problem) => new(Failure(kind, problem));

    private AutoplayFailure Failure(string kind, string problem) =>
        new(kind, _screen, VLManager.I?.CurrentStoryStep?.Step.ToString() ?? "none", _weeks, _season.Seed, problem, [.. _lastMoves]);
}
