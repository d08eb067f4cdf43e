/*
 * Turns the text of the clubs sheet into the registry of clubs and rolls each club's starting team
 * state. CreateClubs walks the parsed rows, passes over those that are no club, checks and
 * converts the rest, and hands each finished club to RollPersistentState. The results gather in a
 * local dictionary, and the static ClubInstances and Calc are assigned only after the last row, so
 * an exception leaves the previous registry in place. The rolls come from the shared TT.Rng, so
 * row order and roll order decide what a given seed produces.
 */
using System.Globalization;
using QF;

namespace Velmora;

public partial class ClubInstance
{
    /// <summary>
    /// Columns 0 to 14 are read by index below, so this must grow with any added column.
    /// </summary>
    public const int SheetCells = 15;

    /// <summary>
    /// Builds the clubs from the clubs sheet, one per row, and registers them. Rows without an
    /// identifier, a display name or a town, and rows whose identifier is no club (a comment, a second
    /// header) are skipped; a short row, a bad number or an unknown card stops the load with the file,
    /// row and column. Replaces the registry only when the whole sheet has been read.
    /// </summary>
    public static void CreateClubs(string csv, string fileName = "clubs.csv", ICardShelf? cards = null)
    {
        var rows = TT.ParseCSV(csv);
        var built = new Dictionary<ClubName, ClubInstance>();
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            // The first parsed row, r = 0, is reported as row 2.
            var place = $"{fileName}: row {r + 2}";
            // Gives an empty string past the end of a short row, so the skip test can run before
            // the length check.
            string Cell(int i) => i < row.Count ? row[i] : "";
            // Enum.TryParse also accepts digits, so a cell such as "3" could pass as a club; the
            // int.TryParse test rules that out, and IsDefined rejects values with no named member.
            if (string.IsNullOrWhiteSpace(Cell(0)) || string.IsNullOrWhiteSpace(Cell(1)) || string.IsNullOrWhiteSpace(Cell(4))
                || !Enum.TryParse<ClubName>(Cell(0).Trim(), out var id) || !Enum.IsDefined(id) || int.TryParse(Cell(0), out _))
            {
                continue;
            }
            if (row.Count < SheetCells)
            {
                throw new InvalidDataException($"{place}: {row.Count} cells, the clubs sheet needs {SheetCells}");
            }
            // Both bounds are inclusive. Columns count from 0 in code but from 1 in the message,
            // so column 11 is reported as 12.
            int Int(int column, int min, int max)
            {
                if (!int.TryParse(row[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) || v < min || v > max)
                {
                    throw new InvalidDataException($"{place}, column {column + 1}: \"{row[column]}\" is not a whole number from {min} to {max}");
                }
                return v;
            }
            // An empty cell gives an empty list, and blank entries between commas are dropped.
            // Without a card shelf, names are accepted unchecked.
            List<string> Cards(int column)
            {
                var names = row[column].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
                foreach (var name in names)
                {
                    if (cards is not null && !cards.Knows(name))
                    {
                        throw new InvalidDataException($"{place}, column {column + 1}: no card kind \"{name}\"");
                    }
                }
                return names;
            }
            var club = new ClubInstance
            {
                ID = id,
                DisplayName = row[1],
                Code = row[2],
                CommentaryName = row[3],
                Town = row[4],
                Stadium = row[5],
                Nickname = row[6],
                SupportersNick = row[7],
                Trainer = row[8],
                TrainerCharacter = (TrainerKind)Int(9, 0, 2),
                President = row[10],
                MinPower = (TT.FinNum)Int(11, 0, 3),
                MaxPower = (TT.FinNum)Int(12, 0, 3),
                CardsForHome = Cards(13),
                CardsForAway = Cards(14),
            };
            // Must follow the initializer, because the roll reads the club's ID, TrainerCharacter,
            // MinPower and MaxPower.
            club.MatchStatePersistent = RollPersistentState(club);
            // If an identifier appears twice, the later row wins.
            built[id] = club;
        }
        ClubInstances = built;
        // Null when the sheet has no row for this club.
        Calc = built.GetValueOrDefault(ClubName.Calchester_Assembled);
    }

    // Roll A is 0..3 raised to at least 1, so 1 comes up twice as often as 2 or 3; roll B is 1..3.
    private static TT.FinNum RollA() => (TT.FinNum)Math.Max(1, TT.Rng.Range(0, 4));

    private static TT.FinNum RollB() => (TT.FinNum)TT.Rng.Range(1, 4);

    /// <summary>A fresh persistent team state for the club: rolled skills, the coach's bent, the strength roll.</summary>
    public static TeamState RollPersistentState(ClubInstance club)
    {
        // Initializers run from top to bottom, so reordering these lines changes which roll each
        // skill gets from a seed.
        var s = new TeamState
        {
            AthleticCondition = TT.Rng.Range(1, 4),
            Karma = (int)RollB(),
            Chaos = (int)RollA(),
            PassingSkill = RollA(),
            TechnicalSkill = RollA(),
            TacticalSkill = RollA(),
            Stamina = RollB(),
            Aerial = RollA(),
            Attack = RollA(),
            Midfield = TT.FinNum.One,
            Defense = TT.FinNum.One,
            Goalkeeping = TT.FinNum.Two,
            FreeKickPenalty = RollB(),
            TeamHarmony = RollA(),
            Robustness = RollA(),
        };
        switch (club.TrainerCharacter)
        {
            case TrainerKind.TECHNICAL:
                s.Midfield = TT.IncreaseFinNum(s.Midfield);
                s.TechnicalSkill = TT.IncreaseFinNum(s.TechnicalSkill);
                s.TacticalSkill = TT.IncreaseFinNum(s.TacticalSkill);
                break;
            case TrainerKind.KARMATIC:
                s.Karma += 2;
                s.Midfield = TT.IncreaseFinNum(s.Midfield);
                s.TeamHarmony = TT.IncreaseFinNum(s.TeamHarmony);
                break;
            case TrainerKind.CHAOTIC:
                s.Chaos += 2;
                s.Attack = TT.IncreaseFinNum(s.Attack);
                s.Aerial = TT.IncreaseFinNum(s.Aerial);
                break;
        }
        // Comes after the trainer's switch so that these fixed values replace both the rolls and
        // any +2 from the trainer.
        if (club.ID == ClubName.Calchester_Assembled)
        {
            s.Karma = 2;
            s.Chaos = 2;
        }
        // The upper bound of Range is exclusive, hence the + 1: powers 1 and 3 give 1 to 3.
        // Math.Max keeps the range valid when MinPower exceeds MaxPower: 3 and 1 give Range(3, 4),
        // which is 3.
        var strength = TT.Rng.Range((int)club.MinPower, Math.Max((int)club.MinPower, (int)club.MaxPower) + 1);
        if (strength >= 2)
        {
            s.Defense = TT.IncreaseFinNum(s.Defense);
            s.Midfield = TT.IncreaseFinNum(s.Midfield);
            s.FreeKickPenalty = TT.IncreaseFinNum(s.FreeKickPenalty);
        }
        // Strength 3 has already passed the block above, so it raises five skills in all, strength
        // 2 raises three, and 0 or 1 none.
        if (strength == 3)
        {
            s.Attack = TT.IncreaseFinNum(s.Attack);
            s.Aerial = TT.IncreaseFinNum(s.Aerial);
        }
        return s;
    }
}
