namespace Velmora.Runtime;

/// <summary>Where input comes from: the window, or a simulated source the headless host and tests drive.</summary>
public interface IInputSource
{
    /// <summary>Called once at the start of every frame.</summary>
    InputFrame Read();
}
