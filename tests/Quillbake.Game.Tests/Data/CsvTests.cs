/*
 * The row reader, the typed tables, the registry over them and the reader for the earlier format
 * are covered from raw text to looked-up values. Tables are loaded through Fill, which puts three
 * heading lines before the rows, so reported row numbers include those lines. Bad data is expected
 * to leave a log entry and a default value, not an exception.
 */
using System.Text;
using Quillbake.Game.Data.Legacy;

namespace Quillbake.Game.Tests.Data;

public sealed class CsvTests : DataTest
{
    /// <summary>
    /// A last row without a line break still counts. A second \n adds no row, whereas a second \r\n
    /// adds one with an empty cell. An unclosed quote ends with its line and leaves an empty cell,
    /// and a quote opened inside a cell costs that cell its first character.
    /// </summary>
    [Theory]
    [InlineData("a,b\n", "[a][b]")]
    [InlineData("a,50", "[a][50]")]
    [InlineData("a\n7", "[a] [7]")]
    [InlineData("a,\"b,c\"", "[a][b,c]")]
    [InlineData("a,\rcrème\r\n\r\n", "[a][] [crème] []")]
    [InlineData("a,b\n\n", "[a][b]")]
    [InlineData("\"x,y\", z\n", "[x,y][ z]")]
    [InlineData("\"\",\"\"\"\",\"say \"\"hi\"\"\"\n", "[][\"][say \"hi\"]")]
    [InlineData("ab\"c,d\",e\n", "[b\"c,d][e]")]
    [InlineData("\"a\nb,c\n", "[] [b][c]")]
    [InlineData("", "")]
    public void TextIsSplitIntoRowsAndCells(string text, string expected)
    {
        var file = new FastCSVFile("T", Encoding.UTF8.GetBytes(text));
        List<string> rows = [];
        while (file.readRow())
        {
            rows.Add(string.Concat(file.mCsvRow.Select(cell => $"[{cell}]")));
        }

        Assert.Equal(expected, string.Join(' ', rows));
        Assert.True(file.mCsvRow.isEnd);
    }

    [Fact]
    public void BadAndMissingCellsAreLoggedAndTheRowIsKept()
    {
        Fill(GiftCSVData.Get, "# note", "1,a,b,1.5,c,d, 12 ,TRUE,,2,3,4,e,surplus", "2,a,b,1,c,d,1,1,1,2,3,4");

        var (first, second) = (GiftCSVData.Get.getInfoByID(1)!, GiftCSVData.Get.getInfoByID(2)!);
        // Spaces around 12 are tolerated, the empty level cell becomes 0 without an error, and the
        // surplus cell is ignored.
        Assert.Equal((0, 12, true, 0, "e"), (first.value, first.discount, first.loop, first.level, first.items));
        Assert.Equal((false, ""), (second.loop, second.items));
        // Rows and columns count from 0: three headings and the note are rows 0 to 3, so the first
        // record is row 4. The second record has 12 cells, which makes column 12 missing, and its
        // 1 in column 7 is not accepted as a boolean.
        Assert.Equal(
            ["Gift==csv row convert error at row:4=col:3 1.5", "Gift==csv row convert error at row:5=col:7", "Gift==csv row convert error at row:5=col:12"],
            Errors.Where(line => line.StartsWith("Gift")));
    }

    [Fact]
    public void ARepeatedKeyIsOnlyInTheFileOrderList()
    {
        var table = Feedback_contentCSVData.Get;
        Fill(table, "9,replaced,");
        // Loading again discards the row with key 9. The blank line and the row without a key are
        // skipped.
        Fill(table, "5,first,", "", ",blank,", "2,other,", "5,second,");

        Assert.Equal(["first", "other", "second"], table.mDataInfoList.Select(row => row.picture));
        Assert.Equal(["first", "other"], table.FindAll(_ => true).Select(row => row.picture));
        Assert.Null(table.Find(row => row.picture == "second"));
        // With true, the number is a place in file order counted from 1, so place 3 finds the
        // repeated row that a search by key cannot.
        Assert.Equal([null, "first", "second", null], new[] { 0, 1, 3, 4 }.Select(place => table.getInfoByID(place, true)?.picture));

        Fill(LocalTextCSVData.Get, "hi,,Hello", "hi,,Again");
        Assert.Equal("Hello", LocalTextCSVData.Get.getInfoByID("hi")?.Info2);
        Assert.Equal(["Feedback_content:Key: 5Repeated", "LocalText:Key: hiRepeated"], Errors);
    }

    [Fact]
    public void TheRegistryGroupsAssetsByBundleAndFindsConstantsByName()
    {
        var registry = CsvDataManager.Get;
        // Asking before the table is filled gives null, and that miss must not be remembered,
        // since the same lookup succeeds below.
        Assert.Null(registry.GetResourcesInfos("ui"));

        Fill(ResourcesCSVData.Get, "1,a,ui,0,0,0", "2,b,fx,0,0,0", "3,c,ui,0,0,0");
        Fill(GdConstCSVData.Get, "1,speed,7,,", "2,speed,8,,");

        Assert.Equal(["a", "c"], registry.GetResourcesInfos("ui")!.Select(row => row.asset_name));
        Assert.Equal(7, registry.GetGdConfigInfo("speed")?.INT_value);
    }

    [Fact]
    public void TheEarlierFormatIsReadByColumnNameUntilAKeyRepeats()
    {
        // Comma and tab both separate cells, and lines starting with // or # are skipped. Reading
        // stops at the repeated key 1, so key 3 is never loaded.
        var file = new CSVFile("pet", "// note\nid,name\tage,tame\n# note\n1,\"Rex, Jr\",3,true\n2,Tom,x,\n1,Twin,1,true\n3,Late,1,true\n"u8.ToArray());

        Assert.Equal(["1", "2"], file.Keys);
        Assert.Equal(("Rex, Jr", 3, true), (file.GetString("1", "name"), file.GetInt("1", "age"), file.GetBool("1", "tame")));
        // An empty cell reads as one space, but a missing key reads as an empty string.
        Assert.Equal((0, " ", ""), (file.GetInt("2", "age"), file.GetString("2", "tame"), file.GetString("3", "name")));
        Assert.Equal("重复的Key:1使用的csv:pet", Errors[0]);
        Assert.True(file.Ok);
        Assert.False(new CSVFile("pet", []).Ok);
    }
}
