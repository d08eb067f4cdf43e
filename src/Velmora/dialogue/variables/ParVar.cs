/*
 * Gives game code compile-time names and types for variables that ParleynVars looks up by string
 * id. The properties have no storage of their own: each getter and setter passes its name and
 * value straight to the ParleynVars method for its type, so all state lives there. The table in
 * the other part of the class reads these same properties to serve lookups by id. A new variable
 * therefore needs a property here, a row in that table with the matching type, and a variable with
 * exactly that id in the dialogue project.
 */
namespace KX.Parleyn;

/// <summary>
/// The game's typed access to the dialogue project's global variables: each property reads and
/// writes the variable whose id is the property's name, with the variable store's conversions and
/// warnings. A text variable is cleared by writing null to it.
/// </summary>
public static partial class ParVar
{
    /// <summary>
    /// The nameof expressions make the property name the id. Renaming the property with a
    /// refactoring tool also changes the getter, the setter and the table row, and everything still
    /// compiles, but the calls then ask for a different variable unless the dialogue project is
    /// renamed as well.
    /// </summary>
    public static int SpecialIncomingIntValue { get => ParleynVars.GetInt(nameof(SpecialIncomingIntValue)); set => ParleynVars.SetInt(nameof(SpecialIncomingIntValue), value); }
    /// <summary>
    /// The number words are part of the id and nothing more: these are separate variables, not
    /// elements of an array, and writing one leaves the others as they are.
    /// </summary>
    public static int SpecialIncomingIntValueTwo { get => ParleynVars.GetInt(nameof(SpecialIncomingIntValueTwo)); set => ParleynVars.SetInt(nameof(SpecialIncomingIntValueTwo), value); }
    public static int SpecialIncomingIntValueThree { get => ParleynVars.GetInt(nameof(SpecialIncomingIntValueThree)); set => ParleynVars.SetInt(nameof(SpecialIncomingIntValueThree), value); }
    /// <summary>
    /// The type is declared non-nullable, so clearing a text in nullable-aware code takes null! to
    /// silence the compiler. The annotation is not checked at run time, and the null is passed on
    /// to SetString.
    /// </summary>
    public static string SpecialIncomingStringValue { get => ParleynVars.GetString(nameof(SpecialIncomingStringValue)); set => ParleynVars.SetString(nameof(SpecialIncomingStringValue), value); }
    public static string SpecialIncomingStringValueTwo { get => ParleynVars.GetString(nameof(SpecialIncomingStringValueTwo)); set => ParleynVars.SetString(nameof(SpecialIncomingStringValueTwo), value); }
    public static string SpecialIncomingStringValueThree { get => ParleynVars.GetString(nameof(SpecialIncomingStringValueThree)); set => ParleynVars.SetString(nameof(SpecialIncomingStringValueThree), value); }
    public static string SpecialIncomingStringValueFour { get => ParleynVars.GetString(nameof(SpecialIncomingStringValueFour)); set => ParleynVars.SetString(nameof(SpecialIncomingStringValueFour), value); }
    public static string SpecialIncomingStringValueFive { get => ParleynVars.GetString(nameof(SpecialIncomingStringValueFive)); set => ParleynVars.SetString(nameof(SpecialIncomingStringValueFive), value); }
    public static string SpecialIncomingStringValueSix { get => ParleynVars.GetString(nameof(SpecialIncomingStringValueSix)); set => ParleynVars.SetString(nameof(SpecialIncomingStringValueSix), value); }
    /// <summary>
    /// The accessor pair, the property type and the table row have to agree: here GetInt, SetInt,
    /// int and DialogueVarType.Int.
    /// </summary>
    public static int SwitchIncoming { get => ParleynVars.GetInt(nameof(SwitchIncoming)); set => ParleynVars.SetInt(nameof(SwitchIncoming), value); }
    public static int SwitchIncomingTwo { get => ParleynVars.GetInt(nameof(SwitchIncomingTwo)); set => ParleynVars.SetInt(nameof(SwitchIncomingTwo), value); }
    /// <summary>
    /// CurrentChaos and CurrentKarma have their own ids, apart from Chaos and Karma further down.
    /// Nothing in this class keeps the pairs in step, so code that wants both changed must write
    /// both.
    /// </summary>
    public static int CurrentChaos { get => ParleynVars.GetInt(nameof(CurrentChaos)); set => ParleynVars.SetInt(nameof(CurrentChaos), value); }
    public static int CurrentKarma { get => ParleynVars.GetInt(nameof(CurrentKarma)); set => ParleynVars.SetInt(nameof(CurrentKarma), value); }
    public static bool RoccoBlink { get => ParleynVars.GetBool(nameof(RoccoBlink)); set => ParleynVars.SetBool(nameof(RoccoBlink), value); }
    public static string IntroBackgroundType { get => ParleynVars.GetString(nameof(IntroBackgroundType)); set => ParleynVars.SetString(nameof(IntroBackgroundType), value); }
    public static string ImageColor { get => ParleynVars.GetString(nameof(ImageColor)); set => ParleynVars.SetString(nameof(ImageColor), value); }
    public static string TextColor { get => ParleynVars.GetString(nameof(TextColor)); set => ParleynVars.SetString(nameof(TextColor), value); }
    public static bool EnableWordWrapping { get => ParleynVars.GetBool(nameof(EnableWordWrapping)); set => ParleynVars.SetBool(nameof(EnableWordWrapping), value); }
    public static bool IsThought { get => ParleynVars.GetBool(nameof(IsThought)); set => ParleynVars.SetBool(nameof(IsThought), value); }
    public static string LoadImageBefore { get => ParleynVars.GetString(nameof(LoadImageBefore)); set => ParleynVars.SetString(nameof(LoadImageBefore), value); }
    public static string LoadImageAfter { get => ParleynVars.GetString(nameof(LoadImageAfter)); set => ParleynVars.SetString(nameof(LoadImageAfter), value); }
    /// <summary>
    /// An int assigned here is widened by the compiler before the call, so ShowImageFor = 2 passes
    /// 2f to SetFloat.
    /// </summary>
    public static float ShowImageFor { get => ParleynVars.GetFloat(nameof(ShowImageFor)); set => ParleynVars.SetFloat(nameof(ShowImageFor), value); }
    public static string AudioBG { get => ParleynVars.GetString(nameof(AudioBG)); set => ParleynVars.SetString(nameof(AudioBG), value); }
    public static string AudioFX { get => ParleynVars.GetString(nameof(AudioFX)); set => ParleynVars.SetString(nameof(AudioFX), value); }
    public static string AudioFXTwo { get => ParleynVars.GetString(nameof(AudioFXTwo)); set => ParleynVars.SetString(nameof(AudioFXTwo), value); }
    public static float IntroBalloonDuration { get => ParleynVars.GetFloat(nameof(IntroBalloonDuration)); set => ParleynVars.SetFloat(nameof(IntroBalloonDuration), value); }
    /// <summary>
    /// Passed through as one plain string; this class neither splits nor checks it. To change a
    /// part, read the text, build a new one and assign it whole.
    /// </summary>
    public static string Inventory { get => ParleynVars.GetString(nameof(Inventory)); set => ParleynVars.SetString(nameof(Inventory), value); }
    public static string FirstActorAnimation { get => ParleynVars.GetString(nameof(FirstActorAnimation)); set => ParleynVars.SetString(nameof(FirstActorAnimation), value); }
    public static string SecondActorAnimation { get => ParleynVars.GetString(nameof(SecondActorAnimation)); set => ParleynVars.SetString(nameof(SecondActorAnimation), value); }
    public static string PopupAnimation { get => ParleynVars.GetString(nameof(PopupAnimation)); set => ParleynVars.SetString(nameof(PopupAnimation), value); }
    /// <summary>
    /// This class never resets a flag after it is read, so code that wants a one-time effect has to
    /// write false itself.
    /// </summary>
    public static bool NextChoiceNoGeneration { get => ParleynVars.GetBool(nameof(NextChoiceNoGeneration)); set => ParleynVars.SetBool(nameof(NextChoiceNoGeneration), value); }
    public static int NPCRel { get => ParleynVars.GetInt(nameof(NPCRel)); set => ParleynVars.SetInt(nameof(NPCRel), value); }
    /// <summary>
    /// The three card flags are independent here: setting one does not clear the others, so none,
    /// one or several can be true at once.
    /// </summary>
    public static bool GenerateNeutralCard { get => ParleynVars.GetBool(nameof(GenerateNeutralCard)); set => ParleynVars.SetBool(nameof(GenerateNeutralCard), value); }
    public static bool GenerateKarmaCard { get => ParleynVars.GetBool(nameof(GenerateKarmaCard)); set => ParleynVars.SetBool(nameof(GenerateKarmaCard), value); }
    public static bool GenerateChaosCard { get => ParleynVars.GetBool(nameof(GenerateChaosCard)); set => ParleynVars.SetBool(nameof(GenerateChaosCard), value); }
    public static string FinalFeedback { get => ParleynVars.GetString(nameof(FinalFeedback)); set => ParleynVars.SetString(nameof(FinalFeedback), value); }
    public static int SpecialFocusedIntValue { get => ParleynVars.GetInt(nameof(SpecialFocusedIntValue)); set => ParleynVars.SetInt(nameof(SpecialFocusedIntValue), value); }
    public static int SpecialFocusedIntValueTwo { get => ParleynVars.GetInt(nameof(SpecialFocusedIntValueTwo)); set => ParleynVars.SetInt(nameof(SpecialFocusedIntValueTwo), value); }
    public static string SpecialStringValue { get => ParleynVars.GetString(nameof(SpecialStringValue)); set => ParleynVars.SetString(nameof(SpecialStringValue), value); }
    /// <summary>
    /// The id ends in a digit, unlike the names above that spell the number out; the spelling must
    /// match the project's variable exactly.
    /// </summary>
    public static string SpecialCard1 { get => ParleynVars.GetString(nameof(SpecialCard1)); set => ParleynVars.SetString(nameof(SpecialCard1), value); }
    /// <summary>
    /// A compound assignment makes two store calls: with 3 stored, Karma += 2 reads 3 through
    /// GetInt and then writes 5 through SetInt.
    /// </summary>
    public static int Karma { get => ParleynVars.GetInt(nameof(Karma)); set => ParleynVars.SetInt(nameof(Karma), value); }
    public static int Chaos { get => ParleynVars.GetInt(nameof(Chaos)); set => ParleynVars.SetInt(nameof(Chaos), value); }
    public static string CD { get => ParleynVars.GetString(nameof(CD)); set => ParleynVars.SetString(nameof(CD), value); }
}
