/*
 * Registers three set-ups that do not run at registration; each runs later, when the tour visits
 * its state and hands it a fresh game's driver.
 */
using Velmora.Runtime;
using Velmora.Runtime.UI.Gallery;

namespace Velmora;

/// <summary>The tour states of the screens the frame and the runtime bring: the start-up error, the gallery, the dialogue console.</summary>
public static class FrameTour
{
    public static void Register(TourRegistry tour)
    {
        tour.Add("startup-error", "broken-sheet", d =>
        {
            // The broken sheet is meant to cause errors, so even a strict run must not fail on
            // them here.
            d.Host.FailOnError = false;
            // The JSON breaks off mid-entry; the edit has to precede StartTitle, because the
            // start-up reads the content.
            d.UseEditedContent(content => File.WriteAllText(Path.Combine(content, "config", "clubs.json"), "{ \"Clubs\": [ { \"Name\": "));
            d.StartTitle();
        });
        tour.Add("gallery", "widgets", d =>
        {
            WidgetGallery.Register(d.Host.Loop);
            d.Host.LoadScene(WidgetGallery.SceneName);
            d.Advance(0.5f);
        }, showsPlaceholders: true);
        tour.Add("dialogue-console", "log", d =>
        {
            d.StartTitle();
            KX.Parleyn.ParConsoleScreen.Show("Parleyn :: Project loaded: 27 dialogues\nParleyn :: Dialogue started: Cat's opening\n"
                + "Parleyn :: Warning: no portrait for mood SLEEPY");
        }, development: true);
    }
}
