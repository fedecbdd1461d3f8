namespace Quillbake.Game.UI;

/// <summary>
/// Says where a binder's root is, for the test that checks binders against templates. Without it "X_view" belongs to the
/// template "X", or else to the nodes named "X" in any template.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class BindsToAttribute : Attribute
{
    /// <summary>The template; without it, any.</summary>
    public string? Template { get; init; }

    /// <summary>The name of the root inside the template; without it, the template's own root.</summary>
    public string? Node { get; init; }
}
