using QF;
using Velmora.Runtime.UI;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// Shown in place of a covered screen when a start-up stage fails: says the game could not start and
/// names the file and the row at fault, so a broken sheet is found instead of a hang.
/// </summary>
public sealed class StartupErrorScreen : Component
{
    public StartupFailure? Shown { get; private set; }

    /// <summary>The texts a player would read, in reading order.</summary>
    public List<string> Texts { get; } = [];

    private static StartupErrorScreen? _live;

    protected override void Awake()
    {
        // "Intro" loaded again brings a second copy; one screen listens for the whole run.
        if (_live is { IsDestroyed: false } && !ReferenceEquals(_live, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }
        _live = this;
        VLManager.StartupFailed += Show;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_live, this))
        {
            _live = null;
            VLManager.StartupFailed -= Show;
        }
    }

    private void Show(StartupFailure failure)
    {
        Shown = failure;
        Texts.Clear();
        // The translation sheet may itself be the file at fault, so every line has an English fallback.
        Texts.Add(Say(FrameTexts.StartupErrorTitle, "The game could not start"));
        Texts.Add(Say(FrameTexts.StartupErrorBody, "A content file is damaged, so the game stopped before it could start:"));
        Texts.Add(failure.Describe());
        Texts.Add(Say(FrameTexts.StartupErrorHint, "Restore the file from a fresh copy of the game and start it again."));
        Draw();
    }

    /// <summary>Over everything, the scene's cover included, which stays up because the game never runs.</summary>
    private void Draw()
    {
        var theme = GlobalUISettings.Current;
        var canvas = Ui.Canvas("[StartupErrorCanvas]", 2000);
        GameObject.DontDestroyOnLoad(canvas.GameObject);
        var root = canvas.Transform;
        Ui.Panel("Background", root, theme.Warning);
        Ui.Label("Title", root, Texts[0], theme.Heading).RectTransform.Band(300, 200, 900);
        Ui.Label("Body", root, Texts[1], theme.Body).RectTransform.Band(560, 200, 900);
        Ui.Label("Where", root, Texts[2], theme.Body with { Colour = Color.White }).RectTransform.Band(800, 400, 900);
        Ui.Label("Hint", root, Texts[3], theme.Small).RectTransform.Band(1300, 200, 900);
    }

    private static string Say(string key, string fallback) =>
        I18n.Setup.IsSetupped() && I18n.AttemptTranslate(I18n.English, [key]) is not null ? I18n.T(key) : fallback;
}
