namespace Velmora.Runtime;

public sealed partial class GameLoop
{
    private AudioManager? _audio;

    /// <summary>The loop's sound; silent until a host gives it a device.</summary>
    public AudioManager Audio
    {
        get => _audio ??= new AudioManager(new SilentAudio());
        set => _audio = value ?? throw new ArgumentNullException(nameof(value));
    }

    private void UpdateAudio() => _audio?.Update(Clock.UnscaledDeltaTime);
}
