/*
 * Builds a heavy, repeatable battle for measuring. Save prepares preferences that own the units
 * and select the map, and Deploy, called once that game is running, builds walls beside the ground
 * routes and places the units. Both take their units from Hunters and Job.Heroes, so what is
 * placed is what the save owns.
 */
using Mazewarden.Battle;

namespace Mazewarden.Bench;

/// <summary>Forty high-level units: every class, some of them twice, and the five heroes.</summary>
static class Army
{
    const int Size = 40;
    const int Gold = 10_000_000;

    /// <summary>
    /// The heroes take five of the 40 places, and repeats from the end of the class list fill what
    /// the classes leave of the other 35.
    /// </summary>
    static readonly Job[] Hunters =
        [.. Job.Classes, .. Job.Classes.Reverse().Take(Size - Job.Heroes.Count() - Job.Classes.Count())];

    /// <summary>Makes a save that owns the army and is about to play the first infinite map.</summary>
    public static Action<Prefs> Save => Playthrough.Owning(Hunters.Select(Veteran), Job.Heroes.Select(Champion)) + (prefs =>
    {
        prefs[Keys.Map] = MapNumber.Infinite1.Value;
        prefs[Keys.SkipStartWarning] = 1;
    });

    /// <summary>Lines the monsters' ways with walls, and spreads the army along them.</summary>
    public static void Deploy(Playthrough game)
    {
        var battle = game.Find<GameManager>();
        var finder = battle.aStarAlgorithm;
        battle.PlusMoneyWall(Gold);
        var lane = Routes.Ground.SelectMany(finder.Preview).Select(node => new Cell(node.x, node.y)).Distinct().ToList();
        var verge = lane.SelectMany(cell => Landscape.Sides.Select(side => cell.Offset(side.X, side.Y)));
        // Except drops the lane itself and repeated cells. ToList settles which cells are free
        // before building changes the answer.
        var walls = verge.Except(lane).Where(IsFree).ToList();
        game.BuildWalls(walls);

        Job[] jobs = [.. Hunters, .. Job.Heroes];
        Spread([.. jobs.Where(job => !job.IsBarracks)], walls);
        Spread([.. jobs.Where(job => job.IsBarracks)], [.. lane.Where(IsFree)]);

        bool IsFree(Cell cell) => finder.Layout.IsBuildable(cell) && !game.IsUnderInterface(cell);

        void Spread(Job[] units, List<Cell> cells)
        {
            foreach (var (index, job) in units.Index())
            {
                // Integer division spaces the units evenly: 35 units on 100 cells take cells 0, 2,
                // 5, 8 and so on. With fewer cells than units, two would get the same cell.
                game.Place(job.Code, cells[index * cells.Count / units.Length]);
                if (game.CanPress("closeStats")) game.Press("closeStats");
            }
        }
    }

    static Character Veteran(Job job, int index)
    {
        var hunter = Character.New(index + 1, job.Code);
        (hunter.HunterLv, hunter.Lv_ATK, hunter.Lv_AS, hunter.Lv_PEN) = (Character.MaxLevel, 40, 40, 20);
        (hunter.Lv_SPR, hunter.Lv_TPA, hunter.Lv_AR, hunter.Lv_CC) = (2, 2, 3, 2);
        return hunter;
    }

    static Hero Champion(Job job, int index)
    {
        var hero = Hero.New(index + 1, job.Code);
        hero.HeroLv = Hero.MaxLevel;
        return hero;
    }
}
