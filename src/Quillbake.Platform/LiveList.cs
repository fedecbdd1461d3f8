/*
 * Counts the walks in progress and holds back the removal of slots while there are any. An item
 * removed during a walk leaves a null in its place, so that the indexes of running walks stay
 * right, and the last walk to end sweeps the nulls out. A foreach disposes its enumerator by
 * itself; a walk driven by hand has to do so too, or the gaps stay.
 */
namespace Quillbake.Platform;

/// <summary>
/// An ordered list that may change while it is walked: what is removed is skipped, and what is added waits for the next walk.
/// </summary>
internal sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> items = [];
    private int walks;
    private bool hasGaps;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        // Of duplicates, the one added last goes.
        var index = items.LastIndexOf(item);
        if (index < 0)
        {
            return;
        }

        if (walks == 0)
        {
            items.RemoveAt(index);
            return;
        }

        items[index] = null;
        hasGaps = true;
    }

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator : IDisposable
    {
        private readonly LiveList<T> list;
        /// <summary>
        /// Fixed when the walk starts, so later additions lie beyond it.
        /// </summary>
        private readonly int count;
        private int index = -1;

        public Enumerator(LiveList<T> list)
        {
            this.list = list;
            count = list.items.Count;
            list.walks++;
        }

        public readonly T Current => list.items[index]!;

        public bool MoveNext()
        {
            do
            {
                index++;
            }
            while (index < count && list.items[index] is null);

            return index < count;
        }

        public readonly void Dispose()
        {
            if (--list.walks == 0 && list.hasGaps)
            {
                list.items.RemoveAll(static item => item is null);
                list.hasGaps = false;
            }
        }
    }
}
