using Mazewarden.Units;

namespace Mazewarden.Battle;

/// <summary>The panel where gold buys the run's four class levels.</summary>
sealed class HunterBuff : Component
{
    /// <summary>The attack speed that the panel shows for each level. It is a figure for show, not the seconds gained.</summary>
    const double ShownArcherSpeed = 0.005, ShownMagicSpeed = 0.003;

    static readonly Surface TooDear = Theme.Raised(Theme.Light.Mixed(Theme.Muted, 0.2f));

    int Solider_lv, Acher_lv, Magition_lv, Shooter_lv;

    /// <summary>The levels and the prices of the soldier, archer, magic and shooter line.</summary>
    public required Label[] Bufflv { get; init; }
    public required Label[] cost_Upgrade { get; init; }
    public required Button[] BuyButtons { get; init; }

    /// <summary>Health, damage, penetration and critical chance.</summary>
    public required Label[] EX_Buff_Solider { get; init; }

    /// <summary>Damage, speed, penetration and critical chance.</summary>
    public required Label[] EX_Buff_Acher { get; init; }
    public required Label[] EX_Buff_Magic { get; init; }

    /// <summary>Damage, penetration and critical chance.</summary>
    public required Label[] EX_Buff_Shooter { get; init; }

    static GameManager Battle => GameManager.Instance;

    public void SoliderUpgrade() => Buy(ref Battle.Lv_Solider);
    public void AcherUpgrade() => Buy(ref Battle.Lv_Acher);
    public void MagicUpgrade() => Buy(ref Battle.Lv_Magic);
    public void ShooterUpgrade() => Buy(ref Battle.Lv_Shooter);

    public void TextChange()
    {
        (Solider_lv, Acher_lv, Magition_lv, Shooter_lv) =
            (Battle.Lv_Solider, Battle.Lv_Acher, Battle.Lv_Magic, Battle.Lv_Shooter);
        ShowLine(0, JobLine.Soldier, Solider_lv, EX_Buff_Solider);
        ShowLine(1, JobLine.Archer, Acher_lv, EX_Buff_Acher, ShownArcherSpeed);
        ShowLine(2, JobLine.Magic, Magition_lv, EX_Buff_Magic, ShownMagicSpeed);
        ShowLine(3, JobLine.Shooter, Shooter_lv, EX_Buff_Shooter);
    }

    protected override void OnEnable() => TextChange();

    // Gold keeps coming in while the panel is open.
    protected override void OnFrame()
    {
        ReadOnlySpan<int> levels = [Solider_lv, Acher_lv, Magition_lv, Shooter_lv];
        for (var line = 0; line < levels.Length; line++)
            BuyButtons[line].Surface = CanAfford(levels[line]) ? Theme.GoButton : TooDear;
    }

    static bool CanAfford(int level) => Battle.InGameMony >= ClassLevelBonus.NextPrice(level);

    void Buy(ref int level)
    {
        if (CanAfford(level))
        {
            Battle.MinusMoney(ClassLevelBonus.NextPrice(level));
            level++;
            Battle.AllTowerBuffSet();
            SoundPlay.instance.Sound_Coin2();
        }
        TextChange();
    }

    void ShowLine(int index, JobLine line, int level, Label[] bonusTexts, double shownSpeed = 0)
    {
        Bufflv[index].Text = $"Lv.{level}";
        cost_Upgrade[index].Text = $"{ClassLevelBonus.NextPrice(level)}G";

        var bonus = ClassLevelBonus.Of(line);
        List<string> figures = [];
        if (bonus.Health > 0) figures.Add($"+{bonus.Health * level}");
        figures.Add($"+{bonus.Damage * level}");
        if (shownSpeed > 0) figures.Add($"+{shownSpeed * level:G15}");
        figures.Add($"+{level / ClassLevelBonus.PenetrationEvery * bonus.Penetration}%");
        figures.Add($"+{level / ClassLevelBonus.CriticalEvery * bonus.Critical}%");
        foreach (var (label, figure) in bonusTexts.Zip(figures)) label.Text = figure;
    }
}
