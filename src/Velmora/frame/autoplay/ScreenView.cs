using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// What a player sees at one moment: the scene, the controls that would take a tap (visible, usable and on
/// top) and the texts shown. Screen players decide from this alone; <see cref="CanTap"/> asks the host about
/// a tap area that is no button (the dialogue's click collector).
/// </summary>
public sealed class ScreenView
{
    private readonly Func<string, string?> _whyNotTappable;

    public ScreenView(string scene, IReadOnlyList<TappableControl> controls, IReadOnlyList<string> texts, Func<string, string?> whyNotTappable)
    {
        Scene = scene;
        Controls = controls;
        Texts = texts;
        _whyNotTappable = whyNotTappable;
    }

    public string Scene { get; }

    public IReadOnlyList<TappableControl> Controls { get; }

    public IReadOnlyList<string> Texts { get; }

    /// <summary>How long the texts have stayed as they are, in simulated seconds: a player reads before tapping on.</summary>
    public float StillSeconds { get; set; }

    /// <summary>Reads the screen of a running host.</summary>
    public static ScreenView Of(HeadlessHost host) =>
        new(SceneManager.ActiveSceneName ?? "", host.TappableNow(), host.VisibleTexts(), host.WhyNotTappable);

    /// <summary>The tappable controls of that name, in the order they were made.</summary>
    public IReadOnlyList<TappableControl> Named(string name) => [.. Controls.Where(c => c.Name == name)];

    /// <summary>The first tappable control of that name, or null.</summary>
    public TappableControl? Find(string name) => Controls.FirstOrDefault(c => c.Name == name);

    public bool Has(string name) => Controls.Any(c => c.Name == name);

    /// <summary>Whether a tap on that path would land now (for areas that are no buttons).</summary>
    public bool CanTap(string path) => _whyNotTappable(path) is null;

    public bool Shows(string text) => Texts.Any(t => t.Contains(text, StringComparison.Ordinal));

    /// <summary>The controls and a few texts, for a failure report.</summary>
    public string Describe()
    {
        var controls = Controls.Count == 0 ? "nothing" : string.Join(", ", Controls.Select(c => c.Caption.Length > 0 ? $"{c.Path} \"{c.Caption}\"" : c.Path));
        var texts = string.Join(" | ", Texts.Where(t => t.Length > 0).Take(6).Select(t => t.Length > 50 ? t[..50] + "…" : t));
        return $"scene {Scene}; tappable: {controls}; texts: {texts}";
    }
}
