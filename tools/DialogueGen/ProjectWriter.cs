/*
 * Turns a ProjectScript into JSON files named .txt, a JSON references record, and a PO file per
 * dialogue and locale. Write drives it all: it saves the record, clears the old subfolders, then
 * calls Index, Vars, Actors, Dialogue and PoFile in turn and saves what they return. The records
 * point to one another by guid, and GuidOf derives a guid from a prefixed name such as "actor/" or
 * "node/". So the builders share no table of guids, but two places that mean the same thing must
 * spell the same key.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Tools.DialogueGen;

/// <summary>Writes a read project as the engine's files: index, variables, actors and the dialogue files.</summary>
public static class ProjectWriter
{
    const string ProjectName = "Velmora season";

    static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Maps a node's kind in the script to the number Dialogue writes as its "type". A kind that is
    /// not listed throws KeyNotFoundException there. The entry node has no kind in the script, so
    /// Dialogue writes its number, 1, directly.
    /// </summary>
    static readonly Dictionary<string, int> KindNumbers = new()
    {
        ["text"] = 2, ["choice"] = 3, ["cond"] = 4, ["random"] = 5, ["note"] = 7, ["multi"] = 11,
    };

    /// <summary>A stable guid for a name: the same script always gives the same files.</summary>
    public static string GuidOf(string key)
    {
        // The fixed prefix goes into the hash of all guids made here. Changing it, or the spelling
        // of a key, changes the guids and with them the names of the PO files.
        var hash = MD5.HashData(Encoding.UTF8.GetBytes("velmora-dialogue:" + key));
        // Marks the hash as a name-based MD5 guid: the high half of byte 6 becomes 3, and the top
        // two bits of byte 8 become 10. A byte 6 of 0xAB turns into 0x3B, and a byte 8 of 0xFF
        // into 0xBF.
        hash[6] = (byte)((hash[6] & 0x0f) | 0x30);
        hash[8] = (byte)((hash[8] & 0x3f) | 0x80);
        // The 32 digits are cut into groups of 8, 4, 4, 4 and 12 in plain byte order. Going
        // through the Guid type's byte array constructor would swap the bytes of the first three
        // groups and give other guids.
        var hex = Convert.ToHexString(hash).ToLowerInvariant();
        return $"{hex[..8]}-{hex[8..12]}-{hex[12..16]}-{hex[16..20]}-{hex[20..]}";
    }

    /// <summary>The configuration record that maps the project's picture guids to pictures.</summary>
    public const string ReferencesResourceId = "dialogue_references";

    /// <summary>Where a picture named by the scripts lies, inside the content folder.</summary>
    public static string PicturePath(string sprite) => "images/" + sprite + ".png";

    /// <summary>
    /// Actors and References both take picture guids from here, which is what makes an actor's
    /// portrait match its entry in the references record.
    /// </summary>
    static string PictureGuid(string sprite) => GuidOf("picture/" + sprite);

    /// <summary>Writes the project into <paramref name="folder"/> and its references record into <paramref name="configFolder"/>.</summary>
    public static void Write(ProjectScript project, string folder, string configFolder) => Write(project, [], folder, configFolder);

    /// <summary>
    /// The folder must belong to the generator, because its subfolders are deleted with all they
    /// hold. The project needs at least one dialogue, and each dialogue at least one node. Records
    /// are built one by one as they are written, so an exception midway leaves the earlier files in
    /// place and the later ones unwritten.
    /// </summary>
    public static void Write(ProjectScript project, IReadOnlyList<LocaleScript> locales, string folder, string configFolder)
    {
        Directory.CreateDirectory(configFolder);
        WriteFile(Path.Combine(configFolder, ReferencesResourceId + ".json"), References(project));
        Directory.CreateDirectory(folder);
        // Collection and language folders of an earlier run go first, so a dialogue that was
        // renamed or removed leaves no old file behind. This must stay ahead of the loops below,
        // which fill the same subfolders. Files directly in the folder are not deleted; the three
        // written next are overwritten by name.
        foreach (var old in Directory.GetDirectories(folder)) Directory.Delete(old, true);
        WriteFile(Path.Combine(folder, "index.txt"), Index(project, locales));
        WriteFile(Path.Combine(folder, "vars.txt"), Vars(project));
        WriteFile(Path.Combine(folder, "actors.txt"), Actors(project));
        foreach (var d in project.Dialogues)
        {
            var dir = Path.Combine(folder, d.Collection);
            Directory.CreateDirectory(dir);
            WriteFile(Path.Combine(dir, d.Name + ".txt"), Dialogue(d));
        }
        foreach (var locale in locales)
        {
            var dir = Path.Combine(folder, locale.Language);
            Directory.CreateDirectory(dir);
            // The file name ends in the same guid that Dialogue writes as the dialogue's "guid",
            // since both hash "dialogue/" and the name. The title is only the readable half.
            foreach (var d in project.Dialogues)
                File.WriteAllText(Path.Combine(dir, $"{d.Title} - {GuidOf("dialogue/" + d.Name)}.po"),
                    PoFile(d, locale), new UTF8Encoding(false));
        }
    }

    /// <summary>
    /// The engine's PO form: a "#:" line with the node's guid, then a msgid and a msgstr for each of
    /// its texts in order, lines ending in CR LF.
    /// </summary>
    static string PoFile(ProjectScript.DialogueScript d, LocaleScript locale)
    {
        const string nl = "\r\n";
        var sb = new StringBuilder();
        sb.Append($"# {d.Name} in {locale.Language}: written by tools/DialogueGen from its locale scripts.{nl}");
        // Translations are found by dialogue name, then node id, then position. The loop below
        // counts the script's texts, so the locale's list for a node must hold at least as many,
        // in the same order.
        var texts = locale.Texts[d.Name];
        foreach (var n in d.Nodes.Where(n => n.Kind is "text" or "choice"))
        {
            // This must be the key that NodeGuid in Dialogue uses, or the entry would point to no
            // node.
            sb.Append(nl).Append("#: ").Append(GuidOf("node/" + d.Name + "/" + n.Id)).Append(nl);
            for (int i = 0; i < n.Texts.Count; i++)
            {
                sb.Append("msgid \"").Append(PoEscape(n.Texts[i])).Append('"').Append(nl);
                sb.Append("msgstr \"").Append(PoEscape(texts[n.Id][i])).Append('"').Append(nl);
            }
        }
        return sb.ToString();
    }

    /// <summary>
    /// Backslashes are doubled first. Done last, that step would also double the ones added for
    /// quotes and line ends: a"b must become a\"b, not a\\"b.
    /// </summary>
    static string PoEscape(string s) => s.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n");

    /// <summary>
    /// Writes UTF-8 without a byte-order mark and ends the file with a line feed.
    /// </summary>
    static void WriteFile(string path, JsonNode node) =>
        File.WriteAllText(path, node.ToJsonString(Json) + "\n", new UTF8Encoding(false));

    static JsonObject Colour(string hex)
    {
        // Reads two hex digits at the given position and scales them to 0..1. "ff8000" gives r 1,
        // g 128/255 or about 0.502, and b 0. The string has no leading "#", and one shorter than
        // six digits throws.
        float C(int at) => Convert.ToInt32(hex.Substring(at, 2), 16) / 255f;
        return new JsonObject { ["r"] = C(0), ["g"] = C(2), ["b"] = C(4), ["a"] = 1f };
    }

    static JsonObject Index(ProjectScript project, IReadOnlyList<LocaleScript> locales)
    {
        var collections = new JsonArray();
        // GroupBy keeps the order in which keys first appear and the order inside a group, so
        // collections and dialogues are listed as the scripts give them.
        foreach (var group in project.Dialogues.GroupBy(d => d.Collection))
        {
            var dialogues = new JsonArray();
            foreach (var d in group)
                dialogues.Add(new JsonObject
                {
                    ["systemGuid"] = GuidOf("system/" + d.Name),
                    ["guid"] = GuidOf("dialogue/" + d.Name),
                    ["name"] = d.Name,
                    ["prefix"] = "",
                    ["areaShift"] = new JsonObject { ["x"] = 0f, ["y"] = 0f },
                });
            collections.Add(new JsonObject
            {
                ["systemGuid"] = GuidOf("system-collection/" + group.Key),
                ["guid"] = GuidOf("collection/" + group.Key),
                ["name"] = group.Key,
                ["type"] = 0,
                ["prefix"] = "",
                ["color"] = Colour("ffffff"),
                ["decoration"] = 0,
                ["decorationColor"] = Colour("ffffff"),
                ["comment"] = "",
                ["dialogues"] = dialogues,
            });
        }
        // The first dialogue is written as the selected one, so a project without dialogues throws
        // here. "English" heads the language list, ahead of the locales, and stands alone when
        // there are none.
        return new JsonObject
        {
            ["projectName"] = ProjectName,
            ["lastSaveTime"] = "-",
            ["parleynVersion"] = "1.2.660",
            ["runtimeVersion"] = "-",
            ["system"] = "-",
            ["currEditorSelectedDialogueGuid"] = GuidOf("dialogue/" + project.Dialogues[0].Name),
            ["filenamesPrefixedByIndex"] = false,
            ["localizationDirectoryName"] = "",
            ["languages"] = new JsonArray(locales.Select(l => (JsonNode?)l.Language).Prepend("English").ToArray()),
            ["localizationFormat"] = 0,
            ["csvOptions"] = new JsonObject
            {
                ["addPreviousNodeColumn"] = false,
                ["addNodeTypeColumn"] = false,
                ["addCommentColumn"] = false,
                ["addActorColumn"] = false,
                ["dontAddExtraColumnsToLanguages"] = new JsonArray(),
            },
            ["projectReferencesResourceId"] = ReferencesResourceId,
            // Chosen answers stay on offer: a player who comes back to a question may answer it again.
            ["choiceMode"] = 0,
            ["maxChoicesToReturn"] = 3,
            ["randomBehaviour"] = 0,
            ["noteNodeBehaviour"] = 0,
            ["noteNodeEnterCondition"] = 0,
            ["projectNotes"] = "Written by tools/DialogueGen from its scripts; edit the scripts, not these files.",
            ["collections"] = collections,
        };
    }

    static JsonObject Vars(ProjectScript project)
    {
        var defs = new JsonArray();
        var lists = new Dictionary<string, JsonArray>
        {
            ["Bool"] = [], ["String"] = [], ["Int"] = [], ["Float"] = [],
        };
        // Has the same four keys as the lists above; a variable of another type throws at the
        // lookup. A new type needs an entry in both, and an arm in the switch below unless its
        // value is to be kept as a string.
        var typeNumbers = new Dictionary<string, int> { ["Bool"] = 2, ["String"] = 3, ["Int"] = 4, ["Float"] = 5 };
        foreach (var v in project.Vars)
        {
            var list = lists[v.Type];
            // "index" is the variable's place in the value list of its own type, so it is read
            // before the value is added. Bool a, Int b and Bool c get 0, 0 and 1.
            defs.Add(new JsonObject
            {
                ["type"] = typeNumbers[v.Type],
                ["isGetter"] = false,
                ["guid"] = GuidOf("var/" + v.Id),
                ["id"] = v.Id,
                ["index"] = list.Count,
                ["comment"] = "",
                ["editor_getterStr"] = "",
            });
            // Only the exact word "True" gives true. An empty number counts as 0, and other text
            // that is no number throws. Floats are read with the invariant culture, so "0.5" means
            // the same on any machine. The cast in the first arm makes JsonNode the common type
            // the other arms convert to.
            list.Add(v.Type switch
            {
                "Bool" => (JsonNode)(v.Initial == "True"),
                "Int" => int.Parse(v.Initial.Length == 0 ? "0" : v.Initial),
                "Float" => float.Parse(v.Initial.Length == 0 ? "0" : v.Initial, System.Globalization.CultureInfo.InvariantCulture),
                _ => v.Initial,
            });
        }
        return new JsonObject
        {
            ["globalVars"] = defs,
            ["boolVals"] = lists["Bool"],
            ["stringVals"] = lists["String"],
            ["intVals"] = lists["Int"],
            ["floatVals"] = lists["Float"],
        };
    }

    static JsonObject Actors(ProjectScript project)
    {
        // An actor without a main portrait gets an empty guid, not the hash of an empty name,
        // which matches References leaving empty names out.
        var actors = new JsonArray();
        foreach (var a in project.Actors)
            actors.Add(new JsonObject
            {
                ["type"] = a.Type,
                ["guid"] = GuidOf("actor/" + a.Name),
                ["name"] = a.Name,
                ["editorLabel"] = a.Name,
                ["gender"] = a.Gender,
                ["portraitGuid"] = a.MainPortrait.Length > 0 ? PictureGuid(a.MainPortrait) : "",
                ["portraits"] = new JsonArray(a.MoodPortraits
                    .Select(p => (JsonNode)new JsonObject { ["guid"] = PictureGuid(p.Picture), ["moodId"] = p.Mood }).ToArray()),
                ["color"] = Colour(a.Colour),
                ["secondaryColor"] = Colour(a.Colour),
                ["extraColors"] = new JsonArray(Colour("000000"), Colour("000000")),
            });
        return new JsonObject { ["actors"] = actors };
    }

    static JsonObject References(ProjectScript project)
    {
        // Actors may share a picture, so names are reduced to one entry each. Ordinal sorting
        // keeps the record the same when actors are reordered or the machine's culture differs.
        var pictures = project.Actors
            .SelectMany(a => a.MoodPortraits.Select(p => p.Picture).Prepend(a.MainPortrait))
            .Where(p => p.Length > 0).Distinct().Order(StringComparer.Ordinal);
        return new JsonObject
        {
            ["texture2Ds"] = new JsonArray(pictures.Select(p => (JsonNode)new JsonObject
            {
                ["guid"] = PictureGuid(p),
                ["texture"] = new JsonObject { ["path"] = PicturePath(p), ["width"] = 0, ["height"] = 0 },
            }).ToArray()),
            ["audioClips"] = new JsonArray(),
        };
    }

    static JsonObject Dialogue(ProjectScript.DialogueScript d)
    {
        // The dialogue's name is part of the key, so equal node ids in two dialogues still give
        // different guids.
        string NodeGuid(string id) => GuidOf("node/" + d.Name + "/" + id);
        var nodes = new JsonArray();
        int row = 0;
        foreach (var n in d.Nodes)
        {
            // A connection's target must be the id of a node in this dialogue, because its guid is
            // computed and not looked up. A node with no connections gets a list holding one null,
            // not an empty list.
            var node = new JsonObject
            {
                ["type"] = KindNumbers[n.Kind],
                ["guid"] = NodeGuid(n.Id),
                ["actorGuid"] = n.Actor.Length > 0 ? GuidOf("actor/" + n.Actor) : "",
                ["dataStr"] = n.DataStr,
                ["texts"] = new JsonArray(n.Texts.Select(t => (JsonNode?)t).ToArray()),
                ["nodeConnectionsGuids"] = new JsonArray(
                    (n.Connections.Count == 0 ? [(JsonNode?)null] : n.Connections.Select(c => (JsonNode?)NodeGuid(c.Target))).ToArray()),
                ["audioClipGuid"] = null,
                ["customId"] = n.Id,
                ["mood"] = n.Mood,
            };
            // Nodes without triggers are written with no "accessory" key at all.
            if (n.Triggers.Count > 0)
                node["accessory"] = new JsonArray(new JsonObject
                {
                    ["triggers"] = new JsonArray(n.Triggers.Select(t => (JsonNode?)new JsonObject
                    {
                        ["type"] = t, ["eventType"] = 1, ["text"] = "",
                    }).ToArray()),
                    ["attributes"] = new JsonArray(),
                });
            // Lays the nodes out in a grid six wide. Despite its name, row is the node's running
            // number: number 7 lands at x 220 (7 % 6 = 1) and y 160 (7 / 6 = 1).
            node["x"] = 220f * (row % 6);
            node["y"] = 160f * (row / 6);
            node["locMode"] = 1;
            node["comment"] = "";
            nodes.Add(node);
            row++;
        }
        // The entry node leads to the first node of the script, so the order of nodes decides
        // where a dialogue begins. It sits one grid column to the left of that node, at x -220.
        return new JsonObject
        {
            ["systemGuid"] = GuidOf("system/" + d.Name),
            ["guid"] = GuidOf("dialogue/" + d.Name),
            ["collectionGuid"] = GuidOf("collection/" + d.Collection),
            ["title"] = d.Title,
            ["entryNode"] = new JsonObject
            {
                ["type"] = 1,
                ["guid"] = NodeGuid("entry"),
                ["actorGuid"] = "",
                ["nodeConnectionsGuids"] = new JsonArray(NodeGuid(d.Nodes[0].Id)),
                ["x"] = -220f,
                ["y"] = 0f,
            },
            ["nodes"] = nodes,
            ["comment"] = d.Comment,
        };
    }
}
