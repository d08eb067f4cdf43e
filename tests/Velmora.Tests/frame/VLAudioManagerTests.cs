/*
 * Plays sounds by name through VLAudioManager in a headless game and checks what the host's audio
 * records and the live sources show. It covers variant groups, fades, missing sounds, scene
 * changes, the saved master volume and the mixer levels. The audio state is reached through static
 * members, so each test starts a game of its own and disposes it. Timed checks advance the host to
 * just before or just after the moment a fade should end.
 */
using Velmora.Runtime;

namespace Velmora.Tests.frame;

public class VLAudioManagerTests
{
    /// <summary>
    /// With failOnError off, a test can provoke an audio error and still reach its own asserts. The
    /// second of play lets the intro get going first.
    /// </summary>
    private static GameHarness RunningGame(bool development = false)
    {
        var game = new GameHarness(development: development, failOnError: false).StartIntro();
        game.Host.Advance(1f);
        return game;
    }

    // The title's own music starts with the game; these tests look at what they play themselves.
    private static readonly string[] TitleMusic = ["meta_space_theme", "crowd"];

    /// <summary>
    /// Lists sounds in the order they were started, including those that have since stopped;
    /// IsPlaying looks only at the sources live now.
    /// </summary>
    private static List<string> Played(GameHarness game) =>
        game.Host.Audio.Records.Where(r => r.Action == "play" && !TitleMusic.Contains(r.Clip)).Select(r => r.Clip).ToList();

    private static bool IsPlaying(string clip) => Audio.Manager.Playing.Any(s => s.Clip.Name == clip);

    [Fact]
    public void VariantGroup_PlaysEachVariantOnce_ThenTheOneHeardLongestAgo()
    {
        using var game = RunningGame();

        for (var i = 0; i < 4; i++)
        {
            VLAudioManager.Play("MATCH_CROWD_SHORT");
        }

        var played = Played(game);
        // The first three may come in any order, so they are sorted before comparing. The fourth
        // must repeat whichever came first, as that one was heard longest ago.
        Assert.Equal(["match_crowd_short_1", "match_crowd_short_2", "match_crowd_short_3"], played.Take(3).Order());
        Assert.Equal(played[0], played[3]);
    }

