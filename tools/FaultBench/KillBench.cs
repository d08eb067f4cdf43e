/*
 * Starts this same program as a child in its "writer" mode, kills it after a short random pause
 * and has SaveCheck judge the save left behind. Run does this in two loops, one with a lone writer
 * and one with a second instance on the same folder, and returns 0 only if both are clean. Within
 * a loop the folder is kept from kill to kill, so a writer goes on from the save the last one
 * left.
 */
using System.Diagnostics;

namespace Velmora.FaultBench;

/// <summary>Kills the save writer at random moments and counts the saves left whole, corrupt or lost.</summary>
public static class KillBench
{
    public static int Run(int kills)
    {
        // Both loops finish before the results are joined, so a failure in the first does not hide
        // the second's report.
        var one = Loop(kills, secondInstance: false);
        var two = Loop(kills, secondInstance: true);
        return one && two ? 0 : 1;
    }

    private static bool Loop(int kills, bool secondInstance)
    {
        var folder = Path.Combine(Path.GetTempPath(), "velmora-kills", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The seed comes from the kill count, so runs with equal counts use the same pauses.
        var random = new Random(kills + (secondInstance ? 1 : 0));
        int whole = 0, corrupt = 0, lost = 0, refused = 0, secondRan = 0;
        var saved = false;
        var clock = Stopwatch.StartNew();
        for (var k = 0; k < kills; k++)
        {
            using var writer = Start(folder);
            // The writer says this once it has the folder's lock, so the second instance cannot
            // get there first.
            WaitFor(writer, "holding");
            if (secondInstance)
            {
                // Started while the first writes; it must give up the folder, not write beside it. Were it to
                // run, it is killed with the first and counted.
                using var second = Start(folder);
                // ExitCode may be read only after the process has ended, hence the wait comes
                // first.
                if (second.WaitForExit(10_000) && second.ExitCode == SaveWriter.Refused)
                {
                    refused++;
                }
                else
                {
                    secondRan++;
                    second.Kill();
                }
            }
            Thread.Sleep(random.Next(5, 60));
            writer.Kill();
            // Kill does not wait for the process to end, and the save must not be checked while
            // the writer still lives.
            writer.WaitForExit();
            var verdict = SaveCheck.Verify(folder, saved);
            if (verdict == "whole")
            {
                whole++;
                // Until a save has been seen, a missing file counts as whole, as when the kill
                // came before the first save. From then on it counts as lost.
                saved |= File.Exists(Path.Combine(folder, "Velmora.es3"));
            }
            else if (verdict == "lost")
            {
                lost++;
            }
            else
            {
                corrupt++;
                Console.WriteLine($"  kill {k + 1}: {verdict}");
            }
        }
        var leftovers = Directory.GetFiles(folder, "*.tmp").Length;
        Console.WriteLine($"kill-during-save, {(secondInstance ? "two instances" : "one instance")}: {kills} kills in {clock.Elapsed.TotalSeconds:0} s; "
            + $"saves whole {whole}, corrupt {corrupt}, lost {lost}"
            + (secondInstance ? $"; second instance refused {refused}, ran {secondRan}" : "")
            + $"; temporaries left by the last kill {leftovers}");
        Directory.Delete(folder, true);
        return corrupt == 0 && lost == 0 && secondRan == 0;
    }

    private static Process Start(string folder)
    {
        var info = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location, "writer", folder])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        return Process.Start(info)!;
    }

    private static void WaitFor(Process process, string line)
    {
        while (process.StandardOutput.ReadLine() is { } said)
        {
            if (said == line)
            {
                return;
            }
        }
        // Output ended before the line came, so the child has closed it, for instance after saying
        // "refused".
        throw new InvalidOperationException($"the writer ended without saying \"{line}\"");
    }
}
