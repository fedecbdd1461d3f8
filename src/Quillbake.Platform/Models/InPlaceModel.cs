using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.Models;

/// <summary>Draws the model on and below its node straight into the UI, seen from the front of the screen, without a camera.</summary>
public sealed class InPlaceModel : Drawable
{
    internal override void Draw(DrawContext context)
    {
        // Depth is not dropped here, so it is scaled like the other axes even under a flat canvas.
        var linear = Node.LocalToParent with { Translation = Vector3.Zero };
        var parent = Node.Parent is null ? ScreenSpace.FromWorld : ScreenSpace.Of(Node.Parent);
        context.UseSpace(Matrix3x2.CreateTranslation(Node.LocalPosition.XY) * parent);
        var isFaded = context.Alpha < 1;
        if (isFaded)
        {
            context.Canvas.SaveLayer(context.Fill(Color.White));
        }

        ModelPainter.Paint(context.Canvas, Node, linear);
        if (isFaded)
        {
            context.Canvas.Restore();
        }
    }
}
