/*
 * Checks the timing of repeated clip playback and the play and stop calls of ClipFeedback. Each
 * test writes a small WAV file into its own temporary content folder, loads it through Audio.Clip
 * and reads the host's audio records to see what was played and when.
 */
using QF;
using Velmora.Runtime;

namespace Velmora.Tests.toolkit;

public sealed class SoundTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-sound-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    // The clip is written into a content folder of the test's own: sounds are only ever read from one.
    public SoundTests() => _host = new(new HeadlessOptions { FrameStep = 0.05f, ContentPath = _folder });

    public void Dispose()
    {
        _host.Dispose();
        // Delete throws if the folder is missing, so a test that does not call QuarterSecondClip
        // must create it itself.
        Directory.Delete(_folder, true);
    }

    // A silent mono 16-bit WAV of a quarter of a second.
    private AudioClip QuarterSecondClip()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "audio"));
        string path = Path.Combine(_folder, "audio", "tick.wav");
        const int rate = 8000;
        int samples = rate / 4;
        using (var w = new BinaryWriter(File.Create(path)))
        {
            w.Write("RIFF"u8.ToArray());
            // The RIFF size leaves out its own 8-byte header: 36 bytes of other headers plus the
            // data, here 36 + 4000 = 4036.
            w.Write(36 + (samples * 2));
            w.Write("WAVEfmt "u8.ToArray());
            w.Write(16);
            w.Write((short)1);
            w.Write((short)1);
            w.Write(rate);
            w.Write(rate * 2);
            w.Write((short)2);
            w.Write((short)16);
            w.Write("data"u8.ToArray());
            w.Write(samples * 2);
            w.Write(new byte[samples * 2]);
        }

        return Audio.Clip("audio/tick.wav");
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(3, new[] { 0, 5, 10 })]
    public void PlayNTimes_PlaysBackToBack(int times, int[] frames)
    {
        AudioClip clip = QuarterSecondClip();
        Assert.Equal(0.25f, clip.Duration, 3);
        int start = Time.FrameCount;
        TT.PlayNTimes(clip, times);
        // At 0.05 s a frame, the 0.25 s clip lasts 5 frames, giving starts at 0, 5 and 10.
        // Advancing 30 frames leaves room for a surplus play to show up.
        _host.Advance(1.5f);

        int[] played = _host.Audio.Records.Where(r => r.Action == "play").Select(r => r.Frame - start).ToArray();
        Assert.Equal(frames, played);
    }

    [Fact]
    public void ClipFeedback_PlaysAndStops()
    {
        var feedback = new ClipFeedback(QuarterSecondClip());
        feedback.Play();
        feedback.Stop();
        Assert.Equal(new[] { "play", "stop" }, _host.Audio.Records.Select(r => r.Action));
    }
}
