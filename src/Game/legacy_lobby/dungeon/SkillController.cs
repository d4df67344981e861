namespace Mazewarden.LegacyLobby;

/// <summary>The dungeon lobby's controller. Here are its start-up and the gems; each feature adds a file.</summary>
sealed partial class SkillController : Component
{
    [ThreadStatic] public static SkillController? instance;

    /// <summary>The gem counter.</summary>
    public required Label Text_Jual;

    /// <summary>Says that the gems do not suffice.</summary>
    public required Widget Panel_NeedJual;

    /// <summary>The gem balance, as last read.</summary>
    int jual;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Prefs[DungeonKeys.Achievement(1)] = 1;
        ReadNodeCounts();
        LockPanelActive();
        if (Prefs.Has(DungeonKeys.FirstStart)) WinCheck();
        ChracterBuy();
        DifiiySet();
        ButtonActive();
        PC_TEXTCHANGE();
        FirstCLearCheck();
        RewardCheck();
        JualChange();
        ShowTotals(); // The status panel is in view from the start.
    }

    /// <summary>Reads the gem balance and shows it.</summary>
    void JualChange()
    {
        jual = Prefs[LegacyKeys.Jual];
        Text_Jual.Text = new Words($"{jual}개", $"{jual}").Current;
    }

    void Grant(int gems)
    {
        Prefs.Add(LegacyKeys.Jual, gems);
        JualChange();
    }

    bool TryPay(int gems)
    {
        var paid = Prefs.TrySpend(LegacyKeys.Jual, gems);
        JualChange();
        return paid;
    }

    /// <summary>Pays, or tells the player that the gems do not suffice.</summary>
    bool PayOrComplain(int gems)
    {
        if (TryPay(gems)) return true;
        Panel_NeedJual.Active = true;
        return false;
    }
}
