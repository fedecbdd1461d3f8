namespace Quillbake.Game.Data.Player;

// The cakes in the cabinet, the coins that sold ones have left on their seats, and the pictures taken.
public sealed partial class PlayerData
{
    public readonly List<CakeInfo> MakeCakeData = [];

    /// <summary>The coins waiting, by seat.</summary>
    public readonly OrderedDictionary<int, int> MakeCakeCoinData = [];
    public readonly List<string> MakeCakePhotoData = [];

    /// <summary>The first cake, which is free, has not been started. Any write clears it for good.</summary>
    public bool IsFirstMakeCake
    {
        get => Saved.Int(CakeMadeKey) == 0;
        set => Saved.Set(CakeMadeKey, true);
    }

    public string MakeCakeSaleCoinData
    {
        get => Saved.Text(CakeCoinsKey);
        set => Saved.Set(CakeCoinsKey, value);
    }

    public string MakeCakePhotoInfo
    {
        get => Saved.Text(CakePhotosKey);
        set => Saved.Set(CakePhotosKey, value);
    }

    /// <summary>Reloads the cakes, and turns each one whose sale is over into coins on its seat.</summary>
    public void InitMakeCakeData()
    {
        ReloadCakes();
        RestartCakesAheadOfTheClock();
        GetMakeCakeCoinData();
        MakeCakePhotoData.Clear();
        MakeCakePhotoData.AddRange(GetMakeCakePhotoData());
    }

    /// <summary>The cakes as they are saved, in a new list.</summary>
    public List<CakeInfo> GetMakeCakeData() => [.. Saved.Records(CakesKey, CakeInfo.Creat).DistinctBy(cake => cake.seatIndex)];

    /// <summary>Reloads the waiting coins and adds those of the finished sales, whose cakes leave the cabinet.</summary>
    public OrderedDictionary<int, int> GetMakeCakeCoinData()
    {
        MakeCakeCoinData.Clear();
        foreach (var fields in Saved.Records(CakeCoinsKey, text => Saved.Counts(text, 2)))
        {
            AddSeatCoins(fields[0], fields[1]);
        }

        var sold = MakeCakeData.FindAll(cake => cake.IsSaleDone);
        foreach (var cake in Enumerable.Reverse(sold))
        {
            AddSeatCoins(cake.seatIndex, cake.GetSaleCoinNum());
            MakeCakeData.Remove(cake);
        }

        if (sold.Count > 0)
        {
            MakeCakeDataUpdate(MakeCakeData);
        }

        UpdateMakeCakeSaleCoinData();
        return MakeCakeCoinData;
    }

    /// <summary>Starts again now the sales that a clock set back has left starting in the future, and saves them.</summary>
    public void RestartCakesAheadOfTheClock()
    {
        var restarted = false;
        foreach (var cake in MakeCakeData)
        {
            restarted |= cake.RestartIfAheadOfTheClock();
        }

        if (restarted)
        {
            MakeCakeDataUpdate(MakeCakeData);
        }
    }

    public List<string> GetMakeCakePhotoData() => [.. Saved.TextList(CakePhotosKey)];

    public void MakeCakeDataUpdate(List<CakeInfo> cakes) => Saved.Set(CakesKey, Saved.JoinRecords(cakes.Select(cake => cake.GetConfig())));

    public void UpdateMakeCakeSaleCoinData() =>
        MakeCakeSaleCoinData = Saved.JoinRecords(MakeCakeCoinData.Select(seat => $"{seat.Key},{seat.Value}"));

    /// <summary>Clears a seat's coins without paying them.</summary>
    public void RewordSeatCakeCoin(int seatIndex)
    {
        if (MakeCakeCoinData.Remove(seatIndex))
        {
            UpdateMakeCakeSaleCoinData();
        }
    }

    /// <summary>Pays the coins of every seat.</summary>
    public void RewordAllSeatCakeCoin()
    {
        var coins = MakeCakeCoinData.Values.Sum();
        CoinNumber += coins;
        ReportDayCoins(eAnyEventKey.reward_makecake, coins);
        MakeCakeCoinData.Clear();
        UpdateMakeCakeSaleCoinData();
    }

    public void AddMakeCakePhoto(string name)
    {
        MakeCakePhotoData.Add(name);
        Saved.SetList(CakePhotosKey, MakeCakePhotoData);
    }

    public bool GetIsCakeGoodsUlock(eCakeStepType step, int id) => Saved.Flag(CakeGoodsKey(step, id));

    public void SetCakeGoodsUlock(eCakeStepType step, int id) => Saved.Set(CakeGoodsKey(step, id), true);

    private static string CakeGoodsKey(eCakeStepType step, int id) => $"{CakeGoodsPrefix}{step}_{id}";

    // The cake window may be open at midnight. It holds the list and the cake being made, so both keep their identity.
    private void ReloadCakes()
    {
        var cakes = GetMakeCakeData().ConvertAll(saved =>
        {
            if (MakeCakeData.Find(cake => cake.seatIndex == saved.seatIndex) is not { } held)
            {
                return saved;
            }

            (held.saleStartTimeTick, held.stepInfos) = (saved.saleStartTimeTick, saved.stepInfos);
            return held;
        });
        MakeCakeData.Clear();
        MakeCakeData.AddRange(cakes);
    }

    private void AddSeatCoins(int seatIndex, int coins) =>
        MakeCakeCoinData[seatIndex] = MakeCakeCoinData.GetValueOrDefault(seatIndex) + coins;
}
