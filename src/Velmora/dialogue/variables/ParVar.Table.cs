/*
 * Lists the game variables as rows of id, declared type and reader, and answers lookups by id from
 * a dictionary built out of those rows. A reader is a small function that calls the property of
 * the same name, so a lookup runs from TryRead through the property getter into ParleynVars.
 * Nothing is cached here: the table holds functions, not values. The type in a row is written by
 * hand and the compiler does not compare it with the property, so both must be changed together.
 */
namespace KX.Parleyn;

public static partial class ParVar
{
    /// <summary>One game variable: its id, its declared type and how the game reads it.</summary>
    public readonly record struct Entry(string Id, DialogueVarType Type, Func<object> Read);

    /// <summary>
    /// Every property above, written out once so the variable store can find a property by the
    /// variable's id without searching the type at run time. Add a row with each new property.
    /// </summary>
    public static readonly IReadOnlyList<Entry> Variables = new Entry[]
    {
        new(nameof(SpecialIncomingIntValue), DialogueVarType.Int, () => SpecialIncomingIntValue),
        new(nameof(SpecialIncomingIntValueTwo), DialogueVarType.Int, () => SpecialIncomingIntValueTwo),
        new(nameof(SpecialIncomingIntValueThree), DialogueVarType.Int, () => SpecialIncomingIntValueThree),
        new(nameof(SpecialIncomingStringValue), DialogueVarType.String, () => SpecialIncomingStringValue),
        new(nameof(SpecialIncomingStringValueTwo), DialogueVarType.String, () => SpecialIncomingStringValueTwo),
        new(nameof(SpecialIncomingStringValueThree), DialogueVarType.String, () => SpecialIncomingStringValueThree),
        new(nameof(SpecialIncomingStringValueFour), DialogueVarType.String, () => SpecialIncomingStringValueFour),
        new(nameof(SpecialIncomingStringValueFive), DialogueVarType.String, () => SpecialIncomingStringValueFive),
        new(nameof(SpecialIncomingStringValueSix), DialogueVarType.String, () => SpecialIncomingStringValueSix),
        new(nameof(SwitchIncoming), DialogueVarType.Int, () => SwitchIncoming),
        new(nameof(SwitchIncomingTwo), DialogueVarType.Int, () => SwitchIncomingTwo),
        new(nameof(CurrentChaos), DialogueVarType.Int, () => CurrentChaos),
        new(nameof(CurrentKarma), DialogueVarType.Int, () => CurrentKarma),
        new(nameof(RoccoBlink), DialogueVarType.Bool, () => RoccoBlink),
        new(nameof(IntroBackgroundType), DialogueVarType.String, () => IntroBackgroundType),
        new(nameof(ImageColor), DialogueVarType.String, () => ImageColor),
        new(nameof(TextColor), DialogueVarType.String, () => TextColor),
        new(nameof(EnableWordWrapping), DialogueVarType.Bool, () => EnableWordWrapping),
        new(nameof(IsThought), DialogueVarType.Bool, () => IsThought),
        new(nameof(LoadImageBefore), DialogueVarType.String, () => LoadImageBefore),
        new(nameof(LoadImageAfter), DialogueVarType.String, () => LoadImageAfter),
        new(nameof(ShowImageFor), DialogueVarType.Float, () => ShowImageFor),
        new(nameof(AudioBG), DialogueVarType.String, () => AudioBG),
        new(nameof(AudioFX), DialogueVarType.String, () => AudioFX),
        new(nameof(AudioFXTwo), DialogueVarType.String, () => AudioFXTwo),
        new(nameof(IntroBalloonDuration), DialogueVarType.Float, () => IntroBalloonDuration),
        new(nameof(Inventory), DialogueVarType.String, () => Inventory),
        new(nameof(FirstActorAnimation), DialogueVarType.String, () => FirstActorAnimation),
        new(nameof(SecondActorAnimation), DialogueVarType.String, () => SecondActorAnimation),
        new(nameof(PopupAnimation), DialogueVarType.String, () => PopupAnimation),
        new(nameof(NextChoiceNoGeneration), DialogueVarType.Bool, () => NextChoiceNoGeneration),
        new(nameof(NPCRel), DialogueVarType.Int, () => NPCRel),
        new(nameof(GenerateNeutralCard), DialogueVarType.Bool, () => GenerateNeutralCard),
        new(nameof(GenerateKarmaCard), DialogueVarType.Bool, () => GenerateKarmaCard),
        new(nameof(GenerateChaosCard), DialogueVarType.Bool, () => GenerateChaosCard),
        new(nameof(FinalFeedback), DialogueVarType.String, () => FinalFeedback),
        new(nameof(SpecialFocusedIntValue), DialogueVarType.Int, () => SpecialFocusedIntValue),
        new(nameof(SpecialFocusedIntValueTwo), DialogueVarType.Int, () => SpecialFocusedIntValueTwo),
        new(nameof(SpecialStringValue), DialogueVarType.String, () => SpecialStringValue),
        new(nameof(SpecialCard1), DialogueVarType.String, () => SpecialCard1),
        new(nameof(Karma), DialogueVarType.Int, () => Karma),
        new(nameof(Chaos), DialogueVarType.Int, () => Chaos),
        new(nameof(CD), DialogueVarType.String, () => CD),
    };

    /// <summary>
    /// Must stay below Variables: static fields are initialised in textual order, and above it the
    /// table would still be null. ToDictionary throws on a repeated id, so copying a row without
    /// changing its nameof makes the initialisation of the whole class fail instead of hiding one
    /// row. Ids are compared ordinally, so "karma" does not find Karma.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> _ReadersById = Variables.ToDictionary(e => e.Id, e => e.Read, StringComparer.Ordinal);

    /// <summary>The current value of the game property named <paramref name="id"/>, for getter variables.</summary>
    public static bool TryRead(string id, out object? value)
    {
        // Set up front so that an unknown id returns false together with null.
        value = null;
        // A property without a row in Variables ends here too, even though game code can use it
        // directly. A null id throws, as dictionary keys cannot be null.
        if (!_ReadersById.TryGetValue(id, out var read)) return false;
        // The property is read at this moment, so two calls can give different results if the
        // variable was written in between. Numbers and bools arrive boxed in their exact type: an
        // Int row gives an int, which must be unboxed as int before it is converted to float.
        value = read();
        return true;
    }
}
