namespace Quillbake.Game.Data.Tables;

public sealed class GuideCSVData : CsvTable<GuideCSVData, GuideCSVDataInfo>;

/// <summary>One step of a tutorial. The hundreds of the id give the tutorial's number.</summary>
public sealed class GuideCSVDataInfo : TableRow
{
    public int isForce;

    /// <summary>1 shows the dark mask.</summary>
    public int isMask;

    /// <summary>1 marks a key step, whose passing is saved.</summary>
    public int isEndStep;

    /// <summary>1 completes the step as soon as its target is found.</summary>
    public int isAoto;

    public string triggerCondition = "";
    public string completeCondition = "";
    public int operationType;
    public string operationData = "";

    /// <summary>Tips joined by ";", each "text#face#motion#x#y" with an optional "#1" when a tap ends it.</summary>
    public string tipsInfo = "";

    public string describe = "";
}
