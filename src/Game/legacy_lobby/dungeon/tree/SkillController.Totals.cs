/*
 * Turns the node counts into totals for each job line, puts them on the labels and writes them to
 * the preferences. SkillEffectSave fills the fields by way of GemTotals, and LineTotals then
 * gathers them into one table that both showing and storing walk through. That table is built anew
 * from the fields at each read, so the fields must be worked out first. ShowTotals changes nothing
 * in the preferences; SkillTextChange, which a purchase ends with, does both.
 */
namespace Mazewarden.LegacyLobby;

// What the gem tree adds up to: shown on the status panel, and stored for a dungeon battle.
sealed partial class SkillController
{
    /// <summary>
    /// ShowTotals writes to these labels without a null check; being required, they have to be set
    /// when the controller is created.
    /// </summary>
    public required Label Text_SwordAT, Text_SwordATPer, Text_SwordASPeed, Text_SwordRange;
    public required Label Text_MagicAT, Text_MagicATPer, Text_MagicASPeed, Text_MagicRange;
    public required Label Text_ACherAT, Text_ACherATPer, Text_ACherASPeed, Text_ACherRange;
    public required Label Text_ShooterAT, Text_ShooterATPer, Text_ShooterASPeed, Text_ShooterRange;
    public required Label Text_PlusGold, Text_PlusHeart;

    // Flat attack, attack in per cent, attack speed in per cent, and steps of range.
    int Sword_AT, Sword_ATPersent, Sword_ASpeed, Sword_Range;
    int Magic_AT, Magic_ATPersent, Magic_ASpeed, Magic_Range;
    int Acher_AT, Acher_ATPersent, Acher_ASpeed, Acher_Range;
    int Shooter_AT, Shooter_ATPersent, Shooter_ASpeed, Shooter_Range;

    /// <summary>Start gold and start lives.</summary>
    int PlusGold, PlusHeart;

    /// <summary>1 once ice mages freeze.</summary>
    public int Ice { get; private set; }

    /// <summary>1 once fire mages deal extra damage.</summary>
    public int fire { get; private set; }

    (JobLine Line, int Attack, int Percent, int Speed, int Range, Label[] Texts)[] LineTotals =>
    [
        (JobLine.Soldier, Sword_AT, Sword_ATPersent, Sword_ASpeed, Sword_Range,
            [Text_SwordAT, Text_SwordATPer, Text_SwordASPeed, Text_SwordRange]),
        (JobLine.Magic, Magic_AT, Magic_ATPersent, Magic_ASpeed, Magic_Range,
            [Text_MagicAT, Text_MagicATPer, Text_MagicASPeed, Text_MagicRange]),
        (JobLine.Archer, Acher_AT, Acher_ATPersent, Acher_ASpeed, Acher_Range,
            [Text_ACherAT, Text_ACherATPer, Text_ACherASPeed, Text_ACherRange]),
        (JobLine.Shooter, Shooter_AT, Shooter_ATPersent, Shooter_ASpeed, Shooter_Range,
            [Text_ShooterAT, Text_ShooterATPer, Text_ShooterASPeed, Text_ShooterRange]),
    ];

    /// <summary>Works the totals out from the node counts.</summary>
    void SkillEffectSave()
    {
        // Takes CountOf itself, so the totals follow the counts as they are at this moment. Gold
        // is summed over the rows, while lives go by the best path.
        var totals = new GemTotals(CountOf);
        (Sword_AT, Sword_ATPersent, Sword_ASpeed, Sword_Range) = totals.For(JobLine.Soldier);
        (Magic_AT, Magic_ATPersent, Magic_ASpeed, Magic_Range) = totals.For(JobLine.Magic);
        (Acher_AT, Acher_ATPersent, Acher_ASpeed, Acher_Range) = totals.For(JobLine.Archer);
        (Shooter_AT, Shooter_ATPersent, Shooter_ASpeed, Shooter_Range) = totals.For(JobLine.Shooter);
        (PlusGold, PlusHeart) = (totals.Sum(GemEffect.StartGold), totals.Reached(GemEffect.Lives));
        (Ice, fire) = (totals.Sum(GemEffect.Freeze, JobLine.Magic), totals.Sum(GemEffect.Burn, JobLine.Magic));
    }

    void ShowTotals()
    {
        SkillEffectSave();
        foreach (var (_, attack, percent, speed, range, labels) in LineTotals)
        {
            // Paired with the labels by position, so the order must be that of Texts in
            // LineTotals: attack, per cent, speed, range.
            string[] texts = [$"+{attack}", $"{percent}%", $"{speed}%", $"{range * GemNode.PercentPerRangeStep}%"];
            foreach (var (label, text) in labels.Zip(texts)) label.Text = text;
        }
        (Text_PlusGold.Text, Text_PlusHeart.Text) = ($"{PlusGold}G", $"{PlusHeart}");
    }

    /// <summary>Shows the totals and stores them.</summary>
    void SkillTextChange()
    {
        // Must come before the loop, which stores what this call has just worked out.
        ShowTotals();
        foreach (var (line, attack, percent, speed, range, _) in LineTotals)
        {
            Prefs[DungeonKeys.Attack(line)] = attack;
            Prefs[DungeonKeys.AttackPercent(line)] = percent;
            Prefs[DungeonKeys.AttackSpeed(line)] = speed;
            // Stored in steps, not in the per cent that the label shows; a reader has to multiply
            // by PercentPerRangeStep itself.
            Prefs[DungeonKeys.Range(line)] = range;
        }
        Prefs[DungeonKeys.PlusGold] = PlusGold;
        Prefs[DungeonKeys.PlusHeart] = PlusHeart;
        // Saved once, after the whole set of values has been written.
        Prefs.Save();
    }
}
