/*
 * Drives the open console window and its popups by tapping computed rectangles, then checks
 * selection, filtering, modality, mail and clipboard. Most tests open the window through OpenWith,
 * which fills the list first, and find rows with Row or toolbar buttons with
 * KayConsoleGUI.LayOutToolbar. Popups are static and animate, so tests advance the host before
 * tapping them. Links and clipboard belong to the headless host, which lets tests read what would
 * have been opened or copied.
 */
using System.Numerics;
using KX.KayprobeLib.RuntimeConsole;
using Velmora.Runtime;

namespace Velmora.Tests.console;

public class KayConsoleWindowTests
{
    /// <summary>
    /// Logs its lines before pressing F8, which relies on the default toggle key. Info records do
    /// not open the window themselves, so the key opens rather than closes it; the half second lets
    /// the opening finish before rectangles are read.
    /// </summary>
    private static KayConsole OpenWith(ConsoleHost c, int records)
    {
        var console = c.Enable();
        for (var i = 0; i < records; i++)
            Log.Info("line " + i);
        c.Host.PressKey(Key.F8);
        c.Host.Advance(0.5f);
        return console;
    }

    /// <summary>
    /// Gives the middle of a 28-pixel row, moved up by the current scroll. With the list at Y 40
    /// and no scroll, row 1 is at 40 + 28 + 14 = 82. Valid at GUI scale 1.
    /// </summary>
    private static Vector2 Row(KayConsole console, int index) =>
        new(console.gui.logsListArea.X + 100, console.gui.logsListArea.Y + console.gui.logsScrollView.scrollPosition.Y * -1 + index * 28 + 14);

    /// <summary>
    /// Three rows take 3 * 28 = 84. A hundred would need 2800, so the limit applies: (960 - 40) / 2
    /// = 460.
    /// </summary>
    [Theory]
    [InlineData(3, 84)]
    [InlineData(100, 460)]
    public void TheList_IsAsHighAsItsRows_UpToHalfTheRoomBelowTheToolbar(int records, float height)
    {
        using var c = new ConsoleHost(width: 540, height: 960);
        var console = OpenWith(c, records);
        Assert.Equal(height, console.gui.logsListArea.Height);
        Assert.Equal(40, console.gui.logsListArea.Y);
    }

    [Fact]
    public void AQuickClick_SelectsARow_AndAClickOnTheSelectedRowDropsIt()
    {
        using var c = new ConsoleHost();
        var console = OpenWith(c, 3);
        c.Host.TapAt(Row(console, 1));
        Assert.True(console.gui.hasLogEvidence);
        Assert.Equal("line 1", console.gui.currLogEvidence!.message);
        c.Host.TapAt(Row(console, 1));
        Assert.False(console.gui.hasLogEvidence);
    }

    [Fact]
    public void APressHeldTooLong_OrLetGoOffItsRow_SelectsNothing_AndTheNextClickStillWorks()
    {
        using var c = new ConsoleHost();
        var console = OpenWith(c, 3);
        c.Press(Row(console, 0));
        // The release is on the same row, so the 0.6 seconds of holding are the only reason to
        // refuse the click.
        c.Host.Advance(0.6f);
        c.Release(Row(console, 0));
        Assert.False(console.gui.hasLogEvidence);
        c.Press(Row(console, 0));
        // Three rows end at 40 + 84 = 124, so Y 900 is far off the list; this time position, not
        // duration, cancels the click.
        c.Release(new Vector2(270, 900));
        // A pending click left set here could be mistaken for the start of the next one.
        Assert.False(console.gui.waitingToCheckLogClick);
        c.Host.TapAt(Row(console, 2));
        Assert.Equal("line 2", console.gui.currLogEvidence?.message);
    }

