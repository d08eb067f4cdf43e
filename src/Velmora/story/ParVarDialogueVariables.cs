/*
 * Forwards each dialogue variable of the interface to the static ParVar property of the same name,
 * unchanged in both directions. The class has no fields, so all instances see the same values and
 * a write is visible at once to whoever reads ParVar next. Characters fill the variables in
 * DialogueSetupCall, the dialogue runs, and DialogueEndedCall reads the answers back. Several
 * variables are reused with different meanings, so a value counts only for the dialogue it was set
 * up for.
 */
using KX.Parleyn;

namespace Velmora;

/// <summary>The dialogue project's global variables, read and written through the engine's typed properties.</summary>
public sealed class ParVarDialogueVariables : IDialogueVariables
{
    public string AudioBG { get => ParVar.AudioBG; set => ParVar.AudioBG = value; }
    public string AudioFX { get => ParVar.AudioFX; set => ParVar.AudioFX = value; }
    public string AudioFXTwo { get => ParVar.AudioFXTwo; set => ParVar.AudioFXTwo = value; }
    public string CD { get => ParVar.CD; set => ParVar.CD = value; }
    public string FinalFeedback { get => ParVar.FinalFeedback; set => ParVar.FinalFeedback = value; }
    public string FirstActorAnimation { get => ParVar.FirstActorAnimation; set => ParVar.FirstActorAnimation = value; }
    public string SecondActorAnimation { get => ParVar.SecondActorAnimation; set => ParVar.SecondActorAnimation = value; }
    public string PopupAnimation { get => ParVar.PopupAnimation; set => ParVar.PopupAnimation = value; }
    public string ImageColor { get => ParVar.ImageColor; set => ParVar.ImageColor = value; }
    public string TextColor { get => ParVar.TextColor; set => ParVar.TextColor = value; }
    public string IntroBackgroundType { get => ParVar.IntroBackgroundType; set => ParVar.IntroBackgroundType = value; }
    public string Inventory { get => ParVar.Inventory; set => ParVar.Inventory = value; }
    public string LoadImageBefore { get => ParVar.LoadImageBefore; set => ParVar.LoadImageBefore = value; }
    public string LoadImageAfter { get => ParVar.LoadImageAfter; set => ParVar.LoadImageAfter = value; }
    public string SpecialCard1 { get => ParVar.SpecialCard1; set => ParVar.SpecialCard1 = value; }
    /// <summary>
    /// OtherCoach puts the rival trainer's name here, or its default rival name when no match has
    /// been completed or the opponent is not registered.
    /// </summary>
    public string SpecialIncomingStringValue { get => ParVar.SpecialIncomingStringValue; set => ParVar.SpecialIncomingStringValue = value; }
    /// <summary>
    /// Variables Two to Six carry the look-back results from MemorableMatchesManager: Two the most
    /// unlikely match, Three the guidance pick, Four the most woodwork, Five the best goal
    /// difference, Six the worst. With no match recorded they keep their earlier texts.
    /// </summary>
    public string SpecialIncomingStringValueTwo { get => ParVar.SpecialIncomingStringValueTwo; set => ParVar.SpecialIncomingStringValueTwo = value; }
    public string SpecialIncomingStringValueThree { get => ParVar.SpecialIncomingStringValueThree; set => ParVar.SpecialIncomingStringValueThree = value; }
    public string SpecialIncomingStringValueFour { get => ParVar.SpecialIncomingStringValueFour; set => ParVar.SpecialIncomingStringValueFour = value; }
    public string SpecialIncomingStringValueFive { get => ParVar.SpecialIncomingStringValueFive; set => ParVar.SpecialIncomingStringValueFive = value; }
    public string SpecialIncomingStringValueSix { get => ParVar.SpecialIncomingStringValueSix; set => ParVar.SpecialIncomingStringValueSix = value; }
    /// <summary>
    /// NewspaperPage.Compose reads its headline here and, when it is empty, writes the default
    /// back, so later readers see the default too.
    /// </summary>
    public string SpecialStringValue { get => ParVar.SpecialStringValue; set => ParVar.SpecialStringValue = value; }
    public int Karma { get => ParVar.Karma; set => ParVar.Karma = value; }
    public int Chaos { get => ParVar.Chaos; set => ParVar.Chaos = value; }
    public int NPCRel { get => ParVar.NPCRel; set => ParVar.NPCRel = value; }
    public int CurrentKarma { get => ParVar.CurrentKarma; set => ParVar.CurrentKarma = value; }
    public int CurrentChaos { get => ParVar.CurrentChaos; set => ParVar.CurrentChaos = value; }
    /// <summary>
    /// Shared between characters: Journalist writes 0 or 1 for the coming president meeting,
    /// OtherCoach the latest match result from 0 to 2. The setup call has to run before its own
    /// dialogue, or the previous meaning lingers.
    /// </summary>
    public int SwitchIncoming { get => ParVar.SwitchIncoming; set => ParVar.SwitchIncoming = value; }
    /// <summary>
    /// Journalist writes 0 when the coach holds the recording and 1 when he doesn't; OtherCoach
    /// writes the relationship or trainer kind as a number.
    /// </summary>
    public int SwitchIncomingTwo { get => ParVar.SwitchIncomingTwo; set => ParVar.SwitchIncomingTwo = value; }
    /// <summary>
    /// Lady writes 0 while her state is NONE or NO_SEDUCTION, and 1 for the other states.
    /// </summary>
    public int SpecialIncomingIntValue { get => ParVar.SpecialIncomingIntValue; set => ParVar.SpecialIncomingIntValue = value; }
    public int SpecialIncomingIntValueTwo { get => ParVar.SpecialIncomingIntValueTwo; set => ParVar.SpecialIncomingIntValueTwo = value; }
    public int SpecialIncomingIntValueThree { get => ParVar.SpecialIncomingIntValueThree; set => ParVar.SpecialIncomingIntValueThree = value; }
    /// <summary>
    /// Lady reads this after her dialogue, but only while her state is still NONE: 2 becomes
    /// SEDUCTION, while an undefined number such as 7 is logged and refused.
    /// </summary>
    public int SpecialFocusedIntValue { get => ParVar.SpecialFocusedIntValue; set => ParVar.SpecialFocusedIntValue = value; }
    public int SpecialFocusedIntValueTwo { get => ParVar.SpecialFocusedIntValueTwo; set => ParVar.SpecialFocusedIntValueTwo = value; }
    public float ShowImageFor { get => ParVar.ShowImageFor; set => ParVar.ShowImageFor = value; }
    public float IntroBalloonDuration { get => ParVar.IntroBalloonDuration; set => ParVar.IntroBalloonDuration = value; }
    public bool GenerateChaosCard { get => ParVar.GenerateChaosCard; set => ParVar.GenerateChaosCard = value; }
    public bool GenerateKarmaCard { get => ParVar.GenerateKarmaCard; set => ParVar.GenerateKarmaCard = value; }
    public bool GenerateNeutralCard { get => ParVar.GenerateNeutralCard; set => ParVar.GenerateNeutralCard = value; }
    public bool RoccoBlink { get => ParVar.RoccoBlink; set => ParVar.RoccoBlink = value; }
    public bool IsThought { get => ParVar.IsThought; set => ParVar.IsThought = value; }
    public bool EnableWordWrapping { get => ParVar.EnableWordWrapping; set => ParVar.EnableWordWrapping = value; }
    public bool NextChoiceNoGeneration { get => ParVar.NextChoiceNoGeneration; set => ParVar.NextChoiceNoGeneration = value; }
}
