/*
 * Times the pause between capped rewarded ads from a single timestamp in the preferences, which is
 * why the managers share it. A reward writes the timestamp, a press checks it and may be refused
 * with the time left, and a routine refreshes the lobby's panel about once a second.
 */
using System.Globalization;
using Mazewarden.Lobby;

namespace Mazewarden.Services;

// One cooldown follows the reward of any capped ad, and holds all of them back.
abstract partial class AdManager
{
    public const int AdCooldownSeconds = 30;

    const int SecondsPerMinute = 60;

    static void RestartCooldown()
    {
        Prefs[Keys.LastRewardedAdTimeKey] = World.Clock.GetUtcNow().Ticks.ToString(CultureInfo.InvariantCulture);
        Prefs.Save();
    }

    /// <summary>Negative if the clock was set back since.</summary>
    static decimal SecondsSinceReward(out bool readable)
    {
        readable = long.TryParse(Prefs[Keys.LastRewardedAdTimeKey], CultureInfo.InvariantCulture, out var ticks);
        // An unreadable timestamp leaves ticks at 0, so the elapsed time is enormous and the
        // cooldown counts as over. Decimal keeps the subtraction from overflowing whatever number
        // was stored.
        return ((decimal)World.Clock.GetUtcNow().Ticks - ticks) / TimeSpan.TicksPerSecond;
    }

    static bool IsAdCooldownComplete(MainManu lobby)
    {
        // Rounds down, so 29.9 seconds count as 29 and the press is still refused, with 00:01
        // shown. Saturating caps the huge value of an unreadable timestamp at int.MaxValue.
        var elapsed = int.CreateSaturating(Math.Floor(SecondsSinceReward(out var readable)));
        if (!readable) Log.Warning("Invalid or missing LastRewardedAdTimeKey. Setting default.");
        Log.Info($"경과 시간: {elapsed}초, 필요 시간: {AdCooldownSeconds}초");

        lobby.Panel_LimiteAD.Active = elapsed < AdCooldownSeconds;
        if (!lobby.Panel_LimiteAD.Active) return true;
        var left = TimeSpan.FromSeconds((long)AdCooldownSeconds - elapsed);
        ShowTimeLeft(lobby, left.Minutes, left.Seconds);
        Nudge(lobby.Panel_LimiteAD);
        return false;
    }

    static void ShowTimeLeft(MainManu lobby, long minutes, long seconds) =>
        lobby.text_LimiteAD.Text = $"{minutes:D2}:{seconds:D2}";

    // The panel is usually up already, and a refused press needs an answer.
    static void Nudge(Widget panel) => panel.Animate(1.25f, 1, 0.3f, scale => panel.Scale = new(scale));

    IEnumerator<Wait> CooldownRoutine()
    {
        while (true)
        {
            // The manager outlives its lobby, so the loop idles between lobbies instead of ending.
            if (Lobby is { } lobby)
            {
                var remaining = AdCooldownSeconds - SecondsSinceReward(out _);
                lobby.Panel_LimiteAD.Active = remaining > 0;
                // Drops the fraction, so the last 0.6 seconds read 00:00 while the panel is still
                // up.
                if (remaining > 0) ShowTimeLeft(lobby, (long)remaining / SecondsPerMinute, (long)remaining % SecondsPerMinute);
            }
            yield return Wait.Seconds(1);
        }
    }
}