    [Fact]
    public void SwitchingOffTheSelectedRecordsKind_ClosesItsDetail_AndAnotherKindLeavesItOpen()
    {
        using var c = new ConsoleHost();
        var console = OpenWith(c, 2);
        c.Host.TapAt(Row(console, 0));
        // Computed from the console's own toolbar area and tracked kinds, so the taps follow the
        // buttons if their layout changes.
        var layout = KayConsoleGUI.LayOutToolbar(console.gui.toolbarArea, console.trackedLogTypes);
        // The selected record is a normal one, so hiding errors must leave its detail open.
        c.Tap(layout.Errors);
        Assert.False(console.showErrorLogs);
        Assert.True(console.gui.hasLogEvidence);
        c.Tap(layout.Normal);
        Assert.False(console.gui.hasLogEvidence);
        Assert.Equal(0, console.logDB.FilteredCount);
        // Hiding a kind only empties the filtered list; the records stay kept until Clear removes
        // them.
        c.Tap(layout.Clear);
        Assert.Equal(0, console.logDB.Counts.kept);
    }

    [Fact]
    public void UntrackedErrors_TakeNoToggle_AndTheOthersMoveRight()
    {
        var a = new Rect(0, 0, 540, 40);
        // The scale is static and may hold another test's value; the 45-pixel offsets below hold
        // at scale 1.
        Velmora.Tests.console.kit.StyleTests.AtScale(1);
        var all = KayConsoleGUI.LayOutToolbar(a, [true, true, true]);
        var noErrors = KayConsoleGUI.LayOutToolbar(a, [true, true, false]);
        // A missing toggle keeps a rectangle of zero width, and its slot goes to its neighbour:
        // Warnings takes the place of Errors, Normal that of Warnings, and the rest shift by one
        // slot of 45.
        Assert.Equal(0, noErrors.Errors.Width);
        Assert.Equal(all.Errors.X, noErrors.Warnings.X);
        Assert.Equal(all.Warnings.X, noErrors.Normal.X);
        Assert.Equal(all.Font.X + 45, noErrors.Font.X);
        Assert.Equal(all.Version.X + 45, noErrors.Version.X);
    }

    [Fact]
    public void TheErrorPopup_IsModal_AndWithoutMailItsOneButtonOnlyCloses()
    {
        // Mail is not enabled in this record, which is why the popup has no cancel button.
        using var c = new ConsoleHost("""{ "console": { "showPopupOnError": true, "errorPopupMessage": "Oops" } }""");
        var console = c.Enable();
        Log.Error("boom");
        c.Host.Advance(0.5f);
        Assert.True(KayConsolePopup.isOpen);
        Assert.False(KayConsolePopup.hasCancelButton);
        Assert.Equal(KayConsolePopup.PopupType.Error, KayConsolePopup.popupType);
        // The key, the Close button and the circle gesture are tried in turn, and none may reach
        // the window under the popup.
        c.Host.PressKey(Key.F8);
        Assert.True(KayConsole.isOpen);
        var close = KayConsoleGUI.LayOutToolbar(console.gui.toolbarArea, console.trackedLogTypes).Close;
        c.Tap(close);
        Assert.True(KayConsole.isOpen);
        KayConsoleTests.DrawCircle(c.Host, new Vector2(270, 700), 150);
        Assert.True(KayConsole.isOpen);
        c.Tap(KayConsolePopup.okButtonRect);
        Assert.False(KayConsolePopup.isOpen);
        Assert.True(KayConsole.isOpen);
        Assert.Empty(c.Host.Links.Opened);
        // The very tap that was ignored before now closes the window, which shows that the popup
        // was what blocked it.
        c.Tap(close);
        Assert.False(KayConsole.isOpen);
    }

