using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// Goes through the dialogue scene on the headless host as a player at the window would: closes the
/// story-state panel and the introduction card, taps each line on, picks one of the offered answers
/// at random, closes the zoom, the closing text, the consequences and the won card. The tour and the
/// tests use it to bring the screen to a state.
/// </summary>
public sealed class DialogueScenePilot(HeadlessHost host, int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>Picks the answer among the offered places; none picks at random.</summary>
    public Func<IReadOnlyList<string>, int>? Choose { get; set; }

    /// <summary>The nodes the player went past: a line's text, or the answers offered joined by " | ".</summary>
    public List<string> Seen { get; } = [];

    public static bool InDialogueScene => SceneManager.ActiveSceneName == SceneNames.Dialogues;

    /// <summary>Plays until <paramref name="stop"/> holds or the scene changes; the number of taps it made.</summary>
    public int PlayUntil(Func<bool> stop, int maxTaps = 400)
    {
        var taps = 0;
        while (InDialogueScene && !stop() && taps < maxTaps)
        {
            try
            {
                host.RunUntil(() => !InDialogueScene || stop() || Next() is not null, "something to tap", 60);
            }
            catch (HeadlessFailure e)
            {
                throw new HeadlessFailure(e.Message + "; the screen: " + Describe() + "; seen last: " + string.Join(" / ", Seen.TakeLast(3)));
            }
            if (!InDialogueScene || stop())
            {
                break;
            }
            Next()!();
            taps++;
            host.Step();
        }
        if (taps >= maxTaps)
        {
            throw new HeadlessFailure("the dialogue never let the player through: " + Describe());
        }
        return taps;
    }

    /// <summary>Plays until the story leaves the dialogue scene.</summary>
    public int PlayToTheEnd() => PlayUntil(() => false);

    /// <summary>What the player can do now, or none while the screen is busy.</summary>
    public Action? Next()
    {
        if (DialogueUIManager.I is not { } screen)
        {
            return null;
        }
        if (StoryStateManager.I is { closeEnabled: true })
        {
            return () => host.Tap("CloseButton");
        }
        if (WonCardManager.I is { okClickedEnabled: true })
        {
            return () => host.Tap("WonCardRoot/Ok");
        }
        // The overlay covers the screen from the moment it opens until it has faded away.
        if (SpecialLayoutManager.I is { } layout && layout.SpecialLayout.GameObject.ActiveSelf)
        {
            if (layout.closeEnabled)
            {
                return () => host.Tap("SpecialLayoutCloser");
            }
            if (layout.SpecialLayoutActive && screen.whichClicks == WhichClicksToListen.CHOICE_CLICK && !screen.DisplayingNode
                && layout.ChoiceNode.Any(b => b.GameObject.ActiveInHierarchy)
                && layout.ChoiceNode.All(b => !b.GameObject.ActiveInHierarchy || b.GetComponent<CanvasGroup>()!.Alpha >= 1))
            {
                return Answer(screen, "ChoiceLayout/ChoiceAnswers/Answers/ChoiceNode");
            }
            return null;
        }
        if (screen.moraleCloseEnabled)
        {
            return () => host.Tap("MoraleBallButton");
        }
        if (screen.consequencesCloseEnabled)
        {
            return () => host.Tap("ConsequencesCloser");
        }
        if (screen.whichClicks == WhichClicksToListen.CHOICE_CLICK && !screen.DisplayingNode)
        {
            return Answer(screen, "ChoicesContainer/Choices/ChoiceNode");
        }
        if (screen.whichClicks == WhichClicksToListen.SIMPLE_CLICK && !screen.DisplayingNode && screen.SetupAndIntro.IsSetupped())
        {
            return () =>
            {
                Seen.Add(screen.LatestNodeParsedTexts.FirstOrDefault() ?? "");
                host.Tap("ClickCollector");
            };
        }
        if (screen.DUI.Introduction.GameObject.ActiveInHierarchy && screen.DUI.IntroductionShortDesc.Value.Length > 0
            && screen.DUI.IntroductionShortDesc.VisibleCharacters >= screen.DUI.IntroductionShortDesc.CharacterCount)
        {
            return () => host.Tap("IntroductionCloser");
        }
        return null;
    }

    private Action Answer(DialogueUIManager screen, string buttons)
    {
        var texts = screen.LatestNodeParsedTexts;
        var offered = Enumerable.Range(0, texts.Count).Where(i => texts[i].Length > 0).ToList();
        var pick = Choose?.Invoke(texts) ?? offered[_random.Next(offered.Count)];
        return () =>
        {
            Seen.Add(string.Join(" | ", texts));
            host.Tap($"{buttons}[{pick}]");
        };
    }

    public static string Describe() => DialogueUIManager.I is not { } s ? "no dialogue screen"
        : $"{s.whichClicks}, displaying {s.DisplayingNode}, layout {SpecialLayoutManager.I?.SpecialLayoutActive}, "
          + $"node {s.LatestNode?.Kind} \"{s.LatestNodeParsedTexts.FirstOrDefault()}\", ended {s.Ended}";
}
