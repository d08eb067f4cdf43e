using System.Text;

namespace KX.Parleyn;

/// <summary>
/// Writes and restores the dialogue engine's state: global variables and every dialogue's local data, plus
/// an optional position. The file "parleyn_" + id + ".sav" in the persistent folder is written to a
/// temporary file that then replaces the old one, so a crash mid-write keeps the previous save whole.
/// </summary>
public static partial class ParleynSaveManager
{
    const string _Prefix = "parleyn_";
    const string _Extension = "sav";
    static readonly Encoding _Encoding = new UTF8Encoding(true);
    static readonly Velmora.Runtime.DiskFileWriter _Writer = new(byteOrderMark: true);

    /// <summary>A dialogue save is far smaller; a file past this is damage, refused before it is parsed.</summary>
    public const long MaxSaveBytes = Velmora.Runtime.SaveFile.MaxBytes;

    public static void Save(string? id, string? dialogueGuid = null, string? nodeGuid = null, bool saveLocalDialoguesData = true)
    {
        if (!CheckForLoadedProject("Save")) return;
        var path = GetDataFilePath(id);
        try
        {
            // The game's own atomic write: a temporary of its own, created new and flushed before the rename,
            // so two writers or a link left at a fixed temporary name can no longer tear the save.
            Velmora.Runtime.AtomicFile.WriteAllText(path, GenerateSaveDataString(dialogueGuid, nodeGuid, saveLocalDialoguesData), _Writer);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Parlogger.IntLogError("ParleynSaveManager.Save", $"Could not write \"{path}\": {e.Message}");
        }
    }

    public static string SaveToString(string? dialogueGuid = null, string? nodeGuid = null, bool saveLocalDialoguesData = true) =>
        GenerateSaveDataString(dialogueGuid, nodeGuid, saveLocalDialoguesData);

    public static void SaveToStream(Stream stream, string? dialogueGuid = null, string? nodeGuid = null, bool saveLocalDialoguesData = true)
    {
        using var writer = new StreamWriter(stream, _Encoding);
        writer.Write(GenerateSaveDataString(dialogueGuid, nodeGuid, saveLocalDialoguesData));
    }

    public static string GenerateSaveDataString(string? dialogueGuid, string? nodeGuid, bool saveLocalDialoguesData) =>
        ParleynJson.Write(new SaveData(dialogueGuid, nodeGuid, saveLocalDialoguesData),
            ParleynData.I?.options.saveFileMode == SaveFileMode.PrettyPrint);

    public static ParleynLoadResult Load(string? id, bool loadLocalDialoguesData = true)
    {
        if (!CheckForLoadedProject("Load")) return ParleynLoadResult.None;
        var read = Read(id);
        if (read.IsMissing)
        {
            Parlogger.IntLogWarning("ParleynSaveManager.Load", $"No save data found for the given id: \"{id}\"");
            return ParleynLoadResult.None;
        }
        return read.Data is { } data ? Apply(data, loadLocalDialoguesData) : ParleynLoadResult.None;
    }

