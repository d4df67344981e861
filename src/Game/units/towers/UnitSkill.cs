namespace Mazewarden.Units;

/// <summary>What an attack of a shooting unit is.</summary>
enum UnitSkill
{
    None = 1,
    Normal = 2,
    RapidFire = 112,
    PiercingShot = 113,
    WindFrenzy = 114,
    MultiShot = 115,
    StormArrows = 116,
    SuaHaste = 1001,
    LangMight = 1002,
    JunwooMight = 1005,
}

/// <summary>The places in <see cref="Tower.effectInstances"/>.</summary>
static class EffectSlot
{
    public const int PiercingShot = 0, StormArrow = 1, RapidFire = 2, WindFrenzy = 3, MultiShot = 4;
    public const int FireAura = 5, SlowAura = 6, BreakAura = 7, BindAura = 8;
    public const int SuaHaste = 9, LangMight = 10, JunwooMight = 12;
    public const int Count = 13;
}
