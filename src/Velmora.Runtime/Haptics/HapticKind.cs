namespace Velmora.Runtime;

/// <summary>The kinds of vibration a phone gives: three impact strengths and an error pulse.</summary>
public enum HapticKind
{
    Light,
    Medium,
    Heavy,
    Error,
}
