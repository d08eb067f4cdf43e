using System.Numerics;
using System.Text;
using BenchmarkDotNet.Attributes;
using Velmora.Runtime;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;
using Velmora.Runtime.UI.Gallery;

namespace Velmora.Bench;

/// <summary>
/// A frame of the widget gallery against a frame of an empty scene, and the gallery's layout and drawing
/// alone, all headless (the recording painter stands in for the window).
/// </summary>
[MemoryDiagnoser]
public class GalleryFrameBenchmarks
{
    private HeadlessHost _empty = null!;
    private HeadlessHost _gallery = null!;
    private RecordingPainter _painter = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The gallery shows a missing picture's placeholder on purpose; its logged error, which the
        // run's one log shows to both hosts, is no failure here.
        _empty = new HeadlessHost { FailOnError = false };
        _gallery = new HeadlessHost { FailOnError = false };
        WidgetGallery.Register(_gallery.Loop);
        _gallery.LoadScene(WidgetGallery.SceneName);
        _gallery.Step(10);
        _painter = new RecordingPainter(new Vector2(540, 960));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _gallery.Dispose();
        _empty.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void EmptySceneFrame()
    {
        _empty.Loop.MakeCurrent();
        _empty.Step();
    }

    [Benchmark]
    public void GalleryFrame()
    {
        _gallery.Loop.MakeCurrent();
        _gallery.Step();
    }

    [Benchmark]
    public int GalleryLayoutAndDraw()
    {
        _gallery.Loop.MakeCurrent();
        var ui = UiSystem.Current;
        ui.LayOut();
        _painter.Clear();
        ui.DrawCanvases(_painter);
        return _painter.Calls.Count;
    }
}

/// <summary>Parsing and laying out a 2,000-character text with markup, against the same characters without it.</summary>
[MemoryDiagnoser]
public class RichTextLayoutBenchmarks
{
    private string _plain = "";
    private string _rich = "";
    private readonly TextLayout _layout = new();
    private readonly List<RichTextItem> _items = new();
    private FontLibrary _fonts = null!;

    [GlobalSetup]
    public void Setup()
    {
        _fonts = FontLibrary.Shared;
        var plain = new StringBuilder();
        var rich = new StringBuilder();
        var words = new[] { "pass", "cross", "header", "Гол", "进球", "corner", "tackle", "save" };
        for (var i = 0; plain.Length < 2000; i++)
        {
            var word = words[i % words.Length];
            plain.Append(word).Append(' ');
            rich.Append(i % 5 == 0 ? $"<b>{word}</b> " : i % 5 == 1 ? $"<color=#FFD54F>{word}</color> " : i % 5 == 2 ? $"<size=48>{word}</size> " : i % 7 == 3 ? $"{word}<sprite index=0> " : $"{word} ");
        }
        _plain = plain.ToString(0, 2000);
        _rich = rich.ToString();
    }

    [Benchmark(Baseline = true)]
    public int PlainText2000()
    {
        RichTextParser.Parse(_plain, 40, 0xFFFFFFFF, false, _items);
        _layout.Rebuild(_items, new TextLayoutSettings(1000), _fonts);
        return _layout.Lines.Count;
    }

    [Benchmark]
    public int RichText2000()
    {
        RichTextParser.Parse(_rich, 40, 0xFFFFFFFF, true, _items);
        _layout.Rebuild(_items, new TextLayoutSettings(1000), _fonts);
        return _layout.Lines.Count;
    }
}
