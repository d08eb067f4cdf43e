using System.Numerics;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.Gui;
using Velmora.Runtime.UI;
using Velmora.Runtime.World;

namespace Velmora.Runtime.Tests.Core;

/// <summary>
/// The GUI layers and world drawables a frame draws are kept by the loop as components come and go, not
/// found by a scan: they must still come in the scene's order and leave the moment they are destroyed.
/// </summary>
public class PassMembershipTests
{
    private readonly RecordingPainter _painter = new(new Vector2(540, 960));

    private sealed class Layer : Component, IGuiLayer
    {
        public List<string> Log { get; set; } = [];
        public Action? OnNextGui { get; set; }

        public void OnGui(ImmediateGui gui)
        {
            Log.Add(Name);
            var once = OnNextGui;
            OnNextGui = null;
            once?.Invoke();
        }
    }

    private sealed class Marker : Component, IWorldDrawable
    {
        public List<string> Log { get; set; } = [];
        public string Label { get; set; } = "";
        public int SortingOrder { get; set; }

        public void Draw(IPainter painter, Camera2D camera) => Log.Add(Label);
    }

    private static Layer AddLayer(GameObject o, List<string> log)
    {
        var layer = o.AddComponent<Layer>();
        layer.Log = log;
        return layer;
    }

    private List<string> DrawLayers(List<string> log)
    {
        log.Clear();
        UiSystem.Current.DrawGuiLayers(_painter);
        return [.. log];
    }

    // A layer that opens another layer and closes a third while the layers draw: the walk goes on over the
    // layers it began with, the new one waits for the next walk, and a layer added to an older object
    // takes that object's place in the order, not the end.
    [Fact]
    public void GuiLayers_ComeInSceneOrder_AndAWalkKeepsTheLayersItBeganWith()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var a = new GameObject("A");
        var b = new GameObject("B");
        var c = new GameObject("C");
        AddLayer(a, log);
        var layerB = AddLayer(b, log);
        AddLayer(c, log);
        host.Step();
        AddLayer(a, log);
        Assert.Equal(["A", "A", "B", "C"], DrawLayers(log));

        GameObject? d = null;
        layerB.OnNextGui = () =>
        {
            d = new GameObject("D");
            AddLayer(d, log);
            AddLayer(a, log);
            GameObject.Destroy(c);
        };
        Assert.Equal(["A", "A", "B", "C"], DrawLayers(log));
        Assert.Equal(["A", "A", "A", "B", "D"], DrawLayers(log));
        host.Step();
        Assert.Equal(["A", "A", "A", "B", "D"], DrawLayers(log));

        layerB.Enabled = false;
        GameObject.Destroy(a.GetComponent<Layer>());
        d!.SetActive(false);
        Assert.Equal(["A", "A"], DrawLayers(log));
        host.Step();
        layerB.Enabled = true;
        d.SetActive(true);
        Assert.Equal(["A", "A", "B", "D"], DrawLayers(log));
    }

    private static Marker AddMarker(GameObject o, List<string> log, string label, int order)
    {
        var marker = o.AddComponent<Marker>();
        marker.Log = log;
        marker.Label = label;
        marker.SortingOrder = order;
        return marker;
    }

    // Equal sorting orders draw in the order the objects were made, whenever their drawables were added;
    // the first draw finds what was made before it, later ones what was added since.
    [Fact]
    public void WorldDrawables_SortByOrderThenObjectAge_AndDestroyedOnesDrawNoMore()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        new GameObject("Camera").AddComponent<Camera2D>();
        var older = new GameObject("Older");
        var newer = new GameObject("Newer");
        AddMarker(newer, log, "newer", 0);
        var world = WorldSystem.For(host.Loop);

        List<string> Draw()
        {
            log.Clear();
            world.Draw(_painter);
            return [.. log];
        }

        Assert.Equal(["newer"], Draw());
        AddMarker(older, log, "older", 0);
        var back = AddMarker(newer, log, "back", -1);
        var front = AddMarker(older, log, "front", 5);
        Assert.Equal(["back", "older", "newer", "front"], Draw());

        back.SortingOrder = 9;
        GameObject.Destroy(front);
        Assert.Equal(["older", "newer", "back"], Draw());
        GameObject.Destroy(older);
        Assert.Equal(["newer", "back"], Draw());
        host.Step();
        Assert.Equal(["newer", "back"], Draw());
    }
}
