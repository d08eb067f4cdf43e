using System.Numerics;

namespace Velmora.Runtime.UI;

public sealed partial class UiSystem
{
    /// <summary>
    /// The graphics under a window pixel, topmost first: higher canvases before lower, later-drawn before
    /// earlier. Graphics that do not catch the pointer, lie in a group that lets it through, or are
    /// clipped away by a mask are left out.
    /// </summary>
    public List<Graphic> RaycastAll(Vector2 screenPoint)
    {
        var hits = new List<Graphic>();
        RaycastAll(screenPoint, hits);
        return hits;
    }

    /// <summary>The topmost raycast target under a window pixel, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        // Asked every frame by the pointer: the lists are the system's own, reused.
        var hits = _graphicScratch.Rent();
        try
        {
            RaycastAll(screenPoint, hits);
            return hits.Count > 0 ? hits[0] : null;
        }
        finally
        {
            _graphicScratch.Return(hits);
        }
    }

    private void RaycastAll(Vector2 screenPoint, List<Graphic> hits)
    {
        var sorted = _canvasScratch.Rent();
        var found = _graphicScratch.Rent();
        try
        {
            SortInto(sorted);
            for (var i = sorted.Count - 1; i >= 0; i--)
            {
                var canvas = sorted[i];
                var point = canvas.ScreenToCanvas(screenPoint);
                var above = InheritedBy(canvas);
                if (!above.BlocksRaycasts || (above.Clip is { } clip && !clip.Contains(point))) continue;
                found.Clear();
                Collect(canvas.GameObject, point, found);
                for (var j = found.Count - 1; j >= 0; j--)
                    hits.Add(found[j]);
            }
        }
        finally
        {
            _graphicScratch.Return(found);
            _canvasScratch.Return(sorted);
        }
    }

    private static void Collect(GameObject node, Vector2 point, List<Graphic> found)
    {
        // Destroyed this frame, it lingers until the frame ends, but no longer covers what lies beneath.
        if (!node.ActiveInHierarchy || node.IsDestroyed) return;
        if (node.GetComponent<CanvasGroup>() is { BlocksRaycasts: false } group && group.IsActiveAndEnabled) return;
        var components = node.ComponentList;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
            if (components[i] is Graphic { Destroying: false, IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.Contains(point))
                found.Add(graphic);
        if (node.GetComponent<Mask>() is { } mask && mask.IsActiveAndEnabled && node.Transform is RectTransform rect
            && !rect.WorldRect.Contains(point))
            return;
        var transform = node.Transform;
        var children = transform.ChildCount;
        for (var i = 0; i < children && i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (!HasOwnCanvas(child))
                Collect(child.GameObject, point, found);
        }
    }

    /// <summary>
    /// Presses and releases the pointer on the middle of an object, as a player's tap would: whatever is
    /// on top there takes it. True when the tap reached the object (it or one of its children was hit).
    /// </summary>
    public bool Tap(GameObject target)
    {
        if (!target.ActiveInHierarchy || target.Transform is not RectTransform rect || target.GetComponentInParent<Canvas>() is not { } canvas)
            return false;
        var screen = canvas.CanvasToScreen(rect.WorldRect.Center);
        var hit = Raycast(screen);
        var reached = hit is not null && !GuiCovers(screen) && hit.Transform.IsChildOf(target.Transform);
        Events.Process(new PointerSample(screen, true));
        Events.Process(new PointerSample(screen, false));
        return reached;
    }

    /// <summary>Taps the first active object of that name; false when there is none or something covers it.</summary>
    public bool Tap(string objectName) => GameObject.Find(objectName) is { } target && Tap(target);

    /// <summary>The texts a player would see now, in drawing order: shown, not faded out, not clipped away, not empty.</summary>
    public List<string> VisibleTexts()
    {
        var texts = new List<string>();
        var sorted = new List<Canvas>();
        SortInto(sorted);
        foreach (var canvas in sorted)
        {
            var above = InheritedBy(canvas);
            if (above.Alpha > 0.001f)
                CollectTexts(canvas.GameObject, above.Alpha, above.Clip, texts);
        }
        return texts;
    }

    private static void CollectTexts(GameObject node, float alpha, CanvasRect? clip, List<string> texts)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.GetComponent<CanvasGroup>() is { } group && group.IsActiveAndEnabled)
        {
            alpha *= group.Alpha;
            if (alpha <= 0.001f) return;
        }
        foreach (var text in node.GetComponents<Text>())
        {
            if (!text.IsActiveAndEnabled || text.Color.A * alpha <= 0.001f) continue;
            if (clip is { } c && c.Intersect(text.RectTransform.WorldRect) is { } seen && (seen.Width <= 0 || seen.Height <= 0)) continue;
            var shown = text.ShownText;
            if (shown.Length > 0) texts.Add(shown);
        }
        if (node.GetComponent<Mask>() is { } mask && mask.IsActiveAndEnabled && node.Transform is RectTransform rect)
            clip = clip is { } outer ? outer.Intersect(rect.WorldRect) : rect.WorldRect;
        foreach (var child in node.Transform.Children)
            if (!HasOwnCanvas(child))
                CollectTexts(child.GameObject, alpha, clip, texts);
    }
}
