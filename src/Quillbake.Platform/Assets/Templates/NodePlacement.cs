/*
 * Turns a node's text attributes into its anchors, size and position. TrySet takes them one at a
 * time and in any order: some go straight to the node, while anchors, offset, margin and sizes
 * wait in fields. Apply then combines these with the node's pivot, components and parent, so it
 * must run after the components are added and the parent has its size.
 */
using Quillbake.Platform.Rendering;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Assets.Templates;

/// <summary>Gathers the attributes that every node has. They depend on each other, so the rectangle is set once all are read.</summary>
internal sealed class NodePlacement(Node node)
{
    private const float LabelWidth = 400;
    private const float LabelHeightInFontSizes = 1.5f;

    private static readonly Vector4 Fill = new(0, 0, 1, 1);

    /// <summary>
    /// Null means that no anchor was given, which leaves the choice to Apply; width and height use
    /// null in the same way.
    /// </summary>
    private Vector4? anchors;
    private Vector3 offset;
    private Insets margin;
    private float? width;
    private float? height;

    /// <summary>Takes one attribute; false when nodes have none of that name.</summary>
    public bool TrySet(string name, string text)
    {
        // The switch picks an action without running it, so an unknown name changes nothing and
        // returns false, whereas a known name with a malformed value throws.
        Action? set = name switch
        {
            "name" => () => node.Name = text,
            "tag" => () => node.Tag = text,
            "layer" => () => node.Layer = text,
            "active" => () => node.IsActive = (bool)ValueParser.Parse(text, typeof(bool))!,
            "anchor" => () => anchors = Anchors(text),
            "pivot" => () => node.Pivot = Anchors(text).AsVector2(),
            "margin" => () => margin = Insets.Parse(text),
            "at" => () => offset = ValueParser.Numbers(text) is [var x, var y] ? new(x, y, 0) : Three(text),
            "size" => () => (width, height) = ValueParser.Numbers(text, 2) is [var x, var y] ? (x, y) : default,
            "width" => () => width = ValueParser.Number(text),
            "height" => () => height = ValueParser.Number(text),
            "scale" => () => node.LocalScale = ValueParser.Numbers(text) is [var x, var y] ? new(x, y, 1) : new(ValueParser.Numbers(text, 3)),
            "angle" => () => node.LocalAngles = ValueParser.Numbers(text) is [var z] ? new(0, 0, z) : Three(text),
            _ => null,
        };
        set?.Invoke();
        return set is not null;
    }

    public void Apply()
    {
        // A label without a size of its own fills its parent, but if the parent has no area it is
        // centred at the default label size instead.
        var isBareLabel = node.Get<Label>() is not null && width is null && height is null && node.Parent is { Width: > 0, Height: > 0 };
        var box = anchors ?? (isBareLabel ? Fill : new Vector4(0.5f));
        (node.AnchorMin, node.AnchorMax) = (new(box.X, box.Y), new(box.Z, box.W));

        var (size, position) = (OwnSize(), offset.XY);
        Vector2 before = new(margin.Left, margin.Bottom), after = new(margin.Right, margin.Top);
        for (var axis = 0; axis < 2; axis++)
        {
            // Anchors that differ stretch the node along this axis: the margins then replace its
            // own size. Where they are equal, the margins have no effect.
            if (node.AnchorMin[axis] != node.AnchorMax[axis])
            {
                // The size is relative to the span between the anchors. Margins of 10 before and
                // 30 after give -40, and a pivot of 0.5 moves the position by -10, halfway between
                // 10 and -30.
                size[axis] = -before[axis] - after[axis];
                position[axis] += float.Lerp(before[axis], -after[axis], node.Pivot[axis]);
            }
        }

        node.ExtraSize = size;
        // Carries the depth alone; x and y come from the anchored position, set last.
        node.LocalPosition = new Vector3(0, 0, offset.Z);
        node.AnchoredPosition = position;
    }

    private static Vector3 Three(string text) =>
        ValueParser.Numbers(text) is [var x, var y, var z] ? new(x, y, z) : throw new FormatException($"'{text}' has the wrong count of numbers.");

    /// <summary>The lower left and the upper right anchor.</summary>
    private static Vector4 Anchors(string text) => text switch
    {
        "center" => new(0.5f),
        "top" => new(0.5f, 1, 0.5f, 1),
        "bottom" => new(0.5f, 0, 0.5f, 0),
        "left" => new(0, 0.5f, 0, 0.5f),
        "right" => new(1, 0.5f, 1, 0.5f),
        "top-left" => new(0, 1, 0, 1),
        "top-right" => new(1, 1, 1, 1),
        "bottom-left" => new(0, 0, 0, 0),
        "bottom-right" => new(1, 0, 1, 0),
        "fill" => Fill,
        "fill-x" => new(0, 0.5f, 1, 0.5f),
        "fill-y" => new(0.5f, 0, 0.5f, 1),
        "fill-top" => new(0, 1, 1, 1),
        "fill-bottom" => new(0, 0, 1, 0),
        "fill-left" => new(0, 0, 0, 1),
        "fill-right" => new(1, 0, 1, 1),
        [var first, ..] when char.IsLetter(first) => throw new FormatException($"'{text}' is not the name of a place, such as top-left or fill-x."),
        _ => ValueParser.Numbers(text) is [var x, var y] ? new(x, y, x, y) : new(ValueParser.Numbers(text, 4)),
    };

    private Vector2 OwnSize()
    {
        if (node.Get<Label>() is { } label)
        {
            return new(width ?? LabelWidth, height ?? (label.FontSize * LabelHeightInFontSizes));
        }

        var image = node.Get<Image>();
        if ((image?.Sprite?.Size ?? node.Get<TextureView>()?.Texture?.Size) is not { } native)
        {
            return new(width ?? 0, height ?? 0);
        }

        // A sliced picture is made to be stretched; any other keeps its shape.
        var isSliced = image?.Sprite is { } sprite && sprite.Border != default;
        // One given side scales the other: a 200 by 100 picture with width 50 has zoom 0.25 and so
        // height 25. With both given, the zoom is not used.
        var zoom = isSliced ? 1 : (width / native.X) ?? (height / native.Y) ?? 1;
        return new(width ?? (native.X * zoom), height ?? (native.Y * zoom));
    }
}
