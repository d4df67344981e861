/*
 * Photographs a battle from the first unit on the spawn bar to a long fight. Run prepares a save
 * that owns every class and hero, builds a walled lane, sets shooters on the walls and barracks
 * units on the posts, and opens their panels along the way. Fight then sends monsters at that same
 * field, so it depends on the placing before it. DealCards uses a separate game in developer mode
 * for the skill cards.
 */
using Mazewarden.Battle;

namespace Mazewarden.Playtest;

/// <summary>The spawn bar and the units' panels, and a fight in which every class takes part.</summary>
static class UnitsTour
{
    const int Gold = 20_000;

    public static void Run(Gallery gallery)
    {
        // Adding the delegates makes one save step that runs the army's part first and then picks
        // the map.
        var army = Playthrough.Owning(Job.Classes.Select(Veteran), Job.Heroes.Select(Champion));
        using var game = gallery.Start("battle", army + (prefs => prefs[Keys.Map] = MapNumber.Hard(1, 2).Value));
        var battle = game.Find<GameManager>();
        battle.PlusMoneyWall(Gold);

        // One lane between the walls, with the soldiers in it.
        Cell[] walls =
        [
            .. Line(-4, 3, 6), .. Line(-5, 1, 7), .. Line(3, 4, 5), .. Line(7, 3, 4, down: true), .. Line(5, 2, 3, down: true),
            .. Line(-5, -2, 3, down: true),
        ];
        Cell[] posts = [new(6, -3), new(6, -2), new(6, -1), new(6, 1), new(5, 3), new(3, 3), new(1, 2), new(-2, 2)];
        game.BuildWalls(walls);
        game.Press($"spawn({Job.Lang})");
        game.Drag(walls[2]);
        gallery.Shot(game, "units-arming");
        game.Drag(walls[2]);

        // The class placed by hand above and its wall, walls[2], are left out so that neither is
        // used twice. Zip stops at the shorter list: units beyond the 27 remaining walls or the 8
        // posts would be dropped without an error.
        var shooters = Job.ByOrdinal.Where(job => !job.IsBarracks && job.Code != Job.Lang);
        foreach (var (job, cell) in shooters.Zip(walls.Except([walls[2]]))) game.Place(job.Code, cell);
        foreach (var (job, cell) in Job.ByOrdinal.Where(job => job.IsBarracks).Zip(posts)) game.Place(job.Code, cell);
        gallery.Shot(game, "units-stats-soldier");
        game.Press("Button_SkillOpen");
        gallery.Shot(game, "units-skill");
        // First throws if no unit with this number stands on the field, so that class must be
        // among those placed above.
        game.Drag(Cell.At(battle.Towers.Values.First(unit => unit.projectileNum == 37).Position));
        gallery.Shot(game, "units-stats");

        game.Press("Upgrade_Btn");
        for (var level = 0; level < 5; level++) game.Press("AcherUpgrade");
        gallery.Shot(game, "units-class-levels");
        game.Press("close");
        game.Press("closeStats");

        Fight(gallery, game, battle);
        DealCards(gallery);
    }

    static void Fight(Gallery gallery, Playthrough game, GameManager battle)
    {
        const int Monsters = 48, FirstType = 18, Types = 16, Boss = 104;
        // Types 18 to 33 come round three times. The boss replaces i = 44, which would have been
        // 18 + 44 % 16 = 30, so type 30 appears only twice.
        for (var i = 0; i < Monsters; i++)
        {
            battle.MonsterSpawn(i == Monsters - 4 ? Boss : FirstType + i % Types, 1);
            game.Wait(0.8);
        }
        gallery.Shot(game, "units-fight");
    }

    static void DealCards(Gallery gallery)
    {
        using var game = gallery.Start("battle", prefs => prefs[Keys.Map] = 1, dev: true);
        game.Press("SetACtiveSkillPanel");
        game.Wait(0.5);
        gallery.Shot(game, "units-cards");
    }

    static IEnumerable<Cell> Line(int x, int y, int length, bool down = false) =>
        Enumerable.Range(0, length).Select(step => down ? new Cell(x, y - step) : new Cell(x + step, y));

    static Character Veteran(Job job, int index)
    {
        // The index sets both slot and level, so the first veteran is in slot 1 at level 4 and the
        // tenth in slot 10 at level 40.
        var hunter = Character.New(index + 1, job.Code);
        (hunter.HunterLv, hunter.Lv_ATK, hunter.Lv_AS, hunter.Lv_PEN) = (4 * index + 4, 10, 90, 7);
        (hunter.Lv_Ulti_11, hunter.Lv_Ulti_12) = job.Code == 22 ? (3, 3) : (0, 0);
        hunter.Lv_Ulti_10 = hunter.Lv_Ulti_13 = hunter.Lv_Ulti_14 = hunter.Lv_Ulti_15 = hunter.Lv_Ulti_16 = 1;
        return hunter;
    }

    static Hero Champion(Job job, int index)
    {
        var hero = Hero.New(index + 1, job.Code);
        hero.HeroLv = Hero.MaxLevel - 5 * index;
        return hero;
    }
}
