/*
 * Follows assets from their sources into bundles on disk and back into loaded objects. Tests build
 * with the fixture and compare what loads, what is logged or what the build reports; some copy,
 * cut, delete or rewrite bundle files in between. Icon, Window and Table are shared sources:
 * Window shows the sprite that Icon provides, while Table depends on neither. Asynchronous loads
 * need Host.PlayFrames before their answers arrive.
 */
using System.IO.Compression;
using System.Text;
using Quillbake.Content.Pipeline;
using Quillbake.Platform.Assets;
using Quillbake.Platform.Rendering;
using Quillbake.Platform.Scene;
using Quillbake.Platform.UI;

namespace Quillbake.Content.Tests.Pipeline;

public sealed class BundleTests : ContentFixture
{
    private static readonly SourceFile Icon = Square("art/atlas/common/icon.svg", "gold");
    private static readonly SourceFile Window = new("templates/ui/window/main/MainWindow.xml", """<Image sprite="icon"/>""");
    private static readonly SourceFile Table = new("tables/Item.csv", "ID\n");

    /// <summary>
    /// Folders further down, such as deep/er, make no bundles of their own. Under templates/builtin
    /// the subfolder lives on as a prefix instead.
    /// </summary>
    [Theory]
    [InlineData("art/atlas/common/deep/er/x.svg", "atlas/common", "")]
    [InlineData("art/ui/texture/_themes/x.svg", "ui/texture", "")]
    [InlineData("models/role/mainrole/x.xml", "model/role/mainrole", "")]
    [InlineData("effects/level/x.xml", "effect/partical", "")]
    [InlineData("templates/builtin/Video/x.xml", "builtin", "Video/")]
    public void TheFolderDecidesTheBundle(string path, string bundle, string prefix) => Assert.Equal(new BundlePlace(bundle, prefix), BundlePlace.Of(new Location(path, 1)));

    /// <summary>
    /// Window is compiled along with each path, so a second MainWindow collides with it by name.
    /// Loose.xml would need a bundle file at ui/window, where the folder of ui/window/main has to
    /// be.
    /// </summary>
    [Theory]
    [InlineData("templates/ui/window/shop/MainWindow.xml", "is taken by")]
    [InlineData("templates/ui/window/Loose.xml", "is the folder of the bundle")]
    [InlineData("templates/ui/a,b/Odd.xml", "no comma")]
    [InlineData("templates/Homeless.xml", "stands for no bundle")]
    public void NamesThatTheGameCouldNotFindAreRefused(string path, string message) =>
        Assert.Contains(message, Assert.Single(Compile(Icon, Window, new(path, "<Node/>")).Problems.All).Message);

    [Fact]
    public void TheSameSourcesGiveTheSameBytesAndAChangeTouchesOnlyItsBundle()
    {
        string[] Versions(string folder) => File.ReadAllLines(Path.Combine(Folder(folder), "version.txt"));

        BuildInto("first", Icon, Window, Table);
        // Without the cache the second build has to make everything anew; otherwise equal versions
        // might only show that old results were reused. The sources also come in another order.
        Directory.Delete(Folder("cache"), recursive: true);
        BuildInto("second", Table, Window, Icon);
        Assert.Equal(Versions("first"), Versions("second"));

        // Only the icon's colour changes, so the window that shows it must keep its version.
        BuildInto("second", Square(Icon.Path, "sky"), Window, Table);
        Assert.Equal(["atlas/common"], Versions("second").Except(Versions("first")).Select(line => line.Split(',')[0]));

        // With Window gone, writing into the same folder has to remove its old bundle and the
        // folders left empty.
        BuildInto("second", Icon, Table);
        Assert.False(Directory.Exists(Path.Combine(Folder("second"), "ui")));
    }

    [Fact]
    public void TheResourcesTableListsAssetsAndWhatToPreload()
    {
        var table = Compile(Icon, Window, new("data/AdsData.json", "{}"), new("templates/builtin/LoadingUI.xml", "<Node/>")).Named("Resources").Single();

        // The first three lines are skipped, and the last, empty string comes from the line break
        // at the end. LoadingUI, a builtin template, gets no row.
        Assert.Equal(
            ["1,atlas_common,atlas/common,1,0,0", "2,Resources,configdata,0,0,0", "3,AdsData,csodata,1,0,0", "4,MainWindow,ui/window/main,1,0,0", ""],
            Encoding.UTF8.GetString(table.Bytes).Split('\n').Skip(3));
    }

