namespace Velmora;

/// <summary>Where a team dimension shows its label and level; the match screen gives one per dimension.</summary>
public interface IDimensionGauge
{
    void Show(string label, float level);
}
