namespace Quillbake.Platform.Tests.Storage;

/// <summary>A game that buys a whole shelf of goods in every frame, until it is killed.</summary>
internal static class EndlessSpender
{
    public const int Goods = 300;

    private static void Main(string[] args)
    {
        using var host = new HeadlessHost(args[0]);
        var save = host.Engine.Save;
        while (true)
        {
            var purchases = save.GetInt("purchases") + 1;
            host.Engine.Post(() =>
            {
                save.SetInt("purchases", purchases);
                for (var i = 0; i < Goods; i++)
                {
                    save.SetString($"good{i}", $"{purchases,200}");
                }
            });
            host.PlayFrames();
            Console.WriteLine(purchases);
        }
    }
}
