/*
 * Carries values between the story code and a dialogue: a character's set-up call writes some
 * before the run, and its ended call and DialogueStepFlow.Conclude read others afterwards. Nothing
 * here checks, clamps or resets a value, so each stays until a caller overwrites it.
 * HeadlessSeason creates one when it has no dialogue project, and its Save throws for other
 * variable types.
 */
namespace Velmora;

/// <summary>Dialogue variables held in a plain record, for a season run without the dialogue engine.</summary>
public sealed class DialogueVariables : IDialogueVariables
{
    /// <summary>
    /// Strings start empty, not null, so they can be read before anything sets them.
    /// </summary>
    public string AudioBG { get; set; } = "";
    public string AudioFX { get; set; } = "";
    public string AudioFXTwo { get; set; } = "";
    public string CD { get; set; } = "";
    public string FinalFeedback { get; set; } = "";
    public string FirstActorAnimation { get; set; } = "";
    public string SecondActorAnimation { get; set; } = "";
    public string PopupAnimation { get; set; } = "";
    public string ImageColor { get; set; } = "";
    public string TextColor { get; set; } = "";
    public string IntroBackgroundType { get; set; } = "";
    public string Inventory { get; set; } = "";
    public string LoadImageBefore { get; set; } = "";
    public string LoadImageAfter { get; set; } = "";
    public string SpecialCard1 { get; set; } = "";
    public string SpecialIncomingStringValue { get; set; } = "";
    public string SpecialIncomingStringValueTwo { get; set; } = "";
    public string SpecialIncomingStringValueThree { get; set; } = "";
    public string SpecialIncomingStringValueFour { get; set; } = "";
    public string SpecialIncomingStringValueFive { get; set; } = "";
    public string SpecialIncomingStringValueSix { get; set; } = "";
    public string SpecialStringValue { get; set; } = "";
    /// <summary>
    /// DialogueStepFlow.Consequences adds a paragraph for karma or chaos only when the value is
    /// nonzero, whatever its sign.
    /// </summary>
    public int Karma { get; set; }
    public int Chaos { get; set; }
    /// <summary>
    /// Here the sign counts: -1 draws one of three negative texts, 1 one of three positive, 0 none.
    /// </summary>
    public int NPCRel { get; set; }
    public int CurrentKarma { get; set; }
    public int CurrentChaos { get; set; }
    public int SwitchIncoming { get; set; }
    public int SwitchIncomingTwo { get; set; }
    public int SpecialIncomingIntValue { get; set; }
    public int SpecialIncomingIntValueTwo { get; set; }
    public int SpecialIncomingIntValueThree { get; set; }
    /// <summary>
    /// The president's ended call reads this as a FixMatchDeal number, so 2 becomes MADE_DEAL.
    /// </summary>
    public int SpecialFocusedIntValue { get; set; }
    public int SpecialFocusedIntValueTwo { get; set; }
    public float ShowImageFor { get; set; }
    public float IntroBalloonDuration { get; set; }
    public bool GenerateChaosCard { get; set; }
    public bool GenerateKarmaCard { get; set; }
    public bool GenerateNeutralCard { get; set; }
    public bool RoccoBlink { get; set; }
    public bool IsThought { get; set; }
    public bool EnableWordWrapping { get; set; }
    public bool NextChoiceNoGeneration { get; set; }
}