    [Fact]
    public void NameThatIsBothAGroupAndAnEntry_PlaysTheGroup()
    {
        using var game = RunningGame();
        // POP is the name of one entry and the GroupID of another. The group holds a single
        // variant, so hearing whack rather than pop shows that the group is looked up first.
        game.Manager.Audios = new AudioConfiguration
        {
            UI = [new() { Name = "POP", Audio = new SoundClip { Clip = "pop.wav" } }],
            Match = [new() { Name = "POP_VARIANT", GroupID = "POP", Audio = new SoundClip { Clip = "whack.wav" } }],
        };

        VLAudioManager.Play("POP");

        Assert.Equal(["whack"], Played(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GroupFadeOut_TakesTheDurationAsked_WithOrWithoutACallback(bool withCallback)
    {
        using var game = RunningGame();
        VLAudioManager.Play("CROWD", loop: true);
        var calledBack = false;

        // The callback notes whether the crowd has already stopped when it is called, so the last
        // assert checks its order as well as the call. With no callback the flag stays false,
        // which equals withCallback.
        VLAudioManager.FadeOut(AudioGroup.Custom0, 0.7f, withCallback ? () => calledBack = IsPlaying("crowd") == false : null);
        // The two advances bracket the 0.7 second fade: still audible at 0.6, gone at 0.75.
        game.Host.Advance(0.6f);
        Assert.True(IsPlaying("crowd"));
        game.Host.Advance(0.15f);

        Assert.False(IsPlaying("crowd"));
        Assert.Equal(withCallback, calledBack);
    }

    [Fact]
    public void FadeOutAndRestore_StopsTheGroup_AndGivesItsVolumeBack()
    {
        using var game = RunningGame();
        // A volume other than full tells a true restore from a plain reset to 1.
        VLAudioManager.SetVolume(AudioGroup.Ambient, 0.8f);
        VLAudioManager.Play("THEME_THEME", loop: true);

        VLAudioManager.FadeOutAndRestore(AudioGroup.Ambient, 1f);
        game.Host.Advance(1.05f);

        Assert.False(IsPlaying("theme_theme"));
        Assert.Equal(0.8f, VLAudioManager.GetVolume(AudioGroup.Ambient));
    }

    [Theory]
    [InlineData(false, "NO_SUCH_SOUND")]
    [InlineData(true, "NO_SUCH_SOUND")]
    [InlineData(false, "SILENT_ENTRY")]
    [InlineData(true, "SILENT_ENTRY")]
    public void MissingSound_IsLoggedAndSkippedInProduction_AndThrowsInDevelopment(bool development, string name)
    {
        using var game = RunningGame(development);
        // One name has an entry without audio and the other has no entry at all; each has its own
        // message in development.
        game.Manager.Audios = new AudioConfiguration { UI = [new() { Name = "SILENT_ENTRY", Audio = null }] };

        if (development)
        {
            var e = Assert.Throws<MissingSoundException>(() => VLAudioManager.Play(name));
            Assert.Equal(name == "SILENT_ENTRY" ? "No audio for SILENT_ENTRY" : "no AudioEntry for NO_SUCH_SOUND", e.Message);
        }
        else
        {
            VLAudioManager.Play(name);
            // Crossfade must skip a missing sound just as Play does, leaving nothing in the
            // records.
            VLAudioManager.Crossfade(name, true, 1f);
            Assert.Empty(Played(game));
        }
    }

    [Fact]
    public void SceneChange_FadesTheSoundOut_UnlessAskedNotTo_AndBringsTheVolumeBackUp()
    {
        using var game = RunningGame();
        VLAudioManager.Play("CROWD", loop: true);
        VLAudioManager.Play("THEME_THEME", loop: true);
        // Both volumes are lowered before the first change, so finding them back at 1 and at the
        // reference at the end proves that they were raised again.
        VLAudioManager.SetVolume(AudioGroup.Ambient, 0.3f);
        VLAudioManager.SetGlobalVolume(0.2f);

        SceneChanger.ChangeScene(SceneNames.Dialogues);
        game.Host.Advance(0.75f);
        Assert.False(IsPlaying("crowd"));

        // The first change silenced the theme too, so it is started again to see whether it
        // survives a change made without the fade.
        VLAudioManager.Play("THEME_THEME", loop: true);
        game.Host.Advance(2f);
        SceneChanger.ChangeScene(SceneNames.Theme, doFdaOut: false);
        game.Host.Advance(2.5f);

        Assert.Equal(SceneNames.Theme, SceneManager.ActiveSceneName);
        Assert.True(IsPlaying("theme_theme"));
        Assert.Equal(1f, VLAudioManager.GetVolume(AudioGroup.Ambient));
        Assert.Equal(game.Manager.ReferenceMasterAudioVolume, VLAudioManager.GlobalVolume, 3);
    }

    [Theory]
    [InlineData(null, 1f)]
    [InlineData(0.3f, 0.3f)]
    public void SavedMasterVolume_IsTheReferenceAfterStart(float? saved, float expected)
    {
        var folder = Path.Combine(Path.GetTempPath(), "velmora-saves", Guid.NewGuid().ToString("N"));
        try
        {
            // The volume is written before the game starts, because it is read during start-up.
            // With null no save exists and the reference is 1.
            if (saved is { } v)
            {
                Directory.CreateDirectory(folder);
                new SaveFile(Path.Combine(folder, SaveKeys.FileName)).Save(SaveKeys.ReferenceMasterAudioVolume, v);
            }
            // Declared inside the try, so the game is disposed before the finally block deletes
            // its save folder.
            using var game = new GameHarness(saveFolder: folder).StartIntro();
            game.Host.Advance(1.5f);

            Assert.Equal(expected, game.Manager.ReferenceMasterAudioVolume);
            Assert.Equal(expected, VLAudioManager.GlobalVolume, 3);
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, true);
            }
        }
    }

    [Fact]
    public void MixLevels_MoveTheirGroups_AndClearingGivesTheMusicBackToTheSnapshot()
    {
        using var game = RunningGame();
        var levels = GameObject.FindObjectOfType<MixLevels>()!;
        VLAudioManager.Play("THEME_THEME", loop: true);
        var theme = Audio.Manager.Playing.Single(s => s.Clip.Name == "theme_theme");

        // At -80 the music is silent, so an effective volume of exactly 0 is expected.
        levels.SetMusicLevel(-80);
        Assert.Equal(0f, Audio.Manager.EffectiveVolume(theme));
        // The snapshot changes while the level is still set by hand. Once cleared, the level must
        // follow the snapshot now active: -18 decibels is a factor of 10^(-18/20), about 0.126,
        // which lies within the range asked for below.
        Audio.TransitionTo("musicCutoffSnapshot", 0);
        levels.ClearVolume();

        Assert.Equal(-18f, Audio.GetMixerLevel(MixerSettings.MusicLevel));
        Assert.InRange(Audio.Manager.EffectiveVolume(theme), 0.05f, 0.2f);
    }
}
