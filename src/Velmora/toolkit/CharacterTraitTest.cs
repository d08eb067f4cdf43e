using Velmora.Runtime;

namespace QF;

/// <summary>
/// Shows character traits at work: two friendships, one whose old episodes keep their weight and
/// one whose old episodes fade, written to the log as their episodes come in.
/// </summary>
public class CharacterTraitTest : Component
{
    protected override void Start()
    {
        foreach (float decay in new[] { 1f, 0.8f })
        {
            var trait = new CharacterTrait<string>(
                new Dictionary<float, string> { [0.8f] = "BEST_FRIENDS", [0.5f] = "FRIENDLY", [0.2f] = "SO_SO", [0f] = "BAD" },
                decay);
            trait.PositiveEpisode(1, "won").PositiveEpisode(1, "won").NegativeEpisode(1, "lost");
            Log.Info("1 " + trait.State());
            trait.PositiveEpisode(1, "won").PositiveEpisode(1, "won");
            Log.Info("2 " + trait.State());
            for (int i = 0; i < 6; i++)
            {
                trait.NegativeEpisode(1, "lost");
            }

            Log.Info("3 " + trait.State());
        }
    }
}
