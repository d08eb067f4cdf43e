/*
 * Overwrites content files with broken text, one change at a time, and watches how the game and
 * its drivers take it. For each text Mutations yields, Run writes the file, calls Launch for one
 * headless start and two driver runs, then puts the original bytes back. Launch calls the game's
 * Main in this process and turns an escaping exception into a value Run can count. The content on
 * disk, the console streams and the environment are shared by the whole process, so the runs must
 * stay one after another.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Velmora.FaultBench;

/// <summary>
/// Breaks each content file in turn (cut, emptied, a stray quote, a byte-order mark, a huge cell, nulls
/// and wrong types in place of its sections) and starts the game headless and both drivers on it, in
/// this process, on the content copied beside the bench. A start must run or stop on an error naming
/// the file; no driver may end in an unhandled exception.
/// </summary>
public static class ContentBench
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    public static int Run()
    {
        // Set before the first start, since the launched code runs in this process and sees its
        // environment. The new random folder keeps one bench run's data apart from another's.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(Path.GetTempPath(), "velmora-content-bench", Guid.NewGuid().ToString("N")));
        var files = new[] { "sheets", "config", "dialogue" }
            .SelectMany(d => Directory.GetFiles(Path.Combine(Content, d), "*", SearchOption.AllDirectories))
            .Where(f => f.EndsWith(".csv") || f.EndsWith(".json") || f.EndsWith(".txt"))
            .Order(StringComparer.Ordinal).ToList();
        int starts = 0, ran = 0, named = 0, unnamed = 0, crashed = 0, driverRuns = 0, driverCrashes = 0;
        var clock = Stopwatch.StartNew();
        foreach (var file in files)
        {
            // The raw bytes are kept so that restoring is exact, whatever the encoding or line
            // ends; the decoded text serves only to build the mutations.
            var original = File.ReadAllBytes(file);
            var relative = Path.GetRelativePath(Content, file).Replace('\\', '/');
            foreach (var (how, broken) in Mutations(Encoding.UTF8.GetString(original), file.EndsWith(".csv")))
            {
                File.WriteAllText(file, broken, new UTF8Encoding(false));
                try
                {
                    starts++;
                    var (code, output, crash) = Launch(["--headless", "--frames", "20"]);
                    // The order of these tests matters. A crash also carries a non-zero code, so
                    // it must be ruled out first, and the output is searched for the file's name
                    // only when the start stopped by itself.
                    if (crash is not null)
                    {
                        crashed++;
                        Console.WriteLine($"  {relative}, {how}: the start crashed: {crash}");
                    }
                    else if (code == 0)
                    {
                        ran++;
                    }
                    else if (output.Contains(Path.GetFileName(file)))
                    {
                        named++;
                    }
                    else
                    {
                        unnamed++;
                        Console.WriteLine($"  {relative}, {how}: stopped without naming the file: {Last(output)}");
                    }
                    // A driver is judged only by whether an exception escaped; its exit code and
                    // output are ignored.
                    foreach (var driver in new[] { new[] { "--simulate-season", "1", "--seed", "3" }, ["--simulate", "2", "--seed", "3", "--quiet"] })
                    {
                        driverRuns++;
                        var (_, said, died) = Launch(driver);
                        if (died is not null)
                        {
                            driverCrashes++;
                            Console.WriteLine($"  {relative}, {how}: {driver[0]} died: {died}");
                        }
                    }
                }
                finally
                {
                    // Runs after each mutation, also when something above throws, so that the next
                    // one starts from whole content.
                    File.WriteAllBytes(file, original);
                }
            }
        }
        Console.WriteLine($"content mutations: {files.Count} files, {starts} broken starts in {clock.Elapsed.TotalSeconds:0} s: ran {ran}, "
            + $"stopped naming the file {named}, stopped naming no file {unnamed}, crashed {crashed}; "
            + $"driver runs {driverRuns}, unhandled exceptions {driverCrashes}");
        // Starts that ran or named the file are both good outcomes; any of the other three counts
        // fails the bench.
        return unnamed == 0 && crashed == 0 && driverCrashes == 0 ? 0 : 1;
    }

    private static string Last(string output) =>
        output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "(nothing)";

    /// <summary>Runs the executable's entry in this process; an exception that leaves it is what the process would die of.</summary>
    private static (int Code, string Output, string? Crash) Launch(string[] args)
    {
        var output = new StringWriter();
        var (stdout, stderr) = (Console.Out, Console.Error);
        // Both streams go to one writer, so an error that names the file is found whichever stream
        // it was written to.
        Console.SetOut(output);
        Console.SetError(output);
        try
        {
            return (Velmora.App.Program.Main(args), output.ToString(), null);
        }
        catch (Exception e)
        {
            // Only the first line of the message is kept, so that a crash takes one line in the
            // report.
            return (134, output.ToString(), e.GetType().Name + ": " + e.Message.Split('\n')[0]);
        }
        finally
        {
            // Without this, Run's own reports would go into the captured output and not to the
            // console.
            Console.SetOut(stdout);
            Console.SetError(stderr);
        }
    }

    private static IEnumerable<(string How, string Text)> Mutations(string text, bool sheet)
    {
        yield return ("cut in half", text[..(text.Length / 2)]);
        yield return ("emptied", "");
        yield return ("a byte-order mark", "\uFEFF" + text);
        // The start of the first line that begins after a third of the text. With no line end
        // there, IndexOf gives -1 and mid is 0, so the quote goes before the whole text.
        var mid = text.IndexOf('\n', text.Length / 3) + 1;
        yield return ("a stray quote", text[..mid] + "\"" + text[mid..]);
        // The huge text goes in right after the first comma from mid on; text without one skips
        // this case.
        var cell = text.IndexOf(',', mid);
        if (cell > 0)
        {
            yield return ("a huge cell", text[..(cell + 1)] + new string('x', 2_000_000) + text[(cell + 1)..]);
        }
        if (sheet)
        {
            yield return ("header only", text[..(text.IndexOf('\n') + 1)]);
            // A match takes its closing comma with it, so of two neighbouring numbers the second
            // is passed over: ",1,2,3," becomes ",many,2,many,".
            yield return ("a word for a number", System.Text.RegularExpressions.Regex.Replace(text, @",\d+,", ",many,"));
            yield break;
        }
        JsonObject? root = null;
        try
        {
            // Comments and trailing commas are accepted, so a file that uses them still gets the
            // mutations by key below.
            root = JsonNode.Parse(text, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true }) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
        }
        // Text that is not JSON, or whose top level is not an object, ends with the general
        // mutations above.
        if (root is null)
        {
            yield break;
        }
        yield return ("{}", "{}");
        yield return ("null", "null");
        foreach (var key in root.Select(p => p.Key).ToList())
        {
            foreach (var (what, value) in new (string, JsonNode?)[] { ("null", null), ("a word", JsonValue.Create("x")), ("a list", new JsonArray()), ("a number", JsonValue.Create(-1)) })
            {
                // A fresh copy for each case leaves one key broken and the rest whole. An object
                // with 3 keys gives 12 cases.
                var copy = root.DeepClone().AsObject();
                copy[key] = value?.DeepClone();
                yield return ($"\"{key}\" as {what}", copy.ToJsonString());
            }
        }
    }
}
