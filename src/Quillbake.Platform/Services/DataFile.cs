namespace Quillbake.Platform.Services;

/// <summary>A file in the data folder that the game can do without: a failure to write it is logged once and play goes on.</summary>
internal sealed class DataFile(string name)
{
    private bool hasWarned;

    public string FullPath => Path.Combine(Engine.Current.Host.DataFolder, name);

    public void Write(Action<string> write)
    {
        try
        {
            write(FullPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
            {
                hasWarned = true;
                Log.Warning($"Cannot write {FullPath}: {error.Message}");
            }
        }
    }
}
