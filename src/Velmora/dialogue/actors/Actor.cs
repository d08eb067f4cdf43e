using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>
/// A speaker of the project (the player, a story character, another voice) with a main portrait and mood
/// portraits. The loaded project's actors are reached through the class operations.
/// </summary>
public sealed class Actor
{
    static readonly float Grey = 56f / 255f;

    public ActorType type;
    public string guid = Guid.NewGuid().ToString();
    public string name = "Actor";
    public string editorLabel = "";
    public Gender gender;
    [JsonIgnore] public ParleynTexture? portrait;
    public string portraitGuid = "";
    public List<ActorPortrait> portraits = [];
    public ParleynColor color = new(Grey, Grey, Grey, 1);
    public ParleynColor secondaryColor = new(Grey, Grey, Grey, 1);
    public List<ParleynColor> extraColors = [ParleynColor.Black, ParleynColor.Black];

    ParleynSprite? _portraitSprite;
    static readonly List<ParleynSprite> _TmpSprites = [];

    static List<Actor>? Loaded => ParleynData.I?.actors is { Count: > 0 } a ? a : null;

    public static List<Actor>? GetAll() => Loaded is { } a ? [.. a] : null;

    public static List<Actor>? GetAll(ActorType typeFilter)
    {
        if (Loaded is not { } a) return null;
        var found = a.Where(x => x.Is(typeFilter)).ToList();
        return found.Count > 0 ? found : null;
    }

    public static Actor? ByGuid(string? actorGuid)
    {
        if (Loaded == null || actorGuid == null) return null;
        if (ParleynData.I!.actorByGuid.TryGetValue(actorGuid, out var actor)) return actor;
        Parlogger.IntLogWarning("Actor.ByGuid", $"No actor exists with the given GUID ({actorGuid})");
        return null;
    }

    public static Actor? ByName(string? name) => Loaded?.FirstOrDefault(a => a.name == name);

    public static Actor? ByType(ActorType type) => Loaded?.FirstOrDefault(a => a.Is(type));

    public bool Is(ActorType actorType) => (type & actorType) == actorType;

    /// <summary>Made once; with no main picture a blank one is made, kept as the portrait and used.</summary>
    [JsonIgnore]
    public ParleynSprite portraitSprite => _portraitSprite ??= new ParleynSprite(portrait ??= ParleynTexture.Blank(50, 50));

    public ParleynSprite GetPortraitByMood(MoodType moodType) => GetPortraitByMood(MoodManager.GetSymbol(moodType));

    public ParleynSprite GetPortraitByMood(string? moodId)
    {
        if (string.IsNullOrWhiteSpace(moodId)) return portraitSprite;
        _TmpSprites.Clear();
        foreach (var p in portraits)
            if (p.moodId == moodId)
                _TmpSprites.Add(p.sprite);
        if (_TmpSprites.Count == 0) return portraitSprite;
        var picked = _TmpSprites[ParleynUtils.Random.Range(0, _TmpSprites.Count)];
        _TmpSprites.Clear();
        return picked;
    }

    public Actor Clone() => new()
    {
        type = type,
        guid = guid,
        name = name,
        editorLabel = editorLabel,
        gender = gender,
        portrait = portrait,
        portraitGuid = portraitGuid,
        color = color,
        secondaryColor = secondaryColor,
        // Every extra colour travels with the clone, not just the first two.
        extraColors = [.. extraColors],
        portraits = portraits.Select(p => p.Clone()).ToList(),
    };
}
