/*
 * Exercises the I18n translation table: reading CSV text into it, looking up a key in the current
 * language, filling %% placeholders, and setting it up from a packaged or a downloaded sheet. The
 * table, its setup state and the current language are static, so the constructor resets and
 * reloads them for each test case and Dispose resets them again. Tests that need another starting
 * state call Reset first and then drive the setup themselves. LogCapture is opened before a lookup
 * wherever the logged messages are part of the expected result.
 */
using QF;

namespace Velmora.Tests.toolkit;

public sealed class I18nTests : IDisposable
{
    /// <summary>
    /// The rows carry the edge cases: empty cells, a quoted cell with a comma and a line break, the
    /// &lt;c&gt; and &lt;br&gt; marks, a key that itself holds %%, and a blank key. The last row
    /// repeats ONLY_EN with no text, which must load without counting as a duplicate.
    /// </summary>
    private const string Sheet =
        "KEY,EN,IT,FR\n" +
        "WEEK,Week %% of %%,Settimana %% di %%,\n" +
        "ONLY_EN,Hello,,\n" +
        "PCT,%% at 100%%,,\n" +
        "MULTI,\"one, two\nthree\",uno<c> due<br>tre,\n" +
        "WEEK_%%,Raw week,,\n" +
        " ,ignored,ignored,\n" +
        "ONLY_EN,,,\n";

    public I18nTests()
    {
        I18n.Reset();
        I18n.LoadCSVText(Sheet);
    }

    public void Dispose() => I18n.Reset();

    /// <summary>
    /// Each argument after the key replaces the first %% still in the text. With "%%" and then "x",
    /// the first step puts %% back in the same place and the second overwrites it, giving "Week x
    /// of %%". Missing arguments leave their %% standing, and surplus ones are ignored. The header
    /// row is an entry too, so KEY yields the language code.
    /// </summary>
    [Theory]
    [InlineData("EN", new[] { "WEEK", "3", "18" }, "Week 3 of 18")]
    [InlineData("EN", new[] { "WEEK", "3" }, "Week 3 of %%")]
    [InlineData("EN", new[] { "WEEK", "3", "18", "99" }, "Week 3 of 18")]
    [InlineData("EN", new[] { "WEEK", "%%", "x" }, "Week x of %%")]
    [InlineData("IT", new[] { "WEEK", "3", "18" }, "Settimana 3 di 18")]
    [InlineData("EN", new[] { "PCT", "7" }, "7 at 100%%")]
    [InlineData("EN", new[] { "WEEK_%%" }, "Raw week")]
    [InlineData("EN", new[] { "MULTI" }, "one, two\nthree")]
    [InlineData("IT", new[] { "MULTI" }, "uno, due\ntre")]
    [InlineData("EN", new[] { "KEY" }, "EN")]
    [InlineData("FR", new[] { "KEY" }, "FR")]
    public void T_FillsPlaceholdersInOrder(string language, string[] keys, string expected)
    {
        using var log = new LogCapture();
        I18n.CurrentLanguage = language;
        Assert.Equal(expected, I18n.T(keys));
        Assert.Empty(log.Records);
    }

    /// <summary>
    /// The lookup tries the current language, then EN, then gives back the key. A miss outside EN
    /// logs one message and a miss in EN another, so NOWHERE logs two in IT but one in EN. RU has
    /// no column and behaves like an empty cell.
    /// </summary>
    [Theory]
    [InlineData("IT", "ONLY_EN", "Hello", new[] { "Missing translation in IT for ONLY_EN" })]
    [InlineData("RU", "ONLY_EN", "Hello", new[] { "Missing translation in RU for ONLY_EN" })]
    [InlineData("EN", "NOWHERE", "NOWHERE", new[] { "Missing any translation for NOWHERE" })]
    [InlineData("IT", "NOWHERE", "NOWHERE", new[] { "Missing translation in IT for NOWHERE", "Missing any translation for NOWHERE" })]
    public void T_FallsBackToEnglishThenToTheKey(string language, string key, string expected, string[] logged)
    {
        using var log = new LogCapture();
        I18n.CurrentLanguage = language;
        Assert.Equal(expected, I18n.T(key));
        Assert.Equal(logged.Length, log.Records.Count);
        for (int i = 0; i < logged.Length; i++)
        {
            // Only the end is compared, because the logger may put a sender in front of the
            // message.
            Assert.EndsWith(logged[i], log.Records[i].Text);
        }
    }

    [Fact]
    public void T_WithoutAKey_GivesNull()
    {
        using var log = new LogCapture();
        // No argument and an empty key both give the text "NULL", not a null reference, and each
        // call logs once.
        Assert.Equal("NULL", I18n.T());
        Assert.Equal("NULL", I18n.T(""));
        Assert.All(log.Texts, t => Assert.EndsWith("Calling T with null/empty argument", t));
        Assert.Equal(2, log.Records.Count);
    }

    [Fact]
    public void T_BeforeTheTableIsRead_Throws()
    {
        // The constructor has already loaded the sheet, so it must be cleared to reach the state
        // where T throws.
        I18n.Reset();
        var error = Assert.Throws<InvalidOperationException>(() => I18n.T("WEEK"));
        Assert.Equal("I18n not setupped", error.Message);
    }

