using System.Reflection;
using System.Text.Json;
using KX.Parleyn;
using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>
/// Holds content/images to the picture names the game uses, both ways: every name used has its PNG,
/// and every PNG is used by something. Names come from four places, none of them scraped from text:
/// <list type="bullet">
/// <item>code: each screen declares the names its code asks for in one class marked
/// <see cref="PictureNamesAttribute"/> (its public constant strings and static string properties);</item>
/// <item>configuration records: the fields of <see cref="RecordFields"/>, the one table of which
/// record field holds a picture name;</item>
/// <item>the dialogue project: every picture of its references record, with each main portrait's
/// blink frame, and the strip of every portrait or pop-up animation a dialogue may ask for;</item>
/// <item>names the game builds from records: each club's replay players, from its logo.</item>
/// </list>
/// A screen still being drawn marks its class <c>StillBeingDrawn</c>: its names without a picture are
/// then pending, not problems. Nothing else is tolerated.
/// </summary>
public static class PictureCheck
{
    /// <summary>A picture name and who uses it.</summary>
    public sealed record Use(string Name, string Where, bool StillBeingDrawn = false);

    /// <summary>Record file (under content/config) to the fields whose text values are picture names, wherever they sit in it.</summary>
    public static IReadOnlyDictionary<string, string[]> RecordFields { get; } = new Dictionary<string, string[]>
    {
        ["clubs.json"] = ["Logo", "LogoBW", "LogoDUO"],
        ["match.json"] = ["MainCommentator", "ColourCommentator"],
        ["match_events.json"] = ["DefaultSpriteForEvent", "Image", "ImageThumb"],
        ["story_steps.json"] = ["StepIntro", "BackgroundImage"],
        ["cards.json"] = ["Image", "ImageThumb"],
        ["dialogue_images.json"] = ["Image"],
        ["achievements.json"] = ["Image"],
        ["inline_sprites.json"] = ["Sprites"],
        ["theme.json"] = ["Picture"],
    };

    /// <summary>The dialogue project's record of its pictures.</summary>
    public const string DialogueReferences = "dialogue_references.json";

    private static readonly JsonDocumentOptions Json = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, IReadOnlyList<string>> Checked = new();

    /// <summary>
    /// <see cref="Problems(string)"/> worked out once per content folder and run: a development start-up
    /// asks on every start, and the pictures do not change while the game runs.
    /// </summary>
    public static IReadOnlyList<string> ProblemsOnce(string contentFolder) =>
        Checked.GetOrAdd(Path.GetFullPath(contentFolder), folder => Problems(folder));

    /// <summary>Problems of the content folder, each naming the file to look at; pending names of screens still being drawn are left out.</summary>
    public static List<string> Problems(string contentFolder) =>
        Problems(Uses(contentFolder, DeclaringAssemblies), Existing(Path.Combine(contentFolder, "images")));

    public static List<string> Problems(IEnumerable<Use> uses, IReadOnlySet<string> existing)
    {
        var all = uses.ToList();
        var problems = all.Where(u => !u.StillBeingDrawn && !existing.Contains(u.Name))
            .Select(u => $"{u.Where}: names the picture {u.Name}, which is not in content/images")
            .Distinct().ToList();
        var used = all.Select(u => u.Name).ToHashSet(StringComparer.Ordinal);
        problems.AddRange(existing.Where(name => !used.Contains(name)).Order(StringComparer.Ordinal)
            .Select(name => $"content/images/{name}.png: no code, record or dialogue uses it"));
        return problems;
    }

    /// <summary>Names declared by screens still being drawn that have no picture yet.</summary>
    public static List<Use> Pending(string contentFolder)
    {
        var existing = Existing(Path.Combine(contentFolder, "images"));
        return Uses(contentFolder, DeclaringAssemblies).Where(u => u.StillBeingDrawn && !existing.Contains(u.Name)).ToList();
    }

    /// <summary>The game's and the runtime's assemblies, where the screens declare their pictures.</summary>
    public static IReadOnlyList<Assembly> DeclaringAssemblies => [typeof(PictureCheck).Assembly, typeof(PictureNamesAttribute).Assembly];

    /// <summary>Every PNG under the images folder, by the name the game asks for it (sub-folders with "/").</summary>
    public static IReadOnlySet<string> Existing(string imagesFolder) =>
        !Directory.Exists(imagesFolder) ? new HashSet<string>()
        : Directory.GetFiles(imagesFolder, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(imagesFolder, f).Replace('\\', '/')[..^4])
            .ToHashSet(StringComparer.Ordinal);

