namespace Velmora.Runtime.UI;

/// <summary>
/// A component beside a control that takes over its state transitions: while it holds them the control
/// keeps its look, and it hears each state the control enters (to squash a pressed button, dim a label).
/// </summary>
public interface IStateTransition
{
    /// <summary>While true the control changes neither its tint nor its state.</summary>
    bool HoldsTransition { get; }

    /// <summary>Called once each time the control enters another state, after its own tint.</summary>
    void StateEntered(SelectionState state);
}
