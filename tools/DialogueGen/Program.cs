using Velmora.Tools.DialogueGen;

// Writes the season's dialogue project (index, variables, actors, one file per dialogue, and a PO
// locale file per dialogue for each language under scripts/locale) into content/dialogue, and the
// record of its pictures into content/config, from the scripts in tools/DialogueGen/scripts. Guids are derived from names, so
// running it again changes only what the scripts changed.
// Run from the repository root: dotnet run --project tools/DialogueGen
var scripts = args.Length > 0 ? args[0] : Path.Combine("tools", "DialogueGen", "scripts");
var output = args.Length > 1 ? args[1] : Path.Combine("content", "dialogue");
var config = args.Length > 2 ? args[2] : Path.Combine(output, "..", "config");
try
{
    var project = ProjectScript.Read(scripts);
    var locales = LocaleScript.ReadAll(Path.Combine(scripts, "locale"), project);
    ProjectWriter.Write(project, locales, output, config);
    Console.WriteLine($"{project.Dialogues.Count} dialogues, {project.Actors.Count} actors, {project.Vars.Count} variables, "
        + $"{locales.Count} other language(s) -> {output}");
    return 0;
}
catch (ScriptException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
