using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Effects;

/// <summary>
/// Emits sprites in cycles: a burst at the start of each, then a steady rate. Lengths are in the node's units, times in seconds.
/// No particle is stored: each is worked out from its number and its age, so an effect that is not drawn costs nothing.
/// </summary>
public sealed partial class Particles : Drawable
{
    private const int TrailLength = 128;

    private (double Time, Vector3 Position)[]? trail;
    private int trailCount;
    private double startTime;
    private int lastCycle = -1;
    private uint seed;

    /// <summary>Each particle shows one of these.</summary>
    public List<Sprite> Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these, multiplied by <see cref="BaseColor"/>.</summary>
    public List<Color> Colors { get; set; } = [];

    public Color BaseColor { get; set; } = Color.White;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, all through the cycle.</summary>
    public float Rate { get; set; }

    /// <summary>The length of a cycle; above 0, or a loop would hold endlessly many.</summary>
    public float Duration
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    public float Delay { get; set; }

    /// <summary>Switched off while playing, it lets the present cycle finish.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (field != value && IsPlaying)
            {
                lastCycle = value ? int.MaxValue : CycleAt(Age);
            }

            field = value;
        }
    }

    /// <summary>A loop starts as if it had been running for a while.</summary>
    public bool StartsMidway { get; set; }

    public bool AutoPlay { get; set; } = true;

    public Spread Life { get; set; } = 1;

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; set; } = new(0, 360);

    public Spread Speed { get; set; }

    /// <summary>How quickly speed is lost; at 3 most of it is gone after half a second.</summary>
    public float Drag { get; set; }

    /// <summary>The pull downwards; negative lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>The width of a particle.</summary>
    public Spread Diameter { get; set; } = 32;

    /// <summary>Multiplies the width, over a life from 0 to 1.</summary>
    public Curve Grow { get; set; } = new([new(0, 1)]);

    /// <summary>Multiplies the opacity, over a life from 0 to 1.</summary>
    public Curve Fade { get; set; } = new([new(0.6f, 1), new(1, 0)]);

    /// <summary>The starting angle in degrees.</summary>
    public Spread Tilt { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns a second end over end, as confetti and coins do.</summary>
    public Spread Tumble { get; set; }

    /// <summary>Points the sprite's right side along its direction.</summary>
    public bool Aligned { get; set; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>Until the last particle has died.</summary>
    public bool IsPlaying => lastCycle >= 0 && Age < ((lastCycle + 1.0) * Duration) + Life.Max;

    private double Age => Time.Scaled - startTime;

    /// <summary>Starts from the beginning, dropping the particles that are out.</summary>
    public void Play()
    {
        startTime = Time.Scaled + Delay - (Loop && StartsMidway ? Life.Max : 0);
        lastCycle = Loop ? int.MaxValue : 0;
        seed = Dice.Mix(((uint)Time.Frame * 31) + (uint)Engine.Current.Scene.Version);
        trailCount = 0;
    }

    /// <summary>Removes every particle at once.</summary>
    public void Stop() => lastCycle = -1;

    protected override void OnActivate()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnLateUpdate()
    {
        if (LeavesTrail && IsPlaying)
        {
            trail ??= new (double, Vector3)[TrailLength];
            trail[trailCount++ % TrailLength] = (Age, Node.Position);
        }
    }

    private int CycleAt(double age) => (int)Math.Max(0, age / Duration);

    /// <summary>Where the node was at a moment of this play, in world units.</summary>
    private Vector3 PositionAt(double moment)
    {
        var later = (Time: Age, Node.Position);
        for (var i = trailCount - 1; trail is not null && i >= Math.Max(0, trailCount - TrailLength); i--)
        {
            var sample = trail[i % TrailLength];
            if (sample.Time < moment)
            {
                return Vector3.Lerp(sample.Position, later.Position, (float)((moment - sample.Time) / (later.Time - sample.Time)));
            }

            later = sample;
        }

        return later.Position;
    }
}
