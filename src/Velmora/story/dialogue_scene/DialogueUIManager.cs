using System.Numerics;
using KX.Parleyn;
using QF;
using Velmora.Runtime;
using Velmora.Runtime.UI;

namespace Velmora;

/// <summary>
/// The dialogue screen: the scene's one instance. It shows what the dialogue run hands it, takes the
/// player's taps and keys (a tap, Space or Enter goes on; 1 to 3 pick the answer at that place), and
/// at the end runs the chain: balloons away, actors out, the outcome written once, the closing text,
/// the consequences, a won card, and the story's next step.
/// </summary>
public sealed partial class DialogueUIManager : DialogueUIHelper, IDialogueScreen
{
    private float _pillarY;
    private DialogueConclusion? _conclusion;
    private bool _ended;

    public bool Ended => _ended;

    protected override void Awake()
    {
        if (!Claim())
        {
            return;
        }
        SetupAndIntro = Setuppable.NewInstance();
    }

    protected override void Start()
    {
        UI = StoryLooks.UI;
        DUI = DialogueUIElements.I ?? throw new InvalidOperationException("the dialogue screen has no elements");
        BalloonTemplate = DialogueView.BalloonTemplate(DUI.BalloonsContainer);
        BalloonTemplate.GameObject.SetActive(false);
        BalloonTemplate.Transform.SetParent(Transform);
        shakeState = ShakeState.NONE;
        DUI.Cover.GameObject.SetActive(true);
        DUI.IntroductionImage.Alpha = 1;
        DUI.Cover.Alpha = 1;
        for (var i = 0; i < DUI.ChoiceNode.Length; i++)
        {
            var which = i;
            DUI.ChoiceNode[i].OnClick.AddListener(() => ChoiceClicked(which));
        }
    }

    private static bool Running => VLManager.I?.FrameworkAndPlayState.IsRunning() ?? true;

    /// <summary>Shows a node the run entered.</summary>
    public void DisplayNode(DialogueRunNode node, int layout)
    {
        LatestNode = node;
        LatestNodeActorGuid = node.ActorGuid;
        LatestNodeParsedTexts = node.Texts;
        if (!node.IsChoice)
        {
            LatestLayoutValueNotChoiceNode = layout;
        }
        DisplayNodeContents();
    }

    protected override void Update()
    {
        ReadKeys();
        if (Time.FrameCount % 5 != 0 || !Running || SpecialLayoutManager.I is { SpecialLayoutActive: true } || showingFullScreenNode)
        {
            return;
        }
        var now = SimpleGameTimeManager.GameElapsedTime;
        if (FocusedNodeLastTimeShaken >= now)
        {
            return;
        }
        if (shakeState == ShakeState.CHOICES)
        {
            FocusedNodeLastTimeShaken = now + DUI.BalloonShakeAfterTime;
            var delay = 0f;
            foreach (var button in DUI.ChoiceNode.Where(b => b.GameObject.ActiveInHierarchy))
            {
                After(delay, () =>
                {
                    VLAudioManager.Play("SHAKE_1");
                    button.Transform.PunchLocalPosition(new Vector3(0, 20, 0), 0.2f, 10, 1).SetLoops(2);
                });
                delay += 0.4f;
            }
        }
        else if (shakeState == ShakeState.BALLOON && FocusedNodeBalloon is { } balloon)
        {
            VLAudioManager.Play("SHAKE_2");
            FocusedNodeLastTimeShaken = now + DUI.BalloonShakeAfterTime;
            balloon.Transform.PunchLocalPosition(new Vector3(5 * TT.PosOrNegRND(), 20, 0), 0.2f, 10, 1).SetLoops(2);
        }
    }

    /// <summary>Space and Enter go on wherever a tap on the screen would; 1, 2 and 3 pick the answer at that place.</summary>
    private void ReadKeys()
    {
        if (!ScreenStack.TakesKeys(this))
        {
            return;
        }
        if (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter))
        {
            GoOnPressed();
        }
        var digits = new[] { Key.One, Key.Two, Key.Three };
        for (var i = 0; i < digits.Length; i++)
        {
            if (Input.GetKeyDown(digits[i]))
            {
                ChoiceClicked(i);
            }
        }
    }

    /// <summary>
    /// A go-on that is not aimed at a button: to the open special layout while one is up (it is
    /// modal, so the line under it never hears the same tap), else to whatever waits for a go-on.
    /// </summary>
    public void GoOnPressed()
    {
        if (SpecialLayoutManager.I is { SpecialLayoutActive: true } layout)
        {
            layout.CloseSpecial();
        }
        else if (DUI.Introduction.GameObject.ActiveSelf && !didCloseDialogue)
        {
            CloseIntro();
        }
        else if (moraleCloseEnabled)
        {
            MoraleRead();
        }
        else if (consequencesCloseEnabled)
        {
            ConsequencesRead();
        }
        else
        {
            GoOnClicked();
        }
    }

    public void GoOnClicked()
    {
        if (Gate.Which == WhichClicksToListen.SIMPLE_CLICK)
        {
            GoOnClicked(FocusedNodeBalloon);
        }
    }

    /// <summary>The go-on click: one node on, and only while a line waits for it.</summary>
    public void GoOnClicked(Balloon? button)
    {
        if (SpecialLayoutManager.I is { SpecialLayoutActive: true } || !Gate.TakeGoOn(Running, SetupAndIntro.IsSetupped()))
        {
            return;
        }
        button?.Transform.PunchLocalScale(new Vector3(-0.2f, -0.2f, 0), 0.2f, 1, 0.5f);
        ShakeActor();
        VLAudioManager.Play("POP");
        PlayNodeAudios();
        Haptics.Medium();
        Run.NextStep();
    }

    /// <summary>An answer button, by its place.</summary>
    public void ChoiceClicked(int which)
    {
        if (!Gate.TakeChoice(Running, SetupAndIntro.IsSetupped()))
        {
            return;
        }
        SpecialLayoutManager.I?.CloseSpecialFromCode();
        var node = LatestNode;
        var offered = node is { IsChoice: true } && node.Texts.Count(t => t.Length > 0) >= 2 && Run.CanAnswer(which);
        DUI.ChoicesContainer.TweenAlpha(0, UI.FadeFast).OnComplete(() => DUI.ChoicesContainer.GameObject.SetActive(false));
        shakeState = ShakeState.NONE;
        if (!offered)
        {
            return;
        }
        VLAudioManager.Play("POP");
        Haptics.Medium();
        var speaker = Actor.ByGuid(LatestNodeActorGuid);
        ShakeActor();
        var text = node!.Texts[which];
        if (which < DUI.ChoiceNode.Length)
        {
            DUI.ChoiceNode[which].Transform.PunchLocalScale(new Vector3(-0.2f, -0.2f, 0), 0.2f, 1, 0.5f);
        }
        if (Vars.NextChoiceNoGeneration)
        {
            // A silent answer shows no balloon of its own; what it changed still shows, on the question.
            var question = FocusedNodeBalloon;
            Gate.DisplayingNode = true;
            Run.NextChoice(which);
            PlayNodeAudios();
            ReportChanges(question);
        }
        else
        {
            InsertNewBaloon(speaker, text, false, 0.3f, 0.3f, () =>
            {
                Run.NextChoice(which);
                PlayNodeAudios();
            }, null);
        }
        Vars.NextChoiceNoGeneration = false;
    }
}
