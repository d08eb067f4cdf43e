using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The panel that describes either club of the running match. <see cref="TeamInfoSheet"/> writes
/// what it says; this opens and closes it, writes the body out and guards against taps while it moves.
/// </summary>
public sealed class TeamInfoManager : SceneSingleton<TeamInfoManager>
{
    public const string TextTweenId = "TeamInfoPanelText";

    public CanvasGroup TeamInfoPanel { get; set; } = null!;
    public Text Stadium { get; set; } = null!;
    public Image TeamLogo { get; set; } = null!;
    public Text Team { get; set; } = null!;
    public Text Manager { get; set; } = null!;
    public Text Info { get; set; } = null!;
    public Button CloseButton { get; set; } = null!;

    /// <summary>The running match; the match screen sets it.</summary>
    public TheMatchRunningState? RS { get; set; }

    /// <summary>Whether the match's control button takes taps now; the panel opens only then.</summary>
    public Func<bool> ControlInteractable { get; set; } = () => true;

    /// <summary>Off from the start; the match clears it when it kicks off or its tutorial closes.</summary>
    public bool Disabled { get; set; } = true;

    /// <summary>The panel is fading in, writing or fading out; taps wait for it.</summary>
    public bool OpeningOrClosing { get; private set; }

    /// <summary>What the panel shows now; none before it first opened.</summary>
    public TeamInfoSheet? Shown { get; private set; }

    private Canvas _canvas = null!;

    private static GlobalUISettings Theme => GlobalUISettings.Current;

    /// <summary>The player's club during the first half, and the opponent's.</summary>
    public static void RegisterTour(TourRegistry tour)
    {
        tour.Add("team-info", "players-club", d =>
        {
            d.MatchPanelsAt(turns: 12);
            I!.OpenCalcInfo();
        });
        tour.Add("team-info", "opponent", d =>
        {
            d.MatchPanelsAt(turns: 12);
            I!.OpenOppInfo();
        });
    }

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        Disabled = true;
        _canvas = TeamInfoView.Build(this, Theme);
        TeamInfoPanel.Alpha = 0;
        TeamInfoPanel.GameObject.SetActive(false);
    }

    public void OpenCalcInfo()
    {
        if (RS is { } rs)
        {
            OpenTeamInfo(rs.IsCalcHome);
        }
    }

    public void OpenOppInfo()
    {
        if (RS is { } rs)
        {
            OpenTeamInfo(!rs.IsCalcHome);
        }
    }

    /// <summary>Opens the panel on the home club (true) or the visiting club.</summary>
    public void OpenTeamInfo(bool isHome)
    {
        if (RS is not { } rs || !ControlInteractable() || Disabled || OpeningOrClosing)
        {
            return;
        }
        OpeningOrClosing = true;
        Haptics.Medium();
        Haptics.Light();
        VLAudioManager.Play("CLICK");
        var sheet = TeamInfoSheet.Describe(rs, isHome, k => I18n.T(k), new TeamInfoSheet.Inks(
            Hex(Theme.Accent), Hex(Theme.PaleReddish), Hex(Theme.PaleBlueish)));
        Shown = sheet;
        Kalogger.Log(nameof(TeamInfoManager), "calcMatchStatePersistent " + rs.Calc.MatchStatePersistent.Karma);
        Stadium.Value = sheet.Stadium;
        TeamLogo.SpriteName = sheet.Logo;
        Team.Value = sheet.Team;
        Manager.Value = sheet.Manager;
        CloseButton.GetComponentInChildren<Text>(true)!.Value = I18n.T(BetweenMatchesTexts.TeamInfoClose);
        Info.Value = "";
        TeamInfoPanel.GameObject.SetActive(true);
        TeamInfoPanel.Alpha = 0;
        ScreenStack.Push(_canvas, CloseTeamInfo);
        // The panel lies over the match, which stands still beneath it: its own tweens run on real time.
        TeamInfoPanel.TweenAlpha(1, 0.2f).SetUnscaled().OnComplete(() =>
        {
            Info.Value = sheet.Info;
            Info.VisibleCharacters = 0;
            Info.TweenVisibleCharacters(Info.CharacterCount, Theme.TextCharWriteSpeedFast * Info.CharacterCount).SetUnscaled().SetId(TextTweenId);
            Tweens.DelayedCall(0.5f, () => OpeningOrClosing = false, realTime: true).SetId(TextTweenId);
        });
    }

    public void CloseTeamInfo()
    {
        if (OpeningOrClosing || !TeamInfoPanel.GameObject.ActiveSelf)
        {
            return;
        }
        OpeningOrClosing = true;
        Tweens.Kill(TextTweenId);
        Info.VisibleCharacters = int.MaxValue;
        Haptics.Medium();
        ScreenStack.Remove(_canvas);
        TeamInfoPanel.TweenAlpha(0, Theme.FadeFast).SetUnscaled().OnComplete(() =>
        {
            TeamInfoPanel.GameObject.SetActive(false);
            OpeningOrClosing = false;
        });
    }

    private static string Hex(Color c) =>
        $"{(int)(c.R * 255):X2}{(int)(c.G * 255):X2}{(int)(c.B * 255):X2}{(int)(c.A * 255):X2}";
}
