namespace KX.Parleyn;

/// <summary>The envelope of "actors.txt": one list of actors, pictures stored by guid only.</summary>
public sealed class ParleynActorsTemp
{
    public List<Actor> actors = [];

    public static ParleynActorsTemp Instantiate(IEnumerable<Actor> actors) => new()
    {
        actors = actors.Select(a =>
        {
            var c = a.Clone();
            c.portrait = null;
            return c;
        }).ToList(),
    };
}