    [Fact]
    public void WithMail_TheErrorPopupShowsTheReportOfThatRecord_BeforeTheMailProgramOpens()
    {
        using var c = new ConsoleHost("""{ "console": { "showPopupOnError": true, "canSendMail": true, "mailAddress": "dev@velmora.org", "mailSubject": "Log & report" } }""");
        var console = c.Enable();
        Log.Error("first error");
        c.Host.Advance(0.5f);
        // Arrives while the popup for the first error is up; the report must still be about the
        // first.
        Log.Error("second error");
        Assert.True(KayConsolePopup.hasCancelButton);
        c.Tap(KayConsolePopup.okButtonRect);
        Assert.False(KayConsolePopup.isOpen);
        Assert.True(KayConsoleCopyPopup.isOpen && KayConsoleCopyPopup.isForMail);
        Assert.Contains("first error", KayConsoleCopyPopup.content);
        // Confirming the error popup only leads to the report; no link is opened until that is
        // confirmed too.
        Assert.Empty(c.Host.Links.Opened);
        c.Host.Advance(0.3f);
        c.Tap(KayConsoleCopyPopup.okButtonRect);
        var link = Assert.Single(c.Host.Links.Opened).OriginalString;
        // Subject and body are percent-encoded. A bare ampersand in "Log & report" would end the
        // subject parameter early, so it must appear as %26.
        Assert.StartsWith("mailto:dev@velmora.org?subject=Log%20%26%20report&body=%3A%3A%3A%20LOG%20%28Error%29", link);
        Assert.Contains("first%20error", link);
        Assert.True(KayConsole.isOpen);
    }

    [Theory]
    [InlineData("not an address", KayConsole.BadAddressMessage)]
    [InlineData("dev@velmora.org", KayConsole.MailNotOpenedMessage)]
    public void AMailThatCannotGo_IsToldInAPopup(string address, string message)
    {
        using var c = new ConsoleHost();
        var console = c.Enable().SetMailTo(true, address, "s");
        // Link opening fails in both cases, yet the malformed address gets its own message, so the
        // address is judged separately from the failed opening.
        c.Host.Links.Fails = true;
        var log = console.logDB.AddLog(LogType.Log, "hello", "at A.B()");
        Assert.False(console.OpenMailLink(log));
        Assert.True(KayConsolePopup.isOpen);
        Assert.Equal(message, KayConsolePopup.message);
    }

    [Fact]
    public void TheCopyPopup_PutsTheReportOnTheClipboard_AndOpensAgainAtTheTop()
    {
        using var c = new ConsoleHost();
        var console = OpenWith(c, 1);
        c.Host.TapAt(Row(console, 0));
        console.CopyToClipboard(console.gui.currLogEvidence!);
        c.Host.Advance(0.3f);
        Assert.Equal(1, KayConsoleCopyPopup.openValue);
        c.Tap(KayConsoleCopyPopup.cancelButtonRect);
        Assert.False(KayConsoleCopyPopup.isOpen);
        // Cancelling must leave the clipboard untouched.
        Assert.Equal("", c.Host.Clipboard.Text);
        console.CopyToClipboard(console.gui.currLogEvidence!);
        // Reopening starts afresh: scroll at the top at once, and an opening value below 1 after
        // one step instead of the 1 left from before.
        Assert.Equal(0, KayConsoleCopyPopup.scrollArea!.scrollPosition.Y);
        c.Host.Step();
        Assert.True(KayConsoleCopyPopup.openValue < 1);
        c.Host.Advance(0.3f);
        c.Tap(KayConsoleCopyPopup.okButtonRect);
        Assert.StartsWith("::: LOG (Log)\ntime: ", c.Host.Clipboard.Text);
        Assert.Contains("line 0", c.Host.Clipboard.Text);
    }

    [Fact]
    public void OnANarrowScreen_ThePopupsKeepTheirMargins()
    {
        using var c = new ConsoleHost(width: 320, height: 480);
        var console = OpenWith(c, 1);
        KayConsolePopup.Open("hello", KayConsolePopup.PopupType.Normal, null);
        console.CopyToClipboard(console.logDB.AllLogs()[0]);
        c.Host.Advance(0.3f);
        // Of 320 by 480 pixels, the message popup leaves 120 of the width free and the copy popup
        // 80 in each direction: 320 - 80 = 240 and 480 - 80 = 400.
        Assert.Equal(200, KayConsolePopup.winRect.Width);
        Assert.Equal(new Vector2(240, 400), new Vector2(KayConsoleCopyPopup.winRect.Width, KayConsoleCopyPopup.winRect.Height));
    }
}
