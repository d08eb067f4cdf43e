using Velmora.Runtime;

namespace Velmora;

/// <summary>The dialogue scene's audio holder: the first one registers; the screen plays its sounds through the audio facade.</summary>
public sealed class DialogueAudioManager : Component
{
    public static DialogueAudioManager? I { get; private set; }

    protected override void Awake() => I ??= this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(I, this))
        {
            I = null;
        }
    }
}
