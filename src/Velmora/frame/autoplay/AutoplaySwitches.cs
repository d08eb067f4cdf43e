/*
 * Turns the command-line words into the options of an autoplay run, or into one message to show
 * instead. The first word must be the number of seasons; the switches after it are read in one
 * pass, in any order, and a repeated switch overwrites its earlier value. Parsing stops at the
 * first problem, and rules that involve the whole line are checked only once the pass is over.
 */
using System.Globalization;

namespace Velmora;

/// <summary>
/// Reads the autoplayer's switches, the words after <c>--autoplay</c>: <c>N --seed S [--ending NAME] [--quit-chance P]
/// [--window] [--shots DIR] [--first-match]</c>. Names are exact; a bad or missing value is refused naming its switch.
/// </summary>
public static class AutoplaySwitches
{
    /// <summary>
    /// One half of the result is null: options on success, the message on refusal. Width and height
    /// are passed on unchecked.
    /// </summary>
    public static (AutoplayRun.Options? Options, string? Error) Parse(IReadOnlyList<string> words, int width = 540, int height = 960)
    {
        // Digits only: "3" passes, while "+3", " 3" and "0" are refused.
        if (words.Count == 0 || !int.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out var seasons) || seasons < 1)
        {
            return (null, "--autoplay needs a number of seasons of at least 1");
        }
        // Null marks a seed not given, so that 0 stays a usable seed.
        int? seed = null;
        var policy = AutoplayPolicy.Mixed;
        double quitChance = 0;
        bool window = false, firstMatch = false;
        string? shots = null;
        for (var i = 1; i < words.Count; i++)
        {
            // Null after the last word, which the cases needing a value refuse; those that take it
            // step i past it.
            var value = i + 1 < words.Count ? words[i + 1] : null;
            switch (words[i])
            {
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s))
                    {
                        return (null, "--seed needs a whole number");
                    }
                    seed = s;
                    i++;
                    break;
                case "--ending":
                    if (value is null || !AutoplayPolicy.ForEnding.TryGetValue(value, out var wanted))
                    {
                        return (null, "--ending needs one of " + string.Join(", ", AutoplayPolicy.ForEnding.Keys));
                    }
                    policy = wanted;
                    i++;
                    break;
                case "--quit-chance":
                    // No sign or exponent is taken: "0.05" passes, "5e-2" does not.
                    if (!double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var p) || p is < 0 or > 1)
                    {
                        return (null, "--quit-chance needs a chance from 0 to 1, such as 0.05");
                    }
                    quitChance = p;
                    i++;
                    break;
                case "--window":
                    window = true;
                    break;
                case "--first-match":
                    firstMatch = true;
                    break;
                case "--shots":
                    // In "--shots --window" the folder was left out, so the next switch is not
                    // swallowed as its name.
                    if (value is null || value.StartsWith("--", StringComparison.Ordinal))
                    {
                        return (null, "--shots needs a folder for the pictures");
                    }
                    shots = Path.GetFullPath(value);
                    i++;
                    break;
                default:
                    return (null, $"--autoplay does not take \"{words[i]}\"");
            }
        }
        if (seed is null)
        {
            return (null, "--seed is needed: --autoplay N --seed S");
        }
        // Checked after the loop because --window may follow --shots.
        if (shots is not null && !window)
        {
            return (null, "--shots needs --window: the pictures are taken from the window");
        }
        return (new AutoplayRun.Options(seasons, seed.Value, policy, quitChance, window, shots, firstMatch, width, height), null);
    }
}
