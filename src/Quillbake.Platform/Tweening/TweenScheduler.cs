/*
 * Steps the listed tweens each time Advance is called and drops those that are done, then gives
 * the clip players their turn. Killing by target takes nothing off the list, so a killed tween
 * stays there until Advance finds it done.
 */
namespace Quillbake.Platform.Tweening;

/// <summary>Advances tweens in the order they were made, and then the running keyframe clips.</summary>
internal sealed class TweenScheduler
{
    private readonly LiveList<Tween> tweens = new();

    public LiveList<ClipPlayer> ClipPlayers { get; } = new();

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public bool IsRunningOn(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsDone)
            {
                return true;
            }
        }

        return false;
    }

    public void Advance()
    {
        foreach (var tween in tweens)
        {
            tween.Advance();
            if (tween.IsDone)
            {
                // Changes the list while it is being looped over, so this relies on LiveList
                // allowing that.
                tweens.Remove(tween);
            }
        }

        foreach (var player in ClipPlayers)
        {
            Log.Guard(player, static each => each.Advance(Time.Delta));
        }
    }
}
