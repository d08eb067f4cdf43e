/*
 * Drives the audio runtime through a headless host that steps 0.1 seconds per frame, so a time in
 * seconds becomes an exact frame count. xUnit builds a new instance for each test, giving it a
 * temporary content folder of its own with three generated WAV files and a fresh host. Tests start
 * sounds through the static audio entry point, step the host, then read the returned instance, the
 * host's audio records or its log.
 */
namespace Velmora.Runtime.Tests.Audio;

public class AudioTests : IDisposable
{
    /// <summary>
    /// The GUID keeps tests that run at the same time out of each other's files, and lets Dispose
    /// delete the whole folder.
    /// </summary>
    private readonly string _content = Path.Combine(Path.GetTempPath(), "velmora-audio-tests", Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public AudioTests()
    {
        // The folder and its sounds are written before the host is given the path.
        Directory.CreateDirectory(Path.Combine(_content, "audio"));
        WriteWav("WHISTLE", seconds: 0.5f);
        WriteWav("THEME", seconds: 2f);
        WriteWav("CROWD", seconds: 2f);
        _host = new HeadlessHost(new HeadlessOptions { ContentPath = _content, FrameStep = 0.1f });
    }

    public void Dispose()
    {
        // The host goes first, so that it is no longer running on the folder when that is deleted.
        _host.Dispose();
        Directory.Delete(_content, recursive: true);
    }

    /// <summary>A silent 8 kHz, 8-bit mono WAV of the given length.</summary>
    private void WriteWav(string name, float seconds)
    {
        // One byte per sample, so this is also the size of the data chunk: 0.5 seconds gives 4000.
        // An odd count would need a pad byte under RIFF rules; the lengths used here are even.
        var samples = (int)(8000 * seconds);
        using var writer = new BinaryWriter(File.Create(Path.Combine(_content, "audio", name + ".wav")));
        // The u8 literals go out as raw bytes, whereas BinaryWriter would put a length before a
        // string. Its integers are little-endian, as RIFF needs.
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8-byte header: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36, plus the samples.
        writer.Write(36 + samples);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(8000);
        writer.Write(8000);
        writer.Write((short)1);
        writer.Write((short)8);
        writer.Write("data"u8);
        writer.Write(samples);
        writer.Write(new byte[samples]);
    }

    [Fact]
    public void OneShot_EndsWhenItsClipDoes_AndCallsBack()
    {
        var whistle = Runtime.Audio.Clip("audio/WHISTLE.wav");
        // Stays -1 if the callback never runs, which no frame count can equal.
        var ended = -1;
        Runtime.Audio.Play(whistle).OnFinished(() => ended = Time.FrameCount);
        _host.Step(10);
        Assert.Equal(0.5f, whistle.Duration, 3);
        // 0.5 seconds at 0.1 per frame ends on frame 5, though ten frames were stepped.
        Assert.Equal(5, ended);
        Assert.Equal([("play", "WHISTLE"), ("end", "WHISTLE")], _host.Audio.Records.Select(r => (r.Action, r.Clip)));
    }

    [Fact]
    public void Loop_GoesOnPastItsLength_UntilStopped()
    {
        var theme = Runtime.Audio.Loop(Runtime.Audio.Clip("audio/THEME.wav"), "Music");
        // 50 frames are 5 seconds, two and a half times the 2-second clip.
        _host.Step(50);
        Assert.True(theme.IsPlaying);
        Runtime.Audio.StopGroup("Music");
        // No step in between: stopping a group finishes its instances at once.
        Assert.True(theme.IsFinished);
    }

    [Fact]
    public void Volumes_MultiplyInstanceGroupMixerAndMaster()
    {
        var music = Runtime.Audio.Group("Music");
        music.MixerParameter = "Music Level";
        music.Volume = 0.5f;
        Runtime.Audio.MasterVolume = 0.5f;
        // Mixer levels are in decibels: 10^(-6.0206 / 20) is about 0.5, so the product below is
        // 0.8 * 0.5 * 0.5 * 0.5 = 0.1.
        Runtime.Audio.SetMixerLevel("Music Level", -6.0206f);
        Runtime.Audio.Loop(Runtime.Audio.Clip("audio/THEME.wav"), "Music", volume: 0.8f);
        _host.Step();
        Assert.Equal(0.8f * 0.5f * 0.5f * 0.5f, _host.Audio.PlayingVolumes["THEME"], 3);
    }

    [Fact]
    public void CrossFade_FadesTheOldOutAndTheNewIn_OnRealTime()
    {
        // With scaled time frozen, only a fade that runs on real time can move.
        Time.TimeScale = 0f;
        var theme = Runtime.Audio.Loop(Runtime.Audio.Clip("audio/THEME.wav"), "Music");
        var crowd = Runtime.Audio.CrossFade("Music", Runtime.Audio.Clip("audio/CROWD.wav"), 1f);
        // Five frames are half of the 1-second fade, so both volumes meet at 0.5.
        _host.Step(5);
        Assert.Equal(0.5f, theme.Volume, 2);
        Assert.Equal(0.5f, crowd.Volume, 2);
        // Eleven frames in all, one more than the fade needs, so rounding in the summed steps
        // cannot leave it unfinished.
        _host.Step(6);
        Assert.True(theme.IsFinished);
        Assert.Equal(1f, crowd.Volume, 3);
        Assert.True(crowd.IsPlaying);
    }

    [Fact]
    public void Snapshot_MovesMixerLevels_OverItsTransition()
    {
        Runtime.Audio.AddSnapshot(new AudioSnapshot("musicCutoffSnapshot", new Dictionary<string, float> { ["Music Level"] = -40f, ["Sound Effects Level"] = 0f }));
        Runtime.Audio.SetMixerLevel("Sound Effects Level", -20f);
        Runtime.Audio.TransitionTo("musicCutoffSnapshot", 2f);
        _host.Step(10);
        // Halfway through the 2 seconds. Music Level was never set and starts from 0 dB, so it is
        // at -20; the effects level has gone from -20 to -10. The blend is linear in decibels.
        Assert.Equal(-20f, Runtime.Audio.GetMixerLevel("Music Level"), 2);
        Assert.Equal(-10f, Runtime.Audio.GetMixerLevel("Sound Effects Level"), 2);
        _host.Step(10);
        Assert.Equal(-40f, Runtime.Audio.GetMixerLevel("Music Level"), 2);
    }

    /// <summary>
    /// The cases are a file that does not exist, a relative path that climbs above the content
    /// folder, and an absolute path.
    /// </summary>
    [Theory]
    [InlineData("audio/NOPE.wav", "NOPE.wav")]
    [InlineData("audio/../../outside/WHISTLE.wav", "outside the content folder")]
    [InlineData("/usr/share/sounds/alsa/Front_Center.wav", "outside the content folder")]
    public void MissingSound_IsSilent_AndLogsAWarning(string path, string warned)
    {
        // What a player gets; the headless host makes the same complaint an error for tests.
        Runtime.Audio.Manager.MissingIsError = false;
        var ended = false;
        var clip = Runtime.Audio.Clip(path);
        Runtime.Audio.Play(clip).OnFinished(() => ended = true);
        Assert.True(clip.IsMissing);
        // No frame has been stepped: a missing clip counts as finished straight away, so code
        // waiting on the callback is not left hanging.
        Assert.True(ended);
        Assert.Empty(_host.Audio.Records);
        Assert.Contains(_host.LogRecords, r => r.Level == LogLevel.Warning && r.Message.Contains(warned));
    }

    [Fact]
    public void MissingSound_UnderTheHost_IsAnError()
    {
        Runtime.Audio.Clip("audio/NOPE.wav");
        Assert.Contains(_host.LogRecords, r => r.Level == LogLevel.Error && r.Message.Contains("NOPE.wav"));
    }

    [Fact]
    public void VolumeTween_StopsWhenTheSoundEnds()
    {
        var whistle = Runtime.Audio.Play(Runtime.Audio.Clip("audio/WHISTLE.wav"));
        var tween = whistle.TweenVolume(0f, 5f);
        // 0.8 seconds is past the 0.5-second clip but well short of the 5-second tween, so only
        // the end of the sound can have stopped it.
        _host.Step(8);
        Assert.False(tween.IsActive);
    }
}
