using System.Runtime.CompilerServices;

namespace Quillbake.Game.UI;

/// <summary>
/// The base of the "_view" classes, which name the widgets of a window or a row, one line each:
/// <code>public Button btn_close { get; } = Bind&lt;Button&gt;(root);</code>
/// </summary>
public abstract class ViewBinder
{
    public static TView Create<TView>(Node root) where TView : ViewBinder => (TView)Activator.CreateInstance(typeof(TView), root)!;

    /// <summary>
    /// The node, or its component, that is named like the property. A path ("trans_left/txt_num") tells equal names apart;
    /// each of its steps is looked for anywhere below the one before, direct children first.
    /// </summary>
    /// <remarks>A missing widget gives null. A test binds every binder to its template, so callers need not check.</remarks>
    protected static T Bind<T>(Node root, [CallerMemberName] string path = "") where T : class => BindOptional<T>(root, path)!;

    /// <summary>As <see cref="Bind{T}"/>, for a widget that a template may leave out.</summary>
    protected static T? BindOptional<T>(Node root, [CallerMemberName] string path = "") where T : class
    {
        var node = path.Split('/').Aggregate((Node?)root, (parent, name) => parent?.Find(name));
        return node as T ?? node?.Components.OfType<T>().FirstOrDefault();
    }
}
