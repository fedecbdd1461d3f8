namespace Quillbake.Game.Core;

/// <summary>One of the main scene's two modes, the restaurant and the word level.</summary>
public interface ISwitch
{
    void SwitchIn();

    void SwitchOut();

    /// <summary>Builds the mode out of sight, ahead of <see cref="SwitchIn"/>.</summary>
    void Readly(Action? onComplete, object? data);
}
