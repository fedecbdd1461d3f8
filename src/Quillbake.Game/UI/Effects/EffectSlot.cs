namespace Quillbake.Game.UI.Effects;

/// <summary>Holds at most one copy of an effect, however often it is asked for or taken away while it loads.</summary>
public sealed class EffectSlot(string name)
{
    private Node? effect;
    private bool isWanted;

    public bool IsShown => effect.IsAlive();

    public void Show(Node parent, Action<Node>? onAdded = null)
    {
        isWanted = true;
        if (IsShown)
        {
            return;
        }

        UIHelp.AddEffect(name, parent, added =>
        {
            if (!isWanted || IsShown)
            {
                added.DestroyNow();
                return;
            }

            effect = added;
            onAdded?.Invoke(added);
        });
    }

    public void Remove()
    {
        isWanted = false;
        effect?.Destroy();
        effect = null;
    }
}