    public static IEnumerable<Use> Uses(string contentFolder, IEnumerable<Assembly> assemblies) =>
        Declared(assemblies).Concat(InRecords(Path.Combine(contentFolder, "config"))).Concat(InDialogues(contentFolder));

    /// <summary>The names of every class marked <see cref="PictureNamesAttribute"/>.</summary>
    public static IEnumerable<Use> Declared(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(a => a.GetTypes()))
        {
            if (type.GetCustomAttribute<PictureNamesAttribute>() is not { } declared) continue;
            var where = $"{type.Name} ({declared.Screen})";
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
                yield return new Use((string)field.GetRawConstantValue()!, where, declared.StillBeingDrawn);
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            {
                var value = property.GetValue(null);
                foreach (var name in value switch { string one => [one], IEnumerable<string> many => many, _ => [] })
                    yield return new Use(name, where, declared.StillBeingDrawn);
            }
        }
    }

    /// <summary>The picture fields of the records of <see cref="RecordFields"/> that exist; a record not there uses nothing.</summary>
    public static IEnumerable<Use> InRecords(string configFolder)
    {
        foreach (var (file, fields) in RecordFields)
        {
            var path = Path.Combine(configFolder, file);
            if (!File.Exists(path)) continue;
            foreach (var name in FieldValues(path, fields.ToHashSet()))
                yield return new Use(name, "content/config/" + file);
            if (file == "clubs.json")
                foreach (var logo in FieldValues(path, new HashSet<string> { "Logo" }))
                    yield return new Use(ReplayPictures.PlayerOfLogo(logo), "content/config/clubs.json (replay players)");
        }
    }

    /// <summary>The dialogue project's pictures, the blink frame of each main portrait, and every animation's strip.</summary>
    public static IEnumerable<Use> InDialogues(string contentFolder)
    {
        var references = Path.Combine(contentFolder, "config", DialogueReferences);
        var pictureOfGuid = new Dictionary<string, string>();
        if (File.Exists(references))
        {
            var record = ParleynJson.TryParse<ProjectReferences>(File.ReadAllText(references), out var error)
                ?? throw new ContentException("content/config/" + DialogueReferences, 0, 0, error ?? "not a references record");
            foreach (var t in record.texture2Ds.Where(t => t.texture is { isBlank: false }))
            {
                pictureOfGuid[t.guid] = t.texture!.pictureName;
                yield return new Use(t.texture.pictureName, "content/config/" + DialogueReferences);
            }
        }
        var actors = Path.Combine(contentFolder, "dialogue", "actors.txt");
        if (File.Exists(actors) && ParleynJson.TryParse<ParleynActorsTemp>(File.ReadAllText(actors), out _) is { } cast)
            foreach (var actor in cast.actors.Where(a => pictureOfGuid.ContainsKey(a.portraitGuid ?? "")))
                yield return new Use(ActorPictures.BlinkOf(pictureOfGuid[actor.portraitGuid]), $"content/dialogue/actors.txt ({actor.name}'s blink)");
        foreach (var animation in Enum.GetValues<StoryStepConfig.ActorAnimation>())
            if (ActorPictures.AnimationOf(animation) is { } strip)
                yield return new Use(strip, $"StoryStepConfig.ActorAnimation.{animation}");
        foreach (var animation in Enum.GetValues<StoryStepConfig.PopupAnimation>())
            if (ActorPictures.AnimationOf(animation) is { } strip)
                yield return new Use(strip, $"StoryStepConfig.PopupAnimation.{animation}");
    }

    private static List<string> FieldValues(string path, ISet<string> fields)
    {
        var found = new List<string>();
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Json);
            Walk(document.RootElement, null);
        }
        catch (JsonException e)
        {
            throw new ContentException(path, (int)(e.LineNumber ?? -1) + 1, (int)(e.BytePositionInLine ?? 0) + 1, e.Message);
        }
        return found;

        void Walk(JsonElement element, string? property)
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.Object:
                    foreach (var p in element.EnumerateObject()) Walk(p.Value, p.Name);
                    break;
                case JsonValueKind.Array:
                    foreach (var item in element.EnumerateArray()) Walk(item, property);
                    break;
                case JsonValueKind.String when property is not null && fields.Contains(property) && !string.IsNullOrWhiteSpace(element.GetString()):
                    found.Add(element.GetString()!.Trim());
                    break;
            }
        }
    }
}
