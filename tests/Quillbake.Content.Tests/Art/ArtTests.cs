/*
 * Checks the drawing language from written text to finished pixels. The first test resolves tints
 * on their own; the others pass small SVG sources through the fixture's Build or Compile, then
 * read back a pixel, an atlas or the problems found. Expected colours are hex values, so a change
 * to the palette shows up here as failures.
 */
using Quillbake.Content.Art;
using Quillbake.Content.Pipeline;
using Quillbake.Platform.Assets;
using Quillbake.Platform.Rendering;

namespace Quillbake.Content.Tests.Art;

public sealed class ArtTests : ContentFixture
{
    /// <summary>
    /// A part after the slash is opacity in percent: 50 gives the alpha byte 80 in hex and 0 gives
    /// 00. Short hex is widened, gradient stops are resolved one by one behind their positions, and
    /// text that is no colour, such as "golden leaf_2", comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("leaf", "#62BE45")]
    [InlineData("leaf-42", "#527835")]
    [InlineData("#62BE45+28", "#8ECF74")]
    [InlineData("black+100-100/50", "#3D171F80")]
    [InlineData("0:gold 1:#F00/0", "0:#FFC531 1:#FF000000")]
    [InlineData("golden leaf_2", "golden leaf_2")]
    public void ColoursResolve(string written, string expected) => Assert.Equal(expected, Tint.Resolve(written));

    /// <summary>
    /// x and y count from the centre of the picture, y downwards, and a null colour means a clear
    /// pixel. For example, a rectangle of size 20 ends at y = 10, so its lip of 6 reaches 16 and
    /// colours the point at 13. A child 40 wide inside it is cut to the parent: gold at x = 8,
    /// nothing at 15.
    /// </summary>
    [Theory]
    [InlineData("""<circle r="15" flat="leaf" outline="4"/>""", 0, 0, "#62BE45")]
    [InlineData("""<circle r="15" flat="leaf" outline="4"/>""", 15, 0, "#527835")]
    [InlineData("""<g flat="sky"><rect size="20"/></g>""", 0, 0, "#45A8DE")]
    [InlineData("""<rect size="20" flat="leaf" outline="0" lip="6"/>""", 0, 13, "#527835")]
    [InlineData("""<rect size="20" fill="sky"><rect size="40 4" fill="gold"/></rect>""", 8, 0, "#FFC531")]
    [InlineData("""<rect size="20" fill="sky"><rect size="40 4" fill="gold"/></rect>""", 15, 0, null)]
    [InlineData("""<circle at="12 5" r="4" fill="gold" mirror=""/>""", -12, 5, "#FFC531")]
    [InlineData("""<use sprite="corner" at="10 10" size="10"/>""", 7, 7, "#E8563F")]
    [InlineData("""<use sprite="corner" at="10 10" size="10"/>""", 13, 13, null)]
    [InlineData("""<repeat count="2"><circle at="{i * 15} 0" r="4" fill="mint"/></repeat>""", 15, 0, "#86CFC2")]
    [InlineData("""<rect size="40" fill="linear(0, sky 50%, gold 50%)"/>""", 10, -10, "#FFC531")]
    [InlineData("""<path d="M-15 0H15" line="linear(0, sky 50%, gold 50%) 6"/>""", 10, 0, "#FFC531")]
    [InlineData("""<rect size="10" fill="gold" shadow="2"><rect size="40" fill="sky" opacity="0"/></rect>""", 0, 0, "#FFC531")]
    [InlineData("""<rect size="10" fill="gold" shadow="2"><rect size="40" fill="sky"/></rect>""", 15, 0, null)]
    [InlineData("""<rect size="10" fill="gold" blur="1"><rect size="40" fill="sky"/></rect>""", 15, 0, null)]
    public void ShorthandDraws(string shapes, int x, int y, string? expected)
    {
        // Density 1 makes one pixel of each unit, so the picture is 40 by 40. The corner fills
        // only the top left quarter of its sprite: used at 10 with size 10 it spans 5 to 15, with
        // colour at 7 and none at 13.
        Build(
            new("art/ui/picture.svg", $"""<svg size="40" origin="center" density="1">{shapes}</svg>"""),
            new("art/other/corner.svg", """<svg size="20"><rect box="0 0 10 10" fill="tomato"/></svg>"""));

        // GetPixel counts rows from the bottom: y = 13 is row 33 from the top and so 19 - 13 = 6
        // here.
        var pixel = Open("ui").Load<Texture>("picture")!.GetPixel(20 + x, 19 - y);

        Assert.Equal(expected, pixel.A == 0 ? null : pixel.ToString());
    }

    [Fact]
    public void AnAtlasFolderGivesSpritesWithTheirSizesAndBorders()
    {
        Build(new SourceFile("art/atlas/scene_2/walls/all.svg", """
            <svg size="60 40"><sprite name="a" border="1 2 3 4"/><sprite name="big" size="1600 1200"/></svg>
            """));

        // The asset is not named after its folder: scene_2 is looked up under exactly this name.
        var atlas = Open("atlas/scene_2").Load<Atlas>("atlas_resturant_2")!;

        // Without a stated density a width of 60 becomes 120 pixels, while the 1600 of the big
        // sprite stays 1600.
        Assert.Equal((new Vector2(60, 40), 120, new Insets(4, 1, 2, 3)), (atlas.Find("a")!.Size, atlas.Find("a")!.Texture.Width, atlas.Find("a")!.Border));
        Assert.Equal(1600, atlas.Find("big")!.Texture.Width);
        Assert.Null(atlas.Find("missing"));
    }

    [Theory]
    [InlineData("""<circle r="4" paint="lief"/>""", "'lief' is not a colour")]
    [InlineData("""<circle r="four"/>""", "'four' is not a number")]
    [InlineData("""<use sprite="nothing"/>""", "no sprite 'nothing'")]
    [InlineData("""<use sprite="picture"/>""", "uses itself")]
    [InlineData("""<Leaf/>""", "no part 'Leaf'")]
    [InlineData("""<circle r=4/>""", "unexpected token")]
    public void MistakesNameTheirLine(string shape, string message)
    {
        // The shape stands on the second line, below the svg tag, and one mistake must give one
        // problem only.
        var problem = Assert.Single(Compile(new SourceFile("art/ui/picture.svg", $"<svg size='9'>\n{shape}\n</svg>")).Problems.All);

        Assert.Equal(new Location("art/ui/picture.svg", 2), problem.Location);
        Assert.Contains(message, problem.Message);
    }
}