    [Fact]
    public void TemplatesMayReferToEachOtherWithoutACycleInTheManifest()
    {
        // A marks B and B marks A, so the bundles need each other.
        Build(Icon, new("templates/a/A.xml", """<Toggle mark="B"/>"""), new("templates/b/B.xml", """<Toggle mark="A"><Image sprite="icon"/></Toggle>"""));

        var manifest = Open("Linux").Load<BundleManifest>(BundleManifest.AssetName)!;
        var a = Open("a").Load<Node>("A")!;

        // The manifest keeps only the link from a to b and drops the one back. The atlas reaches a
        // by way of b.
        Assert.Equal(["atlas/common", "b"], manifest.AllDependencies("a"));
        Assert.Equal(["atlas/common"], manifest.AllDependencies("b"));
        // Following the marks from A to B and back must end at the same object, not at a second
        // copy of A.
        Assert.Same(a, a.Get<Toggle>()!.Mark!.Get<Toggle>()!.Mark);
    }

    [Fact]
    public void APackagedTemplateShowsTheUpdatedSpriteAfterBothBundlesAreClosed()
    {
        Build(Icon, Window);
        BuildInto("installed", Square(Icon.Path, "sky"), Window);
        // The packaged icon is gold and the installed one sky. Opening the installed atlas first
        // makes it the one that the packaged window uses, even though it is closed again at once.
        Open("atlas/common", "installed").Close();

        var bundle = Open("ui/window/main");
        var window = bundle.Load<Node>("MainWindow")!;
        bundle.Close();
        Bundle.UnloadUnused();

        // The window's sprite outlives both closed bundles and the unloading, while the closed
        // bundle itself loads nothing more.
        Assert.Equal("#45A8DE", window.Get<Image>()!.Sprite!.Texture.GetPixel(5, 5).ToString());
        Assert.Null(bundle.Load<Node>("MainWindow"));
    }

    [Fact]
    public void PicturesAreReadAgainFromTheirBundleOnManyCoresAtOnce()
    {
        (string Name, string Hex)[] colors =
            [("cream", "#FFF6E3"), ("toast", "#D59552"), ("cocoa", "#5B3421"), ("tomato", "#E8563F"), ("leaf", "#62BE45"), ("sky", "#45A8DE"),
             ("berry", "#B45BDA"), ("gold", "#FFC531"), ("mint", "#86CFC2"), ("iron", "#3B3F4C"), ("white", "#FFFFFF"), ("black", "#000000")];
        Build([.. colors.Select(color => Square($"art/atlas/common/{color.Name}.svg", color.Name))]);
        // Each copied file opens as a bundle of its own, so four copies of twelve colours give 48
        // textures to read.
        var copies = Enumerable.Range(0, 4).Select(copy => Path.Combine(Bundle.PackagedFolder, $"atlas/copy{copy}")).ToArray();
        Array.ForEach(copies, copy => File.Copy(Path.Combine(Bundle.PackagedFolder, "atlas/common"), copy));
        var textures = copies.SelectMany(copy => colors.Select(color => Bundle.Open(copy)!.Load<Sprite>(color.Name)!.Texture)).ToArray();

        var seen = new string[textures.Length];
        // Each step writes only its own place in the array, so the threads need no lock and the
        // order matches the expected one.
        Parallel.For(0, textures.Length, new ParallelOptions { MaxDegreeOfParallelism = colors.Length }, i => seen[i] = textures[i].GetPixel(5, 5).ToString());

        Assert.Equal(copies.SelectMany(_ => colors.Select(color => color.Hex)), seen);
        Assert.Empty(Logged);
    }

    [Fact]
    public void AnAtlasThatCannotBeFoundIsAskedForAndBoundWhenItArrives()
    {
        Build(Icon, Window);
        // The atlas is read into memory first, because its file is deleted next and must not be
        // found when the window loads.
        var atlas = Bundle.FromBytes(File.ReadAllBytes(Path.Combine(Bundle.PackagedFolder, "atlas/common")))!.Load<Atlas>("atlas_common");
        File.Delete(Path.Combine(Bundle.PackagedFolder, "atlas/common"));
        (string Name, Action<Atlas?> Answer)? request = null;
        Atlas.Requested += (name, answer) => request = (name, answer);

        var image = Open("ui/window/main").Load<Node>("MainWindow")!.Get<Image>()!;
        // The request has come in while the window was loading. Answering it now must give the
        // sprite to the image that already exists.
        request!.Value.Answer(atlas);

        Assert.Equal(("atlas_common", "icon"), (request.Value.Name, image.Sprite!.Name));
    }

