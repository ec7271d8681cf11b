/*
 * Tests the folder from which push messages are read as JSON files. Drop puts a file there,
 * Subscribe collects what arrives together with the thread it came on, and DeliverInbox has the
 * folder looked through at once. Files that were delivered disappear, and malformed ones stay
 * under a new name.
 */
using System.Collections.Concurrent;
using System.Text;
using Pondpaw.App.Services;
using Pondpaw.OnDevice;

namespace Pondpaw.Tests.OnDevice;

public sealed class PushInboxTests : IDisposable
{
    private readonly GameRun run = new();
    /// <summary>
    /// Has to be thread-safe and able to wait, since later messages are added on another thread.
    /// </summary>
    private readonly BlockingCollection<(PushMessage Message, Thread Thread)> delivered = [];

    private string[] Inbox => [.. new DirectoryInfo(run.Host.Files.PathOf(PushInbox.Folder)).GetFiles().Select(file => file.Name).Order()];

    public void Dispose() => run.Dispose();

    [Fact]
    public void WhatWaitsComesInsideTheSubscriptionAndTheRestOnTheServicesThread()
    {
        Drop("early.json", """{"from":"early","opened":true,"data":{"title":"Hi"}}""");
        Subscribe();
        // Takes without waiting: the message must have been delivered before Subscribe returned.
        Assert.True(delivered.TryTake(out var early));
        Assert.Equal(
            ("early", true, "Hi", Thread.CurrentThread),
            (early.Message.From, early.Message.NotificationOpened, early.Message.Data["title"], early.Thread));

        Drop("late.json", """{"from":"late","data":{}}""");
        // This one arrives on the other thread in its own time, hence the wait. Its file does not
        // mention opened, which counts as false.
        Assert.True(delivered.TryTake(out var late, TimeSpan.FromSeconds(30)));
        Assert.Equal(("late", false), (late.Message.From, late.Message.NotificationOpened));
        Assert.NotSame(Thread.CurrentThread, late.Thread);

        // Another look must not bring either message a second time.
        run.DeliverInbox();
        Assert.Empty(delivered);
        Assert.Empty(Inbox);
    }

    [Fact]
    public void AMalformedFileIsSetAsideAndTheNextOneStillArrives()
    {
        // The last is well-formed JSON, but its sender alone has 1,048,576 characters, so only its
        // size can rule it out.
        string[] malformed =
        [
            "", "{\"from\":", "[]", """{"opened":"yes","data":{}}""", """{"data":{"title":{}}}""",
            $$"""{"data":{},"from":"{{new string('x', 1 << 20)}}"}""",
        ];
        foreach ((int index, string content) in malformed.Index())
            Drop($"{index}.json", content);
        Drop("good.json", """{"from":"good","data":{}}""");
        Drop("notes.txt", "not a message");

        Subscribe();
        run.DeliverInbox();
        Assert.Equal("good", Assert.Single(delivered).Message.From);
        // The file that does not end in .json is neither read nor renamed, and the good one is
        // gone.
        Assert.Equal([.. malformed.Select((_, index) => $"{index}.json.damaged"), "notes.txt"], Inbox);
        Assert.Equal(malformed.Length, run.Log.Count(line => line.Contains("malformed push message")));
    }

    [Fact]
    public void AnInboxThatCannotBeReadIsLoggedOnce()
    {
        run.Host.Files.Write(PushInbox.Folder, "a file in the folder's place"u8);
        Subscribe();
        // A second failure on the same folder, which must not add a second line to the log.
        run.DeliverInbox();
        Assert.Single(run.Log, line => line.Contains("could not take a push message"));
    }

    private void Drop(string name, string content) =>
        run.Host.Files.Write(Path.Combine(PushInbox.Folder, name), Encoding.UTF8.GetBytes(content));

    private void Subscribe() =>
        run.World.Services.Get<IPushMessaging>().Subscribe((_, _) => { }, (_, message) => delivered.Add((message, Thread.CurrentThread)));
}
