using System.Globalization;

namespace QF;

public static partial class TT
{
    /// <summary>A level on the game's tiny scale; every operation keeps it inside Zero..Three.</summary>
    public enum FinNum
    {
        Zero = 0,
        One = 1,
        Two = 2,
        Three = 3,
    }

    /// <summary>A change or a relation, held inside MinusThree..Three by the step operations.</summary>
    public enum RelativeFinNum
    {
        MinusThree = -3,
        MinusTwo = -2,
        MinusOne = -1,
        Zero = 0,
        One = 1,
        Two = 2,
        Three = 3,
    }

    // Sheet cells already warned about, so a bad code read on every set-up is reported once.
    private static readonly HashSet<string> WarnedSheetCodes = new();

    public static FinNum RandomPosFinNum() => (FinNum)Rng.Range(1, 4);

    public static FinNum RandomFinNum() => (FinNum)Rng.Range(0, 4);

    public static float FinNumPercDistrib(FinNum fn) => (0.25f * (int)fn) + 0.25f;

    public static FinNum IncreaseFinNum(FinNum fn) => fn == FinNum.Three ? FinNum.Three : fn + 1;

    public static FinNum DecreaseFinNum(FinNum fn) => fn == FinNum.Zero ? FinNum.Zero : fn - 1;

    public static FinNum ModifyFinNum(FinNum num, int delta)
    {
        // Step by step, so a value that somehow lies outside the scale still ends on its bound.
        for (int i = 0; i < delta && num != FinNum.Three; i++)
        {
            num = IncreaseFinNum(num);
        }

        for (int i = 0; i > delta && num != FinNum.Zero; i--)
        {
            num = DecreaseFinNum(num);
        }

        return num;
    }

    public static FinNum ModifyBy(this FinNum fn, int delta) => ModifyFinNum(fn, delta);

    /// <summary>A level as a delta only ever raises.</summary>
    public static FinNum ModifyBy(this FinNum fn, FinNum delta) => ModifyFinNum(fn, (int)delta);

    public static FinNum ModifyBy(this FinNum fn, RelativeFinNum delta) => ModifyFinNum(fn, (int)delta);

    public static RelativeFinNum IncreaseRelativeFinNum(RelativeFinNum fn) =>
        fn == RelativeFinNum.Three ? RelativeFinNum.Three : fn + 1;

    public static RelativeFinNum DecreaseRelativeFinNum(RelativeFinNum fn) =>
        fn == RelativeFinNum.MinusThree ? RelativeFinNum.MinusThree : fn - 1;

    public static RelativeFinNum ModifyRelativeFinNum(RelativeFinNum num, int delta)
    {
        for (int i = 0; i < delta && num != RelativeFinNum.Three; i++)
        {
            num = IncreaseRelativeFinNum(num);
        }

        for (int i = 0; i > delta && num != RelativeFinNum.MinusThree; i--)
        {
            num = DecreaseRelativeFinNum(num);
        }

        return num;
    }

    /// <summary>
    /// Reads a sheet's change code: blank is Zero; "R" and two two-character numbers is a random
    /// whole number between them, both included ("R-102" is -1 to 2); otherwise the second
    /// character is the size and an "M" first makes it negative. A value beyond MinusThree..Three,
    /// or a range written high to low, is brought back onto the scale with one warning per
    /// <paramref name="cell"/>, which names where the code was read ("Cards row 12 column DELTA_KARMA").
    /// </summary>
    public static RelativeFinNum GetFromSheet(string? code, string? cell = null)
    {
        if (string.IsNullOrWhiteSpace(code))
        {
            return RelativeFinNum.Zero;
        }

        code = code.Trim();
        string where = string.IsNullOrEmpty(cell) ? "a sheet cell" : cell;
        if (code[0] == 'R')
        {
            if (code.Length < 5
                || !int.TryParse(code.AsSpan(1, 2), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int low)
                || !int.TryParse(code.AsSpan(3, 2), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int high))
            {
                throw new FormatException($"Bad random change code \"{code}\" in {where}: expected R and two two-digit numbers, as R0103");
            }

            if (high < low)
            {
                WarnSheetCode(code, where, "is a range written high to low; reading it low to high");
                (low, high) = (high, low);
            }

            if (low < -3 || high > 3)
            {
                WarnSheetCode(code, where, "reaches beyond -3..3; clamping the range");
                low = Math.Clamp(low, -3, 3);
                high = Math.Clamp(high, -3, 3);
            }

            return (RelativeFinNum)Rng.Range(low, high + 1);
        }

        if (code.Length < 2 || !char.IsAsciiDigit(code[1]))
        {
            throw new FormatException($"Bad change code \"{code}\" in {where}: expected a sign letter and a digit, as M2 or P3");
        }

        int size = code[1] - '0';
        int value = code[0] == 'M' ? -size : size;
        if (value > 3 || value < -3)
        {
            WarnSheetCode(code, where, "is beyond -3..3; clamping it");
            value = Math.Clamp(value, -3, 3);
        }

        return (RelativeFinNum)value;
    }

    private static void WarnSheetCode(string code, string where, string problem)
    {
        if (WarnedSheetCodes.Add(where + "\u0001" + code))
        {
            Kalogger.LogWarning("TT", $"Change code \"{code}\" in {where} {problem}");
        }
    }
}
