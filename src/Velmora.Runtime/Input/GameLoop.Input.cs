/*
 * Keeps one input reading per frame: ReadInput swaps in the source's new InputFrame, which the
 * static Input class then answers from.
 */
using System.Numerics;

namespace Velmora.Runtime;

public sealed partial class GameLoop
{
    private IInputSource _inputSource = new SimulatedInput();

    public IInputSource InputSource
    {
        get => _inputSource;
        set => _inputSource = value ?? throw new ArgumentNullException(nameof(value));
    }

    internal InputFrame InputFrame { get; private set; } = InputFrame.Empty;

    internal Vector2 PointerDelta { get; private set; }

    private void ReadInput()
    {
        var previous = InputFrame.PointerPosition;
        InputFrame = _inputSource.Read();
        // Zero up to frame count 1, as the previous position may be just Empty's (0, 0): a pointer
        // first seen at (200, 300) would seem to leap.
        PointerDelta = Clock.FrameCount <= 1 ? Vector2.Zero : InputFrame.PointerPosition - previous;
    }
}
