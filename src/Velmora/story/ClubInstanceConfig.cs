namespace Velmora;

/// <summary>
/// A club's configuration: its logos and the opponent's risk boundaries by match situation. The
/// three team dimensions (Pressure, Focus, Surprise) belong to the match and are declared beside it
/// in the other half of this partial class.
/// </summary>
public partial class ClubInstanceConfig
{
    public ClubInstance.ClubName ID { get; set; }
    public string Logo { get; set; } = "";
    public string LogoBW { get; set; } = "";
    public string LogoDUO { get; set; } = "";
    public float RiskBoundaryWhenWinning { get; set; }
    public float RiskBoundaryWhenAdvantage { get; set; }
    public float RiskBoundaryWhenDraw { get; set; }
    public float RiskBoundaryWhenDisadvantage { get; set; }
    public float RiskBoundaryWhenLoosing { get; set; }
}
