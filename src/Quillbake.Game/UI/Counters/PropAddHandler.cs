/*
 * Adapts the coin counter to one prop type, which decides its number, sound and shop page. The
 * prop messages are shared by the types, so the two private listeners drop those meant for another
 * type and pass the rest to the base class's animations.
 */
namespace Quillbake.Game.UI.Counters;

/// <summary>The counter of one kind of prop, such as gems. Granting a prop posts nothing, so it catches up at the last landing.</summary>
public class PropAddHandler(Node root, ePropType tagPropType) : DiamondsHandler(root, tagPropType)
{
    /// <summary>
    /// With 12 owned and 5 of them still in flight, this gives 7.
    /// </summary>
    public override int CurrentNumber => PlayerData.Get.GetPropOwnCount(tagPropType) - PlayerData.Get.GetPropTempAdd(tagPropType);

    protected override void RegisterEvent()
    {
        EventManager.Get.RegisterEventMsg(SharedEventMsg.ON_PROP_CHANGED, OnPropChanged);
        EventManager.Get.RegisterEventMsg(SharedEventMsg.SHOW_ADD_PROP_ANIM, ShowAddPropAnimation);
    }

    protected override void RemoveEvent()
    {
        EventManager.Get.RemoveEventMsg(SharedEventMsg.ON_PROP_CHANGED, OnPropChanged);
        EventManager.Get.RemoveEventMsg(SharedEventMsg.SHOW_ADD_PROP_ANIM, ShowAddPropAnimation);
    }

    protected override void PlayAddSound()
    {
        if (tagPropType == ePropType.Gems)
        {
            GameVideoPlayer.PlayCommon_claimgems();
        }
    }

    protected override void OnLastFlyDone(Action? callback)
    {
        base.OnLastFlyDone(callback);
        // The base call only schedules the callback, so counting starts before the callback runs.
        // What the callback changes during the count shows when the closing Refresh reads the
        // number again.
        OnGoldChanged();
    }

    protected override void OpenSource()
    {
        if (tagPropType == ePropType.Gems)
        {
            UIManager.Instance.OpenWindow<ShopWindow>(shop => shop.InitData(eShopGoodsType.Gems));
        }
    }

    private void OnPropChanged(string msgId, object? data)
    {
        if (data is ePropType changed && changed == tagPropType)
        {
            OnGoldChanged();
        }
    }

    private void ShowAddPropAnimation(string msgId, object? data)
    {
        if (data is FlyPropData payload && payload.propType == tagPropType)
        {
            ShowAddGoldAnimation(msgId, payload);
        }
    }
}
