using Mazewarden.Battle;
using Mazewarden.Units;

namespace Mazewarden.Bench;

/// <summary>A wave without end at triple speed: the <see cref="Army"/> against monsters that are replaced as they fall.</summary>
sealed class Fight : IDisposable
{
    public const int TimeScale = 3;
    public const int Lives = 1000;

    /// <summary>Enough for a monster to cross most of the field under fire.</summary>
    const int Health = 6000;

    const int GatheringFrames = 600;

    static readonly MonsterStats[] Kinds = [.. MonsterTable.All];

    readonly Playthrough game = Playthrough.Start("battle", Army.Save);
    readonly GameManager battle;
    int wanted, spawned;

    /// <param name="screen">The size of the window it is drawn for; the default window's when not given.</param>
    public Fight(int monsters, SKSizeI? screen = null)
    {
        if (screen is { Width: var width, Height: var height }) World.Resize(width, height);
        battle = game.Find<GameManager>();
        Army.Deploy(game);
        game.Press("waveBtn");
        World.Time.Scale = TimeScale;
        for (var frame = 1; frame <= GatheringFrames; frame++)
        {
            wanted = monsters * frame / GatheringFrames;
            Step();
        }
    }

    public World World => game.World;

    /// <summary>One frame of the game's logic, and the spawning that it calls for.</summary>
    public void Step()
    {
        World.MakeCurrent();
        battle.InGamelife = Lives;
        var alive = 0;
        foreach (var monster in battle.activeMonsters) alive += monster.isDead ? 0 : 1;
        for (; alive < wanted; alive++) Spawn(Kinds[spawned++ % Kinds.Length]);
        World.Step();
    }

    public override string ToString() =>
        $"{battle.activeMonsters.Count(monster => !monster.isDead)} monsters, {battle.Towers.Count} units, "
        + $"{World.FindAll<Projectile>().Count} shots in flight, {World.FindAll<DamageText>().Count} damage numbers, "
        + $"{game.Prefs[Keys.MonstersKilled]} killed so far, time scale {World.Time.Scale}";

    public void Dispose() => game.Dispose();

    void Spawn(MonsterStats kind)
    {
        battle.MonsterSpawn(kind.Type, kind.Airborne ? Routes.Airborne : 1 + spawned % 2);
        var monster = battle.activeMonsters[^1];
        monster.currentHealth = monster.healthBar!.value_MaxHp = Health;
    }
}
