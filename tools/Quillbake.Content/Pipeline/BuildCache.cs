using System.Security.Cryptography;
using System.Text;

namespace Quillbake.Content.Pipeline;

/// <summary>Keeps slow results on disk under the hash of their input, so that every checkout of a user shares them.</summary>
public sealed class BuildCache(string folder)
{
    private const string FolderVariable = "QUILLBAKE_CACHE";

    /// <summary>The cache in the folder that the environment names, or else in the user's local data folder.</summary>
    public static BuildCache OfUser()
    {
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new(Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(local.Length > 0 ? local : Path.GetTempPath(), "quillbake-content-cache"));
    }

    /// <summary>The result of <paramref name="make"/> for this input, made only when no earlier build has.</summary>
    /// <param name="step">Names the work and its version, such as "raster-1". Raise the number when the same input gives a new result.</param>
    /// <param name="input">Everything that the result depends on.</param>
    /// <param name="make">The slow work.</param>
    public byte[] Get(string step, string input, Func<byte[]> make)
    {
        var path = Path.Combine(folder, step, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input))));
        if (File.Exists(path))
        {
            return File.ReadAllBytes(path);
        }

        var result = make();
        try
        {
            AtomicFile.Write(path, result);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written only makes the next build slower.
        }

        return result;
    }
}
