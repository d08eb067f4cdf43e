/*
 * Tests the component that puts a dialogue text into a UI text, with the engine ticked by the
 * headless runtime as in the game. A field with a node reference fills itself once the project is
 * available and again after a language change; one without a reference is filled through SetText.
 * Waiting is done by stepping the runtime until a condition holds.
 */
using KX.Parleyn;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora.Tests.dialogue.text_field;

public class ParleynTextFieldTests
{
    /// <summary>The engine on the runtime's headless host, as the game runs it: the bridge makes "[Parleyn]" and ticks it.</summary>
    static (EngineHost engine, HeadlessHost runtime) Hosts()
    {
        var engine = new EngineHost();
        var runtime = new HeadlessHost(new HeadlessOptions { ContentPath = EngineHost.Fixtures });
        // The bridge is connected after both hosts exist. Callers declare the engine first, so the
        // runtime is disposed before it.
        ParleynRuntimeBridge.Connect();
        return (engine, runtime);
    }

    static (Text text, ParleynTextField field) Field(DialogueReference? reference = null)
    {
        // Built inactive and set up before it wakes, as a scene would hand it over.
        var go = new GameObject("line");
        go.SetActive(false);
        var text = go.AddComponent<Text>();
        var field = go.AddComponent<ParleynTextField>();
        if (reference != null) field.startupNodeReference = reference;
        go.SetActive(true);
        return (text, field);
    }

    [Fact]
    public void AReferencedNode_IsShownOnceTheProjectIsThere_AndAgainInTheNewLanguage()
    {
        var (engine, runtime) = Hosts();
        using var _ = engine;
        using var __ = runtime;
        var (text, _) = Field(new DialogueReference { guid = "d-talk", nodeGuid = "n-hello", projectPath = "Assets/StreamingAssets/project" });
        // Without a project the field must wait quietly over several frames and leave the text
        // empty.
        runtime.Step(3);
        Assert.Equal("", text.Value);
        var load = ParleynManager.LoadProject("Assets/StreamingAssets/project", "English");
        runtime.RunUntil(() => text.Value != "", "the referenced line to show", 5);
        Assert.Equal("Hello world", text.Value);
        Assert.NotNull(GameObject.Find("[Parleyn]"));
        Assert.True(load!.isDone);
        var hello = FileManager.GetLoadedDialogueByGuid("d-talk")!.nodes[0];
        // Showing a referenced line is not a visit, so the node's count stays at 0, also after the
        // language switch.
        Assert.Equal(0, hello.count);
        ParleynManager.SwitchLanguage("Italian");
        runtime.RunUntil(() => text.Value == "Ciao mondo", "the line in Italian", 5);
        Assert.Equal(0, hello.count);
    }

    [Fact]
    public void SetText_OnAChoiceOfTheWalk_ShowsItAsFiltered()
    {
        var (engine, runtime) = Hosts();
        using var _ = engine;
        using var __ = runtime;
        var load = ParleynManager.LoadProject("Assets/StreamingAssets/walkproject", true);
        runtime.RunUntil(() => load!.isDone, "the walk project", 5);
        var tour = FileManager.GetLoadedDialogueByGuid("d-tour")!;
        var (text, field) = Field();
        tour.Start();
        var choice = tour.Next()!;
        // Index 2 is the third choice, counted from zero, and the filter receives its text as the
        // last argument.
        field.SetText(choice, 2, (_, _, t) => "» " + t);
        Assert.Equal("» Go on", text.Value);
        // No filter is passed this time, yet the one from the previous call still applies. Choice
        // 3 has an empty text, so just the prefix is left.
        field.SetText(choice, 3);
        Assert.Equal("» ", text.Value);
    }
}
