namespace Quillbake.Game.Progression.Cakes;

/// <summary>A cake on a seat of the cabinet: made in four steps, then on sale for the hours of its base.</summary>
public sealed class CakeInfo
{
    private const int StepCount = (int)eCakeStepType.Max - 1;

    public int seatIndex;

    /// <summary>When the last step was confirmed; 0 until then.</summary>
    public long saleStartTimeTick;

    /// <summary>The goods chosen so far, in step order.</summary>
    public List<int> stepInfos = [];

    public bool IsAllStepDone => stepInfos.Count == StepCount;

    public bool IsMulityLayers => Layers() > 1;

    public bool IsSaleDone => GetLeftTime() <= 0;

    private Make_cakeCSVDataInfo? BaseCake => GetStepCSVConfig(eCakeStepType.cake);

    private IEnumerable<Make_cakeCSVDataInfo?> ChosenGoods =>
        stepInfos.Select((_, index) => GetStepCSVConfig((eCakeStepType)(index + 1)));

    public static CakeInfo Creat(int seatIndex) => new() { seatIndex = seatIndex };

    /// <summary>Reads "seat;ticks;goods,goods".</summary>
    /// <exception cref="FormatException">The text is no cake, or holds goods that the table does not have.</exception>
    public static CakeInfo Creat(string config)
    {
        if (config.Split(';') is not [var seat, var ticks, var goods])
        {
            throw new FormatException("A cake has three fields.");
        }

        var cake = new CakeInfo
        {
            seatIndex = int.Parse(seat),
            saleStartTimeTick = Saved.ParseTicks(ticks),
            stepInfos = UIHelp.StringToIntList(goods, ','),
        };
        return cake.seatIndex >= 0 && cake.ChosenGoods.All(row => row is not null)
            ? cake
            : throw new FormatException("The cake's seat or goods are unknown.");
    }

    public string GetConfig() => $"{seatIndex};{saleStartTimeTick};{GetStepConfig()}";

    public string GetStepConfig() => string.Join(',', stepInfos);

    /// <summary>The goods of a step, counted from 0; 0 when it has not been chosen.</summary>
    public int GetStepData(int stepIndex) => stepInfos.ElementAtOrDefault(stepIndex);

    public void SetStepData(int stepIndex, int data)
    {
        if (stepIndex < stepInfos.Count)
        {
            stepInfos[stepIndex] = data;
        }
        else
        {
            stepInfos.Add(data);
        }
    }

    /// <summary>The row of the goods chosen at a step, or null when it has not been chosen.</summary>
    public Make_cakeCSVDataInfo? GetStepCSVConfig(eCakeStepType stepType)
    {
        var step = (int)stepType;
        return step > stepInfos.Count ? null : Make_cakeCSVData.Get.GetGoods(step, GetStepData(step - 1));
    }

    public int Layers() => BaseCake?.layers ?? 1;

    /// <summary>The shape of the base, which picks the variant of every picture laid over it.</summary>
    public int TypeId() => BaseCake?.image is [.., >= '0' and <= '9' and var digit] ? digit - '0' : 1;

    /// <summary>The variant of the decoration that fits the shape.</summary>
    public int DecoId() => TypeId() switch
    {
        3 => 2,
        5 => 3,
        _ => 1,
    };

    public eCakeStateType GetStateType() => stepInfos.Count switch
    {
        0 => eCakeStateType.Empty,
        < StepCount => eCakeStateType.Making,
        _ => eCakeStateType.Sale,
    };

    /// <summary>The seconds until the sale ends, never more than its hours. A cake that is still being made never runs out.</summary>
    public int GetLeftTime() => IsAllStepDone
        ? PlayerData.Get.GetLeftTime(LocalClock.NotAfterNow(saleStartTimeTick), (BaseCake?.time ?? 0) * (int)TimeSpan.SecondsPerHour)
        : int.MaxValue;

    /// <summary>
    /// A sale that began after now began on a clock that has since been set back. It starts again now, so that it runs its hours
    /// from here rather than for as long as the clock went back.
    /// </summary>
    /// <returns>Whether the start was moved.</returns>
    public bool RestartIfAheadOfTheClock() => LocalClock.RestartIfAhead(ref saleStartTimeTick);

    public int GetSaleCoinNum() => IsAllStepDone ? ChosenGoods.Sum(row => row?.earings ?? 0) : 0;

    /// <summary>The picture's file name, which stands for a combination of goods rather than for one cake.</summary>
    public string GetScreenShotUniqueName(string extension) => $"PIC_{string.Concat(stepInfos)}{extension}";

    public string GetScreenShotLettleUniqueName(string extension) => GetScreenShotUniqueName("_little" + extension);
}
