namespace Quillbake.Game.Guide;

/// <summary>Scripted remarks of the chef in the restaurant.</summary>
internal static class ChefVoice
{
    /// <summary>Shows a text, or the text of a key, in a bubble over the chef.</summary>
    public static void Say(string text)
    {
        var line = sAIActionData.Creat(eAiClassType.MainRolePlayer, text, 1, null);
        line.role = GameSceneController.Current.MainRole;
        new Action_talk(line).Execute();
    }
}
