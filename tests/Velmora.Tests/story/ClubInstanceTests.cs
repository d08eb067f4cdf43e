/*
 * Checks how CSV text becomes the static set of clubs. Most tests hand CreateClubs either the
 * game's own sheet or Header plus Row lines, then read the result through the static ClubInstances
 * and Calc. Those statics outlast a test, so each test builds the clubs it needs before it reads
 * them. GetLocation is tried on a bare instance instead.
 */
using QF;
using Club = Velmora.ClubInstance.ClubName;

namespace Velmora.Tests.story;

public class ClubInstanceTests
{
    private const string Header = "Id,DisplayName,Code,CommentaryName,Town,Stadium,Nickname,SupportersNick,Trainer,TrainerCharacter,President,MinPower,MaxPower,CardsForHome,CardsForAway\n";

    /// <summary>
    /// Cells go in unescaped, so a card list with commas must bring its own quotes. The trainer
    /// argument fills TrainerCharacter, column 10, while the Trainer cell is fixed as Vikram.
    /// </summary>
    private static string Row(string id = "FC_Bollywood", string name = "Bolly", string town = "Marinagar", string stadium = "Park",
        string trainer = "1", string min = "1", string max = "2", string home = "", string away = "") =>
        $"{id},{name},BOL,Bollywood,{town},{stadium},Dancers,Extras,Vikram,{trainer},Leela,{min},{max},{home},{away}\n";

    [Fact]
    public void TheGamesClubsSheet_BuildsTenClubs_WithThePlayersClubAsCalc()
    {
        ClubInstance.CreateClubs(StoryFixture.ClubsCsv);
        Assert.Equal(Enum.GetValues<Club>().OrderBy(c => c), ClubInstance.ClubInstances.Keys.OrderBy(c => c));
        Assert.Same(ClubInstance.ClubInstances[Club.Calchester_Assembled], ClubInstance.Calc);
        Assert.All(ClubInstance.ClubInstances.Values, c => Assert.False(string.IsNullOrWhiteSpace(c.Trainer)));
        var config = ClubInstancesConfig.Parse(File.ReadAllText(Path.Combine(StoryFixture.ContentDir, "config", "clubs.json")), "clubs.json");
        Assert.All(Enum.GetValues<Club>(), c => Assert.Equal(c, config.Get(c).ID));
    }

    [Fact]
    public void RowsThatAreNoClubAreSkipped()
    {
        // The four skipped rows are a # comment, an unknown identifier, a number, which a plain
        // enum parse would accept as a value, and a blank display name under a valid identifier.
        // None of them may throw.
        ClubInstance.CreateClubs(Header + "# the clubs of the north,,,,,,,,,,,,,,\n" + Row(id: "Not_A_Club") + Row(id: "3") + Row(name: " ") + Row(id: "Volscinone_FC"));
        Assert.Equal([Club.Volscinone_FC], ClubInstance.ClubInstances.Keys);
    }

    [Theory]
    [InlineData("Calchester_Assembled,Calchester,CAL,Calchester,Cal,,N,S,T,1,P,1\n", "clubs.csv: row 2: 12 cells")]
    [InlineData("trainer", "clubs.csv: row 3, column 10")]
    [InlineData("power", "clubs.csv: row 3, column 13")]
    [InlineData("card", "clubs.csv: row 3, column 14: no card kind \"NO_SUCH\"")]
    public void ABrokenRow_NamesTheFileRowAndColumn_AndKeepsTheClubsThatWereThere(string broken, string message)
    {
        ClubInstance.CreateClubs(StoryFixture.ClubsCsv);
        var before = ClubInstance.ClubInstances;
        // The switch binds tighter than +, so Header precedes every case. The header counts as row
        // 1: the raw 12-cell line is row 2, and the other cases put a good Volscinone_FC row
        // first, which makes the broken one row 3.
        var text = Header + broken switch
        {
            "trainer" => Row(id: "Volscinone_FC") + Row(trainer: "x"),
            "power" => Row(id: "Volscinone_FC") + Row(max: "4"),
            "card" => Row(id: "Volscinone_FC") + Row(home: "\"KNOWN,NO_SUCH\""),
            _ => broken,
        };
        // KNOWN is the one card on the shelf, so in the card case the first name of the list
        // passes and the second is reported.
        var shelf = new CardShelf(new Dictionary<string, List<string>> { [ICardShelf.Technical] = ["KNOWN"] });
        var e = Assert.Throws<InvalidDataException>(() => ClubInstance.CreateClubs(text, "clubs.csv", shelf));
        Assert.StartsWith(message, e.Message);
        // This compares references: a failed build must leave the old dictionary in place, even
        // when a good row came before the broken one.
        Assert.Same(before, ClubInstance.ClubInstances);
    }

    [Fact]
    public void CardLists_KeepTheSheetsOrder()
    {
        ClubInstance.CreateClubs(Header + Row(home: "\"TRAIN_BEER,CHAOS_A\""));
        Assert.Equal(["TRAIN_BEER", "CHAOS_A"], ClubInstance.ClubInstances[Club.FC_Bollywood].CardsForHome);
        Assert.Empty(ClubInstance.ClubInstances[Club.FC_Bollywood].CardsForAway);
    }

    [Theory]
    [InlineData("", "Marinagar")]
    [InlineData("  ", "Marinagar")]
    [InlineData("Park", "Park (Marinagar)")]
    public void Location(string stadium, string expected) =>
        Assert.Equal(expected, new ClubInstance { Stadium = stadium, Town = "Marinagar" }.GetLocation());

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void PersistentState_TheCoachsBentAndTheStrengthRoll(int seed)
    {
        TT.SeedRandom(seed);
        // Equal minimum and maximum pin the strength, at 3 and at 0, so the exact values below
        // hold under both seeds while Bollywood's karma is held to a range.
        ClubInstance.CreateClubs(Header + Row(trainer: "1", min: "3", max: "3") + Row(id: "Calchester_Assembled", trainer: "2", min: "0", max: "0"));
        var karmatic = ClubInstance.ClubInstances[Club.FC_Bollywood].MatchStatePersistent;
        // Midfield 1, +1 for the karmatic coach, +1 for strength 3; karma is the roll plus 2, uncapped.
        Assert.Equal(TT.FinNum.Three, karmatic.Midfield);
        Assert.InRange(karmatic.Karma, 3, 5);
        Assert.Equal(TT.FinNum.Two, karmatic.Defense);
        var calc = ClubInstance.Calc!.MatchStatePersistent;
        Assert.Equal((2, 2), (calc.Karma, calc.Chaos));
    }
}
