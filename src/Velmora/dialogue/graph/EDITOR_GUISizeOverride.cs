/*
 * Lists width choices whose numbers do not follow size: Small is 3, Bigger 4.
 */
namespace KX.Parleyn;

/// <summary>Authoring node width.</summary>
public enum EDITOR_GUISizeOverride
{
    Default = 0,
    Big = 1,
    Normal = 2,
    Small = 3,
    Bigger = 4,
    Huge = 5,
    Huger = 6,
}
