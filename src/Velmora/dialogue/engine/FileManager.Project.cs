using System.Collections;

namespace KX.Parleyn;

public static partial class FileManager
{
    static string? _currProjectSAPath;
    static string? _currProjectLangSAPath;
    static bool _currProjectHasLoaded;
    static ParleynWait? _coLoadProject;

    internal static string? currProjectFolder => _currProjectSAPath;
    internal static string? currLanguageFolder => _currProjectLangSAPath;

    /// <summary>
    /// Starts loading a project; no handle when that project is already current or loading, or when the path
    /// is refused. A load that failed leaves nothing current, so asking again retries it.
    /// </summary>
    public static ParleynWait? LoadProject(string adbProjectDir, bool andLoadAllDialogues, string? lang)
    {
        var folder = ProjectPaths.ProjectFolder(adbProjectDir);
        if (folder == null) return null;
        if (folder == _currProjectSAPath) return null;
        var runner = ParleynManager.Runner("FileManager.LoadProject");
        if (runner == null) return null;
        UnloadProject();
        currProjectName = ProjectPaths.ProjectName(adbProjectDir);
        _currProjectSAPath = folder;
        _coLoadProject = runner.Start(CO_LoadProject(adbProjectDir, andLoadAllDialogues, lang));
        return _coLoadProject;
    }

    /// <summary>The project load on its way, if one is: a caller that needs the project waits on it instead of asking again.</summary>
    public static ParleynWait? ProjectLoadInFlight => _coLoadProject is { isDone: false } load ? load : null;

    public static void UnloadProject()
    {
        ParleynManager.RunnerIfStarted?.Stop(_coLoadProject);
        _coLoadProject = null;
        if (currProjectName == null && _currProjectSAPath == null) return;
        var oldName = currProjectName;
        ParleynManager.RunnerIfStarted?.StopAll();
        currProjectLanguage = null;
        currProjectName = null;
        currProjectIndex = null;
        currProject?.Dispose();
        currProject = null;
        _currProjectSAPath = null;
        _currProjectLangSAPath = null;
        _currProjectHasLoaded = false;
        LoadedDialogues.Clear();
        DialoguesBeingLoaded.Clear();
        ParleynData.I?.Unload();
        LocalDataStore.Clear();
        Parlogger.IntLog("FileManager.UnloadProject", $"Project \"{oldName}\" unloaded");
    }

    public static bool IsProjectLoaded(string? adbProjectDir) =>
        _currProjectSAPath != null && _currProjectHasLoaded && ProjectFolderQuiet(adbProjectDir) == _currProjectSAPath;

    public static bool IsAnyProjectLoaded() => _currProjectSAPath != null && _currProjectHasLoaded;

    static string? ProjectFolderQuiet(string? adbProjectDir) => ProjectPaths.ProjectFolder(adbProjectDir, false);

    public static void SetCurrProjectLanguage(string? lang)
    {
        // Kept dialogues hold one language's texts, and a switch writes the new texts into loaded nodes.
        ForgetParsedDialogues();
        currProjectLanguage = null;
        _currProjectLangSAPath = null;
        var index = currProjectIndex;
        if (string.IsNullOrWhiteSpace(lang) || index == null || index.languages.Length == 0) return;
        currProjectLocalizationFormat = index.localizationFormat;
        int at = Array.IndexOf(index.languages, lang);
        if (at < 0)
        {
            currProjectLanguage = index.languages[0];
            return;
        }
        currProjectLanguage = lang;
        if (at == 0) return;
        var dir = index.localizationDirectoryName;
        if (!ProjectPaths.IsSafeName(lang) || (!string.IsNullOrEmpty(dir) && !ProjectPaths.IsSafeName(dir)))
        {
            Parlogger.IntLogError("FileManager.SetCurrProjectLanguage",
                $"Language folder \"{dir}/{lang}\" is not a folder inside the project: texts stay in {index.languages[0]}");
            return;
        }
        _currProjectLangSAPath = string.IsNullOrEmpty(dir)
            ? $"{_currProjectSAPath}{lang}/"
            : $"{_currProjectSAPath}{dir}/{lang}/";
    }

