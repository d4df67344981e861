namespace Mazewarden.Units;

/// <summary>What the class levels bought in a battle give to every unit of a line.</summary>
/// <param name="Interval">Seconds taken off the attack interval by each level.</param>
/// <param name="Penetration">Given at every fifth level.</param>
/// <param name="Critical">Given at every tenth level.</param>
readonly record struct ClassLevelBonus(int Health, int Damage, float Interval, int Penetration, int Critical)
{
    public const int PenetrationEvery = 5, CriticalEvery = 10;

    public static ClassLevelBonus Of(JobLine line) => line switch
    {
        JobLine.Soldier => new(Health: 50, Damage: 10, Interval: 0, Penetration: 3, Critical: 3),
        JobLine.Archer => new(Health: 0, Damage: 5, Interval: 0.01f, Penetration: 2, Critical: 3),
        JobLine.Magic => new(Health: 0, Damage: 10, Interval: 0.005f, Penetration: 3, Critical: 4),
        JobLine.Shooter => new(Health: 0, Damage: 20, Interval: 0, Penetration: 3, Critical: 5),
        _ => default,
    };

    /// <summary>The gold that the level after this one costs.</summary>
    public static int NextPrice(int level) => level * 100 + 100;
}
