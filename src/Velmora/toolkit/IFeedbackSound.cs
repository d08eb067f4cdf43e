namespace QF;

/// <summary>A short sound an effect plays while it runs (typing, a counter's tick); the audio facade provides it.</summary>
public interface IFeedbackSound
{
    /// <summary>Plays once at volume 1 and pitch 1, not looping.</summary>
    void Play();

    void Stop();
}