    /// <summary>
    /// Reads and checks the save of <paramref name="id"/> without applying any of it. The check is of the file
    /// alone, so it needs no project: a game can refuse a broken save before it has loaded its dialogues.
    /// A missing file is no problem (the result says so); an unreadable or broken one is logged.
    /// </summary>
    public static ParleynSaveRead Read(string? id)
    {
        var path = GetDataFilePath(id);
        if (!File.Exists(path)) return ParleynSaveRead.Missing(path);
        string text;
        try
        {
            text = Velmora.Runtime.RegularFile.ReadAllText(path, MaxSaveBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Parlogger.IntLogError("ParleynSaveManager.Load", $"Could not read \"{path}\": {e.Message}");
            return new ParleynSaveRead(null, $"could not be read: {e.Message}", path);
        }
        return ReadString(text, path);
    }

    /// <summary>Parses and checks a save text whole; nothing is applied. <paramref name="source"/> names it in the log.</summary>
    public static ParleynSaveRead ReadString(string? json, string? source = null)
    {
        var where = source == null ? "save text" : $"save \"{source}\"";
        var text = (json ?? "").Trim().TrimStart('\uFEFF');
        var data = ParleynJson.TryParse<SaveData>(text, out var error);
        var problem = data == null ? error ?? "it holds no save" : SaveDataCheck.MissingRecord(text) ?? SaveDataCheck.FindProblem(data);
        if (problem != null)
        {
            Parlogger.IntLogError("ParleynSaveManager.Load", $"The {where} is not a dialogue save and was not restored: {problem}");
            return new ParleynSaveRead(null, problem, source ?? "save text");
        }
        return new ParleynSaveRead(data, null, source ?? "save text");
    }

    /// <summary>
    /// Puts a save that <see cref="Read"/> or <see cref="ReadString"/> passed into the engine: the global
    /// variables and, when asked, every dialogue's local data (else local data starts afresh). Checked data
    /// cannot be refused part-way; variables the project no longer declares are passed over with a warning.
    /// </summary>
    public static ParleynLoadResult Apply(SaveData data, bool loadLocalDialoguesData = true)
    {
        ParleynVars.LoadFrom(data.globalVars);
        if (loadLocalDialoguesData) LocalDataStore.LoadAllFrom(data.dialoguesLocalData);
        else LocalDataStore.ResetAllToDefault();
        return new ParleynLoadResult(data.dialogueGuid ?? "", data.nodeGuid ?? "");
    }

    public static ParleynLoadResult LoadFromString(string jsonString, bool loadLocalDialoguesData = true) =>
        LoadSaveDataString(jsonString, loadLocalDialoguesData);

    public static ParleynLoadResult LoadFromStream(Stream stream, bool loadLocalDialoguesData = true)
    {
        using var reader = new StreamReader(stream, _Encoding);
        return LoadSaveDataString(reader.ReadToEnd(), loadLocalDialoguesData);
    }

    /// <summary>
    /// Restores a save text. The whole text is checked before anything is applied: a truncated, edited or
    /// foreign text leaves every variable, count and choice record as it was, and the log says why.
    /// </summary>
    public static ParleynLoadResult LoadSaveDataString(string? json, bool loadLocalDialoguesData = true, string? source = null) =>
        ReadString(json, source).Data is { } data ? Apply(data, loadLocalDialoguesData) : ParleynLoadResult.None;

    public static bool HasSaveData(string? id) => File.Exists(GetDataFilePath(id));

    public static bool HasAnySaveData() => SaveFiles().Length > 0;

    public static void DeleteSaveData(string? id)
    {
        var path = GetDataFilePath(id);
        if (File.Exists(path)) TryDelete(path);
    }

    /// <summary>
    /// Renames the save of <paramref name="id"/> to "….sav.damaged" (or "-2" and on, never over an earlier one),
    /// so a save the game refused is kept for the player and no longer counts as one. Returns the name it was
    /// kept under, or null when there was no file or it could not be moved (logged).
    /// </summary>
    public static string? SetAside(string? id)
    {
        var path = GetDataFilePath(id);
        if (!File.Exists(path)) return null;
        var target = path + ".damaged";
        for (var n = 2; File.Exists(target); n++) target = $"{path}.damaged-{n}";
        try
        {
            File.Move(path, target);
            return Path.GetFileName(target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Parlogger.IntLogError("ParleynSaveManager.SetAside", $"Could not move \"{path}\" aside: {e.Message}");
            return null;
        }
    }

    public static void DeleteAllSaveData()
    {
        var files = SaveFiles();
        foreach (var f in files) TryDelete(f);
        if (files.Length > 0) Parlogger.IntLogVerbose("ParleynSaveManager.DeleteAllSaveData", files.Length + " save files deleted");
    }

    public static void ResetAllLocalData() => LocalDataStore.ResetAllToDefault();

    public static string GetDataDirectoryPath(bool addFinalSlash)
    {
        var dir = ParleynPlatform.PersistentDataPath;
        return addFinalSlash ? dir.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar : dir;
    }

    public static string GetDataFilePath(string? id) =>
        $"{GetDataDirectoryPath(true)}{_Prefix}{(string.IsNullOrEmpty(id) ? "" : id)}.{_Extension}";

    /// <summary>Save and load need a project that has fully loaded: its variables must be set up to receive values.</summary>
    public static bool CheckForLoadedProject(string operationId)
    {
        if (FileManager.IsAnyProjectLoaded()) return true;
        Parlogger.IntLogWarning("ParleynSaveManager." + operationId, "No project is open, save/load methods won't work");
        return false;
    }

    static string[] SaveFiles()
    {
        var dir = GetDataDirectoryPath(false);
        return Directory.Exists(dir) ? Directory.GetFiles(dir, $"{_Prefix}*.{_Extension}") : [];
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Parlogger.IntLogError("ParleynSaveManager", $"Could not delete \"{path}\": {e.Message}");
        }
    }
}
