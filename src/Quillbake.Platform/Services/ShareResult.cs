/*
 * Reports a share's outcome as two cases, without a reason.
 */
namespace Quillbake.Platform.Services;

public enum ShareResult
{
    Shared,
    NotShared,
}
