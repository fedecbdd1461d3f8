namespace Quillbake.Content.Pipeline;

/// <summary>A rule that the content must keep. The build finds every implementation by itself and runs it after the compilers.</summary>
public interface IContentCheck
{
    void Check(BuildContext build);
}
