/*
 * Holds the shared palette that drawing code imports statically. Each number becomes a shaded,
 * fully opaque Ink through the implicit conversion, and callers derive other finishes from it as
 * copies, so the palette itself stays unchanged.
 */
namespace Quillbake.Content.Room.Kit;

/// <summary>The game's colours, and the materials that the restaurant adds to them.</summary>
internal static class Inks
{
    public static readonly Ink Cream = 0xFFF6E3;
    public static readonly Ink Butter = 0xFFE3A8;
    public static readonly Ink Toast = 0xD59552;
    public static readonly Ink Cocoa = 0x5B3421;
    public static readonly Ink Tomato = 0xE8563F;
    public static readonly Ink Leaf = 0x62BE45;
    public static readonly Ink Sky = 0x45A8DE;
    public static readonly Ink Berry = 0xB45BDA;
    public static readonly Ink Gold = 0xFFC531;
    public static readonly Ink Mint = 0x86CFC2;
    public static readonly Ink Iron = 0x3B3F4C;

    public static readonly Ink White = 0xFFFFFF;
    /// <summary>
    /// Has the same value as the colour that Ink.Dark mixes towards, so the two should change
    /// together.
    /// </summary>
    public static readonly Ink Shade = 0x3D171F;
    public static readonly Ink Pine = 0xE6B672;
    public static readonly Ink Oak = 0xB47A45;
    public static readonly Ink Mahogany = 0x8A4430;
    public static readonly Ink Brass = 0xE9B44C;
    public static readonly Ink Steel = 0xC3D0DC;
    public static readonly Ink Glass = 0xBFE8F7;
    public static readonly Ink Marble = 0xF7F1EA;
    public static readonly Ink Clay = 0xD9794E;
    public static readonly Ink Brick = 0xCB6E50;
    public static readonly Ink Forest = 0x2F7D5B;
    public static readonly Ink Ivy = 0x3DA653;
    public static readonly Ink Teal = 0x2B8391;
    public static readonly Ink Wine = 0xB52F45;
    public static readonly Ink Royal = 0x4A55B8;
    public static readonly Ink Rose = 0xF78FB0;
    public static readonly Ink Blush = 0xFFD3DA;
    public static readonly Ink Cornflower = 0x7DB4E6;
    public static readonly Ink Orange = 0xFF9A3C;
    public static readonly Ink Slate = 0x3E5652;
    public static readonly Ink Lamplight = 0xFFEFA8;
    public static readonly Ink Lawn = 0x9AD36B;

    /// <summary>
    /// Must stay below the colours: static fields are set in textual order, and an entry read too
    /// early would be an empty ink.
    /// </summary>
    private static readonly Ink[] Sweets = [Tomato, Gold, Leaf, Berry, Sky, Orange, Rose];

    /// <summary>The bright colours in turn, for rows of jars, books and flags.</summary>
    public static Ink Sweet(int index) => Sweets[index % Sweets.Length];
}
