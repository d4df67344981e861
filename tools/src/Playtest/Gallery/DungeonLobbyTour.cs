/*
 * Plays the dungeon lobby in three games: on the gallery's usual save, on the one FarAlong fills
 * in, and on one where just the first start and the first story level are marked. Visit runs the
 * stops' scripts one after another in the same game, so a script often begins by leaving the
 * screen of the stop before. An empty script pictures the screen as it stands.
 */
using Mazewarden.LegacyLobby;

namespace Mazewarden.Playtest;

/// <summary>The dungeon lobby, on a new save and on one that is far along.</summary>
static class DungeonLobbyTour
{
    public static void Run(Gallery gallery)
    {
        Visit(gallery, null,
            ("home-new", ""),
            ("hero-locked", "press WhichBtnClicked(Rai)\nwait 1"),
            ("hero-offer", "press Lock1"),
            ("shortage", "press PurChaseRai"),
            ("tree-new", "key escape\nkey escape\npress Enhance_Button"),
            ("story-new", "press back\npress Game_Button\nwait 1"));
        Visit(gallery, FarAlong,
            ("win", ""),
            ("loss", "press RewardWin"),
            ("home", "press RewardLose\npress WhichBtnClicked(Lin)\nwait 1"),
            ("bounties", "press Goal_Button\nwait 1"),
            ("tree", "press MonsterPanelTrue\nwait 1\npress Enhance_Button\npress node(3,1,8)\nwait 1"),
            ("tree-buying", "press Object_Sword2[3]"),
            ("upgrades", "press upgradesTab\npress PC_AllAT\npress PC_Soilder"),
            ("first-clears", "press back\npress Button_achive\npress F_Reward1"),
            ("story", "press back\npress Game_Button\nwait 1"),
            ("floors", "press back\nwait 1\npress Button_Sotang\npress depth(2)\nwait 1"),
            ("transcend", "press back\nwait 1\npress Button_skill\npress EnhanceAT\npress EnhanceAT\npress EnhanceGold\nwait 1"));
        Visit(gallery, prefs => (prefs[DungeonKeys.FirstStart], prefs[StoryLevels.Clears[0]]) = (1, 1),
            ("transcend-locked", "press RewardLose\npress Button_skill\nwait 1"));
    }

    static void Visit(Gallery gallery, Action<Prefs>? save, params (string Name, string Script)[] stops)
    {
        var language = gallery.Language == Language.Korean ? LegacyLanguage.Korean : LegacyLanguage.English;
        // A null save is allowed: adding a delegate to null yields that delegate, so the language
        // is still set.
        using var game = gallery.Start(FrontEndScene.DungeonName, save + (prefs => prefs[LegacyKeys.Language] = language));
        foreach (var (name, script) in stops)
        {
            game.Run(script);
            gallery.Shot(game, $"dungeon-{name}");
        }
    }

    static void FarAlong(Prefs prefs)
    {
        IntKey[] marks =
        [
            DungeonKeys.FirstStart, DungeonKeys.FloorJustWon(3), DungeonKeys.Achievement(3), DungeonKeys.Achievement(4),
            DungeonHero.Lin.BoughtKey, DungeonHero.Siu.BoughtKey,
            .. StoryLevels.Clears.Take(7), .. DungeonFloors.Numbers.Take(3).Select(DungeonKeys.FloorCleared),
        ];
        foreach (var mark in marks) prefs[mark] = 1;
        // Counts pair with the rows by position, so the third row gets 3 and the eighth -1. A row
        // inserted in GemTree.Rows shifts the counts after it, and Zip stops at the shorter list.
        foreach (var (row, count) in GemTree.Rows.Zip([7, 9, 3, 6, 4, 0, 3, -1, -1, 6, 9, 2])) prefs[row.CountKey] = count;
        prefs[LegacyKeys.Jual] = 12_400;
    }
}
