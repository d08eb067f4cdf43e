using System.Numerics;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// A banner over every screen while the career's saves fail: that the career is not being saved and
/// why, in the player's language. It follows <see cref="LocalAndCloudSaveLoad.Health"/>, which decides
/// when there is something to say; it comes when a save point fails and goes at the first that works.
/// </summary>
public sealed class SaveFailingNotice : Component
{
    /// <summary>Above the screens and their panels, below the start-up error, which covers everything.</summary>
    public const int SortOrder = 1500;

    /// <summary>Tall enough for the heading and four lines of the reason at the reference size.</summary>
    public const float BandHeight = 320;

    private static SaveFailingNotice? _live;
    private Canvas? _banner;

    /// <summary>The texts on the banner, title first; empty while it is hidden.</summary>
    public List<string> Texts { get; } = [];

    protected override void Awake()
    {
        // "Intro" loaded again brings a second copy; one notice listens for the whole run.
        if (_live is { IsDestroyed: false } && !ReferenceEquals(_live, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }
        _live = this;
        LocalAndCloudSaveLoad.Health.Changed += Refresh;
        GameObject.DontDestroyOnLoad(GameObject);
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_live, this))
        {
            _live = null;
            LocalAndCloudSaveLoad.Health.Changed -= Refresh;
            Hide();
        }
    }

    /// <summary>The banner over the screen a new career goes to, with a folder standing where its save belongs.</summary>
    public static void RegisterTour(TourRegistry tour) =>
        tour.Add("save-failing", "banner", d =>
        {
            // The failed save is logged as an error; here it is what the picture shows.
            d.Host.FailOnError = false;
            Directory.CreateDirectory(Path.Combine(Folders.PersistentFile(SaveKeys.FileName), "in the way"));
            d.StartTitle();
            d.Tap("NewGameButton");
            d.RunUntil(() => LocalAndCloudSaveLoad.Health.Failing, "a save point to fail");
        });

    private void Refresh()
    {
        Hide();
        if (LocalAndCloudSaveLoad.Health.Problem is { } why)
        {
            Show(why);
        }
    }

    private void Show(string why)
    {
        Texts.Add(I18n.T(FrameTexts.SaveFailingTitle));
        Texts.Add(I18n.T(FrameTexts.SaveFailingBody, why));
        var theme = GlobalUISettings.Current;
        _banner = Ui.Canvas("[SaveFailingNotice]", SortOrder);
        GameObject.DontDestroyOnLoad(_banner.GameObject);
        var panel = Ui.Panel("SaveFailingBanner", _banner.Transform, theme.Warning);
        // The banner tells, it does not stop play: taps go through to the screen below.
        panel.RaycastTarget = false;
        // Along the bottom edge, where the screens keep the least: the game's name and headings stay in view.
        var band = panel.RectTransform.Anchor(Vector2.Zero, Vector2.UnitX);
        band.Pivot = new Vector2(0.5f, 0f);
        band.SizeDelta = new Vector2(0, BandHeight);
        // The reason quotes the system's message, of any length: both texts step their type down to stay in the band.
        var title = Ui.Label("SaveFailingTitle", band, "", theme.Heading with { Size = theme.CaptionSize });
        title.RectTransform.Band(20, 80, 1000);
        TextShrink.Fit(title, Texts[0], theme.CaptionSize);
        var body = Ui.Label("SaveFailingBody", band, "", theme.Small);
        body.RectTransform.Band(105, 200, 1000);
        TextShrink.Fit(body, Texts[1], theme.SmallSize);
    }

    private void Hide()
    {
        Texts.Clear();
        if (_banner is { IsDestroyed: false })
        {
            GameObject.Destroy(_banner.GameObject);
        }
        _banner = null;
    }
}
