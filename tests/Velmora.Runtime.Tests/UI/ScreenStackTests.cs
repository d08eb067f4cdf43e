/*
 * Drives ScreenStack through a headless host: panels are pushed with a close callback, and the
 * tests watch who gets Escape, who may take keys and what a scene change leaves open. Probe is a
 * component that asks the stack about itself, so the same question can be put from inside and
 * outside a panel. The stack is reached through static members, so each test opens its own
 * HeadlessHost first and disposes it at the end.
 */
using Velmora.Runtime.UI;

namespace Velmora.Runtime.Tests.UI;

public class ScreenStackTests
{
    private sealed class Probe : Component
    {
        public bool TakesKeysNow => ScreenStack.TakesKeys(this);
    }

    [Fact]
    public void Escape_ClosesTheTopPanelOnly_ThenRaisesBackWithNoPanel()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        ScreenStack.BackWithNoPanel += () => log.Add("settings");
        var lower = Ui.Canvas("Lower", 0);
        var upper = Ui.Canvas("Upper", 0);
        // The callback takes its own panel off the stack; the second Escape reaches the lower
        // panel only once the upper one has gone.
        ScreenStack.Push(lower, () => { log.Add("lower"); ScreenStack.Remove(lower); });
        ScreenStack.Push(upper, () => { log.Add("upper"); ScreenStack.Remove(upper); });
        // Both canvases are made with order 0, so the difference comes from pushing them.
        Assert.True(upper.SortOrder > lower.SortOrder);

        host.PressKey(Key.Escape);
        host.PressKey(Key.Escape);
        host.PressKey(Key.Escape);

        Assert.Equal(["upper", "lower", "settings"], log);
        Assert.Equal(0, ScreenStack.Count);
        Assert.False(host.Exists("Lower/" + ScreenStack.BlockerName));
    }

    [Fact]
    public void OnlyTheTopPanelTakesKeys()
    {
        using var host = new HeadlessHost();
        var scene = Ui.Canvas("Scene", 0).GameObject.AddComponent<Probe>();
        var panel = Ui.Canvas("Panel", 0);
        var inPanel = Ui.Rect("Close", panel.Transform).GameObject.AddComponent<Probe>();
        Assert.True(scene.TakesKeysNow);

        ScreenStack.Push(panel, () => { });

        Assert.False(scene.TakesKeysNow);
        Assert.True(inPanel.TakesKeysNow);
        Assert.Same(panel, ScreenStack.Top);
    }

    [Fact]
    public void ASceneChange_DropsThePanelsOfTheOldScene_AndKeepsSurvivors()
    {
        using var host = new HeadlessHost();
        host.Loop.RegisterScene("A", _ => { });
        host.Loop.RegisterScene("B", _ => { });
        host.LoadScene("A");
        var console = Ui.Canvas("Console", 0);
        // Only the console is marked to outlive scene A, so Settings must leave the stack although
        // it was pushed first.
        GameObject.DontDestroyOnLoad(console.GameObject);
        ScreenStack.Push(Ui.Canvas("Settings", 0), () => { });
        ScreenStack.Push(console, () => { });

        host.LoadScene("B");
        host.Step();

        Assert.Equal([console], ScreenStack.Current.Open);
    }
}
