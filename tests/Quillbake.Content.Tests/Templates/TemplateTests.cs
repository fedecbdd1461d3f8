/*
 * Compiles XML templates in memory together with a shared icon and shared parts, then inspects the
 * loaded nodes or the reported problems. Load is the path for valid templates: it builds them and
 * opens the ui bundle to fetch the template called Test. MistakesNameTheirLine calls Compile
 * directly, because it needs the problems and not a loaded node. Showcase plays a component that
 * the platform does not know, to show how attributes reach properties of many types.
 */
using Quillbake.Content.Pipeline;
using Quillbake.Platform;
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Scene;
using Quillbake.Platform.Tweening;
using Quillbake.Platform.UI;

namespace Quillbake.Content.Tests.Templates;

public sealed class TemplateTests : ContentFixture
{
    private static readonly SourceFile Icon = Square("art/atlas/common/icon.svg", "gold");

    /// <summary>
    /// The style huge takes over big and replaces its font size of 50 with 70. In Price, children
    /// given by the caller land in the Slot, img exists only when an icon is passed, and {0} is no
    /// parameter and must come through as plain text.
    /// </summary>
    private static readonly SourceFile SharedParts = new("templates/parts/Shared.xml", """
        <Templates>
          <Style name="big" fontSize="50" color="sky"/>
          <Style name="huge" style="big" fontSize="70"/>
          <Part name="Price" amount="0" icon="">
            <Node size="100" with="Group">
              <Add.ClipPlayer><Clip name="txt"/></Add.ClipPlayer>
              <Image name="img" sprite="{icon}" if="{icon}"/>
              <Node name="inner"><Slot/></Node>
              <Label name="txt" style="huge" text="{amount} of {0}"/>
            </Node>
          </Part>
        </Templates>
        """);

    /// <summary>
    /// Expected values are the lower left corner and size, measured from the centre of a 200 by 100
    /// parent with y pointing up. In the second row the parent's top left is (-100, 50); moved by
    /// (5, -5) and down by the height of 10, the corner is (-95, 35). Margins run top, right,
    /// bottom, left: 1 2 3 4 leaves a width of 200 - 2 - 4 = 194 and a height of 96. An image takes
    /// its sprite's 40 by 20, or keeps that ratio when only the height is set.
    /// </summary>
    [Theory]
    [InlineData("""<Node size="20 10" at="5 5"/>""", -5, 0, 20, 10)]
    [InlineData("""<Node anchor="top-left" pivot="top-left" size="20 10" at="5 -5"/>""", -95, 35, 20, 10)]
    [InlineData("""<Node anchor="fill" margin="1 2 3 4" pivot="0 1"/>""", -96, -47, 194, 96)]
    [InlineData("""<Node anchor="fill-bottom" margin="0 10" height="30" at="0 15"/>""", -90, -50, 180, 30)]
    [InlineData("""<Image sprite="icon"/>""", -20, -10, 40, 20)]
    [InlineData("""<Image sprite="icon" height="40"/>""", -40, -20, 80, 40)]
    [InlineData("""<Label>Hello</Label>""", -100, -50, 200, 100)]
    public void NodesArePlaced(string child, float x, float y, float width, float height)
    {
        var node = Load($"""<Node size="200 100">{child}</Node>""").Children[0];

        // LocalPosition is where the pivot sits; adding Rect.Min moves it to the lower left
        // corner, so rows with different pivots compare alike.
        Assert.Equal(new Rect(x, y, width, height), new Rect(node.LocalPosition.XY + node.Rect.Min, node.Size));
    }

    [Fact]
    public void PartsTakeParametersChildrenEditsAndRepeats()
    {
        var root = Load("""
            <Node>
              <Repeat each="icon 5, icon 7" as="picture base">
                <Price name="price_{n}" amount="{base * (i + 1)}" icon="{picture}" at="0 {-70 * i}" with="Button" alpha="0.5">
                  <Node name="child"/>
                  <Edit node="txt" color="leaf-42"><Node name="added"/></Edit>
                </Price>
              </Repeat>
              <Price name="bare"/>
            </Node>
            """);

        // The second pass has i = 1, n = 2, picture = icon and base = 7. That gives the name
        // price_2, an amount of 7 * (1 + 1) = 14 and a y of -70 * 1 = -70.
        var second = root.Find("price_2")!;
        var label = second.GetBelow<Label>()!;
        // The colour set by Edit wins over the sky of the style, while the style's font size
        // stays.
        Assert.Equal(("14 of {0}", 70, "#527835"), (label.Text, label.FontSize, label.Color.ToString()));
        Assert.Equal((-70, 0.5f), (second.AnchoredPosition.Y, second.Get<Group>()!.Alpha));
        // The child went into the Slot under inner, the Edit put its own node below txt, and the
        // caller's Button joined the Group that the part already had.
        Assert.All([second.FindPath("inner/child"), second.FindPath("txt/added"), second.Find("img"), second.Get<Button>()?.Node], Assert.NotNull);
        // Without an icon the condition on img fails, so the node is left out altogether.
        Assert.Null(root.Find("bare")!.Find("img"));
    }

