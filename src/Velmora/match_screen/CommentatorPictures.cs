using Velmora.Runtime.Graphics;

namespace Velmora;

/// <summary>
/// The commentators' talking strips (four frames of the mouth moving), played while a line is typed;
/// their resting figures are the match record's <c>MainCommentator</c> and <c>ColourCommentator</c>.
/// </summary>
[PictureNames("match commentary")]
public static class CommentatorPictures
{
    public const int TalkFrames = 4;
    public const string MainTalking = "commentator_main_talk";
    public const string ColourTalking = "commentator_colour_talk";
}
