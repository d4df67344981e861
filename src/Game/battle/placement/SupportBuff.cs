using Mazewarden.Units;

namespace Mazewarden.Battle;

/// <summary>What an Enchanter, a High Priest or a Warlock gives to itself and its eight neighbours.</summary>
readonly record struct SupportBuff(int Attack, (int Penetration, int Critical)? Blessing = null)
{
    public const int Enchanter = 23, HighPriest = 24, Warlock = 25;

    /// <summary>Null for a unit that supports no one.</summary>
    public static SupportBuff? Of(Character? giver)
    {
        if (giver?.jobCode is not (Enchanter or HighPriest or Warlock)) return null;
        var attack = (3 * giver.Lv_ATK + 20) / 2;
        return giver.jobCode == HighPriest ? new(attack, (10 * giver.Lv_Ulti_13, 5 * giver.Lv_Ulti_14)) : new(attack);
    }

    public void GiveTo(Tower unit)
    {
        unit.Buff_At(Attack);
        if (Blessing is not var (penetration, critical)) return;
        unit.Buff_PEN(penetration);
        unit.Buff_CRI(critical);
    }

    public void TakeFrom(Tower unit)
    {
        unit.Buff_Realeas_AT(Attack);
        if (Blessing is not var (penetration, critical)) return;
        unit.Buff_Realeas_PEN(penetration);
        unit.Buff_Realeas_CRI(critical);
    }
}
