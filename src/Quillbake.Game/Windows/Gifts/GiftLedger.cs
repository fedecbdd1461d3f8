namespace Quillbake.Game.Windows.Gifts;

/// <summary>The two saved texts about gift offers, which the home screen and the shop both read and write.</summary>
public static class GiftLedger
{
    private const string OffersKey = "gift_data";
    private const string BoughtKey = "gift_already_buy";

    /// <summary>The saved offers, less those that are damaged, repeated or no longer in the table.</summary>
    public static List<GiftHander.GiftData> LoadOffers() => UIHelp.CheckConfigValide(PlayerData.Get.GiftData)
        ? [.. Saved.Records(OffersKey, text => new GiftHander.GiftData(text)).Where(offer => offer.config is not null).DistinctBy(offer => offer.id)]
        : [];

    public static void SaveOffers(List<GiftHander.GiftData> offers)
    {
        PlayerData.Get.GiftData = Saved.JoinRecords(offers.Select(offer => offer.GetInfo()));
        PlayerData.Get.IsHaveGift = offers.Exists(offer => offer.isOpen);
    }

    /// <summary>The ids of the bought offers, in order of purchase.</summary>
    public static List<int> LoadBought() => UIHelp.CheckConfigValide(PlayerData.Get.GiftAlreadyBuyData) ? Saved.IntList(BoughtKey) : [];

    public static void SaveBought(IEnumerable<int> ids) => PlayerData.Get.GiftAlreadyBuyData = string.Join(',', ids);

    public static void AddBought(int id) => SaveBought(LoadBought().Union([id]));
}
