using Velmora.Runtime;

namespace Velmora.Tests.frame.autoplay;

/// <summary>The screen players decide from what a screen shows alone: fixtures of controls and texts, no host.</summary>
public sealed class ScreenPlayersTests
{
    private static ScreenView View(string scene, params string[] controls) => View(scene, [], controls);

    /// <summary>Controls as "Path" or "Path=Caption"; the name is the path's last part without its index.</summary>
    private static ScreenView View(string scene, string[] areas, params string[] controls) =>
        new(scene, [.. controls.Select(Control)], ["a text"], path => areas.Contains(path) ? null : "not there");

    private static TappableControl Control(string text)
    {
        var parts = text.Split('=');
        var name = parts[0].Split('/')[^1].Split('[')[0];
        return new TappableControl(name, parts[0], parts.Length > 1 ? parts[1] : "");
    }

    private static AutoplayChoices Choices(double risk = 0.5, int seed = 1) => new(seed, AutoplayPolicy.Mixed with { RiskChance = risk });

    [Fact]
    public void TheDialoguePicksOnlyAnswersItCanRead()
    {
        var view = View(SceneNames.Dialogues, "Choices/ChoiceNode", "Choices/ChoiceNode[1]=Shake his hand", "Choices/ChoiceNode[2]=Ask for money", "SettingsButton");
        var picked = Enumerable.Range(0, 40).Select(seed => new DialogueScreenPlayer().Next(view, Choices(seed: seed))!.Path).ToHashSet();

        Assert.Equal(["Choices/ChoiceNode[1]", "Choices/ChoiceNode[2]"], picked.Order());
    }

    [Fact]
    public void TheDialogueWaitsForAnswersStillFadingInAndTapsALineOnOnlyWhereTheCollectorTakesIt()
    {
        var player = new DialogueScreenPlayer();

        Assert.Null(player.Next(View(SceneNames.Dialogues, [DialogueScreenPlayer.ClickCollector], "Answers/ChoiceNode", "Answers/ChoiceNode[1]"), Choices()));
        Assert.Equal(DialogueScreenPlayer.ClickCollector, player.Next(View(SceneNames.Dialogues, [DialogueScreenPlayer.ClickCollector], "SettingsButton"), Choices())!.Path);
        Assert.Null(player.Next(View(SceneNames.Dialogues, "SettingsButton"), Choices()));
        Assert.Equal("ConsequencesCloser", player.Next(View(SceneNames.Dialogues, [DialogueScreenPlayer.ClickCollector], "ConsequencesCloser=Go on"), Choices())!.Path);
    }

    [Fact]
    public void TheTitleContinuesASavedCareerAndFailsWhenItOffersNoContinue()
    {
        var title = new TitleScreenPlayer();
        var choices = Choices();

        Assert.Equal("NewGameButton", title.Next(View(SceneNames.Intro, "NewGameButton", "SettingsButton"), choices)!.Path);
        choices.ContinueCareer = true;
        Assert.Equal("ContinueButton", title.Next(View(SceneNames.Intro, "NewGameButton", "ContinueButton"), choices)!.Path);
        var stuck = Assert.Throws<AutoplayStuck>(() => title.Next(View(SceneNames.Intro, "NewGameButton"), choices));
        Assert.Contains("ContinueButton", stuck.Message);
    }

    [Theory]
    [InlineData(0.0, "Control")]
    [InlineData(1.0, "Risk")]
    public void TheMatchTakesTheActionItsPolicyRisks(double risk, string expected)
    {
        var move = new MatchScreenPlayer().Next(View(SceneNames.MatchReport, "VoidTap", "Control=Keep it", "Risk=Go for it", "Special=Cards"), Choices(risk));

        Assert.Equal(expected, move!.Path);
        Assert.False(move.Idle);
    }

    [Fact]
    public void BetweenTurnsTheMatchOnlyHurriesThePitch()
    {
        var move = new MatchScreenPlayer().Next(View(SceneNames.MatchReport, "VoidTap", "SettingsButton"), Choices());

        Assert.Equal(MatchScreenPlayer.SpeedUp, move!.Path);
        Assert.True(move.Idle);
    }

    [Fact]
    public void TheEndingIsReadBeforeTheSongIsPlayed()
    {
        var player = new EndingScreenPlayer();
        var reading = View(SceneNames.PlotEvents, "PlaySongButton=Play the song");

        Assert.Null(player.Next(reading, Choices()));
        reading.StillSeconds = 2;
        Assert.Equal("PlaySongButton", player.Next(reading, Choices())!.Path);
        Assert.Equal("DoRestart", player.Next(View(SceneNames.PlotEvents, "DoRestart", "DoQuit", "CloseRestartPanel"), Choices())!.Path);
    }

    [Fact]
    public void SettingsQuitOnlyWhenTheRunAsksAndFailWithoutTheirClose()
    {
        var settings = new SettingsScreenPlayer();
        var choices = Choices();
        var open = View(SceneNames.Dialogues, "QuitButton", "CloseSettingsButton");

        Assert.Equal("CloseSettingsButton", settings.Next(open, choices)!.Path);
        choices.QuitFromSettings = true;
        Assert.Equal("QuitButton", settings.Next(open, choices)!.Path);
        choices.QuitFromSettings = false;
        Assert.Throws<AutoplayStuck>(() => settings.Next(View(SceneNames.Dialogues, "QuitButton"), choices));
    }

    [Fact]
    public void PanelsOverAScreenAreRecognisedByTheirOwnNames()
    {
        Assert.True(new StoryStateScreenPlayer().IsOn(View(SceneNames.Dialogues, "CloseButton=On we go")));
        Assert.False(new StoryStateScreenPlayer().IsOn(View(SceneNames.MatchReport, "CloseButton")));
        Assert.True(new TeamInfoScreenPlayer().IsOn(View(SceneNames.MatchReport, "CloseButton")));
        Assert.True(new WonCardScreenPlayer().IsOn(View(SceneNames.Dialogues, "CardTap", "Ok=OK")));
        Assert.True(new NewspaperScreenPlayer().IsOn(View(SceneNames.PostMatch, "GoToPresident")));
        Assert.False(new DialogueScreenPlayer().IsOn(View(SceneNames.PostMatch, "GoToPresident")));
    }
}
