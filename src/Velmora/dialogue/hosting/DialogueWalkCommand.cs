namespace KX.Parleyn;

/// <summary>
/// "--dialogue-walks [project path] [walks]": loads a dialogue project from the content folder and plays
/// every dialogue many times with random choices, printing each dead end it meets. Exit code 0 when every
/// walk reached an end, 1 otherwise, 2 when the project did not load. For authors checking a project.
/// </summary>
public static class DialogueWalkCommand
{
    public const string Switch = "--dialogue-walks";

    public const string Usage = "usage: --dialogue-walks [PROJECT] [N (walks, 1 to 10000000)]";

    /// <param name="args">The mode word and its words, without the executable's common switches.</param>
    public static int Run(IReadOnlyList<string> args)
    {
        var words = new QF.DriverArguments(args, Switch, [], [], maxWords: 2);
        var project = words.Word(0) ?? "Assets/StreamingAssets/dialogue";
        int walks = words.WordInt(1, Switch + " N", 10_000, 1, 10_000_000);
        if (words.Errors.Count > 0)
        {
            Console.Error.WriteLine(words.Errors[0]);
            Console.Error.WriteLine(Usage);
            return 64;
        }
        var errors = new List<string>();
        ParleynPlatform.Log = (type, line) =>
        {
            if (type == LogType.Error) errors.Add(line);
        };
        var load = ParleynManager.LoadProject(project, true);
        var runner = ParleynManager.component?.runner;
        for (int frame = 0; load != null && runner != null && !load.isDone && frame < 100_000; frame++) runner.Tick();
        if (!ParleynManager.IsAnyProjectLoaded())
        {
            Console.Error.WriteLine($"The project \"{project}\" did not load:");
            foreach (var e in errors) Console.Error.WriteLine("  " + e);
            return 2;
        }
        var dialogues = FileManager.LoadedDialogues.ToList();
        var walker = new RandomWalk(seed: 1);
        int failed = 0;
        for (int i = 0; i < walks; i++)
        {
            var outcome = walker.Walk(dialogues[i % dialogues.Count]);
            if (outcome.ended) continue;
            failed++;
            if (failed <= 20) Console.WriteLine($"walk {i}: {outcome.problem} at {outcome.at}");
        }
        Console.WriteLine($"{walks} walks through {dialogues.Count} dialogues: {walks - failed} ended, {failed} did not; {errors.Count} errors logged");
        foreach (var e in errors.Distinct().Take(20)) Console.WriteLine("  " + e);
        return failed == 0 && errors.Count == 0 ? 0 : 1;
    }
}
