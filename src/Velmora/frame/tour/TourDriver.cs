using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// What a tour state's set-up drives: a fresh seeded game on a headless host (drawing into the tour
/// window when there is one), with the player's moves and a few ways into the game's states. Folders a
/// set-up makes through it are removed when the state is done.
/// </summary>
public sealed class TourDriver(HeadlessGame game)
{
    private readonly List<string> _temporaryFolders = [];

    public HeadlessGame Game { get; } = game;

    public HeadlessHost Host => Game.Host;

    public void Tap(string path) => Host.Tap(path);

    public void PressKey(Key key) => Host.PressKey(key);

    public void Advance(float seconds) => Host.Advance(seconds);

    public void Step(int frames = 1) => Host.Step(frames);

    public int RunUntil(Func<bool> condition, string waitingFor, float timeoutSeconds = 30f) =>
        Host.RunUntil(condition, waitingFor, timeoutSeconds);

    public int RunUntilIdle(float timeoutSeconds = 60f) => Host.RunUntilIdle(timeoutSeconds);

    public string TextOf(string path) => Host.TextOf(path);

    public IReadOnlyList<string> VisibleTexts() => Host.VisibleTexts();

    /// <summary>The title, ready: the staged start-up done and the screen settled.</summary>
    public TourDriver StartTitle()
    {
        Game.StartTitle();
        Host.RunUntilIdle();
        return this;
    }

    /// <summary>A new career from the title, waited for until its first step's scene has settled.</summary>
    public TourDriver StartNewCareer()
    {
        StartTitle();
        Host.Tap("NewGameButton");
        Host.RunUntil(() => SceneManager.ActiveSceneName != SceneNames.Intro, "the first story step's scene");
        Host.RunUntilIdle();
        return this;
    }

    /// <summary>Changes scene the way the game does and waits until the new screen has settled.</summary>
    public TourDriver GoToScene(string sceneName)
    {
        SceneChanger.ChangeScene(sceneName);
        Host.RunUntil(() => SceneManager.ActiveSceneName == sceneName, $"the scene \"{sceneName}\"");
        Host.RunUntilIdle();
        return this;
    }

    /// <summary>
    /// A career's match scene, set up and waiting on its information panel: the coach owning
    /// <paramref name="cards"/> (besides what he has) and the tutorial in <paramref name="tutorial"/>.
    /// </summary>
    public TourDriver ToCareerMatch(IEnumerable<string> cards, VLState.TutorialState tutorial)
    {
        StartTitle();
        foreach (var card in cards)
            VLManager.I!.Rocco.AddCardToInventory(card);
        VLState.ShowTutorials = tutorial;
        Host.LoadScene(SceneNames.MatchReport);
        Host.RunUntil(() => TheMatchScene.I?.Match?.Phase >= TheMatch.MatchPhase.MATCH_INFORMATION, "the match to be set up");
        return this;
    }

    /// <summary>Whether the button at that path is on screen and takes a press now.</summary>
    public bool Usable(string path) =>
        Host.Exists(path) && (ObjectPath.Find(path)?.GetComponent<Velmora.Runtime.UI.Button>()?.IsInteractable() ?? false);

    /// <summary>From the information panel to the deck picker (or past it when it does not open).</summary>
    public TourDriver ToDeckPicker()
    {
        RunUntil(() => Usable("InfoOKButton"), "the information panel's start");
        Tap("InfoOKButton");
        RunUntil(() => Usable("PickerButtonOk") || TrainingManager.I is { TrainingPanel.ActiveSelf: true }
            || TheMatchScene.I!.Match.Phase == TheMatch.MatchPhase.FIRST_HALF, "the training or the deck picker");
        if (TrainingManager.I is { TrainingPanel.ActiveSelf: true } training)
        {
            // The week's training first: its first kind, as a player in a hurry picks it.
            RunUntilIdle();
            Tap("Intro/CloseInfo");
            RunUntilIdle();
            Tap("TrainingPanelRoot/" + training.Offered[0].Type + "/DoThis");
            RunUntilIdle();
            Tap("FeedbackPanel/EndTraining");
            CardsTour.ThroughTheTrainingsEffect(Host);
            RunUntil(() => Usable("PickerButtonOk") || TheMatchScene.I!.Match.Phase == TheMatch.MatchPhase.FIRST_HALF, "the deck picker");
        }
        return this;
    }

    /// <summary>From the deck picker, with the kinds named picked, to the kick-off.</summary>
    public TourDriver PickAndPlay(params string[] cards)
    {
        foreach (var card in cards)
            PickCard(card);
        if (!Host.Exists("PickedPanel"))
            Tap("PickerButtonOk");
        RunUntil(() => Usable("Play"), "the summary's play");
        Tap("Play");
        RunUntil(() => TheMatchScene.I!.Match.Phase == TheMatch.MatchPhase.FIRST_HALF, "the kick-off");
        return this;
    }

    /// <summary>A tap on a kind in the deck picker, its row scrolled into view first.</summary>
    public void PickCard(string card, string part = "")
    {
        MatchDeckBuilder.I!.ScrollTo(card);
        Step();
        Tap(part.Length == 0 ? card : card + "/" + part);
    }

    /// <summary>Until the player's first choice of a turn, the clubs' power display left out.</summary>
    public TourDriver ToAChoice()
    {
        TheMatchScene.I!.Match.RS.ShownPowerBalance = true;
        RunUntil(() => MatchUIButtonsManager.I!.AcceptsPress, "a choice to make", 240);
        RunUntilIdle();
        return this;
    }

    /// <summary>Writes a file into this run's save folder before the game reads it (a save to continue, a broken one).</summary>
    public void WriteSaveFile(string name, string contents) => File.WriteAllText(Folders.PersistentFile(name), contents);

    /// <summary>
    /// Points the game at a copy of the packaged content that <paramref name="edit"/> may change, before the
    /// start-up reads it: the way to show what a damaged file does.
    /// </summary>
    public void UseEditedContent(Action<string> edit)
    {
        var copy = Path.Combine(Path.GetTempPath(), "velmora-tour", Guid.NewGuid().ToString("N"));
        HeadlessGame.CopyFolder(Folders.Content, copy);
        _temporaryFolders.Add(copy);
        edit(copy);
        Folders.Content = copy;
    }

    internal void CleanUp()
    {
        foreach (var folder in _temporaryFolders)
        {
            try
            {
                Directory.Delete(folder, true);
            }
            catch (IOException)
            {
                // A stray copy in the temporary folder is no harm.
            }
        }
    }
}
