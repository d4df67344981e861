using Mazewarden.Battle;
using Mazewarden.Units;

namespace Mazewarden.Playtest;

// Building in a battle, by the clicks that a player makes.
sealed partial class Playthrough
{
    /// <summary>Makes a save that owns these hunters and heroes.</summary>
    public static Action<Prefs> Owning(IEnumerable<Character> hunters, params IEnumerable<Hero> heroes) => prefs =>
    {
        foreach (var hunter in hunters) prefs[Keys.Character(prefs.Add(Keys.SummonCount, 1))] = hunter.ToString();
        foreach (var hero in heroes)
        {
            prefs[Keys.Hero(hero.summonOrder)] = hero.ToString();
            if (hero.summonOrder > 1) prefs[Keys.HeroPurchased(hero.summonOrder)] = 1;
        }
    };

    /// <summary>Opens the wall tool, buys a wall on each cell, and goes back to the units.</summary>
    public void BuildWalls(params IEnumerable<Cell> cells)
    {
        Press("Wall_Btn");
        foreach (var cell in cells) Confirm(cell);
        Press("Hunting_Btn");
    }

    /// <summary>Arms a unit of that job and places it.</summary>
    public Tower Place(int jobCode, Cell cell)
    {
        Press($"spawn({jobCode})");
        Confirm(cell);
        return Find<GameManager>().Towers.GetValueOrDefault(new(cell.X, cell.Y)) is { } unit && unit.projectileNum == jobCode
            ? unit
            : throw new StepFailedException($"No unit of job {jobCode} was placed on {cell}.");
    }

    /// <summary>Clicks the cell twice, as buying and placing ask.</summary>
    public void Confirm(Cell cell)
    {
        Drag(cell);
        Drag(cell);
    }
}
