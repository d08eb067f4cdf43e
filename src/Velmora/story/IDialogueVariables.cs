namespace Velmora;

/// <summary>
/// The dialogue project's global variables that the story writes before a dialogue and reads after
/// it, by the names the dialogue texts use. In the game they are the engine's variables; a headless
/// season keeps them in a plain record.
/// </summary>
public interface IDialogueVariables
{
    string AudioBG { get; set; }
    string AudioFX { get; set; }
    string AudioFXTwo { get; set; }
    string CD { get; set; }
    string FinalFeedback { get; set; }
    string FirstActorAnimation { get; set; }
    string SecondActorAnimation { get; set; }
    string PopupAnimation { get; set; }
    string ImageColor { get; set; }
    string TextColor { get; set; }
    string IntroBackgroundType { get; set; }
    string Inventory { get; set; }
    string LoadImageBefore { get; set; }
    string LoadImageAfter { get; set; }
    string SpecialCard1 { get; set; }
    string SpecialIncomingStringValue { get; set; }
    string SpecialIncomingStringValueTwo { get; set; }
    string SpecialIncomingStringValueThree { get; set; }
    string SpecialIncomingStringValueFour { get; set; }
    string SpecialIncomingStringValueFive { get; set; }
    string SpecialIncomingStringValueSix { get; set; }
    string SpecialStringValue { get; set; }
    int Karma { get; set; }
    int Chaos { get; set; }
    int NPCRel { get; set; }
    int CurrentKarma { get; set; }
    int CurrentChaos { get; set; }
    int SwitchIncoming { get; set; }
    int SwitchIncomingTwo { get; set; }
    int SpecialIncomingIntValue { get; set; }
    int SpecialIncomingIntValueTwo { get; set; }
    int SpecialIncomingIntValueThree { get; set; }
    int SpecialFocusedIntValue { get; set; }
    int SpecialFocusedIntValueTwo { get; set; }
    float ShowImageFor { get; set; }
    float IntroBalloonDuration { get; set; }
    bool GenerateChaosCard { get; set; }
    bool GenerateKarmaCard { get; set; }
    bool GenerateNeutralCard { get; set; }
    bool RoccoBlink { get; set; }
    bool IsThought { get; set; }
    bool EnableWordWrapping { get; set; }
    bool NextChoiceNoGeneration { get; set; }
}
