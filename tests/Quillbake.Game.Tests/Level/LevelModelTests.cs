/*
 * Checks how a level row becomes words and crossing cells, how the cells are sized and placed on
 * the board, and how the time left turns into stars.
 */
using Quillbake.Game.Tests.Data;

namespace Quillbake.Game.Tests.Level;

public sealed class LevelModelTests : DataTest
{
    [Fact]
    public void ARowBecomesWordsOnAGrid()
    {
        Fill(LevelCSVData.Get, "7,maest,5,4,0.0.h.steam,1.0.v.team||3.0.v.ates,mat|meat,1.0.v.team|12,,,,10,0,");

        var model = LevelModel.CreatNomal(7);

        Assert.Equal(["TEAM", "ATES", "STEAM", "MAT", "MEAT"], model.m_allAnswers.Select(answer => answer.wordInfo.word));
        Assert.Same(model.m_answers[^1], model.m_rewordAnswer);
        Assert.Equal((model.m_answers[0], 12), (model.m_menusAnswer, model.m_menusID));
        // The words have 5, 4 and 4 letters and share two cells, which leaves 11.
        Assert.Equal((11, 5, true), (model.FrameCount, model.m_longestAnswerLength, model.isContain3WordAnswer));
        // A code is the column times 100 plus the row, so STEAM is crossed at columns 1 and 3 of
        // row 0.
        Assert.Equal([100, 300], model.Cells.Where(cell => cell.isOverlapping).Select(cell => cell.Code));

        var team = model.m_answers[0];
        model.m_frameData[1, 1]!.isOpen = true;
        Assert.Equal(('A', 2), (team.GetFirstPosition(model.m_frameData, out var index)!.letter, index));
        Assert.Equal(('T', 0), (team.GetClockPosition(model.m_frameData, out index)!.letter, index));
    }

    /// <summary>
    /// Five columns put the first cell two spacings left of the centre: 262 / 2 is 131, a cell of
    /// 127 and a gap of 4. An off-centre board shifts too: 18 - 225 gives -207.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 127, -262, 196.5f, 0, 0)]
    [InlineData(7, 7, 71, -222, 222, 0, 0)]
    [InlineData(3, 2, 218, -207, 103.5f, 18, -9)]
    public void CellsFillTheBoard(int columns, int rows, int size, float firstX, float firstY, float centreX, float centreY)
    {
        var layout = new CellLayout(columns, rows);

        Assert.Equal((size, new Vector2(firstX, firstY), new Vector2(centreX, centreY)), (layout.CellSize, layout.PositionOf(0, 0), layout.Center));
    }

    /// <summary>
    /// A limit belongs to the higher count: exactly 75 of 150 seconds keeps three stars and 37.5
    /// keeps two.
    /// </summary>
    [Theory]
    [InlineData(75, 3)]
    [InlineData(74.9f, 2)]
    [InlineData(37.5f, 2)]
    [InlineData(37.4f, 1)]
    public void StarsGoAtAHalfAndAQuarterOfTheTime(float secondsLeft, int stars) => Assert.Equal(stars, LevelController.StarsFor(secondsLeft, 150));
}
