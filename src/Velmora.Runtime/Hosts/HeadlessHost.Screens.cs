using System.Numerics;
using Velmora.Runtime.UI;

namespace Velmora.Runtime;

public sealed partial class HeadlessHost
{
    /// <summary>
    /// Taps an object like a finger would: the pointer moves over the middle of it, goes down one frame and
    /// up the next, so the UI's own event system handles it. The object is named by a path
    /// (<see cref="ObjectPath"/>: "Close", "Panel/Close", "Hand/Card[2]"). It fails when no such object is
    /// active, when its button does not take taps now, or when something else lies on top where the finger
    /// would land, naming that cover.
    /// </summary>
    public void Tap(string path)
    {
        var gameObject = ObjectPath.Find(path);
        if (gameObject is null)
        {
            var tappable = GameObject.FindObjectsOfType<ITapTarget>().OfType<Component>().Select(c => $"\"{c.Name}\"").Distinct();
            throw new HeadlessFailure($"Cannot tap \"{path}\": no active object has that path. Tappable now: {string.Join(", ", tappable)}");
        }
        var target = gameObject.GetComponent<ITapTarget>() ?? gameObject.GetComponentInChildren<ITapTarget>();
        if (target is { CanBeTapped: false })
        {
            throw new HeadlessFailure($"\"{path}\" is on screen but does not take taps now");
        }
        var point = target?.ScreenRect.Center ?? CentreOf(gameObject, path);
        if (Cover(gameObject, point) is { } cover)
        {
            throw new HeadlessFailure($"Cannot tap \"{path}\": {cover} lies on top of it");
        }
        TapAt(point);
    }

    /// <summary>
    /// Why a tap on that path would fail now (no such object, it takes no taps, something covers it, it lies
    /// off the screen or is faded out), or null when <see cref="Tap"/> would land on it. For a player that
    /// looks before it taps.
    /// </summary>
    public string? WhyNotTappable(string path)
    {
        var gameObject = ObjectPath.Find(path);
        if (gameObject is null)
        {
            return "no active object has that path";
        }
        var target = gameObject.GetComponent<ITapTarget>() ?? gameObject.GetComponentInChildren<ITapTarget>();
        if (target is { CanBeTapped: false })
        {
            return "it does not take taps now";
        }
        if (IsFadedOut(gameObject))
        {
            return "it is faded out";
        }
        Vector2 point;
        try
        {
            point = target?.ScreenRect.Center ?? CentreOf(gameObject, path);
        }
        catch (HeadlessFailure e)
        {
            return e.Message;
        }
        if (point.X < 0 || point.Y < 0 || point.X > Display.Width || point.Y > Display.Height)
        {
            return "it lies off the screen";
        }
        return Cover(gameObject, point) is { } cover ? cover + " lies on top of it" : null;
    }

    /// <summary>
    /// The controls a player could tap now: active, taking taps, not faded out, on the screen and on top where a
    /// finger would land. Each comes with a path <see cref="Tap"/> finds it by and its caption, if any.
    /// </summary>
    public IReadOnlyList<TappableControl> TappableNow()
    {
        var found = new List<TappableControl>();
        foreach (var target in GameObject.FindObjectsOfType<ITapTarget>().OfType<Component>())
        {
            var gameObject = target.GameObject;
            if (!gameObject.ActiveInHierarchy || PathTo(gameObject) is not { } path || WhyNotTappable(path) is not null)
            {
                continue;
            }
            var caption = gameObject.GetComponentInChildren<Text>() is { } text && text.IsShown ? text.ShownText : "";
            found.Add(new TappableControl(gameObject.Name, path, caption));
        }
        return found;
    }

    /// <summary>The shortest path of names that finds this object: its name (with its index among same-named siblings), then with its parents' names.</summary>
    private static string? PathTo(GameObject gameObject)
    {
        var parentOf = gameObject.Transform.Parent;
        var index = parentOf is null ? 0
            : parentOf.Children.Where(c => c.GameObject.Name == gameObject.Name && c.GameObject.ActiveInHierarchy).ToList().IndexOf(gameObject.Transform);
        var path = index > 0 ? $"{gameObject.Name}[{index}]" : gameObject.Name;
        if (index == 0 && ObjectPath.Find(path) == gameObject)
        {
            return path;
        }
        for (var parent = parentOf; parent is not null; parent = parent.Parent)
        {
            path = parent.GameObject.Name + "/" + path;
            if (ObjectPath.Find(path) == gameObject)
            {
                return path;
            }
        }
        return null;
    }

    private static bool IsFadedOut(GameObject gameObject)
    {
        for (var o = gameObject; o is not null; o = o.Parent)
        {
            if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group && group.Alpha < 0.05f)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Presses a key for one frame and lets it go the next, as a quick key press does.</summary>
    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Step();
        Input.ReleaseKey(key);
        Step();
    }

    /// <summary>What the text at that path shows now (revealed characters, tags left out); fails when there is none.</summary>
    public string TextOf(string path)
    {
        var gameObject = ObjectPath.Find(path) ?? throw new HeadlessFailure($"No active object has the path \"{path}\"");
        var text = gameObject.GetComponent<Text>() ?? gameObject.GetComponentInChildren<Text>()
            ?? throw new HeadlessFailure($"\"{path}\" has no text");
        return text.ShownText;
    }

    /// <summary>Whether an object with that path is active in the loaded scenes.</summary>
    public bool Exists(string path) => ObjectPath.Find(path) is not null;

    /// <summary>
    /// Runs until nothing is on its way: no finite tween or delayed call running, no scene loading, no
    /// routine waiting on time. Endless loops (a blinking light, a repeating call) do not count.
    /// Returns the frames it ran; past the limit it fails naming what was still busy.
    /// </summary>
    public int RunUntilIdle(float timeoutSeconds = 60f)
    {
        var limit = FramesFor(timeoutSeconds);
        for (var frames = 0; ; frames++)
        {
            var busy = Loop.Busy();
            if (busy is null)
            {
                return frames;
            }
            if (frames >= limit)
            {
                throw new HeadlessFailure($"The game did not settle within {timeoutSeconds:0.###} s: {busy} was still running");
            }
            RunOneFrame();
        }
    }

    private Vector2 CentreOf(GameObject gameObject, string path)
    {
        if (gameObject.Transform is RectTransform rect && gameObject.GetComponentInParent<Canvas>() is { } canvas)
        {
            return canvas.ToScreen(rect.WorldRect).Center;
        }
        throw new HeadlessFailure($"Cannot tap \"{path}\": it is not on a canvas");
    }

    private string? Cover(GameObject target, Vector2 point)
    {
        var ui = UiSystem.For(Loop);
        if (ui.GuiCovers(point))
        {
            return "the immediate-mode GUI (the console or a debug panel)";
        }
        var hit = ui.Raycast(point);
        if (hit is null || hit.Transform.IsChildOf(target.Transform))
        {
            return null;
        }
        return $"\"{ObjectPath.Of(hit.GameObject)}\"";
    }
}
