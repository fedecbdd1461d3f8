namespace Quillbake.Game.Data.Player;

/// <summary>One day of the challenge calendar: the stars won in each half and the dish on its card.</summary>
public sealed class DailyClgInfo
{
    private const int MaxStars = 3;
    private static readonly List<int> Foods = [1, 2, 3, 4, 5];

    public int day;
    public int starNum_mornning;
    public int starNum_afternoon;
    public int foodId_mornning;
    public int foodId_afternoon;

    public int TotleStar => starNum_mornning + starNum_afternoon;

    /// <summary>A day without stars, with two different dishes.</summary>
    public static DailyClgInfo Creat(int day)
    {
        var foods = SceneUtils.GetListRamdomCount(Foods, 2);
        return new DailyClgInfo { day = day, foodId_mornning = foods[0], foodId_afternoon = foods[1] };
    }

    /// <summary>Reads "day,stars,stars,dish,dish". A record without dishes keeps the ones drawn.</summary>
    /// <returns>This day.</returns>
    /// <exception cref="FormatException">The text is no such record; the day is then unchanged.</exception>
    public DailyClgInfo Init(string config)
    {
        if (Saved.Fields(config, 3) is not [>= 1 and <= 31, >= 0 and <= MaxStars, >= 0 and <= MaxStars, ..] fields)
        {
            throw new FormatException("The day or its stars are out of range.");
        }

        (day, starNum_mornning, starNum_afternoon) = (fields[0], fields[1], fields[2]);
        if (fields is [_, _, _, var morning, var afternoon, ..] && Foods.Contains(morning) && Foods.Contains(afternoon))
        {
            (foodId_mornning, foodId_afternoon) = (morning, afternoon);
        }

        return this;
    }

    public string GetConfig() => $"{day},{starNum_mornning},{starNum_afternoon},{foodId_mornning},{foodId_afternoon}";

    public void UpdateMorningStar(int star) => starNum_mornning = star;

    public void UpdateAfternoonStar(int star) => starNum_afternoon = star;
}
