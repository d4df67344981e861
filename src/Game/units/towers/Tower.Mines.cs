/*
 * Keeps the ground around a unit stocked with mines. Once a mine's damage is fixed at placement,
 * DelayMineSpawn or DelayMineSpawn2 starts the endless LayMines loop with its own template, damage
 * and choice of spot. The loop and the mines share activeMines: LayMine enters each mine, and the
 * mine's own deactivation event takes it out again, which frees a place under maxMines.
 */
namespace Mazewarden.Units;

sealed partial class Tower
{
    const float MineInterval = 5;
    const int MineSpotTries = 100;

    public readonly List<Mine> activeMines = [];
    public int maxMines = 5;

    /// <summary>The damage of the Trapper's and the Demolisher's mines, fixed at placement.</summary>
    int save_mineDamage1, save_mineDamage2;

    public required Func<Mine> minePrefab { get; init; }
    public required Func<Mine> minePrefab2 { get; init; }

    public void MineDestroy()
    {
        foreach (var mine in activeMines) mine.Entity.Destroy();
        activeMines.Clear();
        Log.Debug("모든 지뢰가 삭제되었습니다.");
    }

    void DelayMineSpawn() => Run(LayMines(minePrefab, save_mineDamage1, GetRandomPositionInRange));

    void DelayMineSpawn2() => Run(LayMines(minePrefab2, save_mineDamage2, GetRandomPositionInRange2));

    IEnumerator<Wait> LayMines(Func<Mine> template, int mineDamage, Func<Vector2> chooseSpot)
    {
        while (true)
        {
            // At the cap the round is skipped, so a freed place can stay empty for up to 5
            // seconds.
            if (activeMines.Count < maxMines) LayMine(template(), mineDamage, chooseSpot());
            yield return Wait.Seconds(MineInterval);
        }
    }

    void LayMine(Mine mine, int mineDamage, Vector2 spot)
    {
        (mine.Position, mine.damage, mine.explosionRange.Enabled) = (spot, mineDamage, false);
        mine.OnMineDeactivated += () => activeMines.Remove(mine);
        activeMines.Add(mine);
        Battle.prob2.Add(mine.Entity);
    }

    /// <summary>Anywhere in the square around the range circle.</summary>
    Vector2 GetRandomPositionInRange() => FindOpenSpot(towerRange.Radius);

    /// <summary>In the middle two thirds of that square.</summary>
    Vector2 GetRandomPositionInRange2() => FindOpenSpot(towerRange.Radius * 2 / 3);

    Vector2 FindOpenSpot(float reach)
    {
        // The first draw that is not a wall wins. With a radius of 3 the second chooser passes a
        // reach of 2, so each axis is offset by -2 to 2.
        for (var i = 0; i < MineSpotTries; i++)
        {
            var spot = Position + new Vector2(World.Random.Between(-reach, reach), World.Random.Between(-reach, reach));
            if (!Battle.aStarAlgorithm.IsWall(Cell.At(spot))) return spot;
        }
        Log.Warning("지뢰를 설치할 적절한 위치를 찾지 못했습니다.");
        return Position;
    }
}
