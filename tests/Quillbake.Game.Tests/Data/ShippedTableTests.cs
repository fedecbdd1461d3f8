namespace Quillbake.Game.Tests.Data;

public sealed class ShippedTableTests : DataTest
{
    // Cells reach fields by position, so a column moved on one side only would load without any error.
    [Fact]
    public void EachTableLoadsCleanlyAndNamesItsColumnsAsItsRowClassDoes()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Quillbake.slnx")))
            root = root.Parent!;

        // The asset table is made by the content build.
        var authored = CsvDataManager.Get.Tables.Where(table => table is not ResourcesCSVData).ToList();
        string folder = Path.Combine(root.FullName, "content", "tables");
        Assert.Equal(Directory.GetFiles(folder, "*.csv").Select(Path.GetFileNameWithoutExtension).Order(), authored.Select(table => table.Name).Order());

        foreach (var table in authored)
        {
            byte[] bytes = File.ReadAllBytes(Path.Combine(folder, table.Name + ".csv"));
            table.loadData(table.Name, bytes);

            var file = new FastCSVFile(table.Name, bytes);
            file.readRow();
            var rowType = table.GetType().BaseType!.GenericTypeArguments[1];
            Assert.Equal(rowType.GetFields().Select(column => column.Name).OrderBy(name => name != "ID"), file.mCsvRow);
        }
        Assert.Empty(Errors);
    }
}
