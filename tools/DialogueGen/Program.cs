using Velmora.Tools.DialogueGen;

// Writes the season's dialogue project (index, variables, actors, one file per dialogue) into
// content/dialogue from the scripts in tools/DialogueGen/scripts. Guids are derived from names, so
// running it again changes only what the scripts changed.
// Run from the repository root: dotnet run --project tools/DialogueGen
var scripts = args.Length > 0 ? args[0] : Path.Combine("tools", "DialogueGen", "scripts");
var output = args.Length > 1 ? args[1] : Path.Combine("content", "dialogue");
try
{
    var project = ProjectScript.Read(scripts);
    ProjectWriter.Write(project, output);
    Console.WriteLine($"{project.Dialogues.Count} dialogues, {project.Actors.Count} actors, {project.Vars.Count} variables -> {output}");
    return 0;
}
catch (ScriptException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
