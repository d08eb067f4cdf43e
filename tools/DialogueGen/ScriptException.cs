namespace Velmora.Tools.DialogueGen;

/// <summary>A script line the generator cannot turn into a node, named by file and line.</summary>
public sealed class ScriptException(string file, int line, string message)
    : Exception($"{Path.GetFileName(file)}:{line}: {message}");
