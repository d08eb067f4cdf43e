using System.Globalization;

namespace QF;

/// <summary>
/// The words of a headless driver's mode ("--simulate 5 --seed 3 --cards"), read strictly: every switch
/// is matched exactly as written (as the executable matches its mode), an unknown switch, a missing value
/// or a value out of its range is an error naming the switch and what it takes, never a silent default.
/// </summary>
public sealed class DriverArguments
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _flags = new(StringComparer.Ordinal);
    private readonly List<string> _words = new();
    private readonly List<string> _errors = new();

    /// <summary>
    /// Reads <paramref name="args"/>: the mode word first (it is skipped), then its words. Switches of
    /// <paramref name="valueSwitches"/> take the next word as their value; <paramref name="flagSwitches"/>
    /// take none; anything else starting with "--" is refused; other words are positional, up to
    /// <paramref name="maxWords"/> of them.
    /// </summary>
    public DriverArguments(IReadOnlyList<string> args, string mode, IReadOnlyCollection<string> valueSwitches,
        IReadOnlyCollection<string> flagSwitches, int maxWords)
    {
        Mode = mode;
        var start = args.Count > 0 && args[0] == mode ? 1 : 0;
        for (var i = start; i < args.Count; i++)
        {
            var word = args[i];
            if (valueSwitches.Contains(word))
            {
                if (i + 1 >= args.Count)
                {
                    _errors.Add($"{word} needs a value");
                    continue;
                }
                _values[word] = args[++i];
            }
            else if (flagSwitches.Contains(word))
            {
                _flags.Add(word);
            }
            else if (word.StartsWith("--", StringComparison.Ordinal))
            {
                _errors.Add($"{mode} takes no switch {word}");
            }
            else if (_words.Count < maxWords)
            {
                _words.Add(word);
            }
            else
            {
                _errors.Add($"{mode} takes no word \"{word}\"");
            }
        }
    }

    public string Mode { get; }

    /// <summary>Every problem found so far, the first first; a driver checks it after reading its values.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public bool Flag(string name) => _flags.Contains(name);

    /// <summary>The switch's value as written, or null when it is absent.</summary>
    public string? Text(string name) => _values.TryGetValue(name, out var text) ? text : null;

    /// <summary>The positional word at <paramref name="index"/>, or null.</summary>
    public string? Word(int index) => index < _words.Count ? _words[index] : null;

    /// <summary>The switch's whole number in [min, max]; the fallback when it is absent, an error when it is not such a number.</summary>
    public int Int(string name, int fallback, int min, int max) =>
        _values.TryGetValue(name, out var text) ? WholeNumber(name, text, fallback, min, max) : fallback;

    /// <summary>A positional whole number in [min, max], named <paramref name="what"/> in the error.</summary>
    public int WordInt(int index, string what, int fallback, int min, int max) =>
        Word(index) is { } text ? WholeNumber(what, text, fallback, min, max) : fallback;

    /// <summary>The switch's value among the names of <typeparamref name="T"/> (any case, never a number).</summary>
    public T Choice<T>(string name, T fallback) where T : struct, Enum
    {
        if (!_values.TryGetValue(name, out var text))
        {
            return fallback;
        }
        if (!text.Any(char.IsDigit) && Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value))
        {
            return value;
        }
        _errors.Add($"{name} takes one of {string.Join(", ", Enum.GetNames<T>().Select(n => n.ToLowerInvariant()))}, not \"{text}\"");
        return fallback;
    }

    private int WholeNumber(string name, string text, int fallback, int min, int max)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
        {
            return value;
        }
        _errors.Add(min == int.MinValue && max == int.MaxValue
            ? $"{name} takes a whole number, not \"{text}\""
            : $"{name} takes a whole number from {min} to {max}, not \"{text}\"");
        return fallback;
    }
}
