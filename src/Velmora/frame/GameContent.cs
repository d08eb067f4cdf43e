using QF;
using Velmora.Runtime;

namespace Velmora;

/// <summary>
/// The checked way into the content, shared by the game's start-up and the headless drivers: every
/// file read through here that is missing, malformed or short of what the game needs fails with a
/// <see cref="ContentException"/> naming the file and, where there is one, the place.
/// </summary>
public static class GameContent
{
    /// <summary>Clubs in the league: the fixtures, the table and the season's length all count on ten.</summary>
    public const int LeagueClubs = 10;

    /// <summary>A content file's text under <paramref name="root"/>; a missing file is a content problem like a malformed one.</summary>
    public static string Read(string root, string relativePath)
    {
        var path = Folders.Within(root, relativePath, "content");
        if (!File.Exists(path))
        {
            throw new ContentException(relativePath, 0, 0, "the file is missing");
        }
        return File.ReadAllText(path);
    }

    /// <summary>
    /// Runs a loader and makes sure its failure names the file: the story's and the match's loaders
    /// name row and column in their messages, and this adds the file where a message leaves it out.
    /// </summary>
    public static T Guard<T>(string file, Func<T> load)
    {
        try
        {
            return load();
        }
        catch (ContentException)
        {
            throw;
        }
        catch (SheetFormatException e)
        {
            throw new ContentException(file, e.Row, e.Column, e.Problem);
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or InvalidOperationException or ArgumentException)
        {
            var problem = e.Message;
            foreach (var name in new[] { file, Path.GetFileName(file) })
            {
                if (problem.StartsWith(name + ":", StringComparison.Ordinal))
                {
                    problem = problem[name.Length..].TrimStart(':', ' ');
                    break;
                }
            }
            throw new ContentException(file, 0, 0, problem);
        }
    }

    public static void Guard(string file, Action load) => Guard(file, () =>
    {
        load();
        return true;
    });

    /// <summary>
    /// The clubs the sheet gave must make the league: all ten, the player's among them. A sheet cut
    /// short or swallowed by a quote loads fewer, and a career started on them saves a file the next
    /// start refuses.
    /// </summary>
    public static void CheckLeague(string file, string sheetText)
    {
        var missing = Enum.GetValues<ClubInstance.ClubName>().Where(id => !ClubInstance.ClubInstances.ContainsKey(id)).ToList();
        if (missing.Count == 0 && ClubInstance.ClubInstances.Count == LeagueClubs && ClubInstance.Calc is not null)
        {
            return;
        }
        // The last row that says anything: a final line break leaves an empty one behind it.
        var lastRow = TT.ParseCSV(sheetText).FindLastIndex(r => r.Any(c => !TT.IsNullOrWhitespace(c))) + 2;
        throw new ContentException(file, lastRow, 1,
            $"the sheet ends at row {lastRow} with {ClubInstance.ClubInstances.Count} of the league's {LeagueClubs} clubs; missing {string.Join(", ", missing)}");
    }

    /// <summary>The clubs' configuration must hold a whole record for every club of the league.</summary>
    public static void CheckClubRecords(string file, ClubInstancesConfig clubs)
    {
        if (MatchContentCheck.CheckClubs(clubs, file).FirstOrDefault() is { } fault)
        {
            throw new ContentException(file, 0, 0, fault.Message);
        }
    }

    /// <summary>
    /// What the headless drivers read besides the match content, through the game's own checks: the story
    /// steps (every one there), the characters, the clubs' configuration, the clubs sheet and that the match's
    /// sheets split into rows. Loads the clubs as a side effect.
    /// </summary>
    public static void CheckForDrivers(string root)
    {
        Guard(VLManagerSetupper.StoryStepsRecord, () => StoryStepConfig.Parse(Read(root, VLManagerSetupper.StoryStepsRecord), VLManagerSetupper.StoryStepsRecord).Setup());
        Guard(VLManagerSetupper.CharactersRecord, () => StoryCast.Parse(Read(root, VLManagerSetupper.CharactersRecord), VLManagerSetupper.CharactersRecord));
        var clubs = Guard(VLManagerSetupper.ClubsRecord, () => ClubInstancesConfig.Parse(Read(root, VLManagerSetupper.ClubsRecord), VLManagerSetupper.ClubsRecord));
        CheckClubRecords(VLManagerSetupper.ClubsRecord, clubs);
        // The match content reports its own faults, but a sheet it cannot even split into rows is told here.
        foreach (var other in new[] { VLManagerSetupper.CardSheet, VLManagerSetupper.CommentarySheet, VLManagerSetupper.MetaCommentarySheet })
        {
            Guard(other, () => TT.CheckQuotesClose(Read(root, other)));
        }
        var sheet = Read(root, VLManagerSetupper.ClubsSheet);
        Guard(VLManagerSetupper.ClubsSheet, () => ClubInstance.CreateClubs(sheet, VLManagerSetupper.ClubsSheet));
        CheckLeague(VLManagerSetupper.ClubsSheet, sheet);
    }
}
