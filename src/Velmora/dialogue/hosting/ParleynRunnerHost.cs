using Velmora.Runtime;

namespace KX.Parleyn;

/// <summary>The component on the persistent "[Parleyn]" object: it only advances the engine's routines once a frame.</summary>
public sealed class ParleynRunnerHost : Component
{
    internal Action? tick;

    protected override void Update() => tick?.Invoke();
}
