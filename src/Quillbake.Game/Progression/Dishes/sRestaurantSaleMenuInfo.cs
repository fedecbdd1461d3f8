using System.Text.Json.Serialization;

namespace Quillbake.Game.Progression.Dishes;

/// <summary>
/// One day's dish sales and stock. The two maps are the working form; each is saved as a list of keys and a list of values.
/// </summary>
public sealed class sRestaurantSaleMenuInfo
{
    /// <summary>Far more than a day can stock or sell of one dish.</summary>
    private const int MostPortions = 1000;

    /// <summary>An instant of the day that the record belongs to.</summary>
    public long timeTick;

    /// <summary>Portions sold, by dish.</summary>
    [JsonIgnore]
    public Dictionary<int, int> saleMenuInfos = [];

    /// <summary>Portions left, by dish.</summary>
    [JsonIgnore]
    public Dictionary<int, int> restaurantTodayMenuLefts = [];

    public List<int> menuInfos_key = [];
    public List<int> menuInfos_value = [];
    public List<int> restaurantTodayMenuLefts_key = [];
    public List<int> restaurantTodayMenuLefts_value = [];

    /// <summary>The day's sales box has been claimed.</summary>
    public bool isReword;

    public static sRestaurantSaleMenuInfo Creat(string info)
    {
        var record = RecordJson.Read<sRestaurantSaleMenuInfo>(info);
        if (!record.menuInfos_value.Concat(record.restaurantTodayMenuLefts_value).All(portions => portions is >= 0 and <= MostPortions))
        {
            throw new FormatException("A count of portions is out of range.");
        }

        foreach (var (id, count) in record.menuInfos_key.Zip(record.menuInfos_value))
        {
            record.saleMenuInfos[id] = count;
        }

        foreach (var (id, count) in record.restaurantTodayMenuLefts_key.Zip(record.restaurantTodayMenuLefts_value))
        {
            record.SetMenuLeft(id, count);
        }

        return record;
    }

    public static sRestaurantSaleMenuInfo Creat(long tick) => new() { timeTick = tick };

    public void SetMenuLeft(int id, int count) => restaurantTodayMenuLefts[id] = count;

    public void AddMenuLeft(int id, int count) => SetMenuLeft(id, restaurantTodayMenuLefts.GetValueOrDefault(id) + count);

    public void AddSale(int id, int count) => saleMenuInfos[id] = saleMenuInfos.GetValueOrDefault(id) + count;

    /// <summary>The coins that the day's sales add up to.</summary>
    public int GetRevenue() => saleMenuInfos.Sum(sale => Restaurant_menuCSVData.Get.PriceOf(sale.Key) * sale.Value);

    public string GetConfig()
    {
        menuInfos_key = [.. saleMenuInfos.Keys];
        menuInfos_value = [.. saleMenuInfos.Values];
        restaurantTodayMenuLefts_key = [.. restaurantTodayMenuLefts.Keys];
        restaurantTodayMenuLefts_value = [.. restaurantTodayMenuLefts.Values];
        return RecordJson.Write(this);
    }
}
