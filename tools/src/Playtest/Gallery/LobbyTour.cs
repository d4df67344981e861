/*
 * Pictures the lobby for a new player, at two stages of the menu tutorial, on a seasoned save, and
 * after battles won, left unfinished or lost. Each part starts its own games, with Seasoned and
 * Result filling in the saves. Steps within a game follow on from each other: the escape keys
 * between visits leave the screens opened so far, so that the next control can be reached.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Playtest;

/// <summary>The camp, the choice of maps, rewards, achievements, monsters, options and the menu tutorial.</summary>
static class LobbyTour
{
    public static void Run(Gallery gallery)
    {
        NewPlayer(gallery);
        Tutorial(gallery, TutorialStage.LanguageChosen);
        Tutorial(gallery, TutorialStage.TutorialBattle);
        SeasonedPlayer(gallery);
        AfterBattles(gallery);
    }

    static void NewPlayer(Gallery gallery)
    {
        using var game = gallery.Start("lobby");
        game.Wait(2);
        gallery.Shot(game, "camp-new");
        Visit(gallery, game, "stages-new", "menuBattle");
        Visit(gallery, game, "stage-start", "StartGame(1)");
        game.Run("key escape\nkey escape");
        Visit(gallery, game, "dungeons-locked", "menuDungeons");
    }

    static void Tutorial(Gallery gallery, int stage)
    {
        using var game = gallery.Start("lobby", prefs => (prefs[Keys.FirstGame], prefs[Keys.Offline]) = (stage, 1));
        // Takes a numbered picture, from 01, before each move the guide asks for. The loop relies
        // on ObeyGuide to bring the tutorial to the point where FirstGame changes, which ends it.
        for (var move = 1; game.Prefs[Keys.FirstGame] == stage; move++)
        {
            game.Wait(2);
            gallery.Shot(game, $"menu-tutorial-{stage}-{move:D2}");
            game.ObeyGuide();
        }
    }

    static void SeasonedPlayer(Gallery gallery)
    {
        using var game = gallery.Start("lobby", Seasoned);
        game.Run("wait 2.5\npress Panel_Day");
        gallery.Shot(game, "camp");
        Visit(gallery, game, "stages-region-2", "menuBattle");
        Visit(gallery, game, "stages-region-1", "ShowRegion(0)");
        Visit(gallery, game, "stage-modes", "Button_Hard[1]");
        Visit(gallery, game, "stage-start-hard", "StartGame(2003)");
        game.Run("key escape\nkey escape");
        Visit(gallery, game, "dungeon-experience", "menuDungeons");
        Visit(gallery, game, "dungeon-bosses", "tabBoss");
        Visit(gallery, game, "dungeon-infinite", "tabInfinite");
        // Emptied while the game runs, after the dungeon lists have been pictured, so that
        // StartDungeon is then pressed with no key left.
        game.Prefs[Keys.InfiKey] = 0;
        Visit(gallery, game, "dungeon-start", "StartGame(351)");
        Visit(gallery, game, "dungeon-no-key", "StartDungeon");
        game.Run("key escape\nkey escape\nkey escape");
        Visit(gallery, game, "achievements", "menuAchievements");
        game.Run("press OutButton\npress menuMonsters\nwait 1");
        Visit(gallery, game, "monsters", "MonsterEx(35)");
        Visit(gallery, game, "options", "OutButton", "menuOptions");
        game.Key(Key.Escape);
        // Switched on directly, so the picture does not depend on starting a battle and leaving
        // the lobby.
        game.Find<MainManu>().Panel_Load.Active = true;
        gallery.Shot(game, "loading");
    }

    static void AfterBattles(Gallery gallery)
    {
        using var won = gallery.Start("lobby", Result(MapNumber.Hard(7, 2), cleared: true));
        won.Wait(4);
        gallery.Shot(won, "reward");

        using var unfinished = gallery.Start("lobby", prefs => (prefs[Keys.SaveGame], prefs[Keys.Map]) = (1, 17));
        gallery.Shot(unfinished, "resume-offer");

        using var lost = gallery.Start("lobby", Result(MapNumber.Boss(3), cleared: false));
        lost.Wait(4);
        gallery.Shot(lost, "reward-boss-lost");
        Visit(gallery, lost, "reward-key-returned", "ClaimReward");
    }

    static void Visit(Gallery gallery, Playthrough game, string name, params string[] controls)
    {
        // Takes one picture after the last press, so the screens in between are not recorded, as
        // with OutButton before menuOptions.
        foreach (var control in controls) game.Press(control);
        gallery.Shot(game, name);
    }

    /// <summary>
    /// Both waves are set to the map's WaveMax whether or not it was cleared, so here only
    /// ClearWave tells a win from a loss.
    /// </summary>
    static Action<Prefs> Result(MapNumber map, bool cleared) => prefs =>
    {
        (prefs[Keys.Map], prefs[Keys.GameContents], prefs[Keys.ClearWave]) = (map.Value, (int)map.Kind, cleared ? 1 : 0);
        (prefs[Keys.RewardWave], prefs[Keys.RewardMaxWave], prefs[Keys.RunExp]) = (map.WaveMax, map.WaveMax, 412);
    };

    static void Seasoned(Prefs prefs)
    {
        prefs[Keys.DudAzode] = 12_480;
        prefs[Keys.LastWeeklyResetDate] = "2026-03-02";
        for (var stage = 1; stage <= 12; stage++) prefs[Keys.Clears(new(stage))] = 1;
        foreach (var hard in (int[])[1001, 1002, 1003, 2001, 3002, 3003]) prefs[Keys.Clears(new(hard))] = 1;
        // Gives the bosses of rank 1 to 5 falling counts: 21, 16, 11, 6 and 1.
        for (var rank = 1; rank <= 5; rank++) prefs[Keys.Clears(MapNumber.Boss(rank))] = 26 - 5 * rank;
        prefs[Keys.Clears(MapNumber.Experience)] = 6;
        (prefs[Keys.BestWave(MapNumber.Experience)], prefs[Keys.WeekBestWave(MapNumber.Experience)]) = (144, 87);
        (prefs[Keys.BestWave(MapNumber.Infinite1)], prefs[Keys.WeekBestWave(MapNumber.Infinite1)]) = (96, 57);
        // Starts at 2, so slot 1 gets no purchase mark here.
        for (var slot = 2; slot <= Hero.SlotCount; slot++) prefs[Keys.HeroPurchased(slot)] = 1;
        foreach (var (track, progress) in ((int, int)[])[(1, 64), (3, 2), (4, 12), (9, 40), (10, 96)])
            prefs[Keys.Achievement(track)] = progress;
        foreach (var job in (int[])[4, 14, 22, 31])
        {
            // The result of Add serves both as the key and as the order inside the record, so the
            // two agree, and SummonCount grows with each character stored.
            var order = prefs.Add(Keys.SummonCount, 1);
            prefs[Keys.Character(order)] = Character.New(order, job).ToString();
        }
    }
}
