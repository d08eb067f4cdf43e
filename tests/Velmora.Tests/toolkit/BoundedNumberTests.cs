/*
 * Checks the two small scales of the game, levels from Zero to Three and changes from MinusThree
 * to Three, and the sheet codes that are read as changes. Moves past an end stop there, while
 * codes off the scale are clamped with a warning and malformed ones throw. GetFromSheet draws
 * range codes from the generator that TT.SeedRandom sets, so those tests seed it first.
 */
using QF;
using Fin = QF.TT.FinNum;
using Rel = QF.TT.RelativeFinNum;

namespace Velmora.Tests.toolkit;

public class BoundedNumberTests
{
    /// <summary>
    /// The sum is cut to the scale: Two with -3 would be -1 and gives Zero, Three with 1000 gives
    /// Three.
    /// </summary>
    [Theory]
    [InlineData(Fin.Zero, 2, Fin.Two)]
    [InlineData(Fin.Two, 2, Fin.Three)]
    [InlineData(Fin.Two, -3, Fin.Zero)]
    [InlineData(Fin.Two, -2, Fin.Zero)]
    [InlineData(Fin.One, 0, Fin.One)]
    [InlineData(Fin.Three, 1000, Fin.Three)]
    [InlineData(Fin.One, int.MinValue, Fin.Zero)]
    public void LevelMoves_SaturateOnTheScale(Fin from, int delta, Fin expected)
    {
        Fin held = from;
        Assert.Equal(expected, TT.ModifyFinNum(held, delta));
        Assert.Equal(expected, held.ModifyBy(delta));
        // Both calls return the new level and leave the variable as it was, so a caller must store
        // the result.
        Assert.Equal(from, held);
    }

    [Theory]
    [InlineData(Rel.Two, 5, Rel.Three)]
    [InlineData(Rel.MinusOne, -7, Rel.MinusThree)]
    [InlineData(Rel.MinusThree, 1, Rel.MinusTwo)]
    [InlineData(Rel.Zero, int.MaxValue, Rel.Three)]
    public void ChangeMoves_SaturateOnTheScale(Rel from, int delta, Rel expected) =>
        Assert.Equal(expected, TT.ModifyRelativeFinNum(from, delta));

    [Fact]
    public void SingleSteps_StopAtTheEnds()
    {
        Assert.Equal(Fin.Three, TT.IncreaseFinNum(Fin.Three));
        Assert.Equal(Fin.Zero, TT.DecreaseFinNum(Fin.Zero));
        Assert.Equal(Rel.MinusThree, TT.DecreaseRelativeFinNum(Rel.MinusThree));
        Assert.Equal(Rel.Three, TT.IncreaseRelativeFinNum(Rel.Three));

        // Down to the floor and back up does not give the start again.
        Assert.Equal(Fin.Two, Fin.Two.ModifyBy(-5).ModifyBy(2));
    }

    [Fact]
    public void ModifyBy_TakesLevelsAndChangesAsDeltas()
    {
        // A level used as a delta counts by its number: 1 + 3 = 4 is cut to Three, and 1 - 2 = -1
        // to Zero.
        Assert.Equal(Fin.Three, Fin.One.ModifyBy(Fin.Three));
        Assert.Equal(Fin.Zero, Fin.One.ModifyBy(Rel.MinusTwo));
        // The lowest level still has a share of 0.25; it is not zero.
        Assert.Equal(0.25f, TT.FinNumPercDistrib(Fin.Zero));
        Assert.Equal(1f, TT.FinNumPercDistrib(Fin.Three));
    }

    /// <summary>
    /// M takes the number as negative, P and X as positive. R is followed by two bounds of two
    /// characters each, so R0202 runs from 2 to 2 and R-1-1 from -1 to -1. An empty or null cell
    /// means no change and logs nothing.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("M2", -2)]
    [InlineData("P3", 3)]
    [InlineData("P0", 0)]
    [InlineData("M1", -1)]
    [InlineData("X1", 1)]
    [InlineData("R0202", 2)]
    [InlineData("R-1-1", -1)]
    public void SheetCodes_ReadAsChanges(string? code, int expected)
    {
        using var log = new LogCapture();
        Assert.Equal((Rel)expected, TT.GetFromSheet(code));
        Assert.Empty(log.Records);
    }

    [Theory]
    [InlineData("R0103", new[] { 1, 2, 3 })]
    [InlineData("R-102", new[] { -1, 0, 1, 2 })]
    [InlineData("R-303", new[] { -3, -2, -1, 0, 1, 2, 3 })]
    public void RandomRangeCodes_GiveEveryValueOfTheRangeAndNoOther(string code, int[] values)
    {
        // The fixed seed makes the draws the same on each run; 200 of them are plenty to meet up
        // to seven values, both bounds included.
        TT.SeedRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++)
        {
            seen.Add((int)TT.GetFromSheet(code));
        }

        Assert.Equal(values.ToHashSet(), seen);
    }

    /// <summary>
    /// Bounds are put in order and cut to the scale: R0301 draws from 1 to 3, R0209 from 2 to 3,
    /// and R-9-8 has only -3 left.
    /// </summary>
    [Theory]
    [InlineData("X5", new[] { 3 })]
    [InlineData("M9", new[] { -3 })]
    [InlineData("R0301", new[] { 1, 2, 3 })]
    [InlineData("R0209", new[] { 2, 3 })]
    [InlineData("R-9-8", new[] { -3 })]
    public void CodesOffTheScale_AreClampedAndWarnedOncePerCell(string code, int[] values)
    {
        using var log = new LogCapture();
        TT.SeedRandom(3);
        // The code is part of the cell's name, so each case warns under a name of its own; a
        // hundred reads of it must still log one warning.
        string cell = "Cards row 4 column DELTA " + code;
        var seen = new HashSet<int>();
        for (int i = 0; i < 100; i++)
        {
            seen.Add((int)TT.GetFromSheet(code, cell));
        }

        Assert.Equal(values.ToHashSet(), seen);
        var warning = Assert.Single(log.Records);
        Assert.Equal(Kalogger.LogType.Warning, warning.Type);
        Assert.Contains(cell, warning.Text);
        Assert.Contains(code, warning.Text);
    }

    /// <summary>
    /// A missing bound or digit and letters in place of a number cannot be clamped, so they throw.
    /// </summary>
    [Theory]
    [InlineData("R01")]
    [InlineData("Rab03")]
    [InlineData("M")]
    [InlineData("MX")]
    public void MalformedCodes_FailNamingTheCell(string code)
    {
        var error = Assert.Throws<FormatException>(() => TT.GetFromSheet(code, "Clubs row 9 column POWER"));
        Assert.Contains("Clubs row 9 column POWER", error.Message);
        Assert.Contains(code, error.Message);
    }
}