    [Fact]
    public void AComponentUnknownToThePlatformGetsValuesListsNodesAndAssets()
    {
        // Both branches hold a node called txt, so a lookup that took the first match in the
        // template would give Showcase the wrong label.
        var template = Load(
            """
            <Node>
              <Node name="first"><Label name="txt"/></Node>
              <Node name="second">
                <Label name="txt"/>
                <Showcase title="txt" frames="icon icon" prototype="Other" tint="#FFC531" corners="1 2, 3 4" mode="tiled" lit="1" material="Wipe">
                  <Add.ClipPlayer><Clip name="wave" loop="true"><Track property="x" keys="0:0 2:9"/></Clip></Add.ClipPlayer>
                </Showcase>
              </Node>
            </Node>
            """,
            new("templates/other/Other.xml", """<Templates><Node name="Other"/><Material name="Wipe" shader="UI/Wipe" amount="0.25" mask="icon"/></Templates>"""),
            new("shaders/UI/Wipe.sksl", "uniform float amount; uniform shader mask; half4 main(float2 uv) { return mask.eval(uv) * amount; }"));

        // Cloning before the checks shows that references inside the tree are redirected to the
        // copy.
        var copy = template.Clone();

        var showcase = copy.GetBelow<Showcase>()!;
        // Title must point into the copy, at the label beside the component.
        Assert.Same(copy.FindPath("second/txt"), showcase.Title!.Node);
        // Prototype lies outside the cloned tree, so the copy keeps the very object that the other
        // bundle hands out.
        Assert.Same(Open("other").Load<Node>("Other"), showcase.Prototype);
        Assert.Equal(["icon", "icon"], showcase.Frames.Select(sprite => sprite.Name));
        Assert.Equal([new(1, 2), new(3, 4)], showcase.Corners);
        // Attribute text is converted to the property's type: tiled matches the enum whatever its
        // case, and 1 means true.
        Assert.Equal(("#FFC531", ImageMode.Tiled, true), (showcase.Tint.ToString(), showcase.Mode, showcase.IsLit));
        Assert.Equal((0.25f, "icon"), (showcase.Material!.GetFloat("amount"), showcase.Material.GetTexture("mask")!.Name));
        // The last key stands at time 2, which makes the clip 2 long.
        Assert.Equal(2, showcase.Node.Get<ClipPlayer>()!.LengthOf("wave"));
        Assert.False(template.IsActiveInScene);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// The wall sprite exists in two atlases, so its bare name is ambiguous and the message has to
    /// list both. Include names the template it stands in, which would never end.
    /// </summary>
    [Theory]
    [InlineData("""<Image sprite="icno"/>""", "no Sprite named 'icno'")]
    [InlineData("""<Image sprite="wall"/>""", "atlas/scene_1 and atlas/scene_2")]
    [InlineData("""<Price icon="icno"/>""", "no Sprite named 'icno'")]
    [InlineData("""<Imgae sprite="icon"/>""", "no component or part 'Imgae'")]
    [InlineData("""<AlphaFollow folowImg="."/>""", "no such property on AlphaFollow")]
    [InlineData("""<Particles loop="true" duration="0"/>""", "must be a non-negative and non-zero")]
    [InlineData("""<Label fontSzie="3"/>""", "no such property on Label")]
    [InlineData("""<Label alignment="middle"/>""", "none of TopLeft")]
    [InlineData("""<Label style="tiny"/>""", "no style 'tiny'")]
    [InlineData("""<Node anchor="top-middle"/>""", "not the name of a place")]
    [InlineData("""<Node at="{step * 2} 0"/>""", "no parameter 'step'")]
    [InlineData("""<Slider fill="nothing"/>""", "no node or template named 'nothing'")]
    [InlineData("""<Include template="Test"/>""", "contains itself")]
    [InlineData("""<Price><Edit node="none"/></Price>""", "no node 'none'")]
    [InlineData("""<ClipPlayer><Clip><Trak/></Clip></ClipPlayer>""", "no list of Trak")]
    public void MistakesNameTheirLine(string element, string message)
    {
        // The element under test is the third line of the text. The line before it uses
        // scene_2/wall to show that naming the atlas settles the ambiguity.
        var build = Compile(
            Icon,
            SharedParts,
            Square("art/atlas/scene_1/wall.svg", "sky"),
            Square("art/atlas/scene_2/wall.svg", "sky"),
            new("templates/ui/Test.xml", $"<Node>\n<Image sprite='scene_2/wall'/>\n{element}\n</Node>"));

        var problem = Assert.Single(build.Problems.All);
        // A wrong icon passed to Price is reported where the part is used, not inside the shared
        // file where the sprite is looked up.
        Assert.Equal(new Location("templates/ui/Test.xml", 3), problem.Location);
        Assert.Contains(message, problem.Message);
    }

    /// <summary>
    /// The folder ui becomes the bundle and the file name Test the asset, so callers refer to
    /// themselves by those names.
    /// </summary>
    private Node Load(string template, params SourceFile[] others)
    {
        Build([Icon, SharedParts, new("templates/ui/Test.xml", template), .. others]);
        return Open("ui").Load<Node>("Test")!;
    }

    /// <summary>Stands for a component of the game.</summary>
    public sealed class Showcase : Component
    {
        /// <summary>
        /// The attribute gives a node's name; the loader fetches the Label on that node.
        /// </summary>
        public Label? Title { get; set; }

        /// <summary>
        /// No node in the tree is called Other, so the name resolves to a template instead.
        /// </summary>
        public Node? Prototype { get; set; }

        /// <summary>
        /// Has no setter, so the loader must add to the existing list, whereas Corners is assigned
        /// as a whole array.
        /// </summary>
        public List<Sprite> Frames { get; } = [];

        public Vector2[] Corners { get; set; } = [];

        public Color Tint { get; set; }

        public ImageMode Mode { get; set; }

        /// <summary>
        /// Written as lit in the template, without the prefix.
        /// </summary>
        public bool IsLit { get; set; }

        public Material? Material { get; set; }
    }
}
