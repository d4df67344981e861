namespace Mazewarden.Services;

// How many ads of each capped kind have paid today.
abstract partial class AdManager
{
    static int value_dudazode => Prefs[Keys.DudAzodeAdsToday];
    static int value_Key_EXP => Prefs[Keys.ExpKeyAdsToday];
    static int value_Key_Boss => Prefs[Keys.BossKeyAdsToday];
    static int value_Key_Infi => Prefs[Keys.InfiKeyAdsToday];

    /// <summary>Writes the counts on the lobby's ad buttons.</summary>
    public void ShowCounters()
    {
        if (Lobby is not { } lobby) return;
        lobby.text_Dudazode.Text = OutOfCap(value_dudazode, AdOffer.DudAzode);
        lobby.Key_EXP.Text = OutOfCap(value_Key_EXP, AdOffer.ExpKey);
        lobby.Key_Boss.Text = OutOfCap(value_Key_Boss, AdOffer.BossKey);
        lobby.Key_Infi.Text = OutOfCap(value_Key_Infi, AdOffer.InfiniteKey);
    }

    static string OutOfCap(int count, AdOffer capped) => $"{count}/{capped.Quota!.Cap}";

    /// <summary>Counts a reward towards the daily cap with that <see cref="AdQuota.CounterCode"/>.</summary>
    void saveKey(int counterCode)
    {
        if (AdOffer.Quotas.FirstOrDefault(quota => quota.CounterCode == counterCode) is { } counted) Prefs.Add(counted.Today, 1);
        ShowCounters();
    }
}
