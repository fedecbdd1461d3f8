/*
 * Draws the stage, its footlights and the moving picture on its screen as separate pieces. Draw
 * works from the platform up: deck, skirts, backdrop, then the step and the extras of tier 1.
 * Backdrops receive a pen at the middle of the deck's back, so their heights count from the boards
 * and not from the hall floor. Video is centred on the origin and shares ScreenShape with the
 * backdrop's screen, and ScreenCentre gives the point where the two coincide.
 */
using Quillbake.Content.Room.Kit;
using static Quillbake.Content.Room.Kit.Inks;

namespace Quillbake.Content.Room.Hall;

/// <summary>The stage in the hall's far corner, drawn from its nearest corner.</summary>
internal static class Stages
{
    public const int Width = 380;
    public const int Depth = 320;
    public const int Height = 32;

    /// <summary>The first tier whose backdrop has a screen.</summary>
    public const int FirstVideoTier = 4;

    /// <summary>
    /// Length of the loop: frame 0 is phase 0, and frame 24 would show the same picture again.
    /// </summary>
    public const int VideoFrames = 24;

    /// <summary>
    /// The backdrop stands 8 in front of the stage's rear edge, at 312.
    /// </summary>
    private const int Backdrop = Depth - 8;
    private static readonly string ScreenShape = Shapes.Rect(-100, -48, 200, 96, 12);

    /// <summary>The middle of the backdrop's screen.</summary>
    public static Vector3 ScreenCentre => new(Width / 2, Backdrop, 212);

    public static void Draw(Sketch sketch, int tier)
    {
        var (skirt, boards) = tier switch
        {
            1 => (Oak, Pine.Dark(0.08)),
            2 => (Cream, Pine.Light(0.2)),
            3 => (Forest, Oak),
            4 => (Iron, Mahogany.Light(0.12)),
            _ => (Marble, Wine),
        };
        sketch.BoxShadow(0, 0, Width - 14, Depth - 10);
        sketch.Box(0, 0, 0, Width, Depth, Height, skirt, boards);
        var deck = sketch.Level(Height);
        // The top tier has no joints between its boards.
        if (tier < 5)
        {
            deck.At(0, 32).Grid(1, 9, 0, 32, (joint, _, _) => joint.Line(0, 0, Width, 0, boards.Dark(0.22).Stroke(1.4)));
        }

        deck.Rect(4, 4, Width - 8, Depth - 8, (tier >= 4 ? Gold : boards.Light(0.3)).Stroke(4));
        // The pool of light strengthens with the tier, from 0.20 at tier 1 to 0.44 at tier 5.
        deck.Circle(Width / 2, 140, 135, Lamplight.Glow(0.14 + (tier * 0.06)));
        Skirt(sketch.Front(0), Width, tier);
        Skirt(sketch.Side(0), Depth, tier);
        Action<Pen>[] backdrops = [Bedsheet, Barn, Cabaret, Bandshell, Opera];
        // Moves the origin to x = 190 at deck level, so the designs can draw symmetrically about
        // zero.
        backdrops[tier - 1](sketch.Front(Backdrop).At(Width / 2, Height));
        // A step of half the stage's height, placed in front of the edge and therefore drawn after
        // the front skirt.
        sketch.Box(150, -28, 0, 90, 28, Height / 2, skirt, boards);
        if (tier == 1)
        {
            sketch.Place(310, 250, Height, Jukebox);
            sketch.At(70, 40, Height).Cat(Orange);
        }
    }

    /// <summary>The lamps along the stage's edge, which stand in front of the band.</summary>
    public static void Footlights(Sketch sketch, int tier)
    {
        // The gap between 110 and 280 leaves the step free, which spans 150 to 240.
        foreach (var x in new[] { 350, 280, 110, 30 })
        {
            var lamp = sketch.At(x, 10, Height);
            lamp.Circle(-3, 14, 24, Lamplight.Glow(0.65));
            if (tier <= 2)
            {
                lamp.At(0, 0, 0.6).Jar(tier == 1 ? Steel : Lamplight);
            }
            else
            {
                lamp.Sunburst(15, tier == 3 ? Iron : Gold, tier == 3 ? Iron.Light(0.2) : Brass);
            }
        }
    }

