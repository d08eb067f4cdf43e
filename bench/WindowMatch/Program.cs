using System.Numerics;
using Velmora;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Bench.WindowMatch;

/// <summary>
/// <c>WindowMatch FRAME_LOG FRAMES [SEED]</c>: the game in its window host, with the frame log on, taken from the
/// title to a career match in a storm and played there for FRAMES frames after the first choice, then closed.
/// A driver taps the screen's buttons by name through simulated input, as the headless tests do, so each
/// frame costs what a player's would: the loop, its drawing and the flush into the window.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2 || !int.TryParse(args[1], out var frames) || frames < 1)
        {
            Console.Error.WriteLine("usage: WindowMatch FRAME_LOG FRAMES [SEED]");
            return 64;
        }
        var seed = args.Length > 2 && int.TryParse(args[2], out var s) ? s : 5;
        SimpleGameManager.StartupSeed = seed;
        // The window keeps its size: the first run's switch to full screen is for a player.
        VLState.DidGoToFullScreenAtStart = true;
        var host = new WindowHost(new WindowOptions { FrameLogPath = args[0], Seed = seed, Resizable = false });
        var code = host.Run(loop =>
        {
            GameScenes.RegisterAll();
            var input = new SimulatedInput();
            loop.InputSource = input;
            var driver = new GameObject("[WindowMatchDriver]");
            driver.AddComponent<MatchDriver>().Set(input, frames);
            GameObject.DontDestroyOnLoad(driver);
            SceneManager.LoadSceneAsync(SceneNames.Intro);
        });
        if (code == 0 && !MatchDriver.Finished)
        {
            Console.Error.WriteLine("the window closed before the match had been played");
            return 1;
        }
        return code;
    }
}

/// <summary>Takes the game to the match and plays it: each step looks at the screen and taps what a player would.</summary>
public sealed class MatchDriver : Component
{
    // Longer than any panel's fade-in: a button is tapped once and given time to take.
    private const float TapGap = 0.4f;
    private const int GiveUpFrames = 60 * 240;

    private static readonly string[] Panels = ["TutorialButton", "TipClose", "CloserButton", "DrawnFeedbackOk"];
    private static readonly string[] WayToKickOff = ["InfoOKButton", "IntroCloseButton", "PickerButtonOk", "Play"];

    private SimulatedInput _input = null!;
    private int _framesToPlay;
    private int _frames;
    private int _playedFrames;
    private int _turns;
    private float _sinceTap = TapGap;
    private int _tapStage;
    private Stage _stage;

    public static bool Finished { get; private set; }

    private enum Stage { Title, MatchLoading, ToFirstChoice, Playing }

    public void Set(SimulatedInput input, int frames)
    {
        _input = input;
        _framesToPlay = frames;
    }

    protected override void Update()
    {
        _frames++;
        _sinceTap += Time.DeltaTime;
        if (_stage != Stage.Playing && _frames > GiveUpFrames)
        {
            Console.Error.WriteLine($"gave up at {_stage} after {_frames} frames");
            Application.Quit();
            return;
        }
        // A tap: the pointer moved, pressed one frame, released the next.
        if (_tapStage == 1)
        {
            _input.PressPointer();
            _tapStage = 2;
            return;
        }
        if (_tapStage == 2)
        {
            _input.ReleasePointer();
            _tapStage = 0;
            return;
        }
        switch (_stage)
        {
            case Stage.Title when !SimpleGameManager.NotReadyYet():
                // The week's training and the first match's tutorial have screens of their own; this is a player who knows them.
                MatchScreenSeams.OpenTraining = null;
                VLState.ShowTutorials = VLState.TutorialState.SHOWN_ALSO_VUVUZELAS_TIP;
                SceneManager.LoadSceneAsync(SceneNames.MatchReport);
                _stage = Stage.MatchLoading;
                break;
            case Stage.MatchLoading when TheMatchScene.I?.Match?.Phase >= TheMatch.MatchPhase.MATCH_INFORMATION:
                TheMatchScene.I.Match.RS.MatchWeather = TheMatchRunningState.Weather.STORM;
                _stage = Stage.ToFirstChoice;
                break;
            case Stage.ToFirstChoice:
                if (TapFirst(Panels) || TapFirst(WayToKickOff))
                    break;
                // The clubs' power shows once at the first choice and holds the buttons while it does.
                if (MatchUIButtonsManager.I is { AcceptsPress: true } && ObjectPath.Find("PowerCovering") is not { ActiveInHierarchy: true })
                {
                    Console.WriteLine($"first choice at frame {Time.FrameCount}");
                    _stage = Stage.Playing;
                }
                break;
            case Stage.Playing:
                Play();
                break;
        }
    }

    private void Play()
    {
        if (++_playedFrames >= _framesToPlay)
        {
            var match = TheMatchScene.I?.Match;
            Console.WriteLine($"played {_playedFrames} frames: {_turns} turns pressed, phase {match?.Phase}, minute {match?.RS.PlayMinute():0}");
            Finished = true;
            Application.Quit();
            return;
        }
        if (TapFirst(Panels) || CardHintManager.I is { CloseHintEnabled: true } && TapFirst(["HintContainer"]))
            return;
        if (MatchUIButtonsManager.I is { AcceptsPress: true } && _sinceTap >= TapGap)
        {
            var risk = QF.TT.Rng.Range(0, 2) == 1 && !TheMatchScene.I!.Match.RS.RiskIsBlocked();
            if (Tap(risk ? "Risk" : "Control"))
                _turns++;
            return;
        }
        if (MatchStatsManager.I is { Report.FullTime: false })
            TapFirst(["OkButton"]);
    }

    private bool TapFirst(string[] names)
    {
        if (_sinceTap < TapGap)
            return false;
        foreach (var name in names)
        {
            if (Tap(name))
                return true;
        }
        return false;
    }

    private bool Tap(string path)
    {
        if (ObjectPath.Find(path) is not { ActiveInHierarchy: true } found || found.GetComponent<Button>() is { } button && !button.IsInteractable())
            return false;
        var target = found.GetComponent<ITapTarget>() ?? found.GetComponentInChildren<ITapTarget>();
        if (target is not { CanBeTapped: true })
            return false;
        _input.MovePointer(target.ScreenRect.Center);
        _tapStage = 1;
        _sinceTap = 0;
        return true;
    }
}
