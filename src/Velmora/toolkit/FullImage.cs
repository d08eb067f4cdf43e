using Velmora.Runtime;
using Velmora.Runtime.World;

namespace QF;

/// <summary>A backdrop sprite fitted to the main camera when it wakes: the whole width in landscape, the whole height in portrait.</summary>
public sealed class FullImage : Component
{
    public SpriteRenderer? FullImageObj { get; set; }

    protected override void Start()
    {
        if (FullImageObj != null && TT.MainCamera != null)
        {
            TT.FitSpriteToCamera(FullImageObj.Transform, FullImageObj);
        }
    }
}
