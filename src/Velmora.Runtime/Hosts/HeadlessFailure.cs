namespace Velmora.Runtime;

/// <summary>Thrown by the headless host when a frame logged errors, or a wait ran out; the message says what happened.</summary>
public sealed class HeadlessFailure(string message) : Exception(message);
