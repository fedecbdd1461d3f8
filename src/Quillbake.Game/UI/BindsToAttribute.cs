namespace Quillbake.Game.UI;

/// <summary>
/// Says where a binder's root is, for the test that checks binders against templates. Without it "X_view" belongs to the
/// template "X", or else to the nodes named "X" in any template.
/// </summary>
/// <param name="template">The name of the template.</param>
/// <param name="node">The name of the root inside it, unless it is the template's own root.</param>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class BindsToAttribute(string template, string? node = null) : Attribute
{
    public string Template { get; } = template;

    public string? Node { get; } = node;
}