    [Fact]
    public void DuplicatedKey_ThrowsNamingKeyAndRow_AndKeepsTheTableInUse()
    {
        I18n.Reset();
        I18n.Setup.Setupping();
        // Duplicates are judged per language cell. Row 4 gives A its missing IT text and is
        // accepted, while row 5 gives B a second EN text and throws. The header counts as row 1.
        var error = Assert.Throws<InvalidOperationException>(() =>
            I18n.LoadCSVText("KEY,EN,IT\nA,x,\nB,y,\nA,,z\nB,w,\n"));

        Assert.StartsWith("Duplicated key B", error.Message);
        Assert.Contains("row 5", error.Message);
        // A failed load leaves the state at setupping, so T refuses even A, whose rows came before
        // the bad one.
        Assert.True(I18n.Setup.IsSetupping());
        Assert.Throws<InvalidOperationException>(() => I18n.T("A"));
    }

    [Fact]
    public void SetupI18n_ReadsThePackagedSheetOnce()
    {
        I18n.Reset();
        var i18n = new I18n { I18nFile = "KEY,EN\nHI,Hi\n" };
        Assert.True(i18n.Register());
        Assert.False(new I18n().Register());

        // Without a download there is nothing to wait for, so the table is read within the call
        // and null comes back instead of a routine. The second call finds the table set up and
        // ignores the changed sheet.
        Assert.Null(i18n.SetupI18n("doc", "0", false));
        i18n.I18nFile = "KEY,EN\nHI,Changed\n";
        Assert.Null(i18n.SetupI18n("doc", "0", false));

        Assert.True(I18n.Setup.IsSetupped());
        Assert.Equal("Hi", I18n.T("HI"));
    }

    [Fact]
    public void LaterCopyOnAnObject_DestroysItself()
    {
        I18n.Reset();
        using var host = new Velmora.Runtime.HeadlessHost();
        var first = new Velmora.Runtime.GameObject("manager").AddComponent<I18n>();
        var second = new Velmora.Runtime.GameObject("copy").AddComponent<I18n>();
        host.Step();

        Assert.Same(first, I18n.I);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.False(first.GameObject.IsDestroyed);
    }

    [Fact]
    public void FailedDownload_FallsBackOnThePackagedSheet()
    {
        I18n.Reset();
        SheetDownload.DevelopmentBuild = true;
        SheetDownload.Enabled = true;
        SheetDownload.ServiceAddress = "https://sheets.example.test";
        var runtimeGet = SheetDownload.Get;
        // The replaced Get answers with status 500, so no request leaves the test; the runtime's
        // own Get is put back in the finally block.
        SheetDownload.Get = (_, _, _, done) => Reply(done);
        try
        {
            using var log = new LogCapture();
            var i18n = new I18n { I18nFile = "KEY,EN\nHI,Packaged\n" };
            var routine = i18n.SetupI18n("1AbCdEfGhIjKlMnOpQrStUvWxYz0123456789-_abcd", "7", true)!;
            Assert.True(I18n.Setup.IsSetupping());
            // This component sits on no object, so the test advances the routine by hand. Only the
            // outer routine is stepped here, which means it must itself step the one returned by
            // Get until the reply arrives.
            while (routine.MoveNext())
            {
            }

            Assert.True(I18n.Setup.IsSetupped());
            Assert.Equal("Packaged", I18n.T("HI"));
            Assert.Contains("Error downloading: status 500", Assert.Single(log.Texts));
        }
        finally
        {
            SheetDownload.DevelopmentBuild = false;
            SheetDownload.Enabled = false;
            SheetDownload.Get = runtimeGet;
        }

        static System.Collections.IEnumerator Reply(Action<SheetReply> done)
        {
            yield return null;
            done(new SheetReply(500, null, "oops"));
        }
    }

    [Fact]
    public void DownloadOnTheManagerObject_RunsByItself()
    {
        I18n.Reset();
        SheetDownload.DevelopmentBuild = true;
        SheetDownload.Enabled = true;
        SheetDownload.ServiceAddress = "https://sheets.example.test";
        try
        {
            using var host = new Velmora.Runtime.HeadlessHost();
            const string doc = "1AbCdEfGhIjKlMnOpQrStUvWxYz0123456789-_abcd";
            host.Loop.WebClient = new Velmora.Runtime.FakeWeb()
                .Respond(SheetDownload.ExportAddress(doc, "4").AbsoluteUri, "KEY,EN\nHI,Downloaded\n");
            var i18n = new Velmora.Runtime.GameObject("manager").AddComponent<I18n>();
            i18n.I18nFile = "KEY,EN\nHI,Packaged\n";

            // On a GameObject the download is run by the host's loop, so null is returned and the
            // frames stepped by RunUntil complete it. The two sheets differ in their text, which
            // shows which one was read.
            Assert.Null(i18n.SetupI18n(doc, "4", true));
            host.RunUntil(() => I18n.Setup.IsSetupped(), "the downloaded translations", 1f);
            Assert.Equal("Downloaded", I18n.T("HI"));
        }
        finally
        {
            SheetDownload.DevelopmentBuild = false;
            SheetDownload.Enabled = false;
        }
    }

    /// <summary>
    /// Occurrences count from 1, and an n of 0 or beyond the last match returns the text unchanged.
    /// Matches don't overlap: in "%%%%" the second one starts at index 2, giving "%%X".
    /// </summary>
    [Theory]
    [InlineData("a %% b %% c", "%%", "X", 2, "a %% b X c")]
    [InlineData("a %% b", "%%", "X", 1, "a X b")]
    [InlineData("a %% b", "%%", "X", 2, "a %% b")]
    [InlineData("a %% b", "%%", "X", 0, "a %% b")]
    [InlineData("%%%%", "%%", "X", 2, "%%X")]
    public void ReplaceNthOccurance_ReplacesOnlyThatOne(string obj, string find, string replace, int n, string expected) =>
        Assert.Equal(expected, I18n.ReplaceNthOccurance(obj, find, replace, n));
}
