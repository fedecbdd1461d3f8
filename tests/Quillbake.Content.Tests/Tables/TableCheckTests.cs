/*
 * Runs TableCheck.CheckRows over the shipped tables and word lists, first as they are and then
 * with one deliberate mistake. Shipped is read once and shared by the cases, which build altered
 * copies in memory and leave the files on disk alone. Check gathers the reported problems, and the
 * tests look among them for part of a message and, for broken cells, the exact location.
 */
using System.Runtime.CompilerServices;
using Quillbake.Content.Pipeline;
using Quillbake.Content.Tables;

namespace Quillbake.Content.Tests.Tables;

public class TableCheckTests
{
    /// <summary>
    /// Read from the source tree at class initialisation; GetFiles without a search option does not
    /// descend into subfolders.
    /// </summary>
    private static readonly SourceFile[] Shipped =
    [
        .. Directory.GetFiles(ContentFolder("tables"), "*.csv").Select(path => new SourceFile("tables/" + Path.GetFileName(path), File.ReadAllText(path))),
        .. Directory.GetFiles(ContentFolder("words"), "*.txt").Select(path => new SourceFile("words/" + Path.GetFileName(path), File.ReadAllText(path))),
    ];

    /// <summary>
    /// Gives the other tests their footing: because the untouched tables yield no problem, a
    /// complaint found later stems from the edit.
    /// </summary>
    [Fact]
    public void TheShippedTablesKeepEveryRule() => Assert.Empty(Check(Shipped));

