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

    static readonly Dictionary<string, int> KindNumbers = new()
    {
        ["text"] = 2, ["choice"] = 3, ["cond"] = 4, ["random"] = 5, ["note"] = 7, ["multi"] = 11,
    };

    /// <summary>A stable guid for a name: the same script always gives the same files.</summary>
    public static string GuidOf(string key)
    {
        var hash = MD5.HashData(Encoding.UTF8.GetBytes("velmora-dialogue:" + key));
        hash[6] = (byte)((hash[6] & 0x0f) | 0x30);
        hash[8] = (byte)((hash[8] & 0x3f) | 0x80);
        var hex = Convert.ToHexString(hash).ToLowerInvariant();
        return $"{hex[..8]}-{hex[8..12]}-{hex[12..16]}-{hex[16..20]}-{hex[20..]}";
    }

    public static void Write(ProjectScript project, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var old in Directory.GetDirectories(folder)) Directory.Delete(old, true);
        WriteFile(Path.Combine(folder, "index.txt"), Index(project));
        WriteFile(Path.Combine(folder, "vars.txt"), Vars(project));
        WriteFile(Path.Combine(folder, "actors.txt"), Actors(project));
        foreach (var d in project.Dialogues)
        {
            var dir = Path.Combine(folder, d.Collection);
            Directory.CreateDirectory(dir);
            WriteFile(Path.Combine(dir, d.Name + ".txt"), Dialogue(d));
        }
    }

    static void WriteFile(string path, JsonNode node) =>
        File.WriteAllText(path, node.ToJsonString(Json) + "\n", new UTF8Encoding(false));

    static JsonObject Colour(string hex)
    {
        float C(int at) => Convert.ToInt32(hex.Substring(at, 2), 16) / 255f;
        return new JsonObject { ["r"] = C(0), ["g"] = C(2), ["b"] = C(4), ["a"] = 1f };
    }

    static JsonObject Index(ProjectScript project)
    {
        var collections = new JsonArray();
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
            ["languages"] = new JsonArray("English"),
            ["localizationFormat"] = 0,
            ["csvOptions"] = new JsonObject
            {
                ["addPreviousNodeColumn"] = false,
                ["addNodeTypeColumn"] = false,
                ["addCommentColumn"] = false,
                ["addActorColumn"] = false,
                ["dontAddExtraColumnsToLanguages"] = new JsonArray(),
            },
            ["projectReferencesResourceId"] = "",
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
        var typeNumbers = new Dictionary<string, int> { ["Bool"] = 2, ["String"] = 3, ["Int"] = 4, ["Float"] = 5 };
        foreach (var v in project.Vars)
        {
            var list = lists[v.Type];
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
        var actors = new JsonArray();
        foreach (var a in project.Actors)
            actors.Add(new JsonObject
            {
                ["type"] = a.Type,
                ["guid"] = GuidOf("actor/" + a.Name),
                ["name"] = a.Name,
                ["editorLabel"] = a.Name,
                ["gender"] = a.Gender,
                ["portraitGuid"] = "",
                ["portraits"] = new JsonArray(),
                ["color"] = Colour(a.Colour),
                ["secondaryColor"] = Colour(a.Colour),
                ["extraColors"] = new JsonArray(Colour("000000"), Colour("000000")),
            });
        return new JsonObject { ["actors"] = actors };
    }

    static JsonObject Dialogue(ProjectScript.DialogueScript d)
    {
        string NodeGuid(string id) => GuidOf("node/" + d.Name + "/" + id);
        var nodes = new JsonArray();
        int row = 0;
        foreach (var n in d.Nodes)
        {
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
            if (n.Triggers.Count > 0)
                node["accessory"] = new JsonArray(new JsonObject
                {
                    ["triggers"] = new JsonArray(n.Triggers.Select(t => (JsonNode?)new JsonObject
                    {
                        ["type"] = t, ["eventType"] = 1, ["text"] = "",
                    }).ToArray()),
                    ["attributes"] = new JsonArray(),
                });
            node["x"] = 220f * (row % 6);
            node["y"] = 160f * (row / 6);
            node["locMode"] = 1;
            node["comment"] = "";
            nodes.Add(node);
            row++;
        }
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
