/*
 * Gives the replay's pictures fixed string names, so that code asking for one shares a single
 * spelling. Two prefixes are in use, topdown_ from Pitch to Assistant and replay_ from Player to
 * Miss, so a value can't be derived from its constant's name alone.
 */
using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>The pictures of the replay pitch seen from above, as the stage asks for them.</summary>
[PictureNames("top-down replay")]
public static class TopDownReplayPictures
{
    public const string Pitch = "topdown_pitch";
    public const string Net = "topdown_net";
    public const string Tunnel = "topdown_tunnel";
    public const string Shadow = "topdown_shadow";
    public const string Ball = "topdown_ball";
    public const string Keeper = "topdown_keeper";
    public const string Referee = "topdown_referee";
    public const string Assistant = "topdown_assistant";
    public const string Player = "replay_player";
    public const string Head = "replay_head";
    public const string Spot = "replay_spot";
    public const string GoalBurst = "replay_goal_burst";
    public const string Miss = "replay_miss";
}
