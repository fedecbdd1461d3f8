namespace Quillbake.Platform.UI;

/// <summary>One thing that the player did, as the host reported it.</summary>
internal readonly record struct RawInput(
    RawInput.Kinds Kind, Vector2 Point = default, MouseButton Button = default, Key Key = default, string Text = "", float Notches = 0)
{
    public enum Kinds
    {
        Move,
        Press,
        Release,
        Scroll,
        Key,
        Text,
    }
}
