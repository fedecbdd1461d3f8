namespace Quillbake.Game.Windows.Gifts;

// Which offers are open, and when the others get their turn.
public sealed partial class GiftHander
{
    private List<GiftData> giftDatas = [];

    /// <summary>The offers that were closed, unlocked and not bought at the last rebuild.</summary>
    private List<GiftData> countdownGifts = [];

    /// <summary>The offers that were locked at the last rebuild.</summary>
    private List<GiftData> lockGifts = [];

    /// <summary>The ids that had been bought at the last rebuild.</summary>
    private List<int> alreadyBuyList = [];

    /// <summary>Some offer has been found recorded or unlocked.</summary>
    private bool isHavUlock;

    /// <summary>Opens the offers whose level has been reached since the last rebuild.</summary>
    public void CheckLockGift()
    {
        foreach (var offer in lockGifts.Where(offer => offer.CheckUnLock()))
        {
            offer.Restart(isOpen: !(offer.IsLooping && ShowsLoopingOffer));
            SaveData();
        }

        CreatAll();
    }

    /// <summary>Chooses by weight; a lone row wins whatever its weight.</summary>
    private static GiftCSVDataInfo? GetWeightCreat(List<GiftCSVDataInfo> rows) => rows is [var only] ? only : Draw(rows);

    private static GiftCSVDataInfo? Draw(List<GiftCSVDataInfo> rows)
    {
        var total = rows.Sum(row => row.weight);
        if (total <= 0)
        {
            return null;
        }

        var roll = Chance.Range(0, total);
        return rows.Find(row => (roll -= row.weight) < 0);
    }

    private void Init()
    {
        CheckData();
        countdownGifts = giftDatas.FindAll(offer => !offer.isLock && !offer.isOpen && !alreadyBuyList.Contains(offer.id));
        lockGifts = giftDatas.FindAll(offer => offer.isLock);
        CreatAll();
    }

    /// <summary>Reads the offers and brings them up to date.</summary>
    private void CheckData()
    {
        giftDatas = GiftLedger.LoadOffers();
        alreadyBuyList = GiftLedger.LoadBought();
        RestartThoseAheadOfTheClock();

        // A bought looping offer is forgotten after its cycle, and so is new again below.
        foreach (var offer in giftDatas.FindAll(offer => offer.IsLooping && !offer.isOpen && alreadyBuyList.Contains(offer.id) && offer.CheckCicleTimeDone()))
        {
            alreadyBuyList.RemoveAll(id => id == offer.id);
            giftDatas.Remove(offer);
        }

        GiftLedger.SaveBought(alreadyBuyList);
        RecordNewOffers();
        foreach (var offer in giftDatas.Where(offer => offer.isOpen && offer.CheckIsEnd()))
        {
            offer.SetOpen(false);
        }

        SaveData();
    }

    private void RecordNewOffers()
    {
        List<GiftCSVDataInfo> waittingAdd = [];
        foreach (var row in GiftCSVData.Get.mDataInfoList)
        {
            var isRecorded = giftDatas.Exists(offer => offer.id == row.ID);
            var isUnlocked = PlayerData.Get.Level >= row.level;
            isHavUlock |= isRecorded || isUnlocked;
            if (isRecorded || (isUnlocked && alreadyBuyList.Contains(row.ID)))
            {
                continue;
            }

            if (isUnlocked && row.loop)
            {
                waittingAdd.Add(row);
            }
            else
            {
                Record(row, isOpen: isUnlocked);
            }
        }

        if (giftDatas.Exists(offer => offer.IsLooping && offer.isOpen))
        {
            waittingAdd.ForEach(row => Record(row, isOpen: false));
        }
        else if (Draw(waittingAdd) is { } chosen)
        {
            waittingAdd.ForEach(row => Record(row, isOpen: row == chosen));
        }

        void Record(GiftCSVDataInfo row, bool isOpen) => giftDatas.Add(new GiftData(row.ID, isOpen, Time.Now.Ticks));
    }

    /// <summary>Brings back one of the offers whose cycle is done. While a looping one shows, they wait another cycle.</summary>
    private void CheckCicleCountDownGift()
    {
        if (!countdownGifts.Exists(static offer => offer.CheckCicleTimeDone()))
        {
            return;
        }

        var due = countdownGifts.FindAll(offer => offer.CheckCicleTimeDone());
        if (ShowsLoopingOffer)
        {
            due.ForEach(offer => offer.Restart(isOpen: false));
        }
        else if (GetWeightCreat(due.ConvertAll(offer => offer.config!)) is { } chosen)
        {
            due.Find(offer => offer.id == chosen.ID)!.Restart(isOpen: true);
            CreatAll();
        }
        else
        {
            DLog.Log("GetWeightCreat is null");
        }

        SaveData();
    }

    /// <summary>Starts again now the records that a clock set back has left starting in the future, and saves them.</summary>
    private void RestartThoseAheadOfTheClock()
    {
        var restarted = false;
        foreach (var offer in giftDatas)
        {
            restarted |= offer.RestartIfAheadOfTheClock();
        }

        if (restarted)
        {
            SaveData();
        }
    }

    private void SaveData() => GiftLedger.SaveOffers(giftDatas);
}
