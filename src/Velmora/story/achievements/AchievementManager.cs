using Velmora.Runtime;

namespace Velmora;

/// <summary>The achievements' holder in a scene: it switches itself off when it wakes, until achievements are shown.</summary>
public sealed class AchievementManager : Component
{
    protected override void Awake() => GameObject.SetActive(false);
}
