/*
 * Checks the content folder against the code that reads it: the columns of each table against its
 * row class, and the start, end and course of each tween curve. ContentPath finds the folder from
 * the place where the tests run.
 */
using System.Text.Json.Nodes;

namespace Quillbake.Game.Tests.Data;

public sealed class ShippedDataTests : DataTest
{
    // Cells reach fields by position, so a column moved on one side only would load without any error.
    [Fact]
    public void EachTableLoadsCleanlyAndNamesItsColumnsAsItsRowClassDoes()
    {
        // The asset table is made by the content build.
        var authored = CsvDataManager.Get.Tables.Where(table => table is not ResourcesCSVData).ToList();
        var folder = ContentPath("tables");
        // Compared both ways, so a file without a table class fails as well as a class without a
        // file.
        Assert.Equal(Directory.GetFiles(folder, "*.csv").Select(Path.GetFileNameWithoutExtension).Order(), authored.Select(table => table.Name).Order());

        foreach (var table in authored)
        {
            var bytes = File.ReadAllBytes(Path.Combine(folder, table.Name + ".csv"));
            table.loadData(table.Name, bytes);

            var file = new FastCSVFile(table.Name, bytes);
            file.readRow();
            // Relies on each table class deriving directly from a generic base whose second type
            // argument is the row class.
            var rowType = table.GetType().BaseType!.GenericTypeArguments[1];
            // False sorts before true and the sort is stable, so ID moves to the front and the
            // other fields keep their declared order.
            Assert.Equal(rowType.GetFields().Select(column => column.Name).OrderBy(name => name != "ID"), file.mCsvRow);
        }
        Assert.Empty(Errors);
    }

    // A tween ends wherever its curve does: a pulse that misses 0 leaves a button swollen, a spin that misses 1 shows the wrong prize.
    [Fact]
    public void EachCurveEndsWhereItsAnimationsNeedIt()
    {
        eCuveType[] pulses = [eCuveType.ScaleEslastic, eCuveType.SinHalf, eCuveType.SwingShake];
        var curves = JsonNode.Parse(File.ReadAllText(ContentPath("data/TweenCuveInfo.json")))!["data"]!.AsArray()
            .ToDictionary(item => Enum.Parse<eCuveType>((string)item!["type"]!), item => Curve.Parse((string)item!["animCurve"]!));

        // The types come from the enum, so a type without a curve in the file fails at the lookup.
        foreach (var type in Enum.GetValues<eCuveType>().Except([eCuveType.None]))
        {
            Assert.Equal((0f, pulses.Contains(type) ? 0f : 1f), (curves[type].Evaluate(0), curves[type].Evaluate(1)));
        }

        var wheel = Enumerable.Range(0, 101).Select(step => curves[eCuveType.SpinAds].Evaluate(step / 100f)).ToList();
        // Equal to its own sorted copy means that the wheel does not turn back at any of the 101
        // samples.
        Assert.Equal(wheel.Order(), wheel);
    }

    [Fact]
    public void ACurveAskedForTooEarlyDoesNotHideTheRealOne()
    {
        // The shipped SinHalf ends at 0, so a 1 here shows that a fallback curve was given.
        Assert.Equal(1, GameData.GetCuveByType(eCuveType.SinHalf).animCurve.Evaluate(1));

        // Of two entries with the same type, the first is used.
        GameData.TweenCuveData = new TweenCuveInfo { data = [new() { type = eCuveType.SinHalf }, new() { type = eCuveType.SinHalf }] };

        Assert.Same(GameData.TweenCuveData.data[0], GameData.GetCuveByType(eCuveType.SinHalf));
    }

    private static string ContentPath(string path)
    {
        // Walks up from the test binaries, so they must lie somewhere below the folder that holds
        // Quillbake.slnx.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Quillbake.slnx")))
        {
            root = root.Parent!;
        }

        return Path.Combine(root.FullName, "content", path);
    }
}