    [Fact]
    public void LoadsEndOnTheNextFrameInOrderAndByType()
    {
        Build(Table);
        var bundle = Open("configdata");
        List<string?> answers = [];

        // "Item" is a text, so asking for it as a sprite answers with null.
        bundle.LoadAsync<Sprite>("Item").Then(sprite => answers.Add(sprite?.Name));
        // The first callback throws, and the second must still get its answer.
        bundle.LoadAsync<TextFile>("Item").Then(_ => throw new InvalidOperationException()).Then(text => answers.Add(text?.Text));
        Bundle.OpenAsync(Path.Combine(Bundle.PackagedFolder, "configdata")).Then(opened => answers.Add(opened?.Name));
        // Closing the bundle must not cancel loads already asked for, and none may answer before a
        // frame has passed.
        bundle.Close();
        Assert.Empty(answers);
        Host.PlayFrames();

        Assert.Equal([null, "ID\n", "configdata"], answers);
    }

    /// <summary>
    /// A length of -1 leaves the file missing, 0 makes it empty, and 200 keeps just the first 200
    /// bytes of a good bundle.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(200)]
    public void AMissingOrCutBundleGivesNothingAndOneMessageThatNamesIt(int length)
    {
        Build(Table);
        var path = Path.Combine(Bundle.PackagedFolder, "damaged");
        if (length >= 0)
        {
            File.WriteAllBytes(path, File.ReadAllBytes(Path.Combine(Bundle.PackagedFolder, "configdata"))[..length]);
        }

        Assert.Null(Bundle.Open(path));
        Assert.Contains(path, Assert.Single(Logged).Text);
    }

    /// <summary>
    /// The cases are an index with a null entry, a manifest with a null list, one whose
    /// dependencies run in a circle from a through b and c back to a, and a scene whose tags do not
    /// match.
    /// </summary>
    [Theory]
    [InlineData("Linux", "index.json", """{"Name":"Linux","Entries":[null],"Links":[]}""")]
    [InlineData("Linux", "Manifest/Manifest", """{"a":null}""")]
    [InlineData("Linux", "Manifest/Manifest", """{"a":["b"],"b":["c"],"c":["a"]}""")]
    [InlineData("scene/game", "Scene/Game", "<Scene><Node></Scene>")]
    public void ASoundZipWithMalformedContentsGivesNothingAndOneMessage(string name, string entry, string text)
    {
        Build(new SourceFile("scenes/game/Game.xml", "<Scene/>"));
        // The archive is written out when this block ends, so the bundle may be opened only after
        // it.
        using (var zip = ZipFile.Open(Path.Combine(Bundle.PackagedFolder, name), ZipArchiveMode.Update))
        {
            zip.GetEntry(entry)!.Delete();
            using var writer = new StreamWriter(zip.CreateEntry(entry).Open());
            writer.Write(text);
        }

        var bundle = Bundle.Open(Path.Combine(Bundle.PackagedFolder, name));

        // Depending on the case, either the opening or a later load gives null, so both are let
        // through here. The single message shows that the damage is not reported twice.
        Assert.Null(bundle?.Load<BundleManifest>(BundleManifest.AssetName));
        Assert.Null(bundle?.ReadScene("Game"));
        Assert.Contains("is damaged", Assert.Single(Logged).Text);
    }

    [Fact]
    public void ScenesReplaceOrJoinEachOtherAndReportProgressBelowOneUntilDone()
    {
        Build(
            new("scenes/builtin/Launch.xml", """<Scene><Node name="login"/><Node name="kept"/></Scene>"""),
            new("scenes/game/All.xml", """<Templates><Scene name="Game"><Node name="room"/></Scene><Scene name="Yard"><Node name="yard"/></Scene></Templates>"""));
        Scenes.Load("Launch");
        // A kept root stays when another scene replaces its own; "login" is there to show the
        // opposite.
        World.Keep(World.Find("kept")!);
        Open("scene/game");

        var load = Scenes.LoadAsync("Game");
        for (; !load.IsDone; Host.PlayFrames())
        {
            // The old scene must stay whole until the new one is ready, so "login" is still found
            // while the load runs.
            Assert.True(load.Progress < 1 && World.Find("login") is not null);
        }

        Scenes.Load("Yard", additive: true);
        var missing = Scenes.LoadAsync("Nowhere");
        Host.PlayFrames(2);

        // A scene that does not exist still ends its load, with null, and leaves the loaded scenes
        // as they were.
        Assert.True(missing is { IsDone: true, Result: null });
        Assert.Equal(["kept", "room", "yard"], World.Roots.Select(root => root.Name));
        Assert.Equal(["Game", "Yard"], Scenes.Loaded);
    }
}