    /// <summary>
    /// Each row names a table, a row ID, a column, the cell's new text and part of the expected
    /// message. The cases lean on the shipped data: Daily 1021 shares 4 answers only as long as
    /// level 187 has those words. Editing such rows in the content can therefore require new values
    /// here.
    /// </summary>
    [Theory]
    [InlineData("Level", 1, "words", "usa", "cannot spell")]
    [InlineData("Level", 2, "words", "sue", "same letters")]
    [InlineData("Level", 2, "answers", "0.0.x.cat", "column.row.direction.word")]
    [InlineData("Level", 2, "letter", "z", "on the pan")]
    [InlineData("Level", 2, "menuword", "0.0.h.dog|1", "one of the answers")]
    [InlineData("Level", 8, "ads", "1", "tripled")]
    [InlineData("Dailychallenge_level", 2291, "col", "11", "edges")]
    [InlineData("Level", 200, "exWords", "", "Level 200: the pan spells \"aeon\", one country's spelling, which must count as an extra word")]
    [InlineData("Level", 187, "reword", "0.0.h.prise", "Level 187: the answer \"prise\" is spelt otherwise")]
    [InlineData("Level", 187, "reword", "0.0.h.sepia", "Level 187: the answer \"sepia\" is beyond rank 30000")]
    [InlineData("Level", 187, "exWords", "apse|rape", "Level 187: \"rape\" is a banned word")]
    [InlineData("Dailychallenge_level", 1011, "words", "rusop", "Daily 1011 has the letters of level 12's pan")]
    [InlineData("Dailychallenge_level", 1021, "answers", "0.0.h.sea|0.0.v.sir|0.0.h.pair|0.0.h.rise", "Daily 1021 shares 4 of its 4 answers with level 187")]
    [InlineData("Chef_level", 2, "points", "200", "To come with level")]
    [InlineData("Building", 1, "upgrade", "99", "sum to 100")]
    [InlineData("Building", 33, "Chef_Lv", "20", "out of the chef's reach")]
    [InlineData("Building", 2, "cost_coins", "1.5", "whole number")]
    [InlineData("Restaurant_menu_totalrevenue", 2, "number", "5000", "earn at most")]
    [InlineData("Restaurant_menu", 1, "name", "no_such_key", "LocalText has no key")]
    [InlineData("Daily_rewards", 1, "rewards", "0,5|0,6", "repeats a prop type")]
    [InlineData("Daily_rewards", 1, "rewards", "0,5|", "pairs")]
    [InlineData("Daily_rewards", 1, "rewards", "100,2", "no Item row")]
    [InlineData("Quest", 2, "type", "1", "at most one quest")]
    [InlineData("Quest", 2, "ID", "1", "must rise")]
    [InlineData("Gift", 1, "loop", "1", "true or false")]
    [InlineData("Gift", 1, "items", "0,5|6,5", "not both")]
    [InlineData("Make_cake_cabinet", 3, "unlock", "3,9", "agree with Dialog_group 20")]
    [InlineData("Npc_music_group", 1, "name", "stranger_1", "Ai_npc_all")]
    [InlineData("Dialog_group", 2, "group", "99999", "lines of Dialog_content")]
    [InlineData("Dialog_group", 3, "unlock", "1,5", "after the tidy-up")]
    [InlineData("Dialog_content", 1, "role1DarkOrNot", "1", "Exactly one")]
    [InlineData("Guide", 10301, "triggerCondition", "4:4", "2:MainWindow")]
    [InlineData("Guide", 10301, "triggerCondition", "2:MainWindow#1:10003", "another group")]
    [InlineData("Guide", 10302, "isEndStep", "0", "ends with a key step")]
    [InlineData("Guide", 10003, "operationData", "CAT", "answer of level 1")]
    [InlineData("Guide", 10801, "triggerCondition", "2:LevelWindow#7:#3:0:8", "bonus answer")]
    [InlineData("Guide", 9901, "tipsInfo", "guide_play#happy#wave#0", "A tip is")]
    public void ABrokenCellIsReportedAtItsLine(string name, int id, string column, string cell, string complaint)
    {
        // The name given has neither folder nor extension, and Single demands that exactly one
        // shipped file bears it.
        var source = Shipped.Single(file => file.Name == name);
        var table = new Table(source, new Problems());
        // The ID must exist in the shipped table, or the test stops at the next use of the row.
        var row = table.Find(id)!;
        var lines = source.Text.Split('\n');
        // Location.Line counts from 1, the array from 0. The row is rebuilt from its parsed cells,
        // with quotes around each so that a value such as 0,5|0,6 stays one cell. This presumes
        // that the row takes up a single line.
        lines[row.Location.Line - 1] = string.Join(',', table.Columns.Select(other => $"\"{(other == column ? cell : row[other])}\""));

        // Only the edited table is swapped; the rest stay in because many rules compare tables,
        // such as Restaurant_menu with LocalText.
        var problems = Check(Shipped.Select(file => file == source ? file with { Text = string.Join('\n', lines) } : file));

        // Contains allows for further complaints, as one bad cell can break several rules. The row
        // keeps its line, so its old location still fits.
        Assert.Contains(problems, problem => problem.Location == row.Location && problem.Message.Contains(complaint));
    }

    /// <summary>
    /// The faults in turn: no newline after the last row, three cells under two columns, an
    /// unclosed quote, an unknown column type, and one header row instead of three.
    /// </summary>
    [Theory]
    [InlineData("ID,a\nint,string\nid,a\n1,x", "line end")]
    [InlineData("ID,a\nint,string\nid,a\n1,x,y\n", "needs quotes")]
    [InlineData("ID,a\nint,string\nid,a\n1,\"x\n", "closing quote")]
    [InlineData("ID,a\nint,strong\nid,a\n1,x\n", "no kind of column")]
    [InlineData("ID,a\n", "three header rows")]
    public void AMalformedFileIsReported(string text, string complaint) =>
        Assert.Contains(Check([.. Shipped, new SourceFile("tables/Extra.csv", text)]), problem => problem.Message.Contains(complaint));

    /// <summary>
    /// A new Problems per call keeps one case's reports out of the next.
    /// </summary>
    private static IReadOnlyList<Problem> Check(IEnumerable<SourceFile> sources)
    {
        var problems = new Problems();
        TableCheck.CheckRows(sources, problems);
        return problems.All;
    }

    /// <summary>
    /// The compiler supplies thisFile, so callers pass the section alone; content lies three
    /// folders above this one.
    /// </summary>
    private static string ContentFolder(string section, [CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../content", section);
}
