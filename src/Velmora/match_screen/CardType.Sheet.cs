/*
 * Loads the card sheet, a CSV text, into the shared CardTypes registry and gathers the content
 * faults met on the way. FillUpCards first locates the language columns from the header, then
 * turns each data row into a CardType through ReadRow. Ordinary rows are registered under their
 * type name, while condition rows only hand their levels to the card registered before them, so
 * row order matters. The cell readers fall back to a default value and add to the same fault list,
 * so one bad cell does not stop the load.
 */
using System.Globalization;
using QF;

namespace Velmora;

public partial class CardType
{
    /// <summary>
    /// ReadRow indexes cells directly up to 54, so a row must have at least this many before it
    /// gets there.
    /// </summary>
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
        // The latest registered card, which condition rows attach to. Those rows leave it
        // unchanged, so one card can take both a requirement and an amplifier.
        CardType? last = null;
        var languages = LanguageColumns(csv, file, faults);
        foreach (var (cells, row) in MatchContentFault.FullRows(csv, SheetColumns, file, faults))
        {
            // A row lacking a type name or a category is skipped without a fault. This covers
            // condition rows too, so they also need a category cell.
            if (string.IsNullOrWhiteSpace(cells[0]) || string.IsNullOrWhiteSpace(cells[17]))
                continue;
            var card = ReadRow(cells, languages, file, row, faults);
            if (card.Type.EndsWith("_REQUIRES", StringComparison.Ordinal) || card.Type.EndsWith("_AMPLIFIED", StringComparison.Ordinal))
            {
                if (last == null)
                {
                    faults.Add(new MatchContentFault(file, row, 0, "ORPHAN_CONDITION", card.Type + " has no card row before it"));
                    continue;
                }
                // The condition row's levels become a TeamMatchState; its texts, difficulty and
                // dominance bonus are dropped with the temporary card.
                if (card.Type.EndsWith("_REQUIRES", StringComparison.Ordinal))
                    last.Requires = card.GenerateState();
                else
                    last.AmplifiedBy = card.GenerateState();
                continue;
            }
            // A repeated type name replaces the earlier card, together with any conditions that
            // one had collected. Nothing clears the registry here, so names absent from this sheet
            // stay.
            CardTypes[card.Type] = card;
            last = card;
        }
        return faults;
    }

    private static CardType ReadRow(List<string> cells, LanguageColumn[] languages, string file, int row, List<MatchContentFault> faults)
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
        // Blank titles and explanations are stored as a visible placeholder, such as MISSING_RU_
        // followed by the type.
        foreach (var column in languages)
        {
            card.Descriptions[column.Language] = TitleOrMissing(Cell(cells, column.Title), column.Language, card.Type);
            card.Explanations[column.Language] = TitleOrMissing(Cell(cells, column.Explanation), column.Language, card.Type);
        }
        // Blank outcome texts get no entry, unlike titles, because Commentary supplies its own
        // placeholder when the language key is absent. A non-blank result from Cell also proves
        // the column is in range for the direct index.
        foreach (var column in languages)
        {
            if (!string.IsNullOrWhiteSpace(Cell(cells, column.Success)))
                card.SuccessDescriptions[column.Language] = cells[column.Success].Trim();
            if (!string.IsNullOrWhiteSpace(Cell(cells, column.Failure)))
                card.FailureDescriptions[column.Language] = cells[column.Failure].Trim();
        }
        int difficulty = string.IsNullOrWhiteSpace(cells[34]) ? 0 : ReadInt(cells, 34, file, row, faults);
        // Clamped so play goes on, but reported: a negative difficulty silently made the card always succeed.
        if (difficulty is < 0 or > 3)
            faults.Add(new MatchContentFault(file, row, 34, "BAD_DIFFICULTY", "difficulty " + difficulty + " is not 0 to 3"));
        // For example, 5 is reported and stored as 3, and -1 is reported and stored as 0.
        card.Difficulty = (TT.FinNum)Math.Clamp(difficulty, 0, 3);
        card.IncompatibleWithCards = string.IsNullOrWhiteSpace(cells[35]) ? new List<string>() : cells[35].Split(',').ToList();
        card.SpecialEpisodeEffectsIfFails = cells[36];
        card.SpecialEpisodeEffectsIfSucceeds = cells[37];
        // Columns 38 to 53 hold the sixteen effects in the same order as EffectNames.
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

    /// <summary>Where one language's four texts stand in the sheet; -1 for a column the header lacks.</summary>
    private readonly record struct LanguageColumn(string Language, int Title, int Explanation, int Success, int Failure);

    /// <summary>
    /// The texts' columns found by the header's names ("Title_RU", "Explanation_RU", "Success_RU",
    /// "Failure_RU"): the sheet's language order is its own, unlike the translation sheet's, so
    /// reading by position put one language's texts under another. A missing column is reported,
    /// and its language reads as untranslated.
    /// </summary>
    private static LanguageColumn[] LanguageColumns(string csv, string file, List<MatchContentFault> faults)
    {
        // The header is the text before the first line break, or the whole text when there is
        // none.
        int end = csv.IndexOfAny(['\r', '\n']);
        var header = TT.SplitCells(end < 0 ? csv : csv[..end]).Select(h => h.Trim().Trim('"')).ToList();
        int Find(string name)
        {
            // The match is exact and case-sensitive, and the first of two equal names wins.
            int at = header.IndexOf(name);
            if (at < 0)
                faults.Add(new MatchContentFault(file, 1, -1, "NO_COLUMN", "the header has no column " + name));
            return at;
        }
        // ToArray runs the lookups once. Left lazy, the query would search again and repeat its
        // faults for every row that loops over the languages.
        return MatchEventType.SheetLanguages
            .Select(l => new LanguageColumn(l, Find("Title_" + l), Find("Explanation_" + l), Find("Success_" + l), Find("Failure_" + l)))
            .ToArray();
    }

    /// <summary>
    /// Turns a missing column (-1) or a short row into an empty text, which callers treat as
    /// untranslated.
    /// </summary>
    private static string Cell(List<string> cells, int column) => column >= 0 && column < cells.Count ? cells[column] : "";

    private static string TitleOrMissing(string cell, string language, string type) =>
        string.IsNullOrWhiteSpace(cell) ? "MISSING_" + language + "_" + type : cell.Trim();

    /// <summary>
    /// An unreadable number yields 0 plus a fault, so a bad category cell ends up as category 0.
    /// Blank counts as unreadable, so callers with optional columns test for blank first.
    /// </summary>
    private static int ReadInt(List<string> cells, int column, string file, int row, List<MatchContentFault> faults)
    {
        if (int.TryParse(cells[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return value;
        faults.Add(new MatchContentFault(file, row, column, "NOT_A_NUMBER", "'" + cells[column] + "' is not a whole number"));
        return 0;
    }

    /// <summary>
    /// A blank cell means no change and is not a fault.
    /// </summary>
    private static TT.RelativeFinNum Level(List<string> cells, int column, string file, int row, List<MatchContentFault> faults)
    {
        string code = cells[column].Trim();
        if (code.Length == 0)
            return TT.RelativeFinNum.Zero;
        try
        {
            // Only the exception types caught below become a fault; any other ends the load.
            return TT.GetFromSheet(code);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or IndexOutOfRangeException)
        {
            faults.Add(new MatchContentFault(file, row, column, "BAD_LEVEL_CODE", "'" + code + "' is not a level code"));
            return TT.RelativeFinNum.Zero;
        }
    }
}
