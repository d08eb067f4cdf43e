using KX.Parleyn;

namespace Velmora.Tests.content;

/// <summary>
/// What the story hands each step's dialogue and what it reads back, as the characters' hooks do it:
/// the inputs a walk is given (drawn from every value the hooks can write), and the check of what
/// the dialogue must have set when it ends. Kept beside the lint so that a hook that starts writing
/// a new value, or reading a new result, shows up here as one row.
/// </summary>
public static class SeasonDialogueContract
{
    /// <summary>Written before a result check: a dialogue that forgets to set the result leaves it, and fails.</summary>
    public const int Unset = -77;

    static readonly string[] Sounds = ["Meow!", "Prrrr", "Mrrraw"];
    static readonly string[] Rivals = ["Kovalenko", "Bertoldi", "Ashdown"];
    static readonly string[] Scores = ["Velmora 2 - Portisola 1", "Grevanne 3 - Velmora 0", "Velmora 1 - Ostrana 1"];

    static int Pick(Random r, params int[] values) => values[r.Next(values.Length)];

    /// <summary>Sets the step's inputs as its two characters would before the dialogue.</summary>
    public static void GiveInputs(string step, Random r)
    {
        switch (step)
        {
            case "CAT_DIALOGUE" or "MEMORABLE_MATCHES":
                ParVar.SpecialIncomingStringValue = Sounds[r.Next(Sounds.Length)];
                if (step == "MEMORABLE_MATCHES")
                {
                    ParVar.SpecialIncomingStringValueTwo = Scores[r.Next(3)];
                    ParVar.SpecialIncomingStringValueThree = Scores[r.Next(3)];
                    ParVar.SpecialIncomingStringValueFour = Scores[r.Next(3)];
                    ParVar.SpecialIncomingStringValueFive = Scores[0];
                    ParVar.SpecialIncomingStringValueSix = Scores[1];
                }
                break;
            case "MEET_PRESIDENT":
                ParVar.SwitchIncomingTwo = Pick(r, 0, 1);
                break;
            case "MATCH_MEET_THE_PRESIDENT_BAD" or "MATCH_MEET_THE_PRESIDENT_GOOD" or "MATCH_MEET_THE_PRESIDENT_FIRED":
                ParVar.SwitchIncoming = Pick(r, 0, 1, 2);
                ParVar.SpecialFocusedIntValue = Pick(r, 0, 1);
                ParVar.SwitchIncomingTwo = Pick(r, 0, 1);
                break;
            case "SPLATTER_CALL":
                ParVar.SpecialIncomingIntValue = Pick(r, 0, 1, 2);
                break;
            case "SILVIO_DEAL":
            {
                var wallet = Pick(r, -2, 0, 1, 3, 5, 6, 9, 14);
                ParVar.SwitchIncoming = wallet >= 6 ? 0 : wallet >= 1 ? 1 : 2;
                ParVar.SpecialIncomingIntValue = wallet;
                ParVar.SpecialIncomingIntValueTwo = wallet / 2;
                break;
            }
            case "PRE_MATCH_JOURNO_MEETING" or "EVENT_BRING_SPLATTER_DOWN":
                ParVar.SwitchIncoming = Pick(r, 0, 1);
                ParVar.SwitchIncomingTwo = Pick(r, 0, 1);
                break;
            case "POST_MATCH_FIXED_CAT_DIALOGUE":
                ParVar.SpecialIncomingStringValue = Sounds[r.Next(Sounds.Length)];
                ParVar.SpecialIncomingStringValueTwo = Scores[r.Next(3)];
                ParVar.SwitchIncoming = Pick(r, 0, 2, 3);
                break;
            case "EVENT_BRING_SPLATTER_DOWN_RESULT":
                ParVar.SwitchIncoming = Pick(r, 0, 1, 2, 3);
                break;
            case "LADY_DESCRIBE_STATE":
                ParVar.SpecialFocusedIntValue = Pick(r, 1, 2, 3, 4);
                ParVar.SpecialIncomingIntValue = ParVar.SpecialFocusedIntValue == 1 ? 0 : 1;
                break;
            case "LADY_FLIRT":
                ParVar.SpecialIncomingIntValue = 1;
                break;
            case "PRESS_MEETING":
                ParVar.SwitchIncoming = Pick(r, 0, 1, 2);
                ParVar.SpecialIncomingIntValue = Pick(r, 0, 1, 2, 4);
                ParVar.SpecialIncomingStringValue = "Portisola";
                ParVar.SwitchIncomingTwo = Pick(r, 0, 1, 2);
                ParVar.SpecialIncomingIntValueTwo = r.Next(1, 19);
                ParVar.SpecialIncomingIntValueThree = r.Next(1, 11);
                break;
            case "COACH_DRAMA":
                ParVar.SwitchIncoming = Pick(r, 0, 1, 2);
                ParVar.SwitchIncomingTwo = Pick(r, 0, 1, 2);
                ParVar.SpecialIncomingStringValue = Rivals[r.Next(Rivals.Length)];
                break;
            case "GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE" or "GAME_OVER_SIMPLY_GOT_AXED" or "GAME_OVER_RESIGNED_BY_SPLATTER" or "GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE":
            {
                var played = r.Next(1, 19);
                ParVar.SpecialIncomingIntValue = played;
                ParVar.SpecialIncomingIntValueTwo = r.Next(0, 3 * played + 1);
                ParVar.SwitchIncomingTwo = step == "GAME_OVER_WON_CHAMPIONSHIP_CELEBRATE" ? 1 : r.Next(step == "GAME_OVER_FINISHED_CHAMPIONSHIP_SIMPLE" ? 2 : 1, 11);
                ParVar.SwitchIncoming = Pick(r, 0, 1, 2, 3);
                break;
            }
        }
    }

