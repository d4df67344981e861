/*
 * Checks the daily and weekly resets and where the game gets its date. A new day tops up the keys
 * and clears the day's counts, and a new week also clears the weekly records. The date comes from
 * a probe host, which is asked at the start and again about once a minute. Some tests move the
 * game's clock, and others run a small local server that sends chosen answers. Offline play, or a
 * probe without a usable date, must leave the save untouched.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Mazewarden.Lobby;
using Microsoft.Extensions.Logging;

namespace Mazewarden.Tests;

public class ResetTests
{
    static readonly IntKey WeekBest = Keys.WeekBestWave(MapNumber.Infinite1);

    /// <summary>
    /// An empty or unreadable last date counts as a new week. 13 December 2026 is a Sunday and the
    /// 19th the Saturday of the same week, so the 20th starts a new one. New Year does so too,
    /// although 1 January 2027 is a Friday.
    /// </summary>
    [Theory]
    [InlineData("", "2026-12-19", true)]
    [InlineData("damaged", "2026-12-19", true)]
    [InlineData("2026-12-13", "2026-12-19", false)]
    [InlineData("2026-12-19", "2026-12-20", true)]
    [InlineData("2026-12-31", "2027-01-01", true)]
    [InlineData("2025-03-04", "2026-03-04", false)]
    public void Weeks_turn_on_Sundays_and_at_New_Year(string last, string today, bool isNew) =>
        Assert.Equal(isNew, MapController.IsNewWeek(last, today));

    [Fact]
    public void Local_midnight_tops_up_the_keys_once_and_Sunday_clears_the_weekly_records()
    {
        var save = Playthrough.Veteran(Language.English) + (prefs => prefs[Keys.BossKey] = 7);
        using var game = new Playthrough(new(), save, now: new(2026, 12, 19, 12, 0, 0, TimeSpan.Zero));
        // The start already counts as a new day: the experience keys rise from 0 to 4, while 7
        // boss keys stay 7, so a top-up never takes keys away.
        game.Run("expect Text_BossKey 7/4\nexpect Text_XPKey 4/4\npress Panel_Day");
        (game.Prefs[Keys.XpKey], game.Prefs[Keys.DudAzodeAdsToday], game.Prefs[WeekBest]) = (1, 3, 57);

        game.Wait(61);
        Assert.Equal((1, 3, 57, false), State());

        // Noon on Saturday in UTC becomes one o'clock on Sunday at 13 hours east, so the next
        // check finds both a new day and a new week.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(13), null, null));
        game.Wait(60);
        Assert.Equal((4, 0, 0, true), State());

        (int, int, int, bool) State() =>
            (game.Prefs[Keys.XpKey], game.Prefs[Keys.DudAzodeAdsToday], game.Prefs[WeekBest], game.IsShown("Panel_Day"));
    }

    [Fact]
    public void Offline_play_has_no_resets()
    {
        using var game = Playthrough.Start(save: prefs => (prefs[Keys.Offline], prefs[WeekBest]) = (1, 57));

        // A reset would have raised the keys to 4 and cleared the record of 57.
        Assert.Equal((0, 57), (game.Prefs[Keys.XpKey], game.Prefs[WeekBest]));
    }

    [Fact]
    public void Without_a_probe_host_the_device_clock_turns_no_day()
    {
        var settings = GameSettings.Shipped() with { DateProbeHost = "" };
        using var game = new Playthrough(new(), Playthrough.Veteran(Language.English) + (prefs => prefs[WeekBest] = 57), settings);

        game.Wait(61);

        Assert.Equal(("", 0, 57), (game.Prefs[Keys.LastResetDate], game.Prefs[Keys.XpKey], game.Prefs[WeekBest]));
        Assert.False(game.IsShown("Panel_Day"));
    }

    [Theory]
    [InlineData("200 OK\r\nDate: Tue, 05 Jan 2027 10:00:00 GMT", "2027-01-05")]
    [InlineData("200 OK", "")]
    [InlineData("200 OK\r\nDate: soon", "")]
    [InlineData("503 Busy\r\nDate: Tue, 05 Jan 2027 10:00:00 GMT", "")]
    public async Task A_probe_host_is_believed_over_the_device_but_only_with_a_good_answer(string answer, string resetDate)
    {
        // Port 0 lets the system pick a free one, which is then read from LocalEndpoint.
        using var host = new TcpListener(IPAddress.Loopback, 0);
        host.Start();
        var served = Task.Run(() =>
        {
            using var visitor = host.AcceptSocket();
            // The request is taken in but not looked at; each visitor gets the same answer.
            visitor.Receive(new byte[4096]);
            visitor.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
        });

        var settings = GameSettings.Shipped() with { DateProbeHost = $"http://{host.LocalEndpoint}" };
        // The game is closed at the end of this block, before the server is awaited.
        using (var game = new Playthrough(new(), Playthrough.Veteran(Language.English), settings))
        {
            game.Step(3);
            Assert.Equal((resetDate, resetDate == "" ? 0 : 4), (game.Prefs[Keys.LastResetDate], game.Prefs[Keys.XpKey]));
        }
        // Passes on a failure inside the server, and fails after ten seconds if the game never
        // connected.
        await served.WaitAsync(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public async Task A_host_that_does_not_answer_is_logged_once_as_a_warning_until_it_answers_again()
    {
        using var host = new TcpListener(IPAddress.Loopback, 0);
        host.Start();
        // One answer per probe: the first at the start, the other five after a wait of 61 seconds
        // each. The good answer in fourth place ends one run of failures, so the next failure is a
        // warning again.
        string[] answers = ["503 Busy", "503 Busy", "503 Busy", "200 OK\r\nDate: Tue, 05 Jan 2027 10:00:00 GMT", "503 Busy", "503 Busy"];
        var served = Task.Run(() =>
        {
            foreach (var answer in answers)
            {
                using var visitor = host.AcceptSocket();
                visitor.Receive(new byte[4096]);
                // Closing the connection makes each probe connect anew, which the loop's one
                // accept per answer relies on.
                visitor.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
            }
        });
        var log = new Lines();
        // The sink is shared by the whole process, so it is taken out again in the finally block,
        // even when the test fails.
        Log.Sink = log;
        try
        {
            var settings = GameSettings.Shipped() with { DateProbeHost = $"http://{host.LocalEndpoint}" };
            using var game = new Playthrough(new(), Playthrough.Veteran(Language.English), settings);
            for (var probe = 1; probe < answers.Length; probe++) game.Wait(61);
            // Gives the last probe's answer a few frames to be handled and logged.
            game.Step(3);
        }
        finally
        {
            Log.Sink = null!;
        }
        await served.WaitAsync(TimeSpan.FromSeconds(10));

        var probes = log.Where(line => line.Text.Contains("date", StringComparison.OrdinalIgnoreCase)).ToList();
        // The player's log hears of the first failure of each run; the developer's (debug level) of every one.
        Assert.Equal([LogLevel.Warning, LogLevel.Debug, LogLevel.Debug, LogLevel.Information, LogLevel.Warning, LogLevel.Debug],
            probes.Select(line => line.Level));
        Assert.All(probes.Where(line => line.Level != LogLevel.Information),
            line => Assert.StartsWith("The date could not be fetched: ", line.Text));
        Assert.Equal("The date host answers again.", probes[3].Text);
    }

    /// <summary>The log's lines, kept in memory.</summary>
    sealed class Lines : List<(LogLevel Level, string Text)>, ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter)
        {
            // Log lines may arrive from several threads, and a List does not allow concurrent
            // adds.
            lock (this) Add((logLevel, formatter(state, exception)));
        }
    }
}
