namespace Quillbake.Platform.Rendering;

/// <summary>
/// A few threads of their own for short errands that come a few at a time, as the stages due in a frame do. A thread
/// sleeps until it is handed work and goes back to sleep as soon as none is left, and an errand wakes one thread only when
/// none is free to take it. The thread pool's workers, for work like this, woke one another in turn and spun looking for
/// more, which at rest made the painting take about a sixth more processor time; and they are shared with decoding, which
/// may take longer than a frame.
/// </summary>
internal sealed class Crew
{
    private readonly Queue<Errand> waiting = new();
    private readonly object gate = new();
    private readonly string name;
    private readonly int most;
    private int hired;

    /// <summary>Threads waiting for work that no errand has woken yet.</summary>
    private int asleep;

    /// <param name="name">The threads' name, as a system monitor shows it.</param>
    /// <param name="most">The most threads that it starts, each when it is first needed.</param>
    public Crew(string name, int most)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(most, 1);
        (this.name, this.most) = (name, most);
    }

    /// <summary>
    /// Paints the figures' stages. The frame waits for the slowest of those due in it, and helps with those not yet begun;
    /// most frames have up to three due, a few up to ten, each a few milliseconds on one core at most.
    /// </summary>
    public static Crew Painters { get; } = new("Stage painter", Math.Clamp(Environment.ProcessorCount - 1, 1, 8));

    /// <summary>Has one of the threads run an errand soon.</summary>
    public void Hand(Errand errand)
    {
        lock (gate)
        {
            waiting.Enqueue(errand);
            if (asleep > 0)
            {
                asleep--;
                Monitor.Pulse(gate);
            }
            else if (hired < most)
            {
                hired++;
                new Thread(Work) { IsBackground = true, Name = name }.Start();
            }
        }
    }

    private void Work()
    {
        while (true)
        {
            Errand next;
            lock (gate)
            {
                while (!waiting.TryDequeue(out next!))
                {
                    asleep++;
                    Monitor.Wait(gate);
                }
            }

            next.Run();
        }
    }
}
