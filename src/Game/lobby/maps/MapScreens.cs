/*
 * Assembles the map choice and returns the one controller behind it. The pages and start panels
 * are built first, because the controller's properties are filled with their widgets as it is
 * created. Only then are the pages and panels bound, since their click handlers need the
 * controller. From there a tap goes to the controller, its Chosen event has the start panels
 * describe the map, and their Confirm button calls StartDungeon.
 */
namespace Mazewarden.Lobby;

/// <summary>Builds the pages and panels of the map choice, and hands them to their controller.</summary>
static class MapScreens
{
    public static MapController Build(LobbyFrame frame, MainManu lobby)
    {
        var canvas = frame.Scene.Canvas;
        var (stages, dungeons) = (new StagesPage(frame), new DungeonsPage(frame));
        var (bosses, experience, infinite) = (dungeons.Bosses.Cards, dungeons.Experience, dungeons.Infinite);

        var keyCount = Kit.Number("", 38);
        // The same picture objects sit in the dungeon panel's line of held keys and in the
        // controller's Image_ properties, so whatever the controller does to one is seen in that
        // line. Dungeon.All has to contain the three dungeons looked up below, or the lookup
        // throws.
        var keyPictures = Dungeon.All.ToDictionary(dungeon => dungeon, dungeon => new Picture(dungeon.KeyIcon, 68));
        var keysHeld = Facts.Line(new Widget(keyPictures.Values), Kit.Note("Start/KeysHeld"), keyCount, 96);
        var stageStart = new StartPanel(canvas, "Start/Stage");
        var dungeonStart = new StartPanel(canvas, "Start/Dungeon", keysHeld);

        // The controller addresses these widgets by position, so the order of nodes and cards
        // matters. HardMarks are flattened stage by stage: with three variants, the mark for
        // variant 2 of the node at index 4 is at 4 * 3 + 1 = 13.
        var maps = frame.Scene.Host(new MapController
        {
            Panel_StartDungeon = stageStart.Window,
            Panel_StartContents = dungeonStart.Window,
            Image_BossKey = keyPictures[Dungeon.Boss],
            Image_XPKey = keyPictures[Dungeon.Experience],
            Image_InfiKey = keyPictures[Dungeon.Infinite],
            text_EquipKey = keyCount,
            Panel_NoKey_Boss = NoKey(Dungeon.Boss),
            Panel_NoKey_EXP = NoKey(Dungeon.Experience),
            Panel_NoKey_Infi = NoKey(Dungeon.Infinite),
            Panel_Day = frame.Camp.DayNotice,
            Panel_SaveGame = lobby.Panel_SaveGame,
            Panel_Load = lobby.Panel_Load,
            slider_load = lobby.slider123,

            Image_ClearNomal = [.. stages.Nodes.Select(node => node.ClearMark)],
            Button_Nomal = [.. stages.Nodes.Select(node => node.Play)],
            Button_Hard = [.. stages.Nodes.Select(node => node.Replay)],
            Image_HardAllClear = [.. stages.Nodes.Select(node => node.Crown)],
            Image_HardModeClear = [.. stages.Nodes.SelectMany(node => node.HardMarks)],
            Panel_lockMap1 = stages.LocksOf(0),
            Panel_lockMap2 = stages.LocksOf(1),
            Panel_Dungeon_wolf = stages.RegionLock,
            Panel_SelectDungeon = dungeons.Locks,

            BossImage_1 = [.. bosses.SelectMany(card => card.Medals)],
            text_BossCount = [.. bosses.Select(card => card.Clears)],
            text_HealthPurcent = [.. bosses.Select(card => card.Health)],
            text_PlusGold = [.. bosses.Select(card => card.Gold)],
            Panel_Dungeon_Boss = dungeons.Bosses.Locks,

            XPImage = experience.Medals,
            text_XPCount = experience.Clears,
            text_BestProgress = experience.Best,
            text_weekbestProgress = experience.WeekBest,

            InfiImage_1 = infinite[0].Medals,
            InfiImage_2 = infinite[1].Medals,
            text_InfiCount_1 = infinite[0].BestWave,
            text_InfiCount_2 = infinite[1].BestWave,
            text_loadwave_1 = infinite[0].StartWave,
            text_loadwave_2 = infinite[1].StartWave,
            text_StartGold_1 = infinite[0].StartGold,
            text_StartGold_2 = infinite[1].StartGold,
            Panel_InfiLock = infinite[1].Lock!,
        });

        stages.Bind(maps);
        dungeons.Bind(maps);
        // Both panels hear of each choice, including the panel whose window is not the one opened,
        // so either is up to date when it appears.
        foreach (var panel in (StartPanel[])[stageStart, dungeonStart])
        {
            maps.Chosen += panel.Describe;
            panel.Confirm.OnClick(maps.StartDungeon);
        }
        return maps;

        Dialog NoKey(Dungeon dungeon) =>
            canvas.Add(Kit.Message("Start/NoKeyTitle", Kit.Body("Start/NoKey", Dungeon.DailyKeys), dungeon.KeyIcon));
    }
}
