/*
 * Tops up keys each day and clears weekly records, going by a web host's clock. Unless the game is
 * offline, OnStart runs one probe at once and CheckDateChange repeats it every minute. Each answer
 * goes as a local date to HandleResets, which compares it with the dates saved in Prefs. A failed
 * probe only reports, and leaves keys and records as they are.
 */
using System.Globalization;

namespace Mazewarden.Lobby;

sealed partial class MapController
{
    const float ProbeSeconds = 60;
    /// <summary>
    /// Also the format of the saved dates. After a change the old ones could no longer be read or
    /// matched, and both resets would run.
    /// </summary>
    const string DateFormat = "yyyy-MM-dd";

    static readonly TextKey lastDailyResetKey = Keys.LastResetDate, lastWeeklyResetKey = Keys.LastWeeklyResetDate;

    /// <summary>Says that a new day has topped up the keys.</summary>
    public required Widget Panel_Day { get; init; }

    /// <summary>Weeks begin on Sundays and on 1 January. Only their numbers are compared, not their years.</summary>
    public static bool IsNewWeek(string lastSavedDate, string currentDate) =>
        WeekOf(lastSavedDate) is not { } week || week != WeekOf(currentDate);

    /// <summary>
    /// Null for an empty or unreadable date. IsNewWeek takes that as a new week when it is the
    /// saved date.
    /// </summary>
    static int? WeekOf(string date) =>
        DateTime.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? new GregorianCalendar().GetWeekOfYear(day, CalendarWeekRule.FirstDay, DayOfWeek.Sunday)
            : null;

    /// <summary>
    /// The host gives the moment and the player's time zone gives the day: 23:30 UTC is already the
    /// next date at UTC+9. The invariant culture keeps the saved text independent of the device's
    /// calendar.
    /// </summary>
    static string LocalDate(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, World.Clock.LocalTimeZone).ToString(DateFormat, CultureInfo.InvariantCulture);

    IEnumerator<Wait> CheckDateChange()
    {
        while (true)
        {
            // Waits first, because OnStart has already sent a probe.
            yield return Wait.Seconds(ProbeSeconds);
            Run(GetCurrentDateFromWeb(HandleResets));
        }
    }

    /// <summary>Hands the callback today's date by the probe host's clock. Without an answer from one, no day turns.</summary>
    IEnumerator<Wait> GetCurrentDateFromWeb(Action<string> callback)
    {
        // Shared by the probes through World; a new Report for each would forget the last failure
        // and warn every minute.
        var report = World.GetOrAdd(() => new DateProbe.Report());
        if (DateProbe.HostOf(Launch.Settings) is not { Length: > 0 } host)
        {
            report.Failed("The date could not be fetched: no probe host is set.");
            yield break;
        }

        Task<DateTimeOffset?>? answer = null;
        // The request runs off the game loop, and this routine looks once a frame for the finished
        // task.
        WhenDone(Task.Run(() => DateProbe.Ask(host)), done => answer = done);
        while (answer is null) yield return Wait.NextFrame;

        // Failure and cancellation are ruled out before Result is read, since Result would throw
        // on either. A timeout in HttpClient ends the task as cancelled, with no Exception.
        if (answer.Exception is { } failure) report.Failed($"The date could not be fetched: {failure.GetBaseException().Message}");
        else if (answer.IsCanceled) report.Failed("The date could not be fetched: the host did not answer in time.");
        else if (answer.Result is { } moment)
        {
            report.Answered();
            callback(LocalDate(moment));
        }
        else report.Failed("날짜 정보를 가져오지 못했습니다.");
    }

    void HandleResets(string currentDate)
    {
        if (Prefs[lastDailyResetKey] != currentDate)
        {
            PerformDailyReset();
            Prefs[lastDailyResetKey] = currentDate;
        }
        // The weekly date moves only when a new week is found, so it is separate from the daily
        // one.
        if (IsNewWeek(Prefs[lastWeeklyResetKey], currentDate))
        {
            PerformWeeklyReset();
            Prefs[lastWeeklyResetKey] = currentDate;
        }
        Prefs.Save();
    }

    void PerformDailyReset()
    {
        Panel_Day.Active = true;
        KeyRecovery();
        Log.Info("일일 초기화가 완료되었습니다.");
    }

    void KeyRecovery()
    {
        foreach (var dungeon in Dungeon.All) Prefs.RaiseTo(dungeon.Key, Dungeon.DailyKeys);
        Prefs[Keys.BossKeyAdsToday] = Prefs[Keys.ExpKeyAdsToday] = Prefs[Keys.InfiKeyAdsToday] = Prefs[Keys.DudAzodeAdsToday] = 0;
        // The menu is refreshed after the new counts are in Prefs. This class's own key counts are
        // read again in StartGame.
        Script_MainManu.ChangeCurrency();
        Script_MainManu.ShowAdCounters();
    }

    void PerformWeeklyReset()
    {
        foreach (var map in (MapNumber[])[MapNumber.Experience, MapNumber.Infinite1, MapNumber.Infinite2])
            Prefs[Keys.WeekBestWave(map)] = 0;
        // Redrawn after the zeros are written, as these setters read them. The boss cards show
        // only clears, which stay.
        XPImageSet();
        InfiImageSet();
        Log.Info("주간 초기화가 완료되었습니다.");
    }
}
