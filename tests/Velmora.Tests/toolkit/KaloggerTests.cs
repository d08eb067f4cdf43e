/*
 * Checks how Kalogger decorates a message with tags and decides whether to let it through. Each
 * test sets the static Kalogger settings it needs, logs, and reads what reached the LogCapture
 * that has taken over Kalogger.Output. Dispose puts the output and the settings back, since they
 * would otherwise carry over into later tests. In the long form of Log the arguments that matter
 * here are importance, the editor flag, type, sender, message, the verbose flag, a hex colour and
 * the force flag.
 */
using QF;
using LogType = QF.Kalogger.LogType;
using Verbosity = QF.Kalogger.Verbosity;

namespace Velmora.Tests.toolkit;

public sealed class KaloggerTests : IDisposable
{
    /// <summary>
    /// Put in front of messages whose importance is 0 or more; the cases with -1 have none.
    /// </summary>
    private const string Star = "<b><color=#f4c560><size=14>★ </size></color></b>";
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        Kalogger.verbosity = Verbosity.Normal;
        Kalogger.editorVerbosity = Verbosity.Normal;
        Kalogger.enabled = true;
        Kalogger.stripHtmlTags = false;
    }

    /// <summary>
    /// Importance 1 adds bold, 0 and 2 add bold and a larger size, and 2 also changes the sender's
    /// colour. The hex colour works with or without its #, and null or empty adds no colour tag. A
    /// verbose message is grey whatever hex is passed, so 00ff00 is dropped in the eighth case.
    /// </summary>
    [Theory]
    [InlineData(-1, false, "Save", "done", "ff0000", "<color=#ff0000><color=#6b854a>Save</color> ► done</color>")]
    [InlineData(-1, false, "Save", "done", "#ff0000", "<color=#ff0000><color=#6b854a>Save</color> ► done</color>")]
    [InlineData(-1, false, "Save", "done", null, "<color=#6b854a>Save</color> ► done")]
    [InlineData(-1, false, null, "done", "", "done")]
    [InlineData(1, false, null, "x", null, Star + "<b>x</b>")]
    [InlineData(0, false, null, "x", null, Star + "<size=14><b>x</b></size>")]
    [InlineData(2, false, "Plot", "x", "00ff00", Star + "<size=14><b><color=#00ff00><color=#785814>Plot</color> ► x</color></b></size>")]
    [InlineData(-1, true, "Plot", "x", "00ff00", "<color=#666666><color=#6b854a>Plot</color> ► x</color>")]
    [InlineData(1, true, "Plot", "x", null, Star + "<b><color=#666666><color=#6b854a>Plot</color> ► x</color></b>")]
    public void Messages_AreDecorated(int importance, bool verbose, string? sender, string message, string? hex, string expected)
    {
        // At the Normal level the verbose cases would be filtered out before there was anything to
        // compare.
        Kalogger.verbosity = Verbosity.Verbose;
        Kalogger.Log(importance, false, LogType.Normal, sender, message, null, verbose, hex, false);
        Assert.Equal((LogType.Normal, expected), Assert.Single(_log.Records));
    }

    private sealed class Unprintable
    {
        public override string ToString() => throw new InvalidOperationException("cannot print");
    }

    [Fact]
    public void AMessageThatCannotPrintItself_IsStillLogged_AndLeavesTheNextOneClean()
    {
        // The exception from ToString must not reach the caller; the record names the type
        // instead. The exact text of the next record shows that no half-built text was carried
        // over.
        Kalogger.LogError("Save", new Unprintable());
        Kalogger.Log("Save", "done");

        Assert.Equal(LogType.Error, _log.Records[0].Type);
        Assert.Contains("Unprintable", _log.Records[0].Text);
        Assert.Equal((LogType.Normal, "<color=#6b854a>Save</color> ► done"), _log.Records[1]);
    }

    [Fact]
    public void ShortForms_SendNormalAndErrorRecords()
    {
        Kalogger.LogError("Save", "failed");
        Kalogger.Log("Save", "done", null, "ff0000");
        Kalogger.Log(-1, true, LogType.Warning, "Save", "late", null, false, null, false);

        Assert.Equal(
            new[]
            {
                (LogType.Error, "<color=#6b854a>Save</color> ► failed"),
                (LogType.Normal, "<color=#ff0000><color=#6b854a>Save</color> ► done</color>"),
                (LogType.Warning, "[Editor] <color=#6b854a>Save</color> ► late"),
            },
            _log.Records);
    }

    /// <summary>
    /// Without force, a message must reach the level for its type, and a verbose one passes only at
    /// Verbose, even if it is an error. Force overrides the level, including None.
    /// </summary>
    [Theory]
    [InlineData(Verbosity.Verbose, LogType.Normal, true, false, true)]
    [InlineData(Verbosity.Normal, LogType.Normal, false, false, true)]
    [InlineData(Verbosity.Normal, LogType.Error, true, false, false)]
    [InlineData(Verbosity.Normal, LogType.Normal, true, true, false)]
    [InlineData(Verbosity.ErrorsAndWarnings, LogType.Normal, false, false, false)]
    [InlineData(Verbosity.ErrorsAndWarnings, LogType.Normal, false, true, true)]
    [InlineData(Verbosity.ErrorsAndWarnings, LogType.Warning, false, false, true)]
    [InlineData(Verbosity.Errors, LogType.Warning, false, false, false)]
    [InlineData(Verbosity.Errors, LogType.Normal, false, false, false)]
    [InlineData(Verbosity.Errors, LogType.Normal, false, true, true)]
    [InlineData(Verbosity.Errors, LogType.Error, false, false, true)]
    [InlineData(Verbosity.None, LogType.Error, false, false, false)]
    [InlineData(Verbosity.None, LogType.Error, false, true, true)]
    public void Verbosity_FiltersMessages(Verbosity v, LogType type, bool verbose, bool force, bool logged)
    {
        Kalogger.verbosity = v;
        // The other setting is left wide open, so a filter that read the wrong one would let the
        // message through and fail the case.
        Kalogger.editorVerbosity = Verbosity.Verbose;
        Kalogger.Log(-1, false, type, "S", "m", null, verbose, null, force);
        Assert.Equal(logged, _log.Records.Count == 1);

        // The editor's own setting decides for editor logs.
        Kalogger.verbosity = Verbosity.Verbose;
        Kalogger.editorVerbosity = v;
        Kalogger.Log(-1, true, type, "S", "m", null, verbose, null, force);
        // Records add up over both halves, hence 2 when the message is logged and 0 when it isn't.
        Assert.Equal(logged ? 2 : 0, _log.Records.Count);
    }

    [Fact]
    public void Disabled_DropsEvenForcedErrors()
    {
        Kalogger.enabled = false;
        // The enabled switch outranks force, which overrides only the verbosity level.
        Kalogger.Log(0, false, LogType.Error, "S", "m", null, false, null, true);
        Assert.Empty(_log.Records);
    }

    [Fact]
    public void StrippedTags_LeaveThePlainText()
    {
        // Tags inside the message are removed along with those the logger adds, but the star is
        // plain text and stays.
        Kalogger.stripHtmlTags = true;
        Kalogger.Log("Save", "done", null, "ff0000");
        Kalogger.Log(0, false, LogType.Normal, null, "a <b>bold</b> word", null, false, null, false);
        Assert.Equal(new[] { "Save ► done", "★ a bold word" }, _log.Texts);
    }
}
