/*
 * Online comes first, so an unset Network setting means Online.
 */
namespace Quillbake.Platform.Launch;

public enum NetworkMode
{
    Online,
    Offline,
}
