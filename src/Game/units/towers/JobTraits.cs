namespace Mazewarden.Units;

/// <summary>How each job fights, apart from its stats.</summary>
static class JobTraits
{
    public const float CriticalFactor = 1.5f;

    public static Element ShotElement(this Job job) => job.IsBarracks ? Element.BARRACKS : job.Code switch
    {
        14 or 15 or Job.Lang => Element.Green,
        16 or 22 or 25 => Element.Purple,
        24 or Job.Sua => Element.Yellow,
        36 => Element.BOMB,
        Job.Kai => Element.Red,
        Job.Junwoo => Element.Junwoo,
        _ => Element.White,
    };

    public static Element2 AttackType(this Job job) =>
        job.Code == Job.Siu ? Element2.SW : job.Line == JobLine.Magic ? Element2.WIZARD : Element2.SWORD;

    /// <summary>Aims at the highest maximum health; all others aim at whoever is farthest along the route.</summary>
    public static bool HuntsTheStrongest(this Job job) => job.Line == JobLine.Shooter || job.Code == Job.Lang;

    public static bool LaysMines(this Job job) => job.Code is 33 or 37;

    /// <summary>The attacks or strikes that fill the mana gauge; 0 for a job without a skill.</summary>
    public static int FullMana(this Job job) => job.Code switch
    {
        13 => 7,
        3 or 6 or 7 or 16 => 10,
        2 or 4 or 5 => 15,
        12 or 14 or 15 or Job.Sua or Job.Lang or Job.Siu or Job.Junwoo => 20,
        _ => 0,
    };

    /// <summary>The sound of a shot or a blow. Normal hunters are silent.</summary>
    public static SoundSource? AttackSound(this Job job, SoundPlay board) => job.Code switch
    {
        1 or 2 or 3 => board.AC_Sound_Attack_1_2_3,
        4 => board.AC_Sound_Attack_4,
        5 => board.AC_Sound_Attack_5,
        6 or 7 => board.AC_Sound_Attack_6_7,
        11 or 12 or 13 => board.AC_Sound_Attack_11_12,
        14 or 15 or 16 => board.AC_Sound_Attack_14_15_16,
        >= 21 and <= 25 => board.AC_Sound_Attack_21_22_23_24_25,
        31 or 32 or 33 => board.AC_Sound_Attack_31_32_33,
        34 => board.AC_Sound_Attack_34,
        35 => board.AC_Sound_Attack_35,
        36 => board.AC_Sound_Attack_36,
        37 => board.AC_Sound_Attack_37,
        Job.Sua => board.AC_Sound_Attack_101,
        Job.Lang => board.AC_Sound_Attack_102,
        Job.Siu => board.AC_Sound_Attack_103,
        Job.Kai => board.AC_Sound_Attack_104,
        Job.Junwoo => board.AC_Sound_Attack_105,
        _ => null,
    };

    public static bool RollsCritical(this Random random, int percent) => random.Next(100) < percent;
}
