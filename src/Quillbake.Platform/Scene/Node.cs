namespace Quillbake.Platform.Scene;

/// <summary>
/// An object of the scene tree: a name, a placement, a rectangle, components and children, drawn in sibling order.
/// A tree that hangs from no scene root, such as a loaded template, is never active in the scene and runs no hooks.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private bool isSceneRoot;
    private bool isDying;

    /// <summary>Makes a node outside the scene; <see cref="Create"/> makes one inside.</summary>
    public Node(string name) => Name = name;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The name of the layer that point queries find this node's collider on.</summary>
    public string Layer { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that adds, moves or destroys children at once.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Active, with all its ancestors, in the scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among its siblings; later ones draw on top. Out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                NoteChange();
            }
        }
    }

    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The children, for walks that must not allocate.</summary>
    internal List<Node> ChildList => children;

    internal bool IsKept { get; set; }

    /// <summary>
    /// Whether this node slides its whole tree at times, as a panned scene does: a picture of the still items below it that
    /// reaches beyond the screen is then kept, for a slide to copy in.
    /// </summary>
    public bool IsPanned { get; set; }

    /// <summary>
    /// The scene's <see cref="SceneGraph.Version"/> at which nothing below this node, itself included, was found to draw, so
    /// that listing the scene can pass it by until the tree changes.
    /// </summary>
    internal int DrawsNothingAt { get; set; } = -1;

    private List<Node>? Siblings => Parent?.children ?? (isSceneRoot ? Engine.Current.Scene.Roots : null);

    /// <summary>Makes an empty node under a parent, or at the top of the scene.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorld: false);
        return node;
    }

    /// <summary>Makes this the last child of a parent, or a root of the scene when there is none.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Keeps where and how large it appears; otherwise it keeps its local values.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (IsGone || (parent == Parent && (parent is not null || isSceneRoot)))
        {
            return;
        }

        if (parent is not null && (parent.IsGone || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{this} cannot move under {parent}, which is gone or lies within it.");
        }

        if (keepWorld)
        {
            var before = (Size, WorldScale, WorldAngles, Position);
            Attach(parent);
            (Size, WorldScale, WorldAngles, Position) = before;
        }
        else
        {
            Attach(parent);
        }

        NoteChange();
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Finds a node below this one, active or not: direct children first, then each child's tree in turn.</summary>
    public Node? Find(string name)
    {
        if (FindChild(name) is { } direct)
        {
            return direct;
        }

        foreach (var child in children)
        {
            if (child.Find(name) is { } deeper)
            {
                return deeper;
            }
        }

        return null;
    }

    public Node? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Follows the names of direct children, joined by "/".</summary>
    public Node? FindPath(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            node = node?.FindChild(path.AsSpan(step));
        }

        return node;
    }

    /// <summary>This node and everything below it, each parent before its children.</summary>
    public List<Node> SelfAndBelow(bool includeInactive = true)
    {
        List<Node> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.IsActive)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>
    /// Copies this tree to the end of a parent, or to the top of the scene, keeping its local values.
    /// The copy is named with "(Clone)" after it, and its hooks run inside this call if it lands active.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var copy = CloneOutsideScene();
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }

    /// <summary>Copies this tree without placing it, so that it can be changed before any hook runs.</summary>
    public Node CloneOutsideScene()
    {
        var copy = Cloner.Copy(this);
        copy.Name += "(Clone)";
        return copy;
    }

    public override void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        isDying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
            {
                child.DestroyNow();
            }
        }

        Siblings?.Remove(this);
        Parent = null;
        isSceneRoot = false;
        IsGone = true;
    }

    public override string ToString() => $"\"{Path}\"";

    internal static void EnterScene(ReadOnlySpan<Node> roots)
    {
        foreach (var root in roots)
        {
            root.Attach(null);
        }

        RefreshActivity(roots);
    }

    private void NoteChange()
    {
        if (IsActiveInScene)
        {
            Engine.Current.Scene.NoteChange();
        }
    }

    private bool ShouldBeActive() => IsActive && !isDying && (Parent?.IsActiveInScene ?? isSceneRoot);

    private void RefreshActivity()
    {
        if (ShouldBeActive() != IsActiveInScene)
        {
            RefreshActivity([this]);
        }
    }

    /// <summary>Settles the flags of whole trees before the first hook runs, so that every hook sees the final state.</summary>
    private static void RefreshActivity(ReadOnlySpan<Node> trees)
    {
        List<Component> affected = [];
        foreach (var tree in trees)
        {
            Spread(tree);
        }

        Engine.Current.Scene.NoteChange();
        affected.ForEach(static component => component.CatchUp());

        void Spread(Node node)
        {
            if (node.ShouldBeActive() != node.IsActiveInScene)
            {
                node.IsActiveInScene = !node.IsActiveInScene;
                affected.AddRange(node.components);
                foreach (var child in node.children)
                {
                    Spread(child);
                }
            }
        }
    }

    private void Attach(Node? parent)
    {
        Siblings?.Remove(this);
        Parent = parent;
        isSceneRoot = parent is null;
        Siblings!.Add(this);
        InvalidatePlacement();
    }
}
