namespace Mazewarden.LegacyLobby;

// Choosing and buying the nodes of the gem tree.
sealed partial class SkillController
{
    /// <summary>How far below the middle of the screen the explanation panel lies when it is up, and when it is away.</summary>
    public const float ExplanationUp = 406, ExplanationAway = 1000;

    const float ExplanationSeconds = 0.5f;

    sealed record NodeState(Words Text, SKColor Color);

    static readonly NodeState Buyable = new(new("스킬 구매 가능!", "Ready to learn!"), new(129, 255, 50));
    static readonly NodeState Bought = new(new("획득 완료!", "Learned!"), new(0, 117, 255));
    static readonly NodeState OutOfReach = new(new("스킬 획득 불가능", "Out of reach"), new(50, 50, 50));

    // The lit face of each node, by row.
    public required Button[] Object_Sword, Object_Sword1, Object_Sword2, Object_Magic, Object_Magic1, Object_Magic2;
    public required Button[] Object_Acher, Object_Acher1, Object_Acher2, Object_Shooter, Object_Shooter1, Object_Shooter2;

    /// <summary>The panel that explains the chosen node.</summary>
    public required Widget SkillExPanl;

    /// <summary>What the chosen node gives, its price and its state.</summary>
    public required Label Skill_explane, Skill_Jual, Skill_status;

    public required Button Button_Upgrade;

    // How many nodes of each row are bought.
    int Value_Sword, Value_Sword1 = GemRow.Closed, Value_Sword2 = GemRow.Closed;
    int Value_Magic = GemRow.Closed, Value_Magic1 = GemRow.Closed, Value_Magic2 = GemRow.Closed;
    int Value_Acher = GemRow.Closed, Value_Acher1 = GemRow.Closed, Value_Acher2 = GemRow.Closed;
    int Value_Shooter = GemRow.Closed, Value_Shooter1 = GemRow.Closed, Value_Shooter2 = GemRow.Closed;

    /// <summary>The chosen node's class (1 sword, 2 archer, 3 magic, 4 shooter), branch, row code and price.</summary>
    int value_C, value_S, value_SK, need_jual;

    /// <summary>The node that the explanation panel is about, while it is up.</summary>
    public (GemRow Row, int Index)? ChosenNode { get; private set; }

    public int CountOf(GemRow row) => Count(row);

    public void ValueSet(int hunterClass) => value_C = hunterClass;

    /// <summary>Chooses the base row (0) or a branch (1, 2).</summary>
    public void SoureceSet(int branch) => value_S = branch;

    /// <summary>Explains that node of the class and row chosen before.</summary>
    public void All_Skill(int index)
    {
        Action<int, int>? show = value_C switch
        {
            1 => Status_SwordSkill,
            2 => Status_AcherSkill,
            3 => Status_MagicSkill,
            4 => Status_ShooterSkill,
            _ => null,
        };
        show?.Invoke(value_S, index);
    }

    public void SkillEXPanelUp() => Slide(SkillExPanl, new(0, ExplanationUp), ExplanationSeconds, Ease.OutBack);

    public void SkillEXPanelfalse()
    {
        Slide(SkillExPanl, new(0, ExplanationAway), ExplanationSeconds, Ease.InBack);
        Button_Upgrade.Interactable = false;
        ChosenNode = null;
    }

    /// <summary>Buys the chosen node.</summary>
    public void PurChaseJual()
    {
        if (GemTree.Rows.ElementAtOrDefault(value_SK - 1) is { } bought && TryPay(need_jual))
        {
            var count = ++Count(bought);
            foreach (var row in GemTree.Rows.Where(row => row.Parent == bought && row.OpensAt == count)) Count(row) = 0;
            SkillEXPanelfalse();
            ButtonActive();
        }
        foreach (var row in GemTree.Rows) Prefs[row.CountKey] = Count(row);
        SkillTextChange();
    }

    void Status_SwordSkill(int branch, int index) => Explain(JobLine.Soldier, branch, index);
    void Status_AcherSkill(int branch, int index) => Explain(JobLine.Archer, branch, index);
    void Status_MagicSkill(int branch, int index) => Explain(JobLine.Magic, branch, index);
    void Status_ShooterSkill(int branch, int index) => Explain(JobLine.Shooter, branch, index);

    void Explain(JobLine line, int branch, int index)
    {
        if (GemTree.RowOf(line, branch) is not { } row) return;
        value_SK = row.Code;
        if (row.Nodes.ElementAtOrDefault(index) is { } node)
        {
            ChosenNode = (row, index);
            (Skill_explane.Text, Skill_Jual.Text, need_jual) = (node.Text.Current, node.PriceText.Current, node.Price);
        }

        var baseUnfinished = branch > 0 && Count(row.Parent!) < row.OpensAt;
        var state = baseUnfinished || index > Count(row) ? OutOfReach : index < Count(row) ? Bought : Buyable;
        (Skill_status.Text, Skill_status.Color) = (state.Text.Current, state.Color);
        Button_Upgrade.Interactable = state == Buyable;
    }

    void ReadNodeCounts()
    {
        foreach (var row in GemTree.Rows) Count(row) = Prefs.Get(row.CountKey, Count(row));
    }

    /// <summary>Lights the bought nodes, and in each open row the next one.</summary>
    void ButtonActive()
    {
        Button[][] faces =
        [
            Object_Sword, Object_Sword1, Object_Sword2, Object_Magic, Object_Magic1, Object_Magic2,
            Object_Acher, Object_Acher1, Object_Acher2, Object_Shooter, Object_Shooter1, Object_Shooter2,
        ];
        foreach (var (row, nodes) in GemTree.Rows.Zip(faces))
            foreach (var (index, node) in nodes.Index()) node.Active |= index <= Count(row);
    }

    ref int Count(GemRow row)
    {
        switch (row.Line, row.Branch)
        {
            case (JobLine.Soldier, 0): return ref Value_Sword;
            case (JobLine.Soldier, 1): return ref Value_Sword1;
            case (JobLine.Soldier, _): return ref Value_Sword2;
            case (JobLine.Magic, 0): return ref Value_Magic;
            case (JobLine.Magic, 1): return ref Value_Magic1;
            case (JobLine.Magic, _): return ref Value_Magic2;
            case (JobLine.Archer, 0): return ref Value_Acher;
            case (JobLine.Archer, 1): return ref Value_Acher1;
            case (JobLine.Archer, _): return ref Value_Acher2;
            case (_, 0): return ref Value_Shooter;
            case (_, 1): return ref Value_Shooter1;
            default: return ref Value_Shooter2;
        }
    }
}
