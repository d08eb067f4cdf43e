/*
 * Registers four development states that show the console with sample records. Each starts from
 * Fill, which goes to the title, logs the records and lets time pass so that the list is laid out;
 * SelectRow then taps a row at the position read from that layout.
 */
using System.Numerics;
using Velmora;
using Velmora.Runtime;

namespace KX.KayprobeLib.RuntimeConsole;

/// <summary>The console's tour states: its list, a record's detail, the copy popup and the error popup.</summary>
public static class KayConsoleTour
{
    public static void Register(TourRegistry tour)
    {
        tour.Add("console", "list", d => Fill(d), development: true);
        tour.Add("console", "detail", d =>
        {
            var console = Fill(d);
            SelectRow(d, console, 3);
        }, development: true);
        tour.Add("console", "copy-popup", d =>
        {
            var console = Fill(d);
            SelectRow(d, console, 3);
            // Relies on the tap having selected a row; the time SelectRow advances comes first for
            // that reason.
            console.CopyToClipboard(console.gui.currLogEvidence!);
            d.Advance(0.4f);
        }, development: true);
        tour.Add("console", "error-popup", d =>
        {
            var console = Fill(d);
            console.Close();
            d.Advance(0.4f);
            // Set before the error below is logged, so that the error finds the popup enabled. An
            // empty configured message gives way to the standard text.
            console.SetMailTo(true, "dev@velmora.org", "Game log report").ShowPopupOnError(true, console.errorPopupMessage.Length > 0
                ? console.errorPopupMessage : "Oops, <b>an error happened</b>!!!\n\nPlease send the log to the developers");
            Log.Error("Silvio's envelope could not be opened: the seal is a sticker");
            d.Advance(0.4f);
        }, development: true);
    }

    // A few records of every kind, as a short session would leave them.
    private static KayConsole Fill(TourDriver d)
    {
        // The records include a deliberate exception, and one state logs an error too, which must
        // not fail the run.
        d.Host.FailOnError = false;
        d.StartTitle();
        var console = KayConsole.Current ?? throw new InvalidOperationException("the development build made no console");
        Log.Info("Rocco signs for one more season");
        Log.Warning("The pitch at Calchester is wet: the ball rolls slower", "MatchReport");
        Log.Info("Week 4: Calchester Assembled 2 - 1 Porto Verde");
        try
        {
            // Really thrown and caught, because an exception gets its stack trace only when
            // thrown.
            throw new InvalidOperationException("The cat sat on the tactics board");
        }
        catch (InvalidOperationException e)
        {
            Log.Exception(e);
        }
        Log.Info("The president wants the top four");
        d.Advance(0.5f);
        return console;
    }

    /// <summary>
    /// The index counts listed rows from the top, starting at 0. The half aims at the row's middle:
    /// at scale 1, index 3 lies 98 pixels below the list's top, less what is scrolled away.
    /// </summary>
    private static void SelectRow(TourDriver d, KayConsole console, int index)
    {
        var list = console.gui.logsListArea;
        var rowH = KayConsoleGUI._LogRowH * KX.KayprobeLib.GUISystems.KayGUI.guiScale;
        d.Host.TapAt(new Vector2(list.X + list.Width / 2, list.Y - console.gui.logsScrollView.scrollPosition.Y + (index + 0.5f) * rowH));
        d.Advance(0.2f);
    }
}
