using System.Diagnostics.CodeAnalysis;

namespace Quillbake.Game.UI;

// What lies above the windows: the toast, the dark mask and the things raised over it.
public sealed partial class UIManager
{
    private Node? o_mask;

    /// <summary>Whether the network mask has been asked for. Tutorial steps wait while it is.</summary>
    public bool m_isNetMaskShow { get; private set; }

    public static void NetworkMaskWindow(bool isShow)
    {
        Instance.m_isNetMaskShow = isShow;
        var isShown = Instance.GetWindow<NetMaskWindow>() is { isAlive: true };
        if (isShow && !isShown)
        {
            Instance.OpenWindow<NetMaskWindow>();
        }
        else if (!isShow && isShown)
        {
            Instance.CloseWindow<NetMaskWindow>();
        }
    }

    /// <summary>Shows a toast. One that is still showing takes the new text and starts over.</summary>
    public void ShowTipsWindow(string info)
    {
        if (GetWindow<TipWindow>() is { Node.IsActiveInScene: true } showing)
        {
            showing.InitData(info);
            showing.OnView();
            return;
        }

        OpenWindow<TipWindow>(toast =>
        {
            toast.InitData(info);
            ResetUISortingOrder(toast.Node, eUISortingLayer.Tips);
        });
    }

    public void SetMaskVisible(bool visible)
    {
        if (o_mask is null && UIRoot?.Find("Mask") is { } mask)
        {
            o_mask = ResetUISortingOrder(mask, eUISortingLayer.Mask);
        }

        o_mask?.IsActive = visible;
    }

    /// <summary>Makes a node draw, and take clicks, at a sorting order of its own.</summary>
    public Node ResetUISortingOrder(Node root, int order)
    {
        var canvas = root.GetOrAdd<Canvas>();
        canvas.HasOwnOrder = true;
        canvas.SortingOrder = order;
        root.GetOrAdd<HitReceiver>();
        return root;
    }

    /// <inheritdoc cref="ResetUISortingOrder(Node, int)"/>
    public Node ResetUISortingOrder(Node root, eUISortingLayer layer, int off = 0) => ResetUISortingOrder(root, (int)layer + off);

    /// <summary>Undoes <see cref="ResetUISortingOrder(Node, int)"/>.</summary>
    public void ClearUICanvas(Node? root)
    {
        if (root.IsAlive() && root.Get<Canvas>() is { } canvas)
        {
            root.Get<HitReceiver>()?.DestroyNow();
            canvas.DestroyNow();
        }
    }

    /// <summary>Shows the dark mask with one node raised above it.</summary>
    [return: NotNullIfNotNull(nameof(highlighted))]
    public Node? ShowBlackTip(Node? highlighted, eUISortingLayer layer = eUISortingLayer.Tips)
    {
        if (highlighted is not null)
        {
            ResetUISortingOrder(highlighted, layer);
            SetMaskVisible(true);
        }

        return highlighted;
    }

    /// <summary>Shows the dark mask with several nodes raised above it.</summary>
    /// <returns>The holder that they were moved under: <paramref name="parent"/>, or a new one beside the first of them.</returns>
    public Node? ShowBlackTip(IReadOnlyList<Node>? objects, Node? parent, eUISortingLayer layer = eUISortingLayer.Tips)
    {
        if (objects is not [var first, ..])
        {
            return parent;
        }

        var holder = parent ?? SceneUtils.CreatAsChild(first.Parent, true);
        holder.Layer = "UI";
        foreach (var node in objects)
        {
            node.SetParent(holder);
        }

        return ShowBlackTip(holder, layer);
    }

    /// <summary>Ends a highlight. With <paramref name="isBreakParent"/> the holder's children move back beside it.</summary>
    public void HideBlackTip(Node? holder, bool isBreakParent = false, bool isDestory = false)
    {
        if (!holder.IsAlive())
        {
            return;
        }

        ClearUICanvas(holder);
        if (isBreakParent)
        {
            foreach (var child in holder.Children.ToArray())
            {
                child.SetParent(holder.Parent);
            }

            if (isDestory)
            {
                holder.Destroy();
            }
        }

        SetMaskVisible(false);
    }

    /// <summary>Hides the canvases at and below a node and stops their input, while everything there keeps running.</summary>
    public void SetFakeVisible(Node root, bool visible) => EnableCanvases(root, visible, includeInactive: true);

    /// <inheritdoc cref="SetFakeVisible(Node, bool)"/>
    public void SetFakeVisible(bool visible) => EnableCanvases(UIRoot, visible, includeInactive: false);

    private static void EnableCanvases(Node root, bool isEnabled, bool includeInactive)
    {
        foreach (var component in root.GetAllBelow<Component>(includeInactive))
        {
            if (component is Canvas or HitReceiver)
            {
                component.IsEnabled = isEnabled;
            }
        }
    }
}
