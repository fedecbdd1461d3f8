namespace Quillbake.Platform.Rendering;

/// <summary>
/// Nodes that the screen leaves out of the picture of the frame in which they were built, and shows from the next. A frame that
/// builds a large window then ends sooner, and its pictures are decoded on other cores before the frame that first draws them.
/// Hit testing and single pictures see the nodes at once.
/// </summary>
public static class Debuts
{
    private static Ledger Run => Engine.Current.Local<Ledger>();

    /// <summary>Keeps a node, and all below it, off the screen until the next frame. A screen that is not drawn holds nothing.</summary>
    public static void HoldBack(Node node)
    {
        if (Foresight.IsWanted)
        {
            var run = Run;
            run.Forget();
            run.Nodes.Add(node);
        }
    }

    /// <summary>The nodes held back in this frame.</summary>
    internal static List<Node> Now
    {
        get
        {
            var run = Run;
            run.Forget();
            return run.Nodes;
        }
    }

    private sealed class Ledger
    {
        private int frame;

        public List<Node> Nodes { get; } = [];

        /// <summary>Lets go of the nodes of earlier frames.</summary>
        public void Forget()
        {
            if (frame != Time.Frame)
            {
                frame = Time.Frame;
                Nodes.Clear();
            }
        }
    }
}
