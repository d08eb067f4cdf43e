using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>A mood picture of an actor, named by guid in the file and found in the project's references.</summary>
public sealed class ActorPortrait
{
    [JsonIgnore] public ParleynTexture? image;
    public string guid = "";
    public string moodId = "";

    ParleynSprite? _sprite;

    /// <summary>Made once; a portrait without a picture gets a blank one so screens always have something.</summary>
    [JsonIgnore]
    public ParleynSprite sprite => _sprite ??= new ParleynSprite(image ??= ParleynTexture.Blank(50, 50));

    public ActorPortrait Clone() => new() { image = image, guid = guid, moodId = moodId };
}
