namespace Mazewarden.Common;

/// <summary>The stats that panels show. Their names are those of the icons and terms.</summary>
enum UnitStat { ATK, AS, PEN, SPR, TPA, AR, CC, HP, Critical }

static class UnitStats
{
    public static Art Icon(this UnitStat stat) => $"ui/stat-{stat.ToString().ToLowerInvariant()}";

    public static string NameTerm(this UnitStat stat) => $"Stat/{stat}";
}
