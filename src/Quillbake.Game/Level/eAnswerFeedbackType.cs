namespace Quillbake.Game.Level;

/// <summary>Why a found word is praised. The numbers are those of the Feedback_group table.</summary>
public enum eAnswerFeedbackType
{
    None = 0,
    Longest = 1,
    Last = 2,
    continueError = 3,
}
