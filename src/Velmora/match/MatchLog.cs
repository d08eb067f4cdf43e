/*
 * Carries one commentary line with its minute and side; lines join the running state's queue in
 * the order they are added.
 */
namespace Velmora;

/// <summary>One line of the match log beside the match screen.</summary>
public class MatchLog
{
    public bool IsMainCommenter;
    public int MinuteOfPlay;
    public bool IsCalcControl;
    public string Content = "";
    public bool printed;

    /// <summary>
    /// The initialiser leaves printed out, so each queued line starts as false.
    /// </summary>
    public static void AddMatchLog(TheMatchRunningState rs, bool isMainCommenter, int minuteOfPlay, bool isCalcControl, string content) =>
        rs.Logs.Enqueue(new MatchLog
        {
            IsMainCommenter = isMainCommenter,
            MinuteOfPlay = minuteOfPlay,
            IsCalcControl = isCalcControl,
            Content = content,
        });
}
