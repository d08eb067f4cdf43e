/*
 * Turns whole batches of simulated matches into text and compares a short hash of it with a stored
 * one. For each match Describe writes the figures, the event log, the reports and, through
 * Remembered, the replay memory into one builder; Digest hashes the builder once at the end. The
 * runs share static state, the language and the random source, so both must be set before a batch
 * starts.
 */
using System.Security.Cryptography;
using System.Text;
using QF;

namespace Velmora.Tests.match;

/// <summary>
/// Fixed digests of seeded batches, taken before the engine was made faster: every figure, every
/// event line with its commentary, the half reports and the replays remembered must stay exactly
/// as they were, so speed work that changes a single roll or word fails here. A deliberate change
/// of the rules or the content changes the digests too: check the figures, then write the new ones.
/// </summary>
public class SeededBatchDigestTests
{
    /// <summary>
    /// The first 16 hex digits are kept, which is 8 of the 32 bytes of the hash.
    /// </summary>
    private static string Digest(StringBuilder text) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];

    /// <summary>
    /// Labels, separators and the order of the fields are all part of the hashed text, so a change
    /// to the wording here changes every batch digest even when the matches play the same.
    /// </summary>
    private static void Describe(StringBuilder text, SimulatedMatch m)
    {
        text.Append(m.Home).Append(' ').Append(m.Visitors).Append(' ').Append(m.HomeGoals).Append('-').Append(m.VisitorsGoals)
            .Append(" shots ").Append(m.Shots).Append(" corners ").Append(m.Corners).Append(" woods ").Append(m.Woods)
            .Append(" pens ").Append(m.Penalties).Append(" off ").Append(m.Offsides).Append(" fouls ").Append(m.Fouls)
            .Append(" y ").Append(m.Yellows).Append(" r ").Append(m.Reds).Append(" poss ").Append(m.Possession)
            .Append(" cards ").Append(m.CardsPlayed).Append(" trained ").Append(m.Trained)
            .Append(" turns ").Append(m.Turns).Append(" min ").Append(m.Minutes).Append(" scored ").Append(m.ScoredAtFirstMatch).Append('\n');
        foreach (var line in m.EventLog)
            text.Append(line).Append('\n');
        foreach (var r in m.Reports)
        {
            text.Append(r.FullTime).Append(' ').Append(r.HomeScore).Append('-').Append(r.VisitorsScore).Append(' ').Append(r.Minute)
                .Append(' ').Append(r.CalcWon).Append(' ').Append(r.CoinsEarned).Append(' ').Append(r.Home).Append(' ').Append(r.Visitors)
                .Append(' ').Append(r.Result.HomeScore).Append('-').Append(r.Result.VisitorsScore).Append(' ').Append(r.WonCardCategory)
                .Append(' ').Append(r.PersistentUpdate).Append(' ').Append(r.ScoredAtFirstMatch).Append(' ');
            // Each report carries its own memory of replays, written apart from the one the match
            // ends with.
            Remembered(text, r.ReplaysShown);
        }
        Remembered(text, m.ReplaysShown);
    }

    private static void Remembered(StringBuilder text, Memory memory)
    {
        // Episodes are written in the order the memory gives them, so a change of that order alone
        // changes the digest.
        foreach (var (label, strength) in memory.Episodes)
            text.Append(label).Append('=').Append(strength.ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append(';');
        text.Append('\n');
    }

    [Theory]
    [InlineData(MatchSimulation.ButtonPolicy.MIXED, true, "6955EA90925808BE")]
    [InlineData(MatchSimulation.ButtonPolicy.CAUTIOUS, false, "31E7FB3065E2EF3D")]
    [InlineData(MatchSimulation.ButtonPolicy.DARING, false, "1BC82E67B33A4721")]
    [InlineData(MatchSimulation.ButtonPolicy.SENSIBLE, true, "E813AE5F8AFB4DA4")]
    public void ASeededBatchOfMatches_PlaysExactlyAsBefore(MatchSimulation.ButtonPolicy policy, bool cards, string digest)
    {
        // The log holds commentary text, so a language left set by another test would change the
        // digest.
        I18n.Reset();
        // Seeding comes before the content is loaded, so any roll made while loading is also
        // fixed.
        TT.SeedRandom(90210);
        var content = MatchSimulation.LoadContent(MatchContent.DefaultRoot);
        var owned = cards ? CardType.CardTypes.Keys.Take(5).ToList() : new List<string>();
        var shown = new Memory(0.01f);
        bool scored = false;
        var text = new StringBuilder();
        for (int n = 0; n < 40; n++)
        {
            // The flag and the memory come from the match before, so a difference in one match can
            // spread to the later ones. To find its cause, compare the described text from the
            // first match on.
            var m = MatchSimulation.Play(MatchSimulation.DayFor(n, content, owned, shown, scored), policy, cards);
            Describe(text, m);
            scored = m.ScoredAtFirstMatch;
            shown = m.ReplaysShown;
        }
        Assert.Equal(digest, Digest(text));
    }

    [Fact]
    public void SeededSeasonsOnTheMatchEngineAndTheDialogues_PlayExactlyAsBefore()
    {
        I18n.Reset();
        var output = new StringWriter();
        // The exit code is checked first, so a run that failed is reported as such and not as a
        // wrong digest.
        Assert.Equal(0, SeasonSimulator.Run(["--simulate-season", "4", "--seed", "31", "--verbose"], output));
        // The verbose output is hashed as a whole, so a changed word in what the simulator prints
        // fails here as well as a changed result.
        Assert.Equal("4B43EDD08F3A12CE", Digest(new StringBuilder(output.ToString())));
    }
}
