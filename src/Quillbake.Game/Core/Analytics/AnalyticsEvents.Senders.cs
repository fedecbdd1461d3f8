/*
 * Translates props, reward lists, buildings and tutorial ids into event names, keys and values,
 * and hands them to the Send overloads of the same class. Reward strings are parsed and reported
 * item by item. A value without a mapping is treated differently by each method: some send
 * nothing, others send a fallback key or an empty value.
 */
namespace Quillbake.Game.Core.Analytics;

// Events that are put together from the game's own values.
public sealed partial class AnalyticsEvents
{
    /// <summary>The tutorial step that each of the first story dialogs counts as.</summary>
    private static readonly int[] StepOfDialog = [1, 2, 10, 11, 13, 14, 22, 24, 25, 26, 28, 29];

    /// <summary>The word for a prop in key names.</summary>
    public static string PropType2KeyType(ePropType type) => type switch
    {
        ePropType.RandomTip => "guochan",
        ePropType.AppointTip => "shoutao",
        ePropType.AllTip => "mofang",
        ePropType.Aircraft => "plane",
        _ => "",
    };

    /// <summary>Reports props gained or spent, if there is a key made of <paramref name="head"/> and the prop's word.</summary>
    public static void SendGetProp(ePropType type, int num, string head)
    {
        var key = head + PropType2KeyType(type);
        // The enum's member names decide which props are reported. The match is case-sensitive,
        // and a combination that is not a member is skipped silently.
        if (Enum.IsDefined(typeof(eAnyEventKey), key))
        {
            Send(eAnyEventName.act_items, key, num.ToString());
        }
    }

    public static void SendGetProp(string rewordInfo, string head)
    {
        foreach (var (type, count) in RewardItem.Parse(rewordInfo))
        {
            // Coins and other types without a word add nothing to the head, so the check in the
            // overload called here normally filters them out.
            SendGetProp(type, count, head);
        }
    }

    /// <summary>Reports the coins and gems of a reward list.</summary>
    public static void SendAddCoin(string rewordInfo, eAnyEventKey key)
    {
        foreach (var (type, count) in RewardItem.Parse(rewordInfo).Where(item => item.Type is ePropType.Coin or ePropType.Gems))
        {
            Send(type == ePropType.Coin ? eAnyEventName.act_coins : eAnyEventName.act_gems, key, count);
        }
    }

    public static void SendUsePropCostCoin(ePropType type)
    {
        // The "or" patterns bind tighter than &&, so the row lookup applies to all three tips.
        // Other props, and a tip without a row, send nothing.
        if (type is ePropType.RandomTip or ePropType.AppointTip or ePropType.AllTip && ItemCSVData.Get.Find(row => row.type == (int)type) is { } item)
        {
            Send(eAnyEventName.act_coins, "cost_" + PropType2KeyType(type), item.cost_coins.ToString());
        }
    }

    public static void SendBuildingLevelUpCostCoin(eBuildingType type, int num)
    {
        var key = type switch
        {
            eBuildingType.Tables => eAnyEventKey.cost_table,
            eBuildingType.Carpet => eAnyEventKey.cost_carpet,
            eBuildingType.Fences => eAnyEventKey.cost_fence,
            eBuildingType.Stage => eAnyEventKey.cost_stage,
            eBuildingType.Wall => eAnyEventKey.cost_wall,
            eBuildingType.Floor => eAnyEventKey.cost_floor,
            eBuildingType.Counter => eAnyEventKey.cost_counter,
            eBuildingType.Bonsais => eAnyEventKey.cost_bosais,
            _ => eAnyEventKey.Max,
        };
        // The amount goes out as gems. A building type without a case above is still sent, under
        // the key Max.
        Send(eAnyEventName.act_gems, key, num);
    }

    public static void SendGuideShow(int id) => Send(eAnyEventName.dlg_guide, eAnyEventKey.show, id switch
    {
        10001 => "connect1",
        10003 => "connect2",
        10301 => "upgrade_1",
        10302 => "upgrade_2",
        10801 => "bonusword",
        10901 => "extraword",
        11001 => "use_shoutao",
        11101 => "use_mofang",
        _ => "",
    });

    /// <summary>
    /// Puts the step into the event name itself, so id 10 gives act_guideB_step10, with fixed texts
    /// as key and value.
    /// </summary>
    public static void SendGuideExecute(int id) => Send($"act_guideB_step{id}", "NUll", "NULL");

    public static void SendGuideExecuteOnDialogClick(int dialogId)
    {
        // Dialog ids count from 1 and the table from 0: dialog 3 reads index 2 and reports step
        // 10. Ids 0 and 13 fall outside the twelve entries and send nothing.
        if (dialogId >= 1 && dialogId <= StepOfDialog.Length)
        {
            SendGuideExecute(StepOfDialog[dialogId - 1]);
        }
    }
}
