/*
 * Plays levels whose rows and saved words do not plainly agree. One test overwrites the level's
 * save keys by hand and resumes, to see which cells and words are restored and that the level can
 * still be finished. The other looks for a row that takes two spellings of a word and connects
 * both.
 */
namespace Quillbake.Game.Tests.Scenarios.Level;

/// <summary>The puzzles are dealt anew now and then, so a save can hold a level in progress whose row has changed since.</summary>
public sealed class ChangedPuzzleTests : LevelScenario
{
    [Fact]
    public void ALevelSavedOnAnEarlierPuzzleResumesOnWhatStillFitsAndCanBePassed()
    {
        Play(60, row => row.exWords != "");
        var level = Model.ID;
        var kept = Model.Cells.First();
        var extra = ExtraWord;

        // Cells and gems beyond the new grid, and an extra word that the new row lacks, as the earlier puzzle left them.
        Save.SetString("level_record", $"{kept.Code},909,1207");
        Save.SetString("level_record_coin", "909,1300");
        Save.SetString("level_record_exword", $"CENTRE,{extra}");
        Save.SetInt("level_record_error_num", 2);
        // Read before resuming, so that the comparison shows that restored cells and words are not
        // paid for again.
        var (coins, gems, extras) = (Player.CoinNumber, Player.GemsNumber, Player.ExwordCount);
        Resume();

        Assert.Equal([kept.Code], OpenCells);
        Assert.Equal([extra], Model.m_allAnswers.Where(answer => answer.isExword && answer.isAnswer).Select(answer => answer.wordInfo.word));
        Assert.Equal((coins, gems, extras), (Player.CoinNumber, Player.GemsNumber, Player.ExwordCount));

        FindAllBut(0);
        Game.Until(() => Player.Level == level + 1);
        // Passing may itself bring coins, so only a loss would be wrong here.
        Assert.True(Player.CoinNumber >= coins);
    }

    [Theory]
    [InlineData("CENTER", "CENTRE")]
    [InlineData("GRAY", "GREY")]
    [InlineData("LITER", "LITRE")]
    public void EitherCountrysSpellingCountsWhereThePanSpellsIt(string oneSpelling, string another)
    {
        Play(100, row => Takes(row, oneSpelling) && Takes(row, another));
        var (extras, errors) = (Player.ExwordCount, Save.GetInt("level_record_error_num"));

        foreach (var word in (string[])[oneSpelling, another])
        {
            // Looked up before the word is connected. A spelling in the grid adds nothing and one
            // among the extra words adds 1, so two extra spellings raise the count by 2.
            extras += Model.m_allAnswers.Exists(answer => answer.isExword && answer.IsMatch(word)) ? 1 : 0;
            Find(word);
        }

        Assert.Equal((extras, errors), (Player.ExwordCount, Save.GetInt("level_record_error_num")));
        Assert.All((string[])[oneSpelling, another], word => Assert.True(Model.m_allAnswers.Find(answer => answer.IsMatch(word))?.isAnswer ?? false, word));
    }

    /// <summary>
    /// Extra words and answers are both separated by '|'. In an answer the word is the last part
    /// after a '.', and the table holds it in lower case.
    /// </summary>
    private static bool Takes(LevelCSVDataInfo row, string word) =>
        row.exWords.Split('|').Concat(row.answers.Split('|').Select(answer => answer.Split('.')[^1])).Contains(word.ToLowerInvariant());
}
