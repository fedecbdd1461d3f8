using Quillbake.Platform.Rendering;
using SkiaSharp;

namespace Quillbake.Platform.Tests.Rendering;

public sealed class StagePictureTests
{
    /// <summary>
    /// A stage of six tiles is painted by as many strips on the painters' cores, and the picture that shows it is copied by
    /// the core that finishes last: each picture shows every tile of its own painting, none of the one before.
    /// </summary>
    [Fact]
    public void APicturePaintedInStripsShowsEveryTileOfItsOwnPainting()
    {
        var stage = new RenderTexture(1100, 600);
        var colour = SKColors.Black;
        stage.TiledPainter = (canvas, tiles) =>
        {
            for (var i = 0; i < tiles.Count; i++)
            {
                tiles.Begin(canvas, i);
                canvas.DrawColor(colour);
            }
        };

        for (var round = 0; round < 40; round++)
        {
            colour = new SKColor((byte)(round * 6), (byte)(255 - (round * 6)), (byte)(round % 2 * 255));
            stage.Invalidate();
            using var shown = SKBitmap.FromImage(stage.Shown);
            var wrong = new[] { (10, 10), (600, 10), (1090, 10), (10, 590), (600, 590), (1090, 590) }
                .Where(at => shown.GetPixel(at.Item1, at.Item2) != colour);
            Assert.True(!wrong.Any(), $"Round {round}: the tiles at {string.Join(", ", wrong)} show another painting.");
        }
    }
}
