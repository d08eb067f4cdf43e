namespace Velmora;

/// <summary>
/// Every sound name the game's code plays. The content check holds the audio record to this list,
/// so a name typed in code without its entry fails a test instead of going silent in a match.
/// </summary>
public static class SoundNames
{
    public static IReadOnlyList<string> Played { get; } =
    [
        "ANIMATE", "BALL_KICK_1", "BAR", "CARD_FAIL", "CARD_FALL", "CARD_POPUP", "CHOICE_FEEDBACK", "CLICK",
        "COACH_BENCH", "COACH_LEFT", "COACH_RIGHT", "CROWD", "CROWD_APPLAUSE", "CROWD_BOOING_SHORT",
        "CROWD_CHANT", "CROWD_EXPLOSION", "CROWD_ILLUSION_DELUSION", "CROWD_MISSED_CHANCE",
        "DIALOGUE_END_PART_A", "DIALOGUE_END_PART_B", "DIALOGUE_END_PART_C", "DRUMMING", "DRUM_RITUAL",
        "EMULATOR", "FIREWORKS", "GAZZETTA_ENTER", "KARMA_KAOS_WALK", "MATCH_CROWD_SHORT",
        "META_SPACE_DRONE_01", "META_SPACE_DRONE_01_EFFECT", "META_SPACE_THEME", "POP", "PRRR",
        "REFEREE_WHISTLE_LONG", "REFEREE_WHISTLE_SHORT", "REFEREE_WHISTLE_THREE", "REFEREE_WHISTLE_TWO",
        "ROLLER_DRUMS", "SHAKE_1", "SHAKE_2", "SHAKE_3", "SMALL_CROWD", "STADIUM_02_LONGER",
        "STORY_STATE_STANDINGS", "SUPPORTER_EXCITED", "THEME_THEME", "THEY_HAD_NOTHING", "TICK", "VUVUZELA",
        "WHACK", "WHOOSH", "WHOOSH2",
    ];

    /// <summary>Names that are cross-faded, faded, stopped or looked up directly: a group will not do.</summary>
    public static IReadOnlyList<string> EntriesOnly { get; } =
    [
        "ANIMATE", "CLICK", "COACH_BENCH", "CROWD", "CROWD_APPLAUSE", "DIALOGUE_END_PART_A", "DRUMMING",
        "DRUM_RITUAL", "KARMA_KAOS_WALK", "META_SPACE_DRONE_01", "META_SPACE_DRONE_01_EFFECT", "SMALL_CROWD",
        "STADIUM_02_LONGER", "STORY_STATE_STANDINGS", "TICK",
    ];

    /// <summary>Names that are only ever resolved as a variant group.</summary>
    public static IReadOnlyList<string> GroupsOnly { get; } = ["MATCH_CROWD_SHORT"];
}
