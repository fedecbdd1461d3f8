using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Quillbake.Platform.Scene;
using Quillbake.Platform.Services;
using Quillbake.Platform.Services.Analytics;
using Quillbake.Platform.Services.Cards;
using Quillbake.Platform.Services.Notifications;
using Quillbake.Platform.UI;

namespace Quillbake.Platform.Tests.Services;

public sealed class DeviceTests : IDisposable
{
    /// <summary>
    /// The space, percent and hash signs have a meaning in links or need escaping there, so a path
    /// that is not escaped properly comes back changed.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quillbake 50%25#").FullName;
    private HeadlessHost host;

    public DeviceTests() => host = new HeadlessHost(folder);

    public void Dispose()
    {
        // The host goes first, as the files it holds open could keep the folder from being
        // deleted.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AnalyticsEventsBecomeLinesOfAFileThatStaysSmall()
    {
        // Thirty values of 50,000 characters come to 1.5 million, which the size check below
        // weighs against twice MaxBytes.
        for (var i = 0; i < 30; i++)
        {
            Device.AnalyticsBackend.LogEvent("big", "key", new string('x', 50_000));
        }

        Device.Social.LogEvent("level", "word", "two\n\"lines\"");

        // The value has a line break in it. Written unescaped, it would split the event, and the
        // last line would not parse.
        var last = JsonNode.Parse(File.ReadLines(Path.Combine(folder, AnalyticsJournal.FileName)).Last())!;
        Assert.Equal(["social", "level", "word", "two\n\"lines\""], ((string[])["sink", "event", "key", "value"]).Select(name => (string?)last[name]));
        Assert.InRange(new DirectoryInfo(folder).GetFiles("*.jsonl").Sum(file => file.Length), 1, 2 * AnalyticsJournal.MaxBytes);
    }

    [Fact]
    public void TheNotificationScheduleOutlastsARestartAndADamagedFile()
    {
        // The file breaks off inside an array, and scheduling must still work and replace it with
        // one that can be read.
        File.WriteAllText(Path.Combine(folder, NotificationSchedule.FileName), "{ \"channels\": [");
        var reminder = new Notification("channel", "Title", "Text", host.Now) { RepeatInterval = TimeSpan.FromDays(1) };
        Device.Notifications.Schedule(reminder with { Title = "Cancelled" });
        Device.Notifications.CancelAll();
        Device.Notifications.Schedule(reminder);

        Restart();

        Assert.Equal([reminder], Device.Notifications.Scheduled);
    }

    [Fact]
    public void OnlyWebLinksMailLinksAndExistingPicturesReachTheSystem()
    {
        var picture = Path.Combine(folder, "cake.png");
        File.WriteAllBytes(picture, []);
        List<ShareResult> results = [];

        Assert.All(["", "/bin/sh", "file:///bin/sh", "--help"], link => Assert.False(Device.OpenLink(link)));
        Assert.True(Device.OpenLink("mailto:chef@example.com?subject=A%20B"));
        Device.Share(new ShareRequest(picture + ".gone", "", ""), (result, _) => results.Add(result));
        Device.Share(new ShareRequest(picture, "", ""), (result, _) => results.Add(result));
        host.PlayFrames();

        Assert.Equal([ShareResult.NotShared, ShareResult.Shared], results);
        Assert.Equal(2, host.OpenedLinks.Count);
        // Going through Uri and back must give the very path, odd characters of the folder
        // included.
        Assert.Equal(picture, new Uri(host.OpenedLinks[1]).LocalPath);
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSave()
    {
        // The file is spoilt after the old host has let go of it and before the new one opens it.
        Restart(() => File.WriteAllText(Path.Combine(folder, "save.db"), "This was never a database."));

        SaveNotices.Watch();
        World.Replace([]);
        host.PlayFrames();

        Assert.Contains("save.db.damaged-1", World.Find("txt_notice")!.Get<Label>()!.Text);
    }

    [Fact]
    public void ABannerShowsForAsLongAsTheSaveCannotBeWritten()
    {
        SaveNotices.Watch();
        // Without pooling, disposing the connection really closes the file, which would otherwise
        // stay open when the folder is deleted.
        using var other = new SqliteConnection($"Data Source={Path.Combine(folder, "save.db")};Pooling=false");
        other.Open();
        using var refusal = other.CreateCommand();
        // The trigger refuses inserts into settings only, so the database stays sound and writing
        // alone fails.
        refusal.CommandText = "CREATE TRIGGER refuse BEFORE INSERT ON settings BEGIN SELECT RAISE(ABORT, 'disk full'); END";
        refusal.ExecuteNonQuery();

        host.Engine.Save.SetInt("coins", 5);
        host.Play(2);
        Assert.Contains("save.db", World.Find("txt_error")!.Get<Label>()!.Text);

        refusal.CommandText = "DROP TRIGGER refuse";
        refusal.ExecuteNonQuery();
        // Nothing is set anew, so the banner can go only if the save tries its pending write again
        // by itself.
        host.Play(2);
        Assert.Null(World.Find("txt_error"));
    }

    private void Restart(Action? meanwhile = null)
    {
        host.Dispose();
        meanwhile?.Invoke();
        host = new HeadlessHost(folder);
    }
}
