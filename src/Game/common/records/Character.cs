namespace Mazewarden.Common;

/// <summary>A hunter's record: 36 integers, stored as one line of text.</summary>
sealed class Character(params int[] fields)
{
    public const int FieldCount = 36;
    public const int UltimateCount = 22;
    public const int MaxLevel = 100;

    // A hunter earns a normal point at every level, an epic one every 15 levels and one more at the top, and an ultimate
    // one every 20 levels; so many of each on its way to the top.
    public const int EpicPointEvery = 15;
    public const int UltimatePointEvery = 20;
    public const int MostNormalPoints = MaxLevel - 1;
    public const int MostEpicPoints = MaxLevel / EpicPointEvery + 1;
    public const int MostUltimatePoints = MaxLevel / UltimatePointEvery;

    readonly int[] fields = fields[..FieldCount];

    /// <summary>Buying order from 1, and the number in the record's key.</summary>
    public ref int summonOrder => ref fields[0];
    public ref int jobCode => ref fields[1];
    public ref int HunterLv => ref fields[2];
    /// <summary>Unspent normal skill points.</summary>
    public ref int SkillPint_1 => ref fields[3];
    /// <summary>Unspent epic skill points.</summary>
    public ref int SkillPint_2 => ref fields[4];
    /// <summary>Unspent ultimate skill points.</summary>
    public ref int SkillPint_3 => ref fields[5];
    public ref int CurrentEXP => ref fields[6];
    public ref int Lv_ATK => ref fields[7];
    /// <summary>Attack speed.</summary>
    public ref int Lv_AS => ref fields[8];
    /// <summary>Armour penetration.</summary>
    public ref int Lv_PEN => ref fields[9];
    /// <summary>Shots at each target.</summary>
    public ref int Lv_SPR => ref fields[10];
    /// <summary>Targets of each attack.</summary>
    public ref int Lv_TPA => ref fields[11];
    /// <summary>Attack range.</summary>
    public ref int Lv_AR => ref fields[12];
    /// <summary>Monsters that a soldier holds at once.</summary>
    public ref int Lv_CC => ref fields[13];

    public ref int Lv_Ulti_1 => ref Ultimate(1);
    public ref int Lv_Ulti_2 => ref Ultimate(2);
    public ref int Lv_Ulti_3 => ref Ultimate(3);
    public ref int Lv_Ulti_4 => ref Ultimate(4);
    public ref int Lv_Ulti_5 => ref Ultimate(5);
    public ref int Lv_Ulti_6 => ref Ultimate(6);
    public ref int Lv_Ulti_7 => ref Ultimate(7);
    public ref int Lv_Ulti_8 => ref Ultimate(8);
    public ref int Lv_Ulti_9 => ref Ultimate(9);
    public ref int Lv_Ulti_10 => ref Ultimate(10);
    public ref int Lv_Ulti_11 => ref Ultimate(11);
    public ref int Lv_Ulti_12 => ref Ultimate(12);
    public ref int Lv_Ulti_13 => ref Ultimate(13);
    public ref int Lv_Ulti_14 => ref Ultimate(14);
    public ref int Lv_Ulti_15 => ref Ultimate(15);
    public ref int Lv_Ulti_16 => ref Ultimate(16);
    public ref int Lv_Ulti_17 => ref Ultimate(17);
    public ref int Lv_Ulti_18 => ref Ultimate(18);
    public ref int Lv_Ulti_19 => ref Ultimate(19);
    public ref int Lv_Ulti_20 => ref Ultimate(20);
    public ref int Lv_Ulti_21 => ref Ultimate(21);
    public ref int Lv_Ulti_22 => ref Ultimate(22);

    public Job Job => new(jobCode);

    /// <summary>A hunter as it is bought: level 1, every stat at level 1, nothing else.</summary>
    public static Character New(int summonOrder, int jobCode) =>
        new([summonOrder, jobCode, 1, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, .. new int[UltimateCount]]);

    /// <summary>The fixed record of a normal hunter. Only the soldier has its attack stats at level 1.</summary>
    public static Character Normal(int jobCode)
    {
        const int FirstOrder = 1001;
        var record = New(FirstOrder + jobCode - Job.NormalSoldier, jobCode);
        if (jobCode != Job.NormalSoldier) record.Lv_ATK = record.Lv_AS = record.Lv_PEN = 0;
        return record;
    }

    /// <summary>Null for a text that is no whole record.</summary>
    public static Character? Parse(string text) => RecordText.Parse(text, FieldCount) is { } fields ? new(fields) : null;

    /// <summary>
    /// Moves every level and count of points to the nearest value that play can reach, so that a damaged record plays as
    /// the strongest or weakest hunter there can be; the stored text stays as it is. Returns the record.
    /// </summary>
    public Character WithinReach()
    {
        Keep(ref HunterLv, 1, MaxLevel);
        Keep(ref SkillPint_1, 0, MostNormalPoints);
        Keep(ref SkillPint_2, 0, MostEpicPoints);
        Keep(ref SkillPint_3, 0, MostUltimatePoints);
        Keep(ref CurrentEXP, 0, int.MaxValue);
        Keep(ref Lv_ATK, 1, 1 + MostNormalPoints);
        Keep(ref Lv_AS, 1, 1 + MostNormalPoints);
        Keep(ref Lv_PEN, 1, 1 + MostNormalPoints);
        Keep(ref Lv_SPR, 1, 1 + MostEpicPoints);
        Keep(ref Lv_TPA, 1, 1 + MostEpicPoints);
        Keep(ref Lv_AR, 1, 1 + MostEpicPoints);
        Keep(ref Lv_CC, 1, 1 + MostEpicPoints);
        for (var number = 1; number <= UltimateCount; number++) Keep(ref Ultimate(number), 0, MostUltimatePoints);
        return this;

        static void Keep(ref int value, int least, int most) => value = Math.Clamp(value, least, most);
    }

    /// <summary>The level of ultimate skill 1 to 22.</summary>
    public ref int Ultimate(int number) => ref fields.AsSpan(FieldCount - UltimateCount)[number - 1];

    public override string ToString() => RecordText.Format(fields);
}
