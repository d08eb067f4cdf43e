/*
 * Checks how a button's state changes reach an IStateTransition component on the same object, and
 * how that component can delay them. Listener records each state it is told of and holds the
 * button back while Hold is set. The scene is a field, disposed after the test by the test class
 * itself.
 */
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public sealed class StateTransitionTests : IDisposable
{
    private readonly UiScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private sealed class Listener : Component, IStateTransition
    {
        public bool Hold { get; set; }
        public List<SelectionState> Entered { get; } = [];
        public bool HoldsTransition => Hold;
        public void StateEntered(SelectionState state) => Entered.Add(state);
    }

    [Fact]
    public void AListener_HearsEachStateOnce_AndHoldingKeepsTheLook()
    {
        var canvas = Ui.Canvas("C", 0);
        var button = Ui.Button("B", canvas.Transform, "Go", new ButtonStyle(Color.White, new TextStyle(40, Color.Black)), () => { });
        var listener = button.GameObject.AddComponent<Listener>();
        _scene.Host.Step(3);
        button.Interactable = false;
        _scene.Host.Step(3);
        // The three frames before this change add nothing: the initial Normal state is not
        // reported.
        Assert.Equal([SelectionState.Disabled], listener.Entered);

        listener.Hold = true;
        button.Interactable = true;
        _scene.Host.Step(2);
        // While held, the button stays Disabled though it is interactable again; the change comes
        // on the first step after release.
        Assert.Equal(SelectionState.Disabled, button.State);
        listener.Hold = false;
        _scene.Host.Step();
        Assert.Equal([SelectionState.Disabled, SelectionState.Normal], listener.Entered);
    }
}
