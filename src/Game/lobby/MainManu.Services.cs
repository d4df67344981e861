using Mazewarden.Services;

namespace Mazewarden.Lobby;

// What the lobby holds for the ad managers, which outlive it and look here after every load.
sealed partial class MainManu
{
    GameCenterManager Script_GameCenterManager = null!;
    RewardAdManager Script_RewardAdManager = null!;

    public required Button Button_Dudazode120 { get; init; }
    public required Button Button_KeyEXP { get; init; }
    public required Button Button_KeyBoss { get; init; }
    public required Button Button_KeyInfi { get; init; }
    public Button Button_Dudazode3 => Button_AD_Dudazode;
    public Button Button_EXP3 => Button_AD_EXP;

    // Today's count of each kind of ad.
    public required Label text_Dudazode { get; init; }
    public required Label Key_EXP { get; init; }
    public required Label Key_Boss { get; init; }
    public required Label Key_Infi { get; init; }

    public required Widget Panel_ADLoad { get; init; }
    public required Widget Panel_NoLonger_Dudazode { get; init; }
    public required Widget Panel_NoLonger_Key { get; init; }

    /// <summary>Counts down to the next ad.</summary>
    public required Widget Panel_LimiteAD { get; init; }

    public required Label text_LimiteAD { get; init; }

    public void ShowAdCounters() => Script_RewardAdManager.ShowCounters();

    /// <summary>The lobby never calls this: it shows no interstitial ads.</summary>
    public void InterstitialAd() => Script_RewardAdManager.ShowInterstitialAd();

    void FindServices() =>
        (Script_GameCenterManager, Script_RewardAdManager) = (World.Find<GameCenterManager>()!, World.Find<RewardAdManager>()!);
}
