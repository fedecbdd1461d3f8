namespace Quillbake.Playtest.Session;

/// <summary>A key of the save as it is stored now.</summary>
/// <param name="Kind">One of the constants below, which are the column types of the save.</param>
public sealed record SavedValue(string Key, object? Value, string Kind)
{
    public const string WholeNumber = "integer";
    public const string Real = "real";
    public const string Text = "text";
}
