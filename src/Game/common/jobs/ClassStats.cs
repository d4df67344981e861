namespace Mazewarden.Common;

/// <summary>A class's stats. The roster card and the battle both take them from here.</summary>
/// <param name="Interval">Seconds between attacks.</param>
/// <param name="Health">The soldier's hit points; 0 for a class without one.</param>
/// <param name="Holds">How many monsters the soldier holds at once.</param>
readonly record struct ClassStats(int Power, float Penetration, float Interval, float Range, int Health = 0, int Holds = 0)
{
    /// <summary>Before any level; null for a code that is no hunter class.</summary>
    public static ClassStats? Base(Job job) => job.Code switch
    {
        1 => new(10, 10, 2.5f, 2, Health: 250, Holds: 1),
        2 => new(30, 30, 2.0f, 2, Health: 300, Holds: 1),
        3 => new(20, 20, 2.5f, 2, Health: 500, Holds: 2),
        4 => new(70, 40, 1.8f, 2.5f, Health: 500, Holds: 2),
        5 => new(70, 40, 1.5f, 2.5f, Health: 500, Holds: 2),
        6 => new(40, 30, 2.0f, 2, Health: 1000, Holds: 6),
        7 => new(40, 30, 2.0f, 2, Health: 1000, Holds: 3),
        11 => new(10, 10, 2.5f, 3),
        12 or 13 => new(20, 20, 2.0f, 3.5f),
        14 => new(60, 30, 1.5f, 3.5f),
        15 => new(40, 30, 2.0f, 3.5f),
        16 => new(40, 30, 2.0f, 5),
        21 => new(15, 10, 3.5f, 3.5f),
        22 => new(30, 30, 2.5f, 4),
        23 => new(20, 20, 3.0f, 3.5f),
        24 or 25 => new(30, 30, 2.5f, 3.5f),
        31 or 33 => new(50, 25, 4.0f, 4),
        32 => new(100, 40, 4.0f, 5),
        34 => new(150, 60, 5.0f, 10),
        35 => new(100, 60, 3.0f, 4),
        36 => new(100, 60, 4.0f, 6),
        37 => new(50, 35, 3.0f, 5),
        _ => null,
    };

    /// <summary>With the hunter's levels; null for a code that is no hunter class.</summary>
    public static ClassStats? Of(Character hunter) => Base(hunter.Job)?.Grown(hunter);

    /// <summary>The attack speed that stat panels show: attacks in two seconds.</summary>
    public static string SpeedText(float interval) =>
        (2 / interval).ToString("F3", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>These base stats with the hunter's levels added.</summary>
    public ClassStats Grown(Character hunter) => new(
        Power + 3 * hunter.Lv_ATK,
        Penetration + 0.05f * hunter.Lv_PEN,
        Interval - 0.01f * hunter.Lv_AS,
        hunter.Job.IsBarracks ? Range : Range + 0.2f * hunter.Lv_AR,
        hunter.Job.IsBarracks ? Health + 10 * hunter.HunterLv : 0,
        Holds + hunter.Lv_CC);
}