    /// <summary>
    /// The story clears these before every dialogue, then the results it reads back are written as
    /// <see cref="Unset"/>: the game never resets them, so a dialogue must set them itself.
    /// </summary>
    public static void ResetBeforeDialogue(Random r)
    {
        ParVar.FinalFeedback = null!;
        ParVar.AudioBG = null!;
        ParVar.AudioFX = null!;
        ParVar.AudioFXTwo = null!;
        ParVar.ImageColor = null!;
        ParVar.LoadImageBefore = null!;
        ParVar.LoadImageAfter = null!;
        ParVar.ShowImageFor = 0;
        ParVar.Inventory = null!;
        ParVar.FirstActorAnimation = null!;
        ParVar.SecondActorAnimation = null!;
        ParVar.PopupAnimation = null!;
        ParVar.GenerateChaosCard = false;
        ParVar.GenerateKarmaCard = false;
        ParVar.GenerateNeutralCard = false;
        ParVar.SwitchIncoming = 0;
        ParVar.SwitchIncomingTwo = 0;
        ParVar.SpecialIncomingIntValue = 0;
        ParVar.SpecialIncomingIntValueTwo = 0;
        ParVar.SpecialIncomingStringValue = null!;
        ParVar.SpecialIncomingStringValueTwo = null!;
        ParVar.SpecialStringValue = null!;
        ParVar.SpecialCard1 = null!;
        ParVar.Chaos = 0;
        ParVar.Karma = 0;
        ParVar.NPCRel = 0;
        ParVar.CD = "Velmora";
        ParVar.CurrentKarma = r.Next(-3, 12);
        ParVar.CurrentChaos = r.Next(-3, 12);
        ParVar.SpecialFocusedIntValue = Unset;
        ParVar.SpecialFocusedIntValueTwo = Unset;
    }

    /// <summary>What is wrong with the results the dialogue left, or none.</summary>
    public static string? Check(string step) =>
        Check(step, ParVar.SpecialFocusedIntValue, ParVar.SpecialFocusedIntValueTwo, ParVar.SpecialStringValue);

    static string? Check(string step, int f, int f2, string said) => step switch
    {
        "CAT_DIALOGUE" => Sounds.Contains(said) ? null : $"the cat's sound is \"{said}\"",
        "MEET_PRESIDENT" => f is >= 0 and <= 2 ? null : $"the promised expectations are {f}",
        "MEET_LADY" => f is >= 1 and <= 4 ? null : $"the lady's state is {f}",
        "MEET_SILVIO" => f is >= 1 and <= 5 ? null : $"the dealer's offer taken is {f}",
        "SPLATTER_CALL" => f is >= 1 and <= 3 && f2 is 0 or 1 ? null : $"the deal is {f} and the recording {f2}",
        "SILVIO_DEAL" => (f, f2) is (0, 0) or (1, 1) or (1, 2) ? null : $"the bet is {f} with stake {f2}",
        "EVENT_BRING_SPLATTER_DOWN" => f is 0 or 1 ? null : $"the journalist's answer is {f}",
        "EVENT_BRING_SPLATTER_DOWN_RESULT" => (f, f2) == (2, 1) ? null : $"the deal read back is {f} with recording {f2}",
        "PRESS_MEETING" => string.IsNullOrWhiteSpace(said) ? "no headline for the newspaper" : null,
        _ => null,
    };
}
