using System.Text.Json.Serialization;
using QF;

namespace Velmora;

/// <summary>
/// One club of the season at run time: names, coach, the cards it brings to a match and its
/// persistent team state. Club 0 is always the player's club.
/// </summary>
public partial class ClubInstance
{
    /// <summary>The ten clubs; stored in fixtures and saves, so the values are fixed.</summary>
    public enum ClubName
    {
        Calchester_Assembled = 0,
        Barcina_Carthaginiensis = 1,
        Chickens_from_the_Galaxy = 2,
        Pediludium_Senectutis = 3,
        FC_Bollywood = 4,
        Paris_Ta_Gueule_PTG = 5,
        London_Pensioners = 6,
        Blunted_Weapons = 7,
        Abu_Dhabi_Reserve = 8,
        Volscinone_FC = 9,
    }

    /// <summary>The character of a club's coach, which raises some of its skills.</summary>
    public enum TrainerKind
    {
        TECHNICAL = 0,
        KARMATIC = 1,
        CHAOTIC = 2,
    }

    /// <summary>Every club built from the sheet, by identifier.</summary>
    public static Dictionary<ClubName, ClubInstance> ClubInstances { get; set; } = new();

    /// <summary>The player's club; saved and restored whole.</summary>
    public static ClubInstance? Calc { get; set; }

    public ClubName ID { get; set; }
    public string DisplayName { get; set; } = "";
    public string Code { get; set; } = "";
    public string CommentaryName { get; set; } = "";
    public string Nickname { get; set; } = "";
    public string Town { get; set; } = "";
    public string Stadium { get; set; } = "";
    public string Trainer { get; set; } = "";
    public TrainerKind TrainerCharacter { get; set; }
    public string President { get; set; } = "";
    public string SupportersNick { get; set; } = "";
    public TT.FinNum MinPower { get; set; }
    public TT.FinNum MaxPower { get; set; }

    /// <summary>Card type names the club brings to a home match, in sheet order.</summary>
    public List<string> CardsForHome { get; set; } = new();

    /// <summary>Card type names the club brings to an away match.</summary>
    public List<string> CardsForAway { get; set; } = new();

    /// <summary>Karma, chaos and athletic condition carry over between matches through this state.</summary>
    public TeamState MatchStatePersistent { get; set; } = new();

    [JsonConstructor]
    public ClubInstance()
    {
    }

    /// <summary>Makes and registers the club; club 0 becomes <see cref="Calc"/>.</summary>
    public ClubInstance(ClubName id)
    {
        ID = id;
        ClubInstances[id] = this;
        if (id == ClubName.Calchester_Assembled)
        {
            Calc = this;
        }
    }

    /// <summary>The town alone when there is no stadium, else "Stadium (Town)".</summary>
    public string GetLocation() => string.IsNullOrWhiteSpace(Stadium) ? Town : Stadium + " (" + Town + ")";

    /// <summary>The club's configuration record from the clubs' configuration.</summary>
    public ClubInstanceConfig GetConfig() =>
        (ClubInstancesConfig.Current ?? throw new InvalidOperationException("ClubName missing " + ID)).Get(ID);
}
