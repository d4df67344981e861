namespace Mazewarden.Lobby;

/// <summary>Has a text that explains the stat which the player has tapped.</summary>
interface IExplainsStats
{
    /// <summary>1 attack, 2 attack speed, 3 penetration, 100 critical, 101 health.</summary>
    void StatExChange_Noaml(int value);

    /// <summary>1 shots, 2 targets, 3 range, 4 hold.</summary>
    void StatExChange_Epic(int value);

    void StatExChange_Ulti(int value);
}

/// <summary>The terms that explain classes and stats; null for a number that has none.</summary>
static class Explanations
{
    const int Critical = 100, Health = 101;

    public static string? Class(int code) => code is >= 1 and <= 37 ? $"ClassEX/EX_Class_{code:D2}" : null;

    public static string? Normal(int number) => number switch
    {
        >= 1 and <= 3 => $"StatsEX/EX_Stats_Nomal_{number}",
        Critical => "StatsEX/ex_Stat_Critical",
        Health => "StatsEX/ex_Stat_HP",
        _ => null,
    };

    public static string? Epic(int number) => number is >= 1 and <= 4 ? $"StatsEX/EX_Stats_Epic_{number}" : null;

    public static string? Ultimate(int number) =>
        number is >= 1 and <= Character.UltimateCount ? $"StatsEX/EX_Stats_ulti_{number:D2}" : null;

    /// <summary>Shows the term for the number, or keeps the text when there is none.</summary>
    public static void Explain(this Label label, Func<int, string?> termOf, int number)
    {
        if (termOf(number) is { } term) label.SetTerm(term);
        else Log.Warning($"지원되지 않는 값입니다: {number}");
    }

    public static Button Explaining(this Button button, UnitStat stat, IExplainsStats teller) => stat switch
    {
        UnitStat.Critical => button.OnClick(teller.StatExChange_Noaml, Critical),
        UnitStat.HP => button.OnClick(teller.StatExChange_Noaml, Health),
        <= UnitStat.PEN => button.OnClick(teller.StatExChange_Noaml, stat - UnitStat.ATK + 1),
        _ => button.OnClick(teller.StatExChange_Epic, stat - UnitStat.SPR + 1),
    };
}
