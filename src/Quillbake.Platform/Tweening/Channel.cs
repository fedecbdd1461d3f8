/*
 * Binds a property name from a clip's track to a pair of delegates that read and write one float
 * of a node. ClipPlayer opens a channel the first time a target and property are needed and keeps
 * it, so Rest stays what the number was then. At each clip change it calls BeginFade, then writes
 * blends from FadeStart towards the track's value or, where the new clip has no such track, back
 * towards Rest.
 */
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tweening;

/// <summary>One number of one node that clips can drive, and the value it had before any did.</summary>
internal sealed class Channel
{
    private readonly Func<float> read;

    private Channel(Func<float> read, Action<float> write)
    {
        this.read = read;
        Write = write;
        Rest = read();
    }

    public Action<float> Write { get; }

    public float Rest { get; }

    /// <summary>Where the running cross-fade started from.</summary>
    public float FadeStart { get; private set; }

    /// <summary>
    /// Null when no case matches and the name is not a usable "Type.Property" pair. As "active"
    /// switches at 0.5, a linear change from 0 to 1 activates the node halfway.
    /// </summary>
    public static Channel? Open(Node node, string property) => property switch
    {
        "x" => new(() => node.AnchoredPosition.X, value => node.AnchoredPosition = node.AnchoredPosition with { X = value }),
        "y" => new(() => node.AnchoredPosition.Y, value => node.AnchoredPosition = node.AnchoredPosition with { Y = value }),
        "z" => new(() => node.LocalPosition.Z, value => node.LocalPosition = node.LocalPosition with { Z = value }),
        "scale" => new(() => node.LocalScale.X, node.SetScale),
        "scaleX" => new(() => node.LocalScale.X, value => node.LocalScale = node.LocalScale with { X = value }),
        "scaleY" => new(() => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }),
        "scaleZ" => new(() => node.LocalScale.Z, value => node.LocalScale = node.LocalScale with { Z = value }),
        "angle" => new(() => node.Angle, value => node.Angle = value),
        "angleX" => new(() => node.LocalAngles.X, value => node.LocalAngles = node.LocalAngles with { X = value }),
        "angleY" => new(() => node.LocalAngles.Y, value => node.LocalAngles = node.LocalAngles with { Y = value }),
        "width" => new(() => node.Width, value => node.Width = value),
        "height" => new(() => node.Height, value => node.Height = value),
        "alpha" => OpenAlpha(node.GetOrAdd<Group>()),
        "active" => new(() => node.IsActive ? 1 : 0, value => node.IsActive = value >= 0.5f),
        _ => property.Split('.') is [var type, var name] ? OpenProperty(node, type, name) : null,
    };

    public void BeginFade() => FadeStart = read();

    /// <summary>
    /// Takes the group as a parameter so that both delegates share the one that was looked up once.
    /// </summary>
    private static Channel OpenAlpha(Group group) => new(() => group.Alpha, value => group.Alpha = value);

    private static Channel? OpenProperty(Node node, string type, string name)
    {
        // Compares the exact, unqualified type name, so a base class name does not match; the
        // first match wins.
        var component = node.ComponentList.Find(each => each.GetType().Name == type);
        // The type must be exactly float, as the delegates do not convert.
        return component?.GetType().GetProperty(name) is { GetMethod: { } get, SetMethod: { } set } && get.ReturnType == typeof(float)
            ? new Channel(get.CreateDelegate<Func<float>>(component), set.CreateDelegate<Action<float>>(component))
            : null;
    }
}
