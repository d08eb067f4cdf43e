using Velmora.Runtime;
using Velmora.Runtime.Graphics;
using Velmora.Runtime.UI;

namespace QF;

/// <summary>
/// A looping circular reveal on a picture: its radial fill runs from whole down in small steps each
/// frame, and starts whole again once it is nearly gone.
/// </summary>
public sealed class CircularFill : Component
{
    private Image? _image;

    public float revealOffset { get; private set; }

    protected override void Start()
    {
        revealOffset = CircularReveal.Start;
        _image = GetComponent<Image>();
        if (_image != null)
        {
            _image.Type = ImageType.Filled;
            _image.FillMethod = FillMethod.Radial360;
        }
    }

    protected override void Update()
    {
        revealOffset = CircularReveal.Next(revealOffset);
        if (_image != null)
        {
            _image.FillAmount = revealOffset;
        }
    }
}
