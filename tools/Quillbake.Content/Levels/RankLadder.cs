namespace Quillbake.Content.Levels;

/// <summary>
/// The pace of the game: the levels at which the chef gains a rank, and what the levels on the way pay.
/// Ranks 5, 9, 13 and 17 open the last upgrades of restaurant levels 1 to 4, which the Building table prices to match.
/// </summary>
public static class RankLadder
{
    public const int LastLevel = 1000;

    private const int GemsPerLevel = 15;
    private const int CoinsPerLevel = 12;

    /// <summary>The rank bar has room for about this many reward markers.</summary>
    private const int MarkersPerRank = 10;

    private const int CashEvery = 5;

    private static readonly int[] FirstRankOfHat = [1, 2, 4, 6, 9, 12, 15, 19, 24, 30];

    /// <summary>The level that brings each rank, from rank 0.</summary>
    private static readonly int[] Milestones =
    [
        0, 8, 16, 24, 32, 40, 50, 62, 75, 90, 108, 128, 148, 170, 195, 222, 250, 280,
        315, 350, 390, 430, 475, 520, 570, 625, 685, 750, 820, 905, LastLevel,
    ];

    public static int TopRank => Milestones.Length - 1;

    public static int MilestoneOf(int rank) => Milestones[rank];

    public static int LevelsOf(int rank) => Milestones[rank] - Milestones[rank - 1];

    public static string HatOf(int rank) => $"Head_{FirstRankOfHat.Count(first => first <= rank)}";

    /// <summary>The gems of a level on the way to a rank. On a long way they come less often and in larger heaps.</summary>
    public static string RewardsOf(int level)
    {
        var rank = Array.FindIndex(Milestones, milestone => milestone >= level);
        var stride = (LevelsOf(rank) + MarkersPerRank - 1) / MarkersPerRank;
        var pays = level != Milestones[rank] && (level - Milestones[rank - 1]) % stride == 0;
        return pays ? $"6,{stride * GemsPerLevel}" : "";
    }

    /// <summary>The box of gems, coins and energy that comes with a rank.</summary>
    public static string ChefRewardsOf(int level)
    {
        var rank = Array.IndexOf(Milestones, level);
        return rank > 0 ? $"6,{35 + 5 * rank}|0,{LevelsOf(rank) * CoinsPerLevel / 10 * 10}|7,{Math.Min(4 + rank, 15)}" : "";
    }

    /// <summary>Play money, in ever smaller amounts that stay under 100 in all.</summary>
    public static string CashOf(int level) => level % CashEvery == 0 ? $"{6 / Math.Pow(level / CashEvery, 0.7):f2}" : "";
}