    /// <summary>One frame of the loop on the backdrop's screen, centred on the origin.</summary>
    public static void Video(Sketch sketch, int tier, int frame)
    {
        var screen = sketch.Front(0);
        var phase = (double)frame / VideoFrames;
        // The clip is needed because sparks can travel 14 + 47 = 61 from the middle, while the
        // screen ends at 48.
        screen.Clip(ScreenShape, () =>
        {
            screen.Path(ScreenShape, new Ink(0x2A2358).Flat);
            if (tier == FirstVideoTier)
            {
                // Odd bars make two swings per loop and even bars one. Only whole numbers of
                // swings let the last frame run on into the first. Heights stay between 12 and 80,
                // inside the screen.
                screen.At(-93, -42).Row(12, 15.7, (bar, i) =>
                    bar.Rect(0, 0, 12, 46 + (34 * Math.Sin(Math.Tau * ((phase * (1 + (i % 2))) + Patterns.Noise(i, 1)))), Sweet(i).Light(0.15).Flat, 4));
                return;
            }

            screen.At(-72, 0).Row(5, 36, (rocket, i) =>
            {
                // Offsets the bursts so that they do not fire together: the second starts at 0.4
                // and wraps to 0 when the phase reaches 0.6.
                var age = (phase + (i * 0.4)) % 1;
                // A spark stretches as it moves out, from 0 to 5 at birth to 26 to 47 at the end.
                // Its opacity, 1 - age squared, reaches zero there, which hides the jump back to
                // the start.
                rocket.At(0, i % 2 == 0 ? 14 : -14).Wheel(10, (spark, _) => spark.Line(0, age * 26, 0, 5 + (age * 42), Sweet(i).Light(0.3).Sheer(1 - (age * age)).Stroke(3.5)));
            });
        });
    }

    /// <summary>
    /// Repeats are counted by whole-number division, so one routine serves both faces: at a spacing
    /// of 62 the front of 380 gets 6 panels and the side of 320 gets 5.
    /// </summary>
    private static void Skirt(Pen face, int length, int tier)
    {
        switch (tier)
        {
            case 1:
                face.At(14, 8).Row(length / 62, 62, (gap, _) => gap.Rect(0, 0, 44, 14, Cocoa.Flat, 2));
                break;
            case 2:
                face.Path(Shapes.Valance(0, Height, length, 12, length / 20), Tomato.Light(0.3));
                break;
            case 3:
                face.At(8, 7).Row(length / 62, 62, (panel, _) => panel.Rect(0, 0, 52, 17, Brass.Stroke(1.6), 3));
                break;
            case 4:
                face.At(18, 16).Row(length / 31, 31, (bulb, _) => bulb.Bulb());
                break;
            default:
                face.Path(Shapes.Valance(0, Height, length, 4, length / 45), Gold);
                break;
        }
    }

    private static void Bedsheet(Pen back)
    {
        back.Path("M-170 0V226M170 0V220", Oak.Rod(7));
        back.Path("M-166 216Q0 186 166 210V20Q90 8 0 16T-166 14Z", 0x7C93D0);
        back.Path("M-110 200V24M-40 194V22M40 194V20M110 198V20", Royal.Sheer(0.3).Stroke(3));
        back.At(-124, 0).Row(6, 48, (star, i) => star.At(0, 70 + (Patterns.Noise(i, 9) * 100), 1, i * 20).Star(0, 0, 14, Gold));
        back.At(-170, 224).Bunting(340, 10);
    }

    private static void Jukebox(Sketch sketch)
    {
        sketch.Shadow(0, 10, 40);
        var face = sketch.Front(0);
        // The thick arch gives the body its depth of 28; the flat shapes after it only dress the
        // front.
        face.Thick(Shapes.Arch(0, 36, 112), Mahogany, 28);
        face.Path(Shapes.Arch(0, 36, 112), Tomato);
        face.Path(Shapes.Arch(6, 27, 97), Gold.Rod(5));
        face.Path(Shapes.Arch(60, 19, 34), Glass);
        face.Circle(0, 73, 10, Iron.Flat);
        face.Circle(0, 73, 3.5, Tomato.Flat);
        face.Rect(-17, 14, 34, 36, Butter, 5);
        face.Path("M-8 18V46M0 18V46M8 18V46", Toast.Stroke(2));
    }

