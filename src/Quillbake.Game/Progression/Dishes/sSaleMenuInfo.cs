/*
 * Turns a table's bill into saved text and back: GetConfig writes what the string overload of
 * Creat later reads. Text that does not parse, or whose coins fail the count check, is logged and
 * refused.
 */
using System.Text.Json;

namespace Quillbake.Game.Progression.Dishes;

/// <summary>The bill that waits on a table: the coins left there and the dishes eaten.</summary>
public sealed class sSaleMenuInfo
{
    public int coinNum;
    public List<int> menus = [];

    public static sSaleMenuInfo Creat(string config)
    {
        // The range failure is thrown inside the try on purpose of the flow: it meets the same
        // catch, is logged like a parse error, and reaches the caller.
        try
        {
            var bill = RecordJson.Read<sSaleMenuInfo>(config);
            return Saved.IsCount(bill.coinNum) ? bill : throw new JsonException("The coins are out of range.");
        }
        catch (JsonException failure)
        {
            Log.Info($"{config} 2 sSaleMenuInfo error {failure.Message}");
            throw;
        }
    }

    public static sSaleMenuInfo Creat(int coinNum, List<int> menus) => new() { coinNum = coinNum, menus = menus };

    public string GetConfig() => RecordJson.Write(this);
}
