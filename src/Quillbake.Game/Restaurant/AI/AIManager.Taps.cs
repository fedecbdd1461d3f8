/*
 * Turns taps into behaviours: a handler breaks what the tapped character was doing, picks a row at
 * random and hands it to Start, which makes it that character's current behaviour. Taps on the
 * chef and on buildings both go through BreakChef, while guests and musicians share Answer. When
 * the manager is off, the breaking still happens but ExecuteAction drops the new behaviour.
 */
namespace Quillbake.Game.Restaurant.AI;

// Answers to taps. Each breaks off what the character was doing.
public sealed partial class AIManager
{
    public void OnMainRoleClick(string msgId, object? data)
    {
        BreakChef();
        // Rows recorded as last played in this class are left out: with rows 1 and 2, and 1
        // recorded, only 2 can come. If none is left, the chef is stopped and starts nothing.
        if (PickFresh(m_mainRoleClicks, eAiClassType.MainRolePlayer) is { } row)
        {
            Start(eAiClassType.MainRolePlayer, m_mainRoleName, row, new MainRoleAiClickConfig(row));
        }
    }

    public void OnBuildingClick(string msgId, object? data)
    {
        if (data is not sBuildClickInfo tap)
        {
            return;
        }

        var spot = Ai_building_positionCSVData.Get.Find(row => row.oderId == tap.order && row.building_type == (int)tap.type);
        if (PickAny(m_buildingClicks.FindAll(row => row.building_ID == spot?.building_ID)) is not { } answer)
        {
            DLog.Log($"building_click AI not find {tap.type} {tap.order}");
            return;
        }

        // Comes after the search, so that a tap without an answer leaves the chef at what he was
        // doing.
        BreakChef();
        Start(eAiClassType.MainRolePlayer, m_mainRoleName, answer, new BuildingClickConfig(answer, isStart: true, tap.order, tap.tag));
    }

    public void OnCustomClick(string msgId, object? data)
    {
        if (data is TableSeatInfo seat && m_customClicks.Count > 0)
        {
            BreakAiByType(eAiClassType.CustomPlayer, seat.resName);
            BreakAiByType(eAiClassType.CustomSys, seat.resName);
            Answer(eAiClassType.CustomPlayer, m_customClicks, seat, seat);
        }
    }

    /// <summary>Takes a musician, or a guest who is to answer as one.</summary>
    public void OnMusicanClick(string msgId, object? data)
    {
        if (data is StagedFigure musician && m_MusicainClicks.Count > 0)
        {
            BreakAiByType(eAiClassType.Musician, musician.resName);
            Answer(eAiClassType.Musician, m_MusicainClicks, musician, null);
        }
    }

    private void BreakChef()
    {
        BreakAiByType(eAiClassType.MainRoleSys, m_mainRoleName);
        BreakAiByType(eAiClassType.MainRolePlayer, m_mainRoleName);
        BreakAllAiByType(eAiClassType.BuildingPlayer);
        // Story lines belong to no behaviour, so the breaks above miss them. FindAll makes a new
        // list, which matters because Break removes each bubble from Bubbles.
        Bubbles.FindAll(IsStoryLine).ForEach(line => line.Break());
    }

    private void Answer(eAiClassType type, List<Ai_npc_allCSVDataInfo> rows, StagedFigure figure, TableSeatInfo? seat)
    {
        if (PickAny(RowsOf(figure, rows)) is { } row)
        {
            Start(type, row.resname, row, new CustomAiConfig(row, figure.Role, figure.RoleModel, seat));
        }
        else
        {
            DLog.LogError(figure.resName + " not find");
        }
    }
}
