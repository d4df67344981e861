namespace Mazewarden.Common;

/// <summary>
/// A hero's record: 10 integers, stored as one line of text. The stat names are those of <see cref="Character"/>.
/// </summary>
sealed class Hero(params int[] fields)
{
    public const int FieldCount = 10;
    public const int SlotCount = 5;
    public const int MaxLevel = 30;

    readonly int[] fields = fields[..FieldCount];

    /// <summary>The hero's slot, 1 to 5.</summary>
    public ref int summonOrder => ref fields[0];
    public ref int jobCode => ref fields[1];
    public ref int HeroLv => ref fields[2];
    public ref int Lv_ATK => ref fields[3];
    public ref int Lv_AS => ref fields[4];
    public ref int Lv_PEN => ref fields[5];
    public ref int Lv_SPR => ref fields[6];
    public ref int Lv_TPA => ref fields[7];
    public ref int Lv_AR => ref fields[8];
    public ref int Lv_CC => ref fields[9];

    public Job Job => new(jobCode);

    public static Hero New(int slot, int jobCode) => new(slot, jobCode, 1, 0, 0, 0, 1, 1, 0, 0);

    /// <summary>Null for a text that is no whole record.</summary>
    public static Hero? Parse(string text) => RecordText.Parse(text, FieldCount) is { } fields ? new(fields) : null;

    /// <summary>
    /// Moves every level to the nearest value that play can reach, so that a damaged record plays as the strongest or
    /// weakest hero there can be; the stored text stays as it is. Returns the record.
    /// </summary>
    public Hero WithinReach()
    {
        // Each level raises ATK, AS and PEN; a milestone raises Sua's TPA, Lang's SPR and the range of both; nothing CC.
        var (levelsGained, milestones) = (MaxLevel - 1, Milestones(MaxLevel));
        Keep(ref HeroLv, 1, MaxLevel);
        Keep(ref Lv_ATK, 0, levelsGained);
        Keep(ref Lv_AS, 0, levelsGained);
        Keep(ref Lv_PEN, 0, levelsGained);
        Keep(ref Lv_SPR, 1, 1 + milestones);
        Keep(ref Lv_TPA, 1, 1 + milestones);
        Keep(ref Lv_AR, 0, milestones);
        Keep(ref Lv_CC, 0, 0);
        return this;

        static void Keep(ref int value, int least, int most) => value = Math.Clamp(value, least, most);
    }

    public static bool IsOwned(Prefs prefs, int slot) => slot == 1 || prefs[Keys.HeroPurchased(slot)] == 1;

    /// <summary>How many of the levels 5, 10, … 30 a hero of that level has reached.</summary>
    public static int Milestones(int level) => Math.Clamp(level, 0, MaxLevel) / 5;

    public override string ToString() => RecordText.Format(fields);
}
