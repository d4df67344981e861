/*
 * Turns the numbers stored for a hero into the tagged text that StatsManager.Write puts on the
 * card. Each property reads the preferences when asked, then appends the bonuses CardHero.BonusAt
 * finds for the stored level. The bonuses are worked out here alone, so the figure in front stays
 * the plain stat.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>A hero's stored stats as the card writes them: the value, then the bonuses of the milestones reached.</summary>
readonly struct CardLines(CardHero hero, Prefs prefs)
{
    const string AttackColor = "#FF0000", IntervalColor = "#5F67FF", PowerColor = "#FFD186";

    public string Attack => Colored(AttackColor, $"{LowerEnd}{prefs[hero.AttackKey]}")
        + Bonus(CardStat.Attack, AttackColor) + Bonus(CardStat.AttackPercent, AttackColor);

    public string Interval => Colored(IntervalColor, $"{prefs[hero.IntervalKey]:G7}") + Bonus(CardStat.Interval, IntervalColor);

    public string Power => Colored(PowerColor, $"{prefs[hero.PowerKey]}") + Bonus(CardStat.Power, PowerColor);

    public string Range => $"{prefs[hero.RangeKey]:G7}%{Bonus(CardStat.Range, color: null)}";

    public string Element => Colored(hero.Element.Color, hero.Element.Name);

    string LowerEnd => hero.MinAttack is null ? "" : $"{prefs[hero.MinAttackKey]}{Bonus(CardStat.MinAttack, AttackColor)} ~ ";

    public static string Gain(CardStat stat, int amount) =>
        stat is CardStat.AttackPercent or CardStat.Interval or CardStat.Range ? $"+{amount}%" : $"+{amount}";

    static string Colored(string? color, string text) => color is null ? text : $"<color={color}>{text}</color>";

    /// <summary>
    /// With no milestone reached BonusAt gives 0, and nothing is appended. A stored attack of 120
    /// with a reached milestone of 10 reads "120 ( +10)", colour tags aside.
    /// </summary>
    string Bonus(CardStat stat, string? color) =>
        hero.BonusAt(prefs[hero.LevelKey], stat) is > 0 and var amount ? $" ( {Colored(color, Gain(stat, amount))})" : "";
}
