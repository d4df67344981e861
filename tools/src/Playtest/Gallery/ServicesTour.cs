/*
 * Photographs the lobby's first launch, its account and cloud save panels, and its advertisements.
 * Each of the three parts starts a game of its own and disposes of it, so nothing carries over
 * between them. Within a part the steps build on one another: the cloud is loaded from only after
 * a save has been pressed, and the ads part ends by restarting its game in another scene.
 */
using Mazewarden.Services;

namespace Mazewarden.Playtest;

/// <summary>The first launch, the sign-in, the cloud save and the ads.</summary>
static class ServicesTour
{
    public static void Run(Gallery gallery)
    {
        FirstLaunch(gallery);
        Saves(gallery);
        Ads(gallery);
    }

    static void FirstLaunch(Gallery gallery)
    {
        using var game = gallery.Start("lobby", prefs => prefs[Keys.FirstGame] = TutorialStage.FreshInstall);
        gallery.Shot(game, "first-launch");
        game.Run("press LanguageSelect\nwait 2.5");
        gallery.Shot(game, "first-launch-saved");
    }

    static void Saves(Gallery gallery)
    {
        using var game = Lobby(gallery);
        var (account, cloud) = (game.Find<GameCenterManager>(), game.Find<CloudSave>());
        ShotWith("sign-in-notices", account.Panel_Login, account.Panel_LoginFasle, account.internetCheckPanel);
        ShotWith("cloud-not-saved", cloud.problem_Panel.Saying("Cloud/OtherSave"), account.text_saveFail);
        ShotWith("cloud-fetching", cloud.loadingPanel, account.text_saveING);

        game.Run("press menuOptions\npress OflineJoin");
        gallery.Shot(game, "options-offline");
        game.Run("press Login2\nwait 0.1\npress openSaves");
        gallery.Shot(game, "cloud-save");
        game.Press("SaveData");
        gallery.Shot(game, "cloud-saved");
        game.Run("wait 5\npress SaveData");
        gallery.Shot(game, "cloud-wait");
        game.Run("key escape\npress LoadData\nwait 1.5");
        gallery.Shot(game, "cloud-restored");

        void ShotWith(string name, params Widget[] panels)
        {
            // Switching the panels on directly shows them without the service having to reach that
            // state. They go off again after the picture, or they would cover the next one.
            foreach (var panel in panels) panel.Active = true;
            game.Wait(0.5);
            gallery.Shot(game, name);
            foreach (var panel in panels) panel.Active = false;
        }
    }

    static void Ads(Gallery gallery)
    {
        using var game = Lobby(gallery);
        for (var design = 1; design <= HouseAd.Designs; design++)
        {
            // The counter only limits the loop and names the picture; which design appears is
            // decided by the game at each press.
            game.Run("press Button_Dudazode120\nwait 2");
            gallery.Shot(game, $"ad-{design}");
            game.Press("CloseAd");
        }
        game.Run("press Button_KeyInfi\nwait 7\npress menuAchievements");
        gallery.Shot(game, "ad-cooldown");
        // Setting today's count to the cap makes the next press meet a used-up quota without
        // playing that many ads.
        game.Prefs[AdOffer.InfiniteKey.Quota!.Today] = AdOffer.InfiniteKey.Quota.Cap;
        game.Press("Button_KeyInfi");
        gallery.Shot(game, "ad-cap");

        game.Restart("ad-mediation");
        game.Run("press ShowRewardedAd\nwait 6\npress ShowInterstitialAd\nwait 6");
        gallery.Shot(game, "ad-mediation");
    }

    static Playthrough Lobby(Gallery gallery)
    {
        var game = gallery.Start("lobby");
        game.Run("wait 1\npress Panel_Day");
        return game;
    }
}
