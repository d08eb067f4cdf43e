using System.Globalization;

namespace Velmora.Runtime;

/// <summary>
/// Finds objects by a path of names, as tests and the tour name them: "CloseButton", "WeekTable/12",
/// "Hand/Card[2]" (the third active "Card" under "Hand", counting from 0). The first name is looked for
/// anywhere in the loaded scenes; each later one among the children of the one before, or deeper when
/// no child has that name.
/// </summary>
public static class ObjectPath
{
    public static GameObject? Find(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        var parts = path.Split('/');
        var (firstName, firstIndex) = Parse(parts[0]);
        var current = GameLoop.Current.LiveObjects(false).Where(o => o.Name == firstName).ElementAtOrDefault(firstIndex);
        for (var i = 1; i < parts.Length && current is not null; i++)
        {
            var (name, index) = Parse(parts[i]);
            current = Children(current.Transform, name).ElementAtOrDefault(index)
                ?? Descendants(current.Transform, name).ElementAtOrDefault(index);
        }
        return current;
    }

    /// <summary>The object's names from its root down, for messages: "[SettingsCanvas]/Panel/Close".</summary>
    public static string Of(GameObject gameObject)
    {
        var names = new List<string>();
        for (var t = gameObject.Transform; t is not null; t = t.Parent)
        {
            names.Add(t.GameObject.Name);
        }
        names.Reverse();
        return string.Join("/", names);
    }

    private static IEnumerable<GameObject> Children(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.GameObject.Name == name && child.GameObject.ActiveInHierarchy && !child.GameObject.IsDestroyed)
            {
                yield return child.GameObject;
            }
        }
    }

    private static IEnumerable<GameObject> Descendants(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            foreach (var found in Children(child, name).Concat(Descendants(child, name)))
            {
                yield return found;
            }
        }
    }

    private static (string Name, int Index) Parse(string part)
    {
        if (part.EndsWith(']') && part.LastIndexOf('[') is var open and > 0
            && int.TryParse(part.AsSpan(open + 1, part.Length - open - 2), NumberStyles.None, CultureInfo.InvariantCulture, out var index))
        {
            return (part[..open], index);
        }
        return (part, 0);
    }
}
