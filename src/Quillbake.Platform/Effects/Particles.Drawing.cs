/*
 * Works out every live particle afresh from the play's age and seed, for measuring and for
 * drawing. PlaceSpecks finds the births that can still be alive, and PlaceSpeck turns each into a
 * sprite, a matrix and a colour in the shared Specks list. That list is static and refilled by
 * each call, so it must be used up before another emitter is placed. Dice gives a particle the
 * same numbers each time, so the order in which they are taken is part of its look.
 */
using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Effects;

public sealed partial class Particles
{
    private const float SwaysPerSecond = 0.6f;

    /// <summary>The live particles of the emitter that is being measured or drawn.</summary>
    private static readonly List<Speck> Specks = [];

    internal override Rect BoxOnScreen(Matrix3x2 toScreen)
    {
        PlaceSpecks(toScreen);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var speck in Specks)
        {
            var box = ScreenSpace.BoxOf(speck.Rect, speck.ToScreen);
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }

        // With no specks, min and max still hold their extreme starting values and would make a
        // senseless box.
        return Specks.Count == 0 ? default : Rect.Between(min, max);
    }

    internal override void Draw(DrawContext context)
    {
        context.Blend = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        PlaceSpecks(context.LocalToScreen);
        foreach (var speck in Specks)
        {
            context.UseSpace(speck.ToScreen);
            context.DrawSprite(speck.Sprite, speck.Rect, speck.Color);
        }
    }

    private void PlaceSpecks(Matrix3x2 toScreen)
    {
        Specks.Clear();
        if (!IsPlaying || Sprites.Count == 0)
        {
            return;
        }

        var now = Age;
        var perCycle = Burst + (int)MathF.Ceiling(Rate * Duration);
        // Starts at the oldest cycle that can still have a live particle: with a duration of 1, a
        // longest life of 2.5 and an age of 10.2, cycles 7 to 10 are searched.
        for (var cycle = CycleAt(now - Life.Max); cycle <= Math.Min(CycleAt(now), lastCycle); cycle++)
        {
            for (var i = 0; i < perCycle; i++)
            {
                var birth = (cycle * (double)Duration) + (i < Burst ? 0 : (i - Burst) / Rate);
                if (birth <= now && now - birth < Life.Max)
                {
                    // A burst is dealt evenly round its directions, since chance alone leaves gaps.
                    var dice = new Dice(seed + (uint)((cycle * perCycle) + i));
                    // In a burst of 4, particle 2 falls between 0.5 and 0.75 of the spread. Both
                    // branches take one number, so the later ones stay in step.
                    var bearing = i < Burst ? (i + dice.Next()) / Burst : dice.Next();
                    var left = LeavesTrail ? (PositionAt(birth) - Node.Position).XY * Screen.UnitsPerWorldUnit : Vector2.Zero;
                    // The trail offset is applied after toScreen, so the node's rotation and scale
                    // do not bend it.
                    PlaceSpeck(toScreen * Matrix3x2.CreateTranslation(left), dice, bearing, (float)(now - birth));
                }
            }
        }
    }

    /// <summary>How far a particle has gone for each unit of its starting speed, and how far it has fallen.</summary>
    private (float Coasted, float Fallen) TravelAt(float age)
    {
        // Speed decays exponentially, so distance nears 1 / Drag: at a drag of 3, half a second
        // covers 0.26 units instead of 0.5. The fall below meets the same drag.
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        return (coasted, Gravity * (Drag > 0 ? (age - coasted) / Drag : age * age / 2));
    }

    private void PlaceSpeck(Matrix3x2 toScreen, Dice dice, float bearing, float age)
    {
        // The caller tested against the longest life only; this particle's own may already be
        // over.
        var progress = age / Life.At(dice.Next());
        if (progress >= 1)
        {
            return;
        }

        var direction = float.DegreesToRadians(Direction.At(bearing));
        var (sin, cos) = MathF.SinCos(direction);
        var (coasted, fallen) = TravelAt(age);
        var swayed = Sway * float.SinPi(2 * ((age * SwaysPerSecond) + dice.Next()));
        var position = (Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f))
            + (new Vector2(cos, sin) * (Radius.At(dice.Next()) + (Speed.At(dice.Next()) * coasted)))
            + new Vector2(swayed, -fallen);

        var sprite = dice.Pick(Sprites);
        var color = Colors.Count > 0 ? dice.Pick(Colors) * BaseColor : BaseColor;
        var angle = float.DegreesToRadians(Tilt.At(dice.Next()) + (Spin.At(dice.Next()) * age)) + (Aligned ? direction : 0);
        // Sets the width and keeps the proportions: a 64 by 32 sprite at diameter 32 becomes 32 by
        // 16.
        var size = sprite.Size * (Diameter.At(dice.Next()) * Grow.Evaluate(progress) / sprite.Size.X);
        // Squashes the height as a turning card would: at one turn a second it is edge-on (0)
        // after 0.25 s and upside down (-1) after 0.5 s.
        var foreshortening = float.CosPi(2 * Tumble.At(dice.Next()) * age);

        var placement = Matrix3x2.CreateScale(1, foreshortening) * Matrix3x2.CreateRotation(angle);
        placement.Translation = position;
        Specks.Add(new Speck(sprite, placement * toScreen, new Rect(-size / 2, size), color.WithAlpha(color.A * Fade.Evaluate(progress))));
    }

    private readonly record struct Speck(Sprite Sprite, Matrix3x2 ToScreen, Rect Rect, Color Color);

    /// <summary>One particle's own random numbers: the same in every frame, and apart from the game's.</summary>
    private struct Dice(uint seed)
    {
        private uint state = Mix(seed);

        public static uint Mix(uint value)
        {
            value = (value ^ (value >> 16)) * 0x7FEB352D;
            value = (value ^ (value >> 15)) * 0x846CA68B;
            return value ^ (value >> 16);
        }

        /// <summary>
        /// Keeps 24 bits, which a float holds exactly, so the result stays below 1 and Pick's index
        /// below the count.
        /// </summary>
        public float Next() => ((state = Mix(state + 0x9E3779B9)) >> 8) / (float)(1 << 24);

        public T Pick<T>(List<T> items) => items[(int)(Next() * items.Count)];
    }
}
