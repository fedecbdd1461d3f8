namespace Quillbake.Game.Core;

/// <summary>The game's tuning values and feature switches. The settable ones are never saved: each run starts afresh.</summary>
public static class SharedGlobalConstants
{
    public const float GameDevelopRate = 0.5625f;

    public const int INIT_COIN_NUMBER = 400;
    public const int INIT_GemsNumber = 200;
    public const int LEVELUP_MAX_SHOW_COUNT = 2;

    public const int PlayerInitPower = 30;

    /// <summary>Energy recovers over time only up to this.</summary>
    public const int PlayerMaxPower = 10;

    /// <summary>Seconds per point of energy.</summary>
    public const int PowerRecoverTime = 600;
    public const int WatchAdsAddPowerNumber = 2;
    public const int BuyPowerCostCoinNumber = 200;

    /// <summary>What a marked crossword cell pays.</summary>
    public const int LevelFrameGoldAddNum = 1;
    public const int ExwordRewordGems = 5;
    public const int ExwordRewordNeedCount = 5;

    /// <summary>Buildings per restaurant level: a building's next row has its id plus this.</summary>
    public const int CanLevelUpBuildingCount = 8;
    public const int TopRestaurantLevel = 5;
    public const int CakeAreaUlockRestaurantLevel = 2;
    public const int RestaurantMemuEveryDayLimit = 2;

    /// <summary>Seconds between two waves of customers.</summary>
    public const int RestaurantCustomRefreshSpace = 300;

    public const int DailyRewordUnlockLevel = 16;
    public const int DailyChallengeUlockLevel = 30;

    /// <summary>The level-pass activity runs only above this level.</summary>
    public const int ActivityUnlockLevel = 12;
    public const int ActivityCicleDay = 7;
    public const int ActivityLimitDay = 2;

    public const int SafeBoxUlockLevel = 30;
    public const int SafeBoxFirstStepCoinNumber = 900;
    public const int SafeBoxEndStepCoinNumber = 1500;
    public const int SafeBoxPassLevelCoin = 30;

    /// <summary>Interstitial adverts follow only levels above this.</summary>
    public const int InterstitialAdsOpenLevel = 21;

    /// <summary>The least game time, in seconds, between two interstitial adverts.</summary>
    public const int InterstitialAdsPlaySpace = 120;
    public const int ShopAdsCoinReword = 30;
    public const int BuildingAdsGemsReword = 20;

    /// <summary>The design resolution.</summary>
    public static readonly Vector2 GameDevelopScale = new(720, 1280);

    static SharedGlobalConstants()
    {
        Reset();
        Engine.Stopped += Reset;
    }

    /// <summary>The real screen's size over the design resolution.</summary>
    public static Vector2 GameRealRate { get; set; }

    /// <summary>The folder that bundles are read from; empty until the launch chooses one.</summary>
    public static string assetloadPath { get; set; } = "";

    /// <summary>The player asked not to confirm spending gems again.</summary>
    public static bool DiamondsUseTipsOn { get; set; }

    public static int PropAppointTipUlockLevel { get; set; }

    public static int PropAllTipUlockLevel { get; set; }

    /// <summary>Seconds on the clock of the daily challenge being played.</summary>
    public static int DailyChallengeStartTime { get; set; }

    public static bool IsOpenPowerLimit { get; set; }

    public static bool IsOpenGems { get; set; }

    /// <summary>Cash rewards are on.</summary>
    public static bool IsOpenRedPacket { get; set; }

    /// <summary>Latched once the player owns a dish.</summary>
    public static bool IsShowCashStateInfo { get; set; }

    /// <summary>Latched once the menu shelf is unlocked.</summary>
    public static bool IsShowMenuSheiftStateInfo { get; set; }

    public static eLanguageType LanguageType { get; set; }

    private static void Reset()
    {
        GameRealRate = Vector2.One;
        assetloadPath = "";
        DiamondsUseTipsOn = false;
        PropAppointTipUlockLevel = 21;
        PropAllTipUlockLevel = 45;
        DailyChallengeStartTime = 150;
        IsOpenPowerLimit = true;
        IsOpenGems = true;
        IsOpenRedPacket = true;
        IsShowCashStateInfo = false;
        IsShowMenuSheiftStateInfo = false;
        LanguageType = eLanguageType.EN;
    }
}
