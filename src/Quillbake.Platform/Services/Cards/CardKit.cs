/*
 * Assembles cards from a kept root with its own canvas, then plates and labels placed on it by
 * position and size. A caller starts with CreateScreen and hangs the parts on the node it returns;
 * the Add methods all go through AddChild.
 */
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Services.Cards;

/// <summary>Builds the cards that the platform shows above the game. They outlast scenes and work while the game's input is off.</summary>
internal static class CardKit
{
    public const int AdvertOrder = 1_000_000;
    /// <summary>
    /// One above the adverts, so that a notice sorts over an advert that is showing.
    /// </summary>
    public const int NoticeOrder = AdvertOrder + 1;

    public static readonly Color Paper = Color.FromRgb(0xFFF6E3);
    public static readonly Color Ink = Color.FromRgb(0x5B3421);
    public static readonly Color Alert = Color.FromRgb(0xE8563F);
    public static readonly Color Go = Color.FromRgb(0x62BE45);

    private const float CornerRadius = 36;
    /// <summary>
    /// Taken off on both sides: a plate 672 wide leaves its caption 640.
    /// </summary>
    private const float TextMargin = 16;

    public static Node CreateScreen(string name, int sortingOrder)
    {
        var root = Node.Create(name);
        // Keeping the root is what spares the card when World.Replace destroys the other roots.
        World.Keep(root);
        root.Add<Canvas>().SortingOrder = sortingOrder;
        root.Add<HitReceiver>().IgnoresInputSwitch = true;
        return root;
    }

    /// <summary>Covers the whole screen, and so keeps the pointer from the game.</summary>
    public static void AddBackdrop(this Node parent, Color color) => parent.AddChild("backdrop", Vector2.Zero, Screen.Size).Add<Plate>().Color = color;

    /// <summary>
    /// The radius stops at half the height: a plate 130 high gets the full 36, one 40 high gets 20.
    /// </summary>
    public static Plate AddPlate(this Node parent, string name, Vector2 at, Vector2 size, Color color) =>
        parent.AddChild(name, at, size).Add(new Plate { Color = color, Radius = Math.Min(CornerRadius, size.Y / 2) });

    /// <summary>
    /// Labels are no hit targets, so a press on a button's caption reaches the plate beneath.
    /// </summary>
    public static Label AddLabel(this Node parent, string name, Vector2 at, Vector2 size, float fontSize, Color color, string text = "") =>
        parent.AddChild(name, at, size).Add(new Label { Text = text, FontSize = fontSize, Color = color, ReadsSpans = false, IsHitTarget = false });

    /// <summary>A white text that fills the plate.</summary>
    public static Label AddCaption(this Plate plate, string name, float fontSize, string text = "") =>
        plate.Node.AddLabel(name, Vector2.Zero, plate.Node.Size - new Vector2(TextMargin * 2, 0), fontSize, Color.White, text);

    private static Node AddChild(this Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = Node.Create(name, parent);
        (node.AnchoredPosition, node.Size) = (at, size);
        return node;
    }
}