    private static void Barn(Pen back)
    {
        const string Gable = "M-176 0V180L0 262L176 180V0Z";
        back.Path(Gable, Tomato.Dark(0.08));
        // Board lines are 270 high everywhere, and the clip trims them to the slope of the roof.
        back.Clip(Gable, () => back.At(-154, 0).Row(15, 22, (board, _) => board.Line(0, 0, 0, 270, Tomato.Dark(0.25).Stroke(1.5))));
        back.BothSides(half => half.Path("M0 4H84V140H0ZM0 4L84 140M84 4L0 140", Cream.Rod(5)));
        back.Path("M-184 176L0 264L184 176", Cream.Rod(10));
        back.Circle(0, 204, 24, Butter);
        back.At(0, 202).Path(Signs.Note, Cocoa.Flat);
        back.At(-176, 172).Bunting(352, 11);
        foreach (var x in new[] { 330, 40 })
        {
            // Drawing through the sketch leaves the pen's shifted origin behind, so x counts from
            // the stage's corner and Height must be added. The bale is 38 deep about Backdrop -
            // 26, which puts its front, where the straps go, at Backdrop - 45.
            back.Sketch.Block(x, Backdrop - 26, Height, 62, 38, 34, Gold.Light(0.25));
            back.Sketch.Front(Backdrop - 45).At(x, Height).Path("M-14 0V34M14 0V34", Oak.Stroke(2));
        }
    }

    private static void Curtain(Pen back, double height, Ink cloth) =>
        back.At(-180, 0).Row(12, 30, (fold, _) => fold.Rect(0, 0, 30, height, cloth.Turned, 6));

    private static void Cabaret(Pen back)
    {
        Curtain(back, 246, Wine);
        back.Path(Shapes.Valance(-186, 256, 372, 20, 8), Wine.Light(0.12));
        back.Line(-188, 256, 188, 256, Brass.Rod(6));
        var sign = back.At(0, 172);
        sign.Circle(0, 0, 44, Forest.Round);
        sign.At(0, -2, 1.5).Path(Signs.Note, Gold);
        sign.Wheel(12, (rim, _) => rim.At(0, 44).Bulb());
    }

    private static void Bandshell(Pen back)
    {
        for (var ring = 0; ring < 4; ring++)
        {
            // Each arch is 17 narrower per side than the last and drawn over it, so four filled
            // shapes leave nested bands.
            back.Path(Shapes.Arch(0, 186 - (ring * 17), 284 - (ring * 13)), ring % 2 == 0 ? Brass : Iron.Light(ring * 0.04));
        }

        back.Sunburst(128, Teal.Light(0.1), Brass);
        back.At(0, 98).Wheel(24, (rim, i) =>
        {
            // Of 24 places, 15 degrees apart with the first at the top, these 13 form the upper
            // half circle. A radius of 176 about height 98 keeps the bulbs on the outermost band.
            if (i is <= 6 or >= 18)
            {
                rim.At(0, 176).Bulb();
            }
        });
        Screen(back, Brass);
    }

    private static void Opera(Pen back)
    {
        Curtain(back, 270, Royal);
        back.At(0, 270).BothSides(half =>
        {
            half.At(172, 0).Drape(74, 270, Wine.Light(0.05), Gold);
            half.Rect(164, -270, 26, 270, Marble.Turned);
            half.Rect(160, -270, 34, 20, Gold, 3);
        });
        // The screen has to follow the curtain, which would otherwise cover it; the valance then
        // hangs over both.
        Screen(back, Gold);
        back.Path(Shapes.Valance(-170, 268, 340, 8, 7), Wine.Light(0.1));
        back.Path("M-194 258V280H-90Q0 322 90 280H194V258H90Q0 284 -90 258Z", Gold);
        back.At(0, 306, 1.4).Crown();
    }

    private static void Screen(Pen back, Ink frame)
    {
        // The pen already stands at deck level, so the platform's height is taken off again: 212 -
        // 32 = 180.
        var screen = back.At(0, ScreenCentre.Z - Height);
        screen.Path(ScreenShape, frame.Rod(12));
        // The fill follows the frame and covers the inner part of its stroke.
        screen.Path(ScreenShape, new Ink(0x2A2358).Flat);
        screen.Path(Signs.Name, Gold.Stroke(4));
    }
}