    static IEnumerator CO_LoadProject(string adbProjectDir, bool andLoadAllDialogues, string? lang)
    {
        // An exception the runner stops this routine for must not leave the folder current but never
        // loaded: asking for the same project again would then be turned away for good.
        var folder = _currProjectSAPath!;
        try
        {
            var indexPath = folder + "index.txt";
            if (Parlogger.enabledAndVerbose) Parlogger.IntLogVerbose("FileManager", $"Will load project index at \"{indexPath}\"");
            ProjectIndex? index = null;
            yield return CO_ReadRecord<ProjectIndex>(indexPath, "Project index file doesn't exist: ",
                "Error while loading project index file ", r => index = r);
            if (index == null)
            {
                FailProjectLoad();
                yield break;
            }
            index.Normalise();
            if (index.UndefinedSetting() is { } setting)
            {
                Parlogger.IntLogError("FileManager", $"Project index \"{indexPath}\": {setting} holds no known value");
                FailProjectLoad();
                yield break;
            }
            currProjectIndex = index;
            currProject = new DialogueProject(index);
            SetCurrProjectLanguage(lang);
            var data = ParleynData.I!;
            data.choiceMode = index.choiceMode;
            data.maxChoicesToReturn = index.maxChoicesToReturn;
            data.randomBehaviour = index.randomBehaviour;
            data.noteNodeBehaviour = index.noteNodeBehaviour;
            data.noteNodeEnterCondition = index.noteNodeEnterCondition;
            projectRefs = ProjectReferences.Load(index.projectReferencesResourceId);

            ParleynVars? vars = null;
            yield return CO_ReadRecord<ParleynVars>(folder + "vars.txt", "Project vars file doesn't exist: ",
                "Error while loading project vars file ", r => vars = r);
            if (vars == null)
            {
                FailProjectLoad();
                yield break;
            }
            // A hand-edited file may write null for a list it has nothing in: it reads as empty.
            vars.globalVars ??= [];
            vars.boolVals ??= [];
            vars.stringVals ??= [];
            vars.intVals ??= [];
            vars.floatVals ??= [];
            data.vars = vars;

            ParleynActorsTemp? actors = null;
            yield return CO_ReadRecord<ParleynActorsTemp>(folder + "actors.txt", "Project actors file doesn't exist: ",
                "Error while loading project actors file ", r => actors = r);
            if (actors == null)
            {
                FailProjectLoad();
                yield break;
            }
            actors.actors ??= [];
            actors.actors.RemoveAll(a => a == null);
            foreach (var actor in actors.actors)
            {
                actor.portraits ??= [];
                actor.portraits.RemoveAll(p => p == null);
                actor.extraColors ??= [];
            }
            foreach (var actor in actors.actors)
            {
                actor.portrait = projectRefs?.Texture2DByGuid(actor.portraitGuid);
                foreach (var p in actor.portraits) p.image = projectRefs?.Texture2DByGuid(p.guid);
            }
            data.actors = actors.actors;
            data.RefreshOnProjectLoaded();
            _currProjectHasLoaded = true;

            if (andLoadAllDialogues) yield return currProject.LoadAll();

            _coLoadProject = null;
            Parlogger.IntLog("FileManager.LoadProject", $"Project loaded ({index.collections.Length} collections): \"{folder}\"");
            Parlogger.IntLogVerbose("FileManager.LoadProject",
                $"Language requested: {lang}, project lang SA path: {_currProjectLangSAPath}");
            ParleynNotifier.DispatchOnProjectLoad(index, adbProjectDir);
        }
        finally
        {
            if (!_currProjectHasLoaded && folder == _currProjectSAPath) FailProjectLoad();
        }
    }

    /// <summary>
    /// What was read stays for inspection, but the folder is no longer current: the project never counts as
    /// loaded, saves stay refused, and a second LoadProject with the same path starts over.
    /// </summary>
    static void FailProjectLoad()
    {
        _coLoadProject = null;
        _currProjectSAPath = null;
        _currProjectHasLoaded = false;
    }
}
