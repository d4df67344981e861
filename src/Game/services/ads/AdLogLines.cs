/*
 * Holds the wording of each ad manager's log as one immutable record, so that the shared ad code
 * can write it without knowing which ad it serves. Two helpers build the lines that differ only by
 * a name, and some presets override single lines. The failure lines end in a space because the
 * error text is appended to them.
 */
namespace Mazewarden.Services;

/// <summary>What each ad manager writes to the developer log. A null line is not written.</summary>
sealed record AdLogLines(string NotReady, string AttemptsStop, string LoadFailed, string Loaded)
{
    public static readonly AdLogLines DudAzode = new(
        "Rewarded ad not ready. Retrying...", "🚨 Max retries reached. Stopping ad attempts.",
        "❌ Rewarded ad failed to load: ", "✅ 보상 광고 로드 완료!")
    {
        Reward = "✅ Reward earned: {0}, {1}",
        CoolingDown = "쿨타임",
        RoutineStarted = "The ad cooldown routine starts.",
    };

    public static readonly AdLogLines DudAzodeBonus = Named("Dudazode3", loadedAs: "DudAzode3");

    public static readonly AdLogLines ExpBonus = Named("EXP3", loadedAs: "Exp3");

    /// <summary>
    /// Built on Named rather than OfKey, so its closing and show-failure lines keep the defaults,
    /// which carry no name.
    /// </summary>
    public static readonly AdLogLines ExpKey =
        Named("Key_EXP", loadedAs: "exp3") with { Reward = "Reward Key_EXP earned: {0}, {1}" };

    public static readonly AdLogLines BossKey = OfKey("Key_Boss") with { LoadStarted = "📦 보상 광고 로딩 시작..." };

    public static readonly AdLogLines InfiniteKey = OfKey("Key_Infi");

    /// <summary>A format for the reward's type and amount.</summary>
    public string Reward { get; init; } = "Reward earned: {0}, {1}";

    public string Closed { get; init; } = "Rewarded ad closed.";
    public string ShowFailed { get; init; } = "Rewarded ad failed: ";
    public string? LoadStarted { get; init; }
    /// <summary>
    /// Null in all presets but DudAzode, so for the other ads a press refused by the cooldown adds
    /// no such line.
    /// </summary>
    public string? CoolingDown { get; init; }
    public string? RoutineStarted { get; init; }

    static AdLogLines Named(string name, string loadedAs) => new(
        $"Rewarded ad {name} not ready. Retrying...", $"🚨 Max retries reached. Stopping {name} ad attempts.",
        $"❌ Rewarded ad {loadedAs} failed to load: ", $"✅ Rewarded ad {loadedAs} loaded successfully!");

    /// <summary>
    /// The doubled braces come out single, for string.Format to fill later: "Key_Boss" gives
    /// "Reward Key_Boss earned: {0}, {1}".
    /// </summary>
    static AdLogLines OfKey(string name) => Named(name, name) with
    {
        Loaded = $"✅ {name} 광고 로드 완료!",
        Reward = $"Reward {name} earned: {{0}}, {{1}}",
        Closed = $"Rewarded ad {name} closed.",
        ShowFailed = $"Rewarded ad {name} failed: ",
    };
}
