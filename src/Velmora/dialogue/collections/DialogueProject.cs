/*
 * Builds a live collection from each non-null index entry, looks them up by guid and loads them
 * through a coroutine on the engine's runner. Dispose should be called when the project is
 * dropped.
 */
using System.Collections;

namespace KX.Parleyn;

/// <summary>The live collections of the loaded project, in index order.</summary>
public sealed class DialogueProject
{
    public readonly List<DialogueCollection> collections;
    ParleynWait? _coLoadAll;

    public DialogueProject(ProjectIndex projectIndex)
    {
        collections = projectIndex.collections.Where(c => c != null).Select(c => new DialogueCollection(c)).ToList();
    }

    /// <summary>Loads every Default collection, one after the other; storyboard and player collections are skipped.</summary>
    public ParleynWait? LoadAll()
    {
        // The field is non-null while a load runs, so an overlapping call gets null instead of a
        // second routine.
        if (_coLoadAll != null)
        {
            Parlogger.IntLogWarning("DialogueProject.LoadAll", "The load-all routine is already running: further calls are ignored");
            return null;
        }
        var runner = ParleynManager.Runner("DialogueProject.LoadAll");
        if (runner == null) return null;
        _coLoadAll = runner.Start(CO_LoadAll());
        return _coLoadAll;
    }

    IEnumerator CO_LoadAll()
    {
        foreach (var c in collections)
        {
            if (c.type != CollectionType.Default) continue;
            // A null handle means that collection started no new load, so the loop moves on
            // without waiting.
            if (c.LoadAllDialogues() is { } h) yield return h;
        }
        _coLoadAll = null;
    }

    public DialogueCollection? GetCollectionByGuid(string? guid) => collections.Find(c => c.guid == guid);

    public void Dispose()
    {
        // Each collection subscribed to a static event when constructed; without this it would
        // stay referenced and keep receiving steps.
        foreach (var c in collections) c.Dispose();
    }
}
