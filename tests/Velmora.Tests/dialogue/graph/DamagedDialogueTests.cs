using KX.Parleyn;
using Velmora.Tests.dialogue.walk;

namespace Velmora.Tests.dialogue.graph;

public class DamagedDialogueTests
{
    static readonly string[] Splices = ["null", "null", "null", "[]", "{}", "\"\"", "-1", "99", "\"ch-main\"", "[null]", "true"];

    /// <summary>
    /// A hand-edited dialogue file, cut short or with values swapped for others, either fails to parse with a
    /// message or loads into a dialogue that walks without throwing.
    /// </summary>
    [Fact]
    public void DamagedTourFiles_EitherFailWithAMessage_OrWalkWithoutThrowing()
    {
        using var host = new EngineHost("""{"options":{"logLevel":3}}""");
        host.LoadProject("walkproject", all: true);
        var original = File.ReadAllText(Path.Combine(EngineHost.Fixtures, "walkproject", "A", "Tour.txt"));
        var random = new Random(2024);
        var walker = new RandomWalk(3, maxSteps: 60);
        int walked = 0;
        for (int i = 0; i < 1200; i++)
        {
            var text = original;
            if (i % 3 == 0)
            {
                text = text[..random.Next(text.Length)];
            }
            else
            {
                // Swap a value after a random key for another kind of value.
                int colon = text.IndexOf(':', random.Next(text.Length));
                if (colon < 0) continue;
                int end = text.IndexOfAny([',', '}', ']'], colon + 1);
                if (end < 0) continue;
                text = text[..(colon + 1)] + Splices[random.Next(Splices.Length)] + text[end..];
            }
            var parsed = ParleynJson.TryParse<Dialogue>(text, out var error);
            if (parsed == null)
            {
                Assert.False(string.IsNullOrEmpty(error));
                continue;
            }
            parsed.guid = "d-damaged-" + i;
            var d = new Dialogue("");
            d.CopyValuesFromTempAndSetupNodes(parsed, null);
            walker.Walk(d);
            walked++;
            Flow.Reset();
        }
        Assert.True(walked > 50, $"only {walked} damaged files parsed; the fuzz tests too little");
    }
}
