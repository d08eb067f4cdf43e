/*
 * Stores the loaded project's global variables and a resume position as separate preference keys,
 * and reads them back into ParleynVars. Save, Load and the fallback key listing all take their
 * variables from StoredVars and their key names from Key and VarKey, so a change to one of these
 * must suit all three. Keys are grouped by save id, with a null id treated as the empty one. A
 * marker key tells whether an id has a save, and Load checks it before it touches any variable.
 */
namespace KX.Parleyn;

public static partial class ParleynSaveManager
{
    /// <summary>
    /// The older save form in the preferences store: the global variables and the position, no local data.
    /// Kept for old installs; the game writes the file form.
    /// </summary>
    public static class Legacy
    {
        /// <summary>
        /// For the id "slot1" a position key is "PM:slot1:nodeGuid", and a variable "v1" is kept
        /// under "PV:slot1:v1". DeleteAllSaveData finds keys by these two prefixes, so they must
        /// change together.
        /// </summary>
        static string Key(string? id, string what) => $"PM:{id ?? ""}:{what}";
        static string VarKey(string? id, string varId) => $"PV:{id ?? ""}:{varId}";

        public static void Save(string? id, string? dialogueGuid = null, string? nodeGuid = null)
        {
            var prefs = ParleynPlatform.Prefs;
            prefs.SetInt(Key(id, "hasSaveData"), 1);
            RememberId(prefs, id);
            foreach (var v in StoredVars())
            {
                var key = VarKey(id, v.id);
                switch (v.type)
                {
                    // A Bool is stored as the number 1 or 0, and Load takes any number other than
                    // 1 as false.
                    case DialogueVarType.Bool: prefs.SetInt(key, ParleynVars.GetBool(v.id) ? 1 : 0); break;
                    case DialogueVarType.String: prefs.SetString(key, ParleynVars.GetString(v.id)); break;
                    case DialogueVarType.Int: prefs.SetInt(key, ParleynVars.GetInt(v.id)); break;
                    case DialogueVarType.Float: prefs.SetFloat(key, ParleynVars.GetFloat(v.id)); break;
                }
            }
            if (dialogueGuid != null) prefs.SetString(Key(id, "dialogueGuid"), dialogueGuid);
            if (nodeGuid != null) prefs.SetString(Key(id, "nodeGuid"), nodeGuid);
            prefs.Save();
        }

        public static bool HasSaveData(string? id) => ParleynPlatform.Prefs.HasKey(Key(id, "hasSaveData"));

        public static ParleynLoadResult Load(string? id)
        {
            var prefs = ParleynPlatform.Prefs;
            if (!HasSaveData(id))
            {
                Parlogger.IntLogWarning("ParleynSaveManager.Legacy.Load", $"No save data found for the given id: \"{id}\"");
                return ParleynLoadResult.None;
            }
            foreach (var v in StoredVars())
            {
                var key = VarKey(id, v.id);
                // A variable without a key, such as one added to the project after the save was
                // made, keeps its current value.
                if (!prefs.HasKey(key)) continue;
                switch (v.type)
                {
                    case DialogueVarType.Bool: ParleynVars.SetBool(v.id, prefs.GetInt(key) == 1); break;
                    case DialogueVarType.String: ParleynVars.SetString(v.id, prefs.GetString(key)); break;
                    case DialogueVarType.Int: ParleynVars.SetInt(v.id, prefs.GetInt(key)); break;
                    case DialogueVarType.Float: ParleynVars.SetFloat(v.id, prefs.GetFloat(key)); break;
                }
            }
            // A guid that was not saved comes back as null, where the file form gives an empty
            // string.
            string? Read(string what) => prefs.HasKey(Key(id, what)) ? prefs.GetString(Key(id, what)) : null;
            return new ParleynLoadResult(Read("dialogueGuid"), Read("nodeGuid"));
        }

        /// <summary>
        /// Deletes the engine's own keys ("PM:" and "PV:") and nothing else: the preferences store also holds
        /// the game's settings, which a dialogue reset must not wipe.
        /// </summary>
        public static void DeleteAllSaveData()
        {
            var prefs = ParleynPlatform.Prefs;
            // The key list is copied first, so deleting does not change a collection that is being
            // walked. The list of ids also starts with "PM:", so it is deleted along with the
            // saves.
            var keys = prefs.Keys?.ToList() ?? KnownKeys(prefs);
            foreach (var key in keys)
                if (key.StartsWith("PM:", StringComparison.Ordinal) || key.StartsWith("PV:", StringComparison.Ordinal))
                    prefs.DeleteKey(key);
            prefs.Save();
        }

        // A store that cannot list its keys gets them from the ids saved so far and the project's variables.
        const string IdsKey = "PM::ids";

        static void RememberId(IParleynPrefs prefs, string? id)
        {
            var ids = prefs.GetString(IdsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
            if (ids.Contains(id ?? "")) return;
            ids.Add(id ?? "");
            prefs.SetString(IdsKey, string.Join('\n', ids));
        }

        static List<string> KnownKeys(IParleynPrefs prefs)
        {
            var keys = new List<string> { IdsKey };
            // Empty entries are kept here, unlike in RememberId, because the empty string is a
            // valid id: an empty list still splits into one empty id, whose keys are then
            // included.
            foreach (var id in prefs.GetString(IdsKey).Split('\n').Distinct())
            {
                keys.AddRange([Key(id, "hasSaveData"), Key(id, "dialogueGuid"), Key(id, "nodeGuid")]);
                keys.AddRange(StoredVars().Select(v => VarKey(id, v.id)));
            }
            return keys;
        }

        /// <summary>
        /// Getters and ignored types are left out. With no project loaded the list is empty, so
        /// Save then writes just the marker, the id list and the position.
        /// </summary>
        static IEnumerable<DialogueVar> StoredVars() =>
            (ParleynVars.Loaded?.globalVars ?? []).Where(v => !v.isGetter && !DialogueVar.IsIgnoredType(v.type)).ToList();
    }
}
