/*
 * Checks what the kit's event calls send to the server and when they refuse to send. A test starts
 * the kit through KitRig, tracks events, then lets the game run for a moment and takes the
 * requests that arrived. AssertEvent compares a request with its expected event plus the user and
 * source data in Meta. The kit must be started before events are tracked, and again after a
 * relaunch.
 */
using System.Text.Json.Nodes;
using OrbexKit;

namespace Talmora.Tests.Services.Kit;

public sealed class EventTests : IDisposable
{
    /// <summary>
    /// A fragment without outer braces; AssertEvent places it after the event inside one object.
    /// </summary>
    private const string Meta = """
        "user":{"id":"7","application":"Talmora","platform":"google","country":"GB","advertisingId":"","attributionId":null},
        "source":{"installedFrom":null,"pluginVersion":"0.6.46","osVersion":null,"appVersion":"1.0.0","deviceId":"device-1"}
        """;

    private readonly KitRig _kit = new();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void Each_kind_of_event_has_its_path_and_body()
    {
        // Read before the events are tracked and before the game runs on, so it matches the
        // "happened" time in the funnel.
        var now = _kit.Started().Game.WallClock.Now.ToUnixTimeMilliseconds();
        OrbexKitEvents.RegisterComplexEvent("tour", "tour steps");
        // The first registration of a name wins: the funnel below still says "tour steps".
        OrbexKitEvents.RegisterComplexEvent("tour", "too late");

        OrbexKitEvents.TrackEvent("plain", new Dictionary<string, object?> { ["a"] = 1 });
        OrbexKitEvents.TrackSimpleEvent("bare");
        OrbexKitEvents.TrackSimpleEvent("craft", new Dictionary<string, object> { ["axe"] = 2 }, "made");
        OrbexKitEvents.TrackComplexEvent("tour", [1, 2, 3], "door", new Dictionary<object, object?> { [4] = "x" });
        OrbexKitEvents.TrackBalanceEvent(5, "purse", [new FieldDescription(["coins"], "Coins")]);
        OrbexKitEvents.TrackBalanceChangeEvent(BalanceChangeEventType.Income, 3, categories: ["shop"]);
        var sent = _kit.Run(1).TakeRequests();

        Assert.Equal(6, sent.Length);
        // A plain event has a path of its own and carries its data as text, not as nested JSON, so
        // it is compared as a string and without AssertEvent.
        Assert.Equal(("/event", """{ "plain" : {"a":1} }"""), (sent[0].Path, (string?)JsonNode.Parse(sent[0].Body)!["event"]));
        AssertEvent(sent[1], "sink", """{"type":"bare","description":null,"data":"","categories":null}""");
        AssertEvent(sent[2], "sink", """{"type":"craft","description":"made","data":{"axe":2},"categories":[]}""");
        // The steps 1, 2, 3 become nested elements. The time, description and data sit on the
        // innermost one, and the integer key 4 is written as "4".
        AssertEvent(sent[3], "funnel", $$"""
            {"type":"tour","description":"tour steps","elem":{"step":1,"elem":{"step":2,"elem":
            {"step":3,"elem":null,"happened":{{now}},"description":"door","data":{"4":"x"} } } } }
            """);
        AssertEvent(sent[4], "balance", """
            {"type":"","description":"purse","data":5,"categories":null,"fieldDescriptions":[{"path":["coins"],"description":"Coins"}]}
            """);
        AssertEvent(sent[5], "balanceChange", """
            {"type":"Income","description":null,"data":3,"categories":["shop"],"fieldDescriptions":null}
            """);
    }

    /// <summary>
    /// Tracking before the start throws, though the cooldown can already be asked for. After the
    /// start, a funnel without steps and one that was not registered are logged as errors and send
    /// nothing.
    /// </summary>
    [Fact]
    public void Early_events_and_unsound_funnels_are_refused()
    {
        Assert.Throws<InvalidOperationException>(() => OrbexKitEvents.TrackSimpleEvent("early"));
        Assert.Throws<InvalidOperationException>(() => OrbexKitEvents.TrackBalanceEvent(1));
        Assert.True(OrbexKitEvents.HasTrackBalanceEventCooldownPassed());

        _kit.Started();
        OrbexKitEvents.RegisterComplexEvent("tour", "");
        OrbexKitEvents.TrackComplexEvent("tour", []);
        OrbexKitEvents.TrackComplexEvent("other", [1]);

        Assert.Empty(_kit.Run(1).TakeRequests());
        _kit.Game.ExpectError("at least one step").ExpectError("other is not registered");
    }

    [Fact]
    public void Events_of_one_kind_sent_in_one_frame_are_all_delivered()
    {
        _kit.Started();
        OrbexKitEvents.RegisterComplexEvent("tour", "");
        for (var step = 1; step <= 2; step++)
        {
            OrbexKitEvents.TrackEvent("plain", "{}");
            OrbexKitEvents.TrackSimpleEvent("bare");
            OrbexKitEvents.TrackComplexEvent("tour", [step]);
            OrbexKitEvents.TrackBalanceChangeEvent(BalanceChangeEventType.Expense, step);
        }

        // Four kinds tracked twice make eight requests, so a second event of a kind must not
        // replace the first within a frame.
        Assert.Equal(8, _kit.Run(1).TakeRequests().Length);
    }

    [Fact]
    public void Balance_events_keep_half_an_hour_apart_across_launches()
    {
        _kit.Started();
        Assert.True(OrbexKitEvents.TrackBalanceEvent(1));

        _kit.Game.Relaunch(away: TimeSpan.FromMinutes(29));
        _kit.Started();
        Assert.False(OrbexKitEvents.TrackBalanceEvent(2));
        // 29 + 1 minutes reach the half hour counted from the first event. The attempt refused at
        // 29 minutes must not restart the wait, or this one would be refused too.
        _kit.Game.WallClock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(OrbexKitEvents.TrackBalanceEvent(3));
        // Needed for the next event, since the one just sent has started a new wait.
        OrbexKitEvents.ResetTrackBalanceEventCooldown();
        Assert.True(OrbexKitEvents.TrackBalanceEvent(4));

        // A saved time that is no number, or a number too large for a date, must count as a wait
        // that has passed instead of throwing or blocking events.
        foreach (var damaged in (string[])["soon", $"{long.MaxValue}"])
        {
            PreferencesStorage.SetValue("balanceEventSentLastTime", damaged);
            Assert.True(OrbexKitEvents.HasTrackBalanceEventCooldownPassed());
        }
    }

    /// <summary>
    /// Compares parsed JSON, so spacing and line breaks in the expected text don't matter; the
    /// received body is shown when the comparison fails.
    /// </summary>
    private static void AssertEvent(ReceivedRequest request, string path, string data)
    {
        Assert.Equal($"/api/v1/event/{path}", request.Path);
        var expected = JsonNode.Parse($$"""{"event":{{data}},{{Meta}}}""");
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(request.Body)), request.Body);
    }
}
