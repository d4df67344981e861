using Mazewarden.Units;

namespace Mazewarden.Prototypes;

/// <summary>The prototype's wave spawner. Whoever wants a wave runs <see cref="TestSpawnWave"/>.</summary>
sealed class Main_Monster : Component
{
    const int Route = 1;
    const int SaneCount = 1000;
    const int MostSpawned = 100;
    const float LeastGap = 0.1f;

    public required DataManager? dataManager { get; set; }
    public required ObjectManager? objectManager { get; set; }
    public required aStarAlgorithm2? aStarAlgorithm { get; set; }

    public int wave { get; set; }

    /// <summary>The monsters of the current wave.</summary>
    public int count { get; private set; }

    /// <summary>1 after each monster, and 2 after the wave's last.</summary>
    public int mopfull { get; private set; }

    /// <summary>The gap between the steps of a wave that has no row in the table.</summary>
    public float setspawn { get; set; } = 2;

    public IEnumerator<Wait> TestSpawnWave()
    {
        var row = PrototypeWave.Of(wave);
        count = row?.Monsters ?? count;
        Log.Info($"🌊 {wave} 웨이브 - 몬스터 {count}마리 스폰 예정");
        if (count is <= 0 or > SaneCount)
        {
            Log.Error($"🚨 count 값 이상: {count}. 루프를 종료합니다.");
            yield break;
        }

        for (var i = 1; i <= count; i++)
        {
            if (row is { Type: var type } && i <= MostSpawned) MonsterSpawn(type, Route);
            mopfull = i == count ? 2 : 1;
            yield return Wait.Seconds(row?.Gap ?? SettingGap());
        }
    }

    /// <summary>Spawns one monster, or logs what is missing. Route 1 is searched anew first.</summary>
    public void MonsterSpawn(int type, int route)
    {
        if (TrySpawn(type, route) is { } problem) Log.Error($"🚨 {problem}");
    }

    protected override void OnStart() => wave = 1;

    float SettingGap()
    {
        if (setspawn > 0) return setspawn;
        Log.Warning("⚠️ setspawn 값이 0 이하입니다. 최소값 0.1초로 설정");
        return setspawn = LeastGap;
    }

    string? TrySpawn(int type, int route)
    {
        if (aStarAlgorithm is null) return "aStarAlgorithm이 null입니다! PathFinding()을 실행할 수 없습니다.";
        if (route == Route) aStarAlgorithm.PathFinding();
        if (dataManager is null) return "dataManager가 null입니다! MonsterType()을 호출할 수 없습니다.";
        if (objectManager is null) return "objectManager가 null입니다! GetObject()을 호출할 수 없습니다.";

        var name = dataManager.MonsterType(type);
        if (objectManager.GetObject(name) is not { } monster) return $"{name} 몬스터가 ObjectManager에서 발견되지 않았습니다!";
        if (monster.Get<Monster2>() is not { } walker) return $"{name} 오브젝트에서 Monster2 컴포넌트를 찾을 수 없습니다!";
        if (objectManager.GetObject(Templates.HealthBar) is not { } gauge) return "HealthBar 오브젝트를 찾을 수 없습니다!";
        if (gauge.Get<HealthBar>() is not { } healthBar) return "HealthBar 오브젝트에서 HealthBar 컴포넌트를 찾을 수 없습니다!";

        walker.healthBar = healthBar;
        walker.Spawn(route);
        return null;
    }
}
