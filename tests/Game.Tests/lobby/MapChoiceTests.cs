/*
 * Checks which maps the lobby offers, what starting one costs, and how records are shown. Most
 * tests write clears, keys and best waves into the save, walk the menus and read back what can be
 * pressed or what was stored. A dungeon start must store the spent key, the saved run and the map
 * together, so two tests also look at the save around the loading screen.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Tests;

public class MapChoiceTests
{
    /// <summary>
    /// The extra save step runs after Open, so it can override what Open wrote; null adds nothing.
    /// </summary>
    static Playthrough WithEverythingOpen(int keys, Action<Prefs>? more = null) =>
        Playthrough.Start(save: Open(keys) + more);

    static Action<Prefs> Open(int keys) => prefs =>
    {
        // Offline play has no daily top-up, so the key counts stay as given.
        prefs[Keys.Offline] = 1;
        prefs[Keys.BossKey] = prefs[Keys.XpKey] = prefs[Keys.InfiKey] = keys;
        for (var stage = 1; stage <= 8; stage++) prefs[Keys.Clears(new(stage))] = 1;
        // A best wave of 100 opens StartGame(352); the records test below shows that 99 does not.
        prefs[Keys.BestWave(MapNumber.Infinite1)] = 100;
    };

    /// <summary>What a kill would leave now: the experience keys, whether a run is saved, and the map.</summary>
    static (int, int, int) OnDisk(Playthrough game, TempFolder folder)
    {
        game.Prefs.Flush();
        using var copy = new TempFolder();
        // Opens a copy, so that looking at the save does not touch the database the running game
        // holds open.
        File.Copy(folder["prefs.db"], copy["prefs.db"]);
        using var left = Prefs.Open(copy.Path);
        return (left[Keys.XpKey], left[Keys.SaveGame], left[Keys.Map]);
    }

    [Fact]
    public void Each_clear_opens_the_next_map_and_no_other()
    {
        using var game = Playthrough.Start();
        for (var stage = 1; stage <= MapNumber.StageCount; stage++)
        {
            game.Press("menuBattle");
            // The list must match exactly, so cleared stages are no longer offered here and later
            // ones not yet.
            Assert.Equal([$"StartGame({stage})"], OpenMaps());
            Assert.Equal(stage > 10, game.CanPress("ShowRegion(0)") || game.CanPress("ShowRegion(1)"));
            game.Run("key escape\npress menuDungeons");
            Assert.Equal([stage > 1, stage > 2, stage > 5], Dungeon.All.Select(dungeon => game.CanPress($"tab{dungeon.Name}")));
            // Bosses open from stage 6 on, one with each stage, provided the boss before is
            // cleared. At stage 7 the rank is 2, so maps 101 and 102 are listed.
            var rank = stage - 5;
            if (rank is >= 1 and <= MapNumber.BossCount)
            {
                game.Press("tabBoss");
                Assert.Equal(Enumerable.Range(101, rank).Select(map => $"StartGame({map})"), OpenMaps());
                game.Prefs[Keys.Clears(MapNumber.Boss(rank))] = 1;
            }
            game.Prefs[Keys.Clears(new(stage))] = 1;
            // The clears are written straight into the save, so the lobby is started anew to read
            // them.
            game.Restart();
        }

        IEnumerable<string> OpenMaps() => game.Controls().Where(name => name.StartsWith("StartGame"));
    }

    /// <summary>
    /// Choice 352 is map 302 from a checkpoint, so it stores 302 and sets InfiLoad. The hard stage
    /// 7002 has no key, and all three counts must stay at 2.
    /// </summary>
    [Theory]
    [InlineData("press menuBattle\npress Button_Hard[6]", 7002, 7002, null)]
    [InlineData("press menuDungeons", 201, 201, "value_XPKey")]
    [InlineData("press menuDungeons\npress tabBoss", 101, 101, "value_BossKey")]
    [InlineData("press menuDungeons\npress tabInfinite", 352, 302, "value_InfiKey")]
    public void A_start_costs_one_key_of_its_kind_however_often_it_is_pressed(string way, int choice, int map, string? key)
    {
        using var game = WithEverythingOpen(keys: 2);

        game.Run($"{way}\npress StartGame({choice})\npress StartDungeon");
        // A second start while the first is loading, called directly so that it does not depend on
        // the button still being usable. It must not take another key.
        game.Find<MapController>().StartDungeon();

        Assert.Equal((map, choice == 352 ? 1 : 0), (game.Prefs[Keys.Map], game.Prefs[Keys.InfiLoad]));
        Assert.All(Dungeon.All, dungeon => Assert.Equal(dungeon.Key.Name == key ? 1 : 2, game.Prefs[dungeon.Key]));
        game.Until(() => game.World.Scene.Index == SceneIndex.Battle, seconds: 1);
    }

    [Fact]
    public void A_kill_at_any_frame_of_a_dungeons_load_leaves_its_key_spent_with_its_run_or_neither()
    {
        using var folder = new TempFolder();
        using var game = new Playthrough(new() { DataDir = folder.Path }, Playthrough.Veteran(Language.English) + Open(keys: 2));
        game.Run("press menuDungeons\npress StartGame(201)");
        List<(int Keys, int Run, int Map)> onDisk = [];
        // Looks at the disk after each step and notes a state only when it differs from the last.
        // The list is thus the history of what a kill could leave, and a key spent without its run
        // would show up as a third entry.
        game.Stepped += () =>
        {
            if (OnDisk(game, folder) is var now && (onDisk.Count == 0 || onDisk[^1] != now)) onDisk.Add(now);
        };

        game.Press("StartDungeon");
        game.Until("waveBtn");
        game.Wait(0.5);

        Assert.Equal([(2, 0, 0), (1, 1, 201)], onDisk);
    }

    [Fact]
    public void Closing_the_game_on_a_dungeons_loading_screen_spends_no_key()
    {
        using var folder = new TempFolder();
        using var game = new Playthrough(new() { DataDir = folder.Path }, Playthrough.Veteran(Language.English) + Open(keys: 2));
        game.Run("press menuDungeons\npress StartGame(201)\npress StartDungeon");
        // The lobby is still the current scene while the battle loads, which is the moment at
        // which the game is closed.
        Assert.Equal(SceneIndex.Lobby, game.World.Scene.Index);

        game.Restart();

        Assert.Equal((2, 0, 0), (game.Prefs[Keys.XpKey], game.Prefs[Keys.SaveGame], game.Prefs[Keys.Map]));
        Assert.False(game.IsShown("Panel_SaveGame"));
        // The same start, now followed into the battle, does spend the key and leaves a run to
        // resume.
        game.Run("press menuDungeons\npress StartGame(201)\npress StartDungeon\nuntil waveBtn");
        game.Restart();
        Assert.Equal((1, 1, 201), (game.Prefs[Keys.XpKey], game.Prefs[Keys.SaveGame], game.Prefs[Keys.Map]));
        Assert.True(game.IsShown("Panel_SaveGame"));
    }

    [Fact]
    public void Without_a_key_nothing_starts_and_a_plain_start_forgets_an_earlier_checkpoint()
    {
        // Map 5 and the checkpoint mark stand for an earlier run. A refused start must leave both
        // alone, while the paid start of 301 below replaces the map and clears the mark.
        using var game = WithEverythingOpen(keys: 0, prefs => (prefs[Keys.Map], prefs[Keys.InfiLoad]) = (5, 1));
        game.Run("press menuDungeons\npress tabInfinite\npress StartGame(301)\npress StartDungeon");
        game.Run("until Panel_NoKey_Infi 0\nkey escape");
        Assert.Equal((5, 1, 0), (game.Prefs[Keys.Map], game.Prefs[Keys.InfiLoad], game.Prefs[Keys.InfiKey]));

        game.Find<MainManu>().KeyInfiReward();
        game.Press("StartDungeon");

        Assert.Equal((301, 0), (game.Prefs[Keys.Map], game.Prefs[Keys.InfiLoad]));
    }

    [Fact]
    public void Records_show_as_marks_medals_and_figures()
    {
        using var game = WithEverythingOpen(keys: 1, prefs =>
        {
            // Hard maps are numbered stage * 1000 + variant, with three marks to a stage. Map 2002
            // is therefore mark 3 + 1 = 4, and stage 1, with all three cleared, also gets the
            // first all-clear mark.
            foreach (var map in (int[])[1001, 1002, 1003, 2002]) prefs[Keys.Clears(new(map))] = 1;
            (prefs[Keys.Clears(new(101))], prefs[Keys.Clears(new(102))]) = (4, 25);
            (prefs[Keys.BestWave(new(301))], prefs[Keys.WeekBestWave(new(301))]) = (99, 57);
        });
        var maps = game.Find<MapController>();

        Assert.Equal([0, 1, 2, 4], Shown(maps.Image_HardModeClear));
        Assert.Equal([0], Shown(maps.Image_HardAllClear));
        Assert.Equal([0, 11], Shown(maps.BossImage_1));
        Assert.Empty(Shown(maps.InfiImage_1));
        game.Run("""
            press menuDungeons
            press tabBoss
            expect text_HealthPurcent[0] +200%
            expect text_PlusGold[0] 2400G
            press tabInfinite
            expect text_loadwave_1 50
            expect text_StartGold_1 1800
            expect text_StartGold_2 400
            """);
        Assert.False(game.CanPress("StartGame(302)") || game.CanPress("StartGame(352)"));

        static IEnumerable<int> Shown(IEnumerable<Widget> marks) =>
            marks.Index().Where(mark => mark.Item.Active).Select(mark => mark.Index);
    }

    [Theory]
    [InlineData(800, 1000)]
    [InlineData(2400, 700)]
    public void Every_stage_is_in_view_in_other_shapes_of_window(int width, int height)
    {
        using var game = Playthrough.Start(
            save: prefs => Enumerable.Range(1, 20).ToList().ForEach(stage => prefs[Keys.Clears(new(stage))] = 1));
        game.World.Resize(width, height);

        game.Run("wait 0.1\npress menuBattle");

        // Indices 10 to 19 are the buttons of stages 11 to 20. CanPress stands in for being in
        // view.
        Assert.All(Enumerable.Range(10, 10), index => Assert.True(game.CanPress($"Button_Hard[{index}]")));
    }
}
