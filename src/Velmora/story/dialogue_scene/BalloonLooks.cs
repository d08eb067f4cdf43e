/*
 * Maps a node style to the balloon look it asks for; other values give null, on which
 * Balloon.Setup leaves its sprites alone.
 */
namespace Velmora;

/// <summary>The style table of the balloon.</summary>
public static class BalloonLooks
{
    public static BalloonLook? For(int nodeStyle) => nodeStyle switch
    {
        DialogueManager.CloudStyle => BalloonLook.Cloud,
        DialogueManager.ScreamStyle => BalloonLook.Scream,
        DialogueManager.WhisperStyle => BalloonLook.Whisper,
        DialogueManager.SpeechStyle => BalloonLook.Speech,
        _ => null,
    };
}
