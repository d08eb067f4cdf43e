using System.Globalization;
using QF;

namespace Velmora;

public partial class CardType
{
    public const int SheetColumns = 55;

    public static void FillUpCards(string csv) => FillUpCards(csv, "cards.csv");

    /// <summary>Reads the card sheet into the registry and returns what looked wrong in it.</summary>
    /// <remarks>
    /// A kind row may be followed by its "_REQUIRES" and "_AMPLIFIED" rows; only their position
    /// counts. Faults are collected, not thrown: a bad level code is read as Zero and reported.
    /// </remarks>
    public static List<MatchContentFault> FillUpCards(string csv, string file)
    {
        var faults = new List<MatchContentFault>();
        CardType? last = null;
        var rows = TT.ParseCSV(csv);
        for (int i = 0; i < rows.Count; i++)
        {
            var cells = rows[i];
            int row = i + 2;
            if (cells.Count < SheetColumns)
            {
                if (cells.Any(c => !string.IsNullOrWhiteSpace(c)))
                    faults.Add(new MatchContentFault(file, row, -1, "SHORT_ROW", "has " + cells.Count + " cells, needs " + SheetColumns));
                continue;
            }
            if (string.IsNullOrWhiteSpace(cells[0]) || string.IsNullOrWhiteSpace(cells[17]))
                continue;
            var card = ReadRow(cells, file, row, faults);
            if (card.Type.EndsWith("_REQUIRES", StringComparison.Ordinal) || card.Type.EndsWith("_AMPLIFIED", StringComparison.Ordinal))
            {
                if (last == null)
                {
                    faults.Add(new MatchContentFault(file, row, 0, "ORPHAN_CONDITION", card.Type + " has no card row before it"));
                    continue;
                }
                if (card.Type.EndsWith("_REQUIRES", StringComparison.Ordinal))
                    last.Requires = card.GenerateState();
                else
                    last.AmplifiedBy = card.GenerateState();
                continue;
            }
            CardTypes[card.Type] = card;
            last = card;
        }
        return faults;
    }

    private static CardType ReadRow(List<string> cells, string file, int row, List<MatchContentFault> faults)
    {
        var card = new CardType
        {
            Type = cells[0],
            IsFormation = cells[0].ToUpperInvariant().StartsWith("FORMATION", StringComparison.Ordinal),
            Category = (CardCategory)ReadInt(cells, 17, file, row, faults),
        };
        // A kind outside the known categories can never be awarded or sorted into a hand.
        if (!Enum.IsDefined(card.Category))
            faults.Add(new MatchContentFault(file, row, 17, "BAD_CATEGORY", "category " + (int)card.Category + " is not 0 to 4"));
        for (int l = 0; l < MatchEventType.SheetLanguages.Length; l++)
        {
            string language = MatchEventType.SheetLanguages[l];
            card.Descriptions[language] = TitleOrMissing(cells[1 + l], language, card.Type);
            card.Explanations[language] = TitleOrMissing(cells[9 + l], language, card.Type);
        }
        for (int l = 0; l < MatchEventType.SheetLanguages.Length; l++)
        {
            string language = MatchEventType.SheetLanguages[l];
            if (!string.IsNullOrWhiteSpace(cells[18 + l]))
                card.SuccessDescriptions[language] = cells[18 + l].Trim();
            if (!string.IsNullOrWhiteSpace(cells[26 + l]))
                card.FailureDescriptions[language] = cells[26 + l].Trim();
        }
        int difficulty = string.IsNullOrWhiteSpace(cells[34]) ? 0 : ReadInt(cells, 34, file, row, faults);
        // Clamped so play goes on, but reported: a negative difficulty silently made the card always succeed.
        if (difficulty is < 0 or > 3)
            faults.Add(new MatchContentFault(file, row, 34, "BAD_DIFFICULTY", "difficulty " + difficulty + " is not 0 to 3"));
        card.Difficulty = (TT.FinNum)Math.Clamp(difficulty, 0, 3);
        card.IncompatibleWithCards = string.IsNullOrWhiteSpace(cells[35]) ? new List<string>() : cells[35].Split(',').ToList();
        card.SpecialEpisodeEffectsIfFails = cells[36];
        card.SpecialEpisodeEffectsIfSucceeds = cells[37];
        card.DominanceBonusIfSucceeds = Level(cells, 38, file, row, faults);
        card.PassingSkillDelta = Level(cells, 39, file, row, faults);
        card.AthleticConditionDelta = Level(cells, 40, file, row, faults);
        card.KarmaLevelDelta = Level(cells, 41, file, row, faults);
        card.ChaosLevelDelta = Level(cells, 42, file, row, faults);
        card.TechnicalSkillDelta = Level(cells, 43, file, row, faults);
        card.TacticalSkillDelta = Level(cells, 44, file, row, faults);
        card.StaminaDelta = Level(cells, 45, file, row, faults);
        card.AerialDelta = Level(cells, 46, file, row, faults);
        card.AttackDelta = Level(cells, 47, file, row, faults);
        card.MidfieldDelta = Level(cells, 48, file, row, faults);
        card.DefenseDelta = Level(cells, 49, file, row, faults);
        card.GoalkeepingDelta = Level(cells, 50, file, row, faults);
        card.FreeKickPenaltyDelta = Level(cells, 51, file, row, faults);
        card.TeamHarmonyDelta = Level(cells, 52, file, row, faults);
        card.RobustnessLikelihoodDelta = Level(cells, 53, file, row, faults);
        card.ElapsedTimeSpecialContributionDelta = string.IsNullOrWhiteSpace(cells[54]) ? 0 : ReadInt(cells, 54, file, row, faults);
        return card;
    }

    private static string TitleOrMissing(string cell, string language, string type) =>
        string.IsNullOrWhiteSpace(cell) ? "MISSING_" + language + "_" + type : cell.Trim();

    private static int ReadInt(List<string> cells, int column, string file, int row, List<MatchContentFault> faults)
    {
        if (int.TryParse(cells[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return value;
        faults.Add(new MatchContentFault(file, row, column, "NOT_A_NUMBER", "'" + cells[column] + "' is not a whole number"));
        return 0;
    }

    private static TT.RelativeFinNum Level(List<string> cells, int column, string file, int row, List<MatchContentFault> faults)
    {
        string code = cells[column].Trim();
        if (code.Length == 0)
            return TT.RelativeFinNum.Zero;
        try
        {
            return TT.GetFromSheet(code);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or IndexOutOfRangeException)
        {
            faults.Add(new MatchContentFault(file, row, column, "BAD_LEVEL_CODE", "'" + code + "' is not a level code"));
            return TT.RelativeFinNum.Zero;
        }
    }
}
