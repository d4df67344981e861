namespace Mazewarden.Lobby;

// The card's face, and the sheet with the details. A sheet exists only while it is open, which keeps a long roster light.
sealed partial class HunterObject : IExplainsStats
{
    HunterSheet? sheet;

    public required HunterFace Face { get; init; }

    /// <summary>Builds this card's sheet on the canvas.</summary>
    public required Func<HunterObject, HunterSheet> MakeSheet { get; init; }

    /// <summary>Shown while a skill point is unspent.</summary>
    public required Widget SkillPoint_icon { get; init; }

    /// <summary>Shown while a class-up is on offer.</summary>
    public required Widget classUpIcon { get; init; }

    public required Button plusIcon { get; init; }
    public required Button statsIcon { get; init; }

    /// <summary>The control that leads to the summary now: the open sheet's tab, or else the card's icon.</summary>
    public Button WayToStats => sheet?.statsTab ?? statsIcon;

    public void OpenUpgrades() => OpenSheet().ShowTab(summary: false);

    public void OpenStats() => OpenSheet().ShowTab(summary: true);

    public void CloseSheet()
    {
        if (sheet is null) return;
        sheet.Entity.Hidden().Destroy();
        sheet = null;
    }

    public void StatExChange_Noaml(int value) => OpenSheet().Explain(Explanations.Normal, value);

    public void StatExChange_Epic(int value) => OpenSheet().Explain(Explanations.Epic, value);

    public void StatExChange_Ulti(int value) => OpenSheet().Explain(Explanations.Ultimate, value);

    HunterSheet OpenSheet()
    {
        if (sheet is not null) return sheet;
        sheet = MakeSheet(this);
        if (Bound() is { } hunter) Draw(hunter);
        return sheet;
    }

    void Draw(Character hunter)
    {
        UpdateUI(hunter);
        SkillPointCheck();
        Face.ShowClass(hunter.Job);
        sheet?.Face.ShowClass(hunter.Job);
        classUpIcon.Active = ClassTree.HasOffer(hunter);
        if (ClassStats.Base(hunter.Job) is { } basis) sheet?.ShowStats(hunter, basis);
        else Log.Warning($"Unknown jobCode: {hunter.jobCode}");
    }

    void UpdateUI(Character hunter)
    {
        Face.ShowLevel(hunter);
        sheet?.Face.ShowLevel(hunter);
        sheet?.ShowPoints(hunter);
    }

    void SkillPointCheck()
    {
        if (Bound() is { } hunter) SkillPoint_icon.Active = HunterGrowth.HasPoints(hunter);
    }

    void Cheer() => (sheet?.Face ?? Face).Stage.Cheer();
}
