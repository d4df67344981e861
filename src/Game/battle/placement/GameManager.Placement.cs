using Mazewarden.Units;

namespace Mazewarden.Battle;

sealed partial class GameManager
{
    /// <summary>How far along each axis a support unit reaches. On unit cells both take in the eight neighbours.</summary>
    const float NearBox = 1, WideBox = 1.5f;

    // What the last placement left for the unit object to copy.
    public int save_Power, save_SPR, save_TPA, save_CC, save_Knight_HP, save_jobCode, save_summonOrder;
    public float save_penetration, save_AR;

    /// <summary>The attack interval.</summary>
    public float save_ATS;

    /// <summary>The speed of the shots.</summary>
    public float save_PTSpeed;

    /// <summary>A record whose job no table knows is placed with the stats that the last placement left here.</summary>
    BattleStats working;

    /// <summary>The units on the field. Each adds and removes itself.</summary>
    public Dictionary<Point, Tower> Towers { get; set; } = [];

    /// <summary>Places the armed unit for the player, who has paid for it.</summary>
    public void SetHunter2(float x, float y, int reindex)
    {
        SetHunter(x, y, reindex);
        var job = new Job(save_jobCode);
        if (job.IsNormal)
        {
            AllowanceOf(job)--;
            save_Button?.Get<HunterSpawnButton>()?.UseOne();
        }
        else save_Button?.Destroy();
        SoundPlay.instance.Sound_HunterSpawn();
        Wall_HunterExitClick();
    }

    /// <summary>Places the armed unit and nothing more, as a restore does.</summary>
    public void SetHunter(float x, float y, int reindex)
    {
        Prefs[Keys.Reindex] = reindex;
        SelectPoint(new(x, y));
        HandOverStats();
        if (save_jobCode is SupportBuff.Enchanter or SupportBuff.Warlock) HunterBuff();
        if (save_jobCode is SupportBuff.HighPriest) HunterBuff2();

        if (objectManager.GetObject(dataManager.TowerNamesENG[0])?.Get<Tower>() is not { } unit) return;
        if (ArmedHero is { } hero) unit.HunterSpawn2(hero);
        else unit.HunterSpawn(currentCharacter ?? Character.New(0, 0));
        unit.towerRange.Visible = true;
        Sparks.Instance.Puff(worldPos);
        Check_buff();
    }

    /// <summary>Has every unit take the class levels that it has not taken yet.</summary>
    public void AllTowerBuffSet()
    {
        foreach (var unit in Towers.Values) unit.AllTowerBuffSet();
    }

    void RestoreSoldiers()
    {
        foreach (var unit in Towers.Values) unit.Soldier_NextStage();
    }

    void HandOverStats()
    {
        working = ArmedStats() ?? working.WithOrbs(JobLine.None, levels);
        (save_Power, save_penetration, save_ATS, save_AR, save_SPR, save_TPA, save_CC, save_Knight_HP) = working;
        save_PTSpeed = BattleStats.ShotSpeed(ArmedJob) ?? save_PTSpeed;
        save_jobCode = ArmedJob.Code;
        save_summonOrder = ArmedHero?.summonOrder ?? ArmedHunter?.summonOrder ?? 0;
    }

    BattleStats? ArmedStats() =>
        (ArmedHero is { } hero ? BattleStats.Of(hero) : ArmedHunter is { } hunter ? BattleStats.Of(hunter) : null)
        ?.WithOrbs(ArmedJob.Line, levels);

    /// <summary>A new Enchanter or Warlock strengthens its neighbours.</summary>
    void HunterBuff() => BuffNeighbours(NearBox);

    /// <summary>A new High Priest strengthens its neighbours.</summary>
    void HunterBuff2() => BuffNeighbours(WideBox);

    void BuffNeighbours(float halfWidth)
    {
        foreach (var unit in UnitsAround(halfWidth)) SupportBuff.Of(ArmedHunter)?.GiveTo(unit);
    }

    /// <summary>The new unit takes the buffs of the support units around it, its own among them.</summary>
    void Check_buff()
    {
        var placed = Towers[save_SelectSpawnPos];
        foreach (var neighbour in UnitsAround(NearBox)) SupportBuff.Of(neighbour.character)?.GiveTo(placed);
        placed.ClickPreprefs();
    }

    void Remove_buff(Character character)
    {
        foreach (var unit in UnitsAround(WideBox)) SupportBuff.Of(character)?.TakeFrom(unit);
    }

    IEnumerable<Tower> UnitsAround(float halfWidth) => Towers.Values.Where(unit =>
        MathF.Abs(unit.Position.X - selectSpawnPos.x) <= halfWidth && MathF.Abs(unit.Position.Y - selectSpawnPos.y) <= halfWidth);

    ref int AllowanceOf(Job normal)
    {
        if (normal.Code == Job.NormalSoldier) return ref Max_Solider;
        if (normal.Code == Job.NormalArcher) return ref Max_Acher;
        return ref normal.Code == Job.NormalMage ? ref Max_Magic : ref Max_Shooter;
    }
}
