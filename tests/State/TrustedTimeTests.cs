/*
 * Checks how the game's time and its timed rewards follow the Date header of a time server, which
 * a loopback listener plays here. A test that needs the server sets the device's clock and the
 * server's address before it boots the game, because Answer then expects a request to be waiting.
 * Answer sends one raw reply and steps the game until the journal shows how it was taken. After
 * that the test moves the device's clock alone and reads what the game makes of it.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zarvok2.Tests;

public sealed class TrustedTimeTests : IDisposable
{
    /// <summary>
    /// 10:00 GMT is noon on the test's device, which keeps two hours ahead of UTC.
    /// </summary>
    private const string GoodAnswer = "200 OK\r\nDate: Tue, 15 Nov 1994 10:00:00 GMT";

    /// <summary>
    /// Port 0 lets the system pick a free port, so the address is known only after Start.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("503 Busy\r\nDate: Tue, 15 Nov 1994 18:00:00 GMT")]
    [InlineData("200 OK")]
    [InlineData("200 OK\r\nDate: yesterday")]
    [InlineData("not HTTP at all")]
    [InlineData("200 OK\r\nDate: Fri, 31 Dec 9999 23:59:59 GMT")]
    [InlineData("200 OK\r\nDate: Mon, 01 Jan 0001 00:00:00 GMT")]
    public void BoostsRunByTheServersClockAndOnlyWhileItAnswers(string badAnswer)
    {
        var device = new DeviceInUtcPlusTwo();
        Clock.Calendar = device;
        server.Start();
        Web.TimeUrl = $"http://{server.LocalEndpoint}/";
        var game = Boot.Game();
        var noon = new DateTime(1994, 11, 15, 12, 0, 0);
        game.SetDoubleExpTimer(noon, noon.AddHours(1));
        // Until an answer comes, the time counts as invalid and is the device's own.
        Assert.Equal((false, Clock.UtcNow), (GameData.HasValidServerTime, GameData.InternetTime));

        Answer(GoodAnswer, untilLogged: "ZuzizuZU - Current time is");
        // At the exact start of the hour the boost is not yet active, though its full 60 minutes
        // remain.
        Assert.Equal(
            (noon, false, 60),
            (GameData.InternetTime, game.DoubleExpActive(), game.DoubleExpRemaining().TotalMinutes)
        );
        device.Now += TimeSpan.FromMinutes(1);
        Assert.Equal((true, 59), (game.DoubleExpActive(), game.DoubleExpRemaining().TotalMinutes));

        // Regaining focus brings the second request, without which Answer would find no connection
        // to accept.
        GameLoop.SetFocused(true);
        Answer(badAnswer, untilLogged: "Error fetching time : (");
        Assert.Equal((false, TimeSpan.Zero), (game.DoubleExpActive(), game.DoubleExpRemaining()));
        // The 503's own date would give 20:00, so 12:01 shows that a refused answer leaves the
        // clock running from the last good one.
        Assert.Equal(noon.AddMinutes(1), GameData.InternetTime);
    }

    /// <summary>Each date is tried with the device's clock run on five years past it, towards the calendar's end.</summary>
    [Theory]
    [InlineData("Fri, 31 Dec 9999 23:59:59 GMT", false)]
    [InlineData("Mon, 01 Jan 0001 00:00:00 GMT", false)]
    [InlineData("Thu, 31 Dec 9998 23:59:59 GMT", true)]
    [InlineData("Wed, 02 Jan 0002 00:00:00 GMT", true)]
    [InlineData("Thu, 01 Jan 1970 00:00:00 GMT", true)]
    [InlineData("Tue, 31 Dec 2999 23:59:59 GMT", true)]
    public void EveryTimedRewardCountsFromAnyDateThatTheServerMayGive(string date, bool usable)
    {
        var device = new DeviceInUtcPlusTwo();
        Clock.Calendar = device;
        server.Start();
        Web.TimeUrl = $"http://{server.LocalEndpoint}/";
        var game = Boot.Game();
        Answer(
            $"200 OK\r\nDate: {date}",
            untilLogged: usable ? "ZuzizuZU" : "Error fetching time : (the server's date"
        );
        Assert.Equal(usable, GameData.HasValidServerTime);
        if (!usable)
            Assert.Equal(Clock.UtcNow, GameData.InternetTime);

        game.SetSaveSlot(1);
        game.BeginPlaying();
        // The years 9998 and 9999 run on by 1825 days and the others run back, so 9998 and 0002
        // would both leave the calendar if nothing held them in range.
        var late = DateTimeOffset.ParseExact(date, "r", CultureInfo.InvariantCulture).Year > 5000;
        device.Now += TimeSpan.FromDays(late ? 5 * 365 : -5 * 365);
        Assert.InRange(GameData.InternetTime, TrustedDates.Earliest, TrustedDates.Latest);

        var save = game.ActiveSaveData;
        Assert.Equal(TimeSpan.FromDays(1), save.ClaimedDate_TRDistill - save.ClaimedDate_TRDaily);
        game.spotVisitCount[(int)MapList.RELIC_TEMPLE] = 1;
        // The count is unsigned, so a subtraction that fell below zero would show as a huge number
        // over the upper bound.
        Assert.InRange(RelicTemple.TotalClaimable, 0u, RelicTemple.DAILY_ALLOWANCE + RelicTemple.DISTILL_MAX);
        Assert.Equal(save.ClaimedDate_TRDistill.AddHours(60), RelicTemple.NextDistillationDate);
        game.SetTripleGoldTimer(GameData.InternetTime, GameData.InternetTime.AddMinutes(60));
        Assert.Equal(usable, game.TripleGoldRemaining() > TimeSpan.Zero);
        game.RecordReplay(3);
        Assert.Equal(0, game.GoldExpReduction(3));
    }

    [Fact]
    public void WithoutAServerTheDeviceAnswersOnALaterFrame()
    {
        Boot.Game();
        Assert.False(GameData.HasValidServerTime);
        GameLoop.Step(0);
        Assert.True(GameData.HasValidServerTime);
    }

    /// <summary>
    /// The text must be new to the journal, or the wait would end on an earlier answer's entry.
    /// </summary>
    private void Answer(string statusAndHeaders, string untilLogged)
    {
        var patience = TimeSpan.FromSeconds(60);
        Assert.True(SpinWait.SpinUntil(server.Pending, patience));
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        while (reader.ReadLine() is { Length: > 0 }) { }
        client
            .GetStream()
            .Write(
                Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 {statusAndHeaders}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                )
            );

        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Steps of no length let the game take the reply while its own time stands
                    // still.
                    GameLoop.Step(0);
                    return Journal.Mentions(untilLogged);
                },
                patience
            )
        );
    }

    private sealed class DeviceInUtcPlusTwo : TimeProvider
    {
        /// <summary>
        /// Stands still until a test moves it, and lies in a year that no server date here shares.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("+2", TimeSpan.FromHours(2), null, null);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
