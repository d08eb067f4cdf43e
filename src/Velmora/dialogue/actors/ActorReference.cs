using System.Text.Json.Serialization;

namespace KX.Parleyn;

/// <summary>Points at an actor of the loaded project by guid or by name; the actor is cached once found.</summary>
public sealed class ActorReference : ParleynReference
{
    [JsonIgnore] Actor? _actor;
    [JsonIgnore] bool _found;

    public Actor? Get()
    {
        if (_found) return _actor;
        _actor = mode == ReferenceMode.ByName ? Actor.ByName(name) : Actor.ByGuid(guid);
        if (_actor != null)
        {
            _found = true;
            return _actor;
        }
        Parlogger.IntLogError("ActorReference", "Actor could not be found");
        return null;
    }
}
