using KX.Parleyn;

namespace Velmora.Tests.dialogue.config;

public class ParleynDataTests
{
    [Theory]
    [InlineData(false, true, true, true, false, false, false)]
    [InlineData(true, true, true, true, true, true, true)]
    [InlineData(true, false, true, false, false, false, false)]
    public void DebugSwitches_CountOnlyUnderIsDebug(bool isDebug, bool console, bool show, bool simulate,
        bool consoleAllowed, bool showConsole, bool simulateLoadingTimes)
    {
        var o = new ParleynOptions { isDebug = isDebug, fooConsoleAllowed = console, fooShowConsole = show, fooSimulateLoadingTimes = simulate };
        Assert.Equal(consoleAllowed, o.consoleAllowed);
        Assert.Equal(showConsole, o.showConsole);
        Assert.Equal(simulateLoadingTimes, o.simulateLoadingTimes);
    }

    [Fact]
    public void References_FirstEntryWins_NullGuidFindsNothing()
    {
        var refs = new ProjectReferences
        {
            texture2Ds = [new() { guid = "g", texture = new("first") }, new() { guid = "g", texture = new("second") }],
        };
        Assert.Equal("first", refs.Texture2DByGuid("g")?.path);
        Assert.Null(refs.Texture2DByGuid(null));
        Assert.Null(refs.AudioClipByGuid("g"));
    }

    [Theory]
    [InlineData("../outside", false)]
    [InlineData("/etc/refs", false)]
    [InlineData("..\\refs", false)]
    [InlineData("C:refs", false)]
    [InlineData("fixture-refs", true)]
    public void ReferencesNamedByTheIndex_AreOnlyReadFromInsideTheConfigurationFolder(string resourceId, bool read)
    {
        using var host = new EngineHost();
        var asked = new List<string>();
        ParleynPlatform.ReadResource = id => { asked.Add(id); return "{}"; };
        var refs = ProjectReferences.Load(resourceId);
        Assert.Equal(read, refs != null);
        Assert.Equal(read ? [resourceId] : [], asked);
        Assert.Equal(!read, host.Errors.Any(e => e.Contains(resourceId)));
    }

    [Theory]
    [InlineData("""{"options":null}""")]
    [InlineData("""{"options":{"charsToRemove":null},"actors":null,"vars":null}""")]
    public void ConfigurationRecord_WithNullsWhereRecordsBelong_StillRunsTheEngine(string config)
    {
        using var host = new EngineHost(config);
        host.LoadProject("project");
        var talk = host.Load("d-talk");
        Assert.Equal("Hello world", talk.Start()?.texts[0]);
        Assert.DoesNotContain(host.Errors, e => e.Contains("routine failed"));
    }

    [Fact]
    public void DuplicateActorGuids_KeepTheFirst_AndSayWhich()
    {
        using var host = new EngineHost();
        host.LoadProject("project");
        var data = ParleynData.I!;
        data.actors.Add(new Actor { guid = "a-coach", name = "Impostor" });
        data.RefreshOnProjectLoaded();
        Assert.Equal("Coach", Actor.ByGuid("a-coach")?.name);
        Assert.Contains(host.Warnings, l => l.Contains("\"Coach\" is kept, \"Impostor\" is ignored"));
    }

    [Theory]
    [InlineData("#*", "a#b*c", "abc")]
    [InlineData("a-c", "abc-d", "bd")]
    [InlineData("^]", "x^]y", "xy")]
    [InlineData("\\d", "1\\d2", "12")]
    public void CharactersToRemove_AreASetOfCharacters_NeverAPattern(string option, string text, string shown)
    {
        var config = "{\"options\":{\"charsToRemove\":" + System.Text.Json.JsonSerializer.Serialize(option) + "}}";
        using var host = new EngineHost(config);
        ParleynManager.Init();
        Assert.Equal(shown, SPParser.AutoRemoveChars(text));
        Assert.Empty(host.Errors);
    }
}
