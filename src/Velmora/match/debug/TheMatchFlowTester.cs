/*
 * Plays a MatchFlowBench on screen by the clock. Awake lays out the labels and bars, then Restart
 * makes the bench and ties each club's dimensions to them; Update then passes a minute whenever
 * enough time has gone by. The layout has to come first, because building it fills the gauge table
 * that GaugeFor reads while the bench is being constructed. The Restart button swaps in a new
 * bench but keeps the same widgets, so the table is filled just once.
 */
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The dimension flow bench of development builds, a scene of its own (opened from the match debug
/// panel): the player's club and club 1 with their real wave settings run minute by minute, a minute
/// every 0.4 s up to 90, each dimension's text and bar showing its level and the line on top counting
/// the minutes each club led. The bench runs on copies, so a career's club records are left as they were.
/// </summary>
public sealed class TheMatchFlowTester : SceneSingleton<TheMatchFlowTester>
{
    public const string SceneName = "MatchFlowBench";
    public const float SecondsPerMinute = 0.4f;

    /// <summary>
    /// Used both as widget names and as the first part of the gauge keys, so the spelling must
    /// match the names MatchFlowBench's constructor asks for.
    /// </summary>
    private static readonly string[] Dimensions = ["Pressure", "Focus", "Surprise"];

    public MatchFlowBench Bench { get; private set; } = null!;
    public int Minute => Bench.Minute;
    public int DominanceCalc => Bench.DominanceCalc;
    public int DominanceBarc => Bench.DominanceBarc;
    public Text Button { get; private set; } = null!;

    /// <summary>
    /// Keyed by dimension plus club suffix, empty for the player: "Pressure" and
    /// "PressureOpponent". A key the bench asks for that is missing here throws in GaugeFor.
    /// </summary>
    private readonly Dictionary<string, (Text Feedback, Image Level)> _gauges = [];
    private float lastMinutePassed;

    private static GlobalUISettings T => GlobalUISettings.Current;

    public static void RegisterScene() => SceneManager.Register(SceneName, builder =>
    {
        builder.Create<TheMatchFlowTester>("[TheMatchFlowTester]");
        builder.Create<SceneChanger>("[SceneChanger]");
    });

    protected override void Awake()
    {
        if (!Claim())
            return;
        BuildPanel();
        Restart();
    }

    protected override void Update()
    {
        if (Bench.IsOver || Time.TotalTime - lastMinutePassed <= SecondsPerMinute)
            return;
        // Set to the present time rather than moved on by 0.4, so a slow frame is not caught up:
        // after a gap of 1 s one minute passes, not two.
        lastMinutePassed = Time.TotalTime;
        PassMinute();
    }

    /// <summary>
    /// Past minute 90 the bench returns without change, so a further call leaves the text as it
    /// was.
    /// </summary>
    public void PassMinute()
    {
        Bench.PassMinute();
        Button.Value = Bench.Button;
    }

    /// <summary>A fresh bench from minute 0 on new copies of the two clubs' waves.</summary>
    public void Restart()
    {
        var clubs = ClubInstancesConfig.Current ?? ClubInstancesConfig.LoadFromContent();
        // The bench's constructor calls GaugeFor once per dimension and club, six times in all.
        Bench = new MatchFlowBench(Copy(clubs.Get((ClubInstance.ClubName)0)), Copy(clubs.Get((ClubInstance.ClubName)1)), GaugeFor);
        Button.Value = I18n.T("MATCH_FLOW_READY");
        lastMinutePassed = Time.TotalTime;
    }

    private static ClubInstanceConfig Copy(ClubInstanceConfig club) => new()
    {
        ID = club.ID,
        Pressure = Copy(club.Pressure),
        Focus = Copy(club.Focus),
        Surprise = Copy(club.Surprise),
    };

    /// <summary>
    /// Carries over just the wave's settings, not its running state. A new setting that shapes the
    /// wave must be added here too, or the bench would run on its default.
    /// </summary>
    private static TeamDimensionConfig Copy(TeamDimensionConfig wave) => new()
    {
        PeriodWidth = wave.PeriodWidth,
        TeamConsumptionRateWhenHigh = wave.TeamConsumptionRateWhenHigh,
        TeamConsumptionRateWhenLow = wave.TeamConsumptionRateWhenLow,
    };

    private IDimensionGauge GaugeFor(string name)
    {
        var (feedback, level) = _gauges[name];
        return new Gauge(feedback, level);
    }

    private sealed class Gauge(Text feedback, Image level) : IDimensionGauge
    {
        public void Show(string label, float value)
        {
            // The label "Pressure" gives the key MATCH_PRESSURE. The text shows the value
            // unclamped while the bar stops at its ends: 1.2 reads "1.20" beside a full bar.
            feedback.Value = I18n.T("MATCH_" + label.ToUpperInvariant()) + " " + value.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
            level.FillAmount = Math.Clamp(value, 0, 1);
        }
    }

    private void BuildPanel()
    {
        var canvas = Ui.Canvas("FlowBenchCanvas", 0);
        var root = Ui.Rect("FlowBenchRoot", canvas.Transform).Pin(new System.Numerics.Vector2(0.5f), new System.Numerics.Vector2(MatchLayout.Width, MatchLayout.Height));
        Ui.Panel("Backdrop", root, T.Backdrop);
        Ui.Label("Heading", root, I18n.T("MATCH_FLOW_TITLE"), T.Heading).RectTransform.At(40, 60, 1000, 110);
        Button = Ui.Label("Button", root, "", T.Caption with { Colour = T.Accent });
        Button.RectTransform.At(40, 200, 1000, 90);
        var clubs = ClubInstance.ClubInstances;
        Club(root, "Calc", Name((ClubInstance.ClubName)0), "", T.PaleReddish, 340);
        Club(root, "Opponent", Name((ClubInstance.ClubName)1), "Opponent", T.PaleBlueish, 860);
        var buttons = T.SecondaryButton;
        Ui.Button("Restart", root, I18n.T("MATCH_FLOW_RESTART"), T.PrimaryButton, Restart).RectTransform.At(60, 1560, 460, 130);
        Ui.Button("Leave", root, I18n.T("MATCH_DEBUG_LOAD_TITLE"), buttons, () => SceneChanger.ChangeScene(SceneNames.Intro)).RectTransform.At(560, 1560, 460, 130);

        // A club that is missing or has an empty display name is shown by its enum name, with
        // underscores as spaces.
        string Name(ClubInstance.ClubName id) => clubs.TryGetValue(id, out var club) && club.DisplayName.Length > 0 ? club.DisplayName : id.ToString().Replace('_', ' ');
    }

    private void Club(RectTransform root, string side, string name, string suffix, Color colour, float y)
    {
        var panel = Ui.Panel(side + "Panel", root, T.PanelFill);
        panel.RaycastTarget = false;
        panel.RectTransform.At(40, y, 1000, 460);
        var rect = panel.RectTransform;
        Ui.Label(side + "Team", rect, name, T.Body with { Colour = colour, Bold = true, Wrap = false }).RectTransform.At(30, 20, 940, 70);
        for (int i = 0; i < Dimensions.Length; i++)
        {
            var dimension = Dimensions[i];
            // Rows start at 120, 230 and 340; the last ends at 410, inside the panel's height of
            // 460.
            float top = 120 + i * 110;
            var feedback = Ui.Label(dimension + "Feedback" + side, rect, "",
                T.Small with { Alignment = HorizontalAlignment.Left, Wrap = false });
            feedback.RectTransform.At(30, top, 360, 70);
            var track = Ui.Panel(dimension + "Track" + side, rect, T.Dark);
            track.RaycastTarget = false;
            track.RectTransform.At(400, top + 15, 560, 40);
            var level = Ui.Panel(dimension + "Level" + side, rect, colour);
            level.RaycastTarget = false;
            // Same rectangle as the track, which therefore shows as the unfilled part of the bar.
            level.RectTransform.At(400, top + 15, 560, 40);
            level.Type = ImageType.Filled;
            level.FillAmount = 0;
            _gauges[dimension + suffix] = (feedback, level);
        }
    }
}
