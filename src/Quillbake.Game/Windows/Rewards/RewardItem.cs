namespace Quillbake.Game.Windows.Rewards;

/// <summary>One entry of a reward list such as "0,50|6,2".</summary>
public readonly record struct RewardItem(ePropType Type, int Count)
{
    /// <summary>The row that holds the prop's icon.</summary>
    public ItemCSVDataInfo? Config
    {
        get
        {
            var type = (int)Type;
            return ItemCSVData.Get.Find(row => row.type == type);
        }
    }

    /// <summary>The count as a cell shows it: "X3", or "30m" for minutes of plane time.</summary>
    public string CountText => Type == ePropType.AircraftTime ? $"{Count}m" : $"X{Count}";

    /// <remarks>
    /// An iterator of its own, because a query or a collection of this struct is compiled only when it first runs, in the
    /// frame that opens a window.
    /// </remarks>
    public static IEnumerable<RewardItem> Parse(string? list)
    {
        foreach (var item in (list ?? "").Split('|'))
        {
            if (UIHelp.CheckConfigValide(item))
            {
                var fields = Saved.Fields(item, 2);
                yield return new RewardItem((ePropType)fields[0], fields[1]);
            }
        }
    }

    /// <summary>Adds this to the player's stock and has the counters catch up.</summary>
    public void Grant()
    {
        PlayerData.Get.AddProp(Type, Count);
        if (Type == ePropType.Coin)
        {
            EventManager.Get.PostNotification(SharedEventMsg.ON_GOLD_CHANGED);
        }
        else
        {
            EventManager.Get.PostNotification(SharedEventMsg.ON_PROP_CHANGED, Type);
        }
    }
}
