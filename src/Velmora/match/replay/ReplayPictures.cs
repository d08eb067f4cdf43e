using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>
/// The replay's cast and set: each club's players (a two-frame running strip in its colours, named
/// after its logo), the goalkeepers, referee and assistants, the tinted ring and disc under a player,
/// the ball with its shadow and light spot, the pitch, net, tunnel and mask, the goal and no-goal effects
/// and the announcement board.
/// </summary>
[PictureNames("replay")]
public static class ReplayPictures
{
    private const string PlayerPrefix = "replay_player_";
    public const string Keeper = "replay_keeper";
    public const string KeeperAway = "replay_keeper_away";
    public const string Referee = "replay_referee";
    public const string Assistant = "replay_assistant";
    public const string PlayerBorder = "replay_player_border";
    public const string PlayerCircle = "replay_player_circle";
    public const string Ball = "replay_ball";
    public const string BallShadow = "replay_ball_shadow";
    public const string BallLight = "replay_ball_light";
    public const string Pitch = "replay_pitch";
    public const string Net = "replay_net";
    public const string Tunnel = "replay_tunnel";
    public const string Mask = "replay_mask";
    public const string GoalEffect = "replay_effect_goal";
    public const string GoalBadge = "replay_goal_badge";
    public const string NoGoalEffect = "replay_effect_no_goal";
    public const string AnnouncementBoard = "replay_announcement_board";

    /// <summary>A club's players, from its logo's name: logo_fc_bollywood runs as replay_player_fc_bollywood.</summary>
    public static string PlayerOf(ClubInstanceConfig club) => PlayerOfLogo(club.Logo);

    public static string PlayerOfLogo(string logo) =>
        PlayerPrefix + (logo.StartsWith("logo_", StringComparison.Ordinal) ? logo["logo_".Length..] : logo);
}
