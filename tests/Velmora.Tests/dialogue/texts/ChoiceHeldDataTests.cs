using KX.Parleyn;

namespace Velmora.Tests.dialogue.texts;

public class ChoiceHeldDataTests
{
    // Each switch evaluates the choices on screen again; a held assignment must still belong to its own
    // choice afterwards and run once, however many switches came between showing and taking.
    [Theory]
    [InlineData(0, new[] { "Italian" }, 1, 0, "Sii gentile")]
    [InlineData(1, new[] { "Italian" }, 0, 1, "Agita le acque")]
    [InlineData(2, new[] { "Italian" }, 0, 0, "Taci")]
    [InlineData(2, new[] { "Italian", "English" }, 0, 0, "Say nothing")]
    [InlineData(1, new[] { "Italian", "English" }, 0, 1, "Stir it up")]
    public void ChoiceTakenAfterSwitches_AppliesOnlyItsOwnAssignments_Once(int pick, string[] switches, int karma, int chaos, string taken)
    {
        using var host = new EngineHost();
        host.LoadProject("langproject", "English");
        var pickDialogue = host.Load("d-pick");
        pickDialogue.locked = true;
        var choice = pickDialogue.Start()!;
        Assert.Equal("n-pick", choice.guid);
        foreach (var lang in switches) host.Run(ParleynManager.SwitchLanguage(lang), "the switch to " + lang);
        Assert.Equal(taken, choice.parsedTexts![pick].Trim());

        var after = pickDialogue.Next(pick);
        Assert.Equal("n-after", after?.guid);
        Assert.Equal((karma, chaos), (ParleynVars.GetInt("Karma"), ParleynVars.GetInt("Chaos")));
        // The line recorded for the choice is the one the player read, in the language of the moment.
        Assert.Equal(taken, pickDialogue.History(0, DialogueNodeType.Choice)?.parsedText?.Trim());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AnotherNodeEvaluatedWhileAChoiceWaits_LeavesTheChoicesHeldDataAlone()
    {
        using var host = new EngineHost();
        host.LoadProject("langproject", "English");
        var pick = host.Load("d-pick");
        pick.Start();
        // A text field showing the closing line ahead of time, without running its assignments.
        Assert.Equal("Karma 0, chaos 0", pick.GetNodeByGuid("n-after")!.GetText(0, StringParserMode.IgnoreAssignments, false));
        var aside = new DialogueNode(0, 0, DialogueNodeType.Text, "") { guid = "n-aside", texts = ["{Karma += 5}{Chaos += 5}Aside"], dialogue = pick };
        Assert.Equal("Aside", aside.GetText(0, StringParserMode.IgnoreAssignments, false));
        pick.Next(2);
        Assert.Equal((0, 0), (ParleynVars.GetInt("Karma"), ParleynVars.GetInt("Chaos")));
        Assert.Equal("Say nothing", pick.History(0, DialogueNodeType.Choice)?.parsedText);
    }
}
