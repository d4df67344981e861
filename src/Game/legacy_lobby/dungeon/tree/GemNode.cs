namespace Mazewarden.LegacyLobby;

enum GemEffect { Attack, AttackPercent, Speed, Range, StartGold, Lives, Freeze, Burn }

/// <summary>One node of the gem tree: what it gives, to whom, and for how many gems.</summary>
/// <param name="Line">The hunters that it serves; <see cref="JobLine.None"/> for all of them.</param>
sealed record GemNode(JobLine Line, GemEffect Effect, int Amount, int Price)
{
    /// <summary>A step of <see cref="GemEffect.Range"/> is worth so many per cent.</summary>
    public const int PercentPerRangeStep = 10;

    /// <summary>Start lives that come on top of the effect.</summary>
    public int ExtraLives { get; init; }

    /// <summary>One of the few strong nodes, which are drawn larger.</summary>
    public bool IsMajor { get; init; }

    /// <summary>Words of its own, in place of those that its effect gives.</summary>
    public Words? Wording { get; init; }

    public Words Text => Wording
        ?? new($"{Hunters.Korean}의 {Gain.Korean} 증가{Aside.Korean}", $"{Hunters.English}: {Gain.English}{Aside.English}");

    public Words PriceText => Price == 0 ? new("무료!", "Free!") : new($"보석 {Price}개", $"{Price} gems");

    Words Hunters => Line == JobLine.None
        ? new("모든 헌터", "All hunters")
        : new($"{GemTree.NameOf(Line).Korean} 헌터", $"{GemTree.NameOf(Line).English} hunters");

    Words Gain => Effect switch
    {
        GemEffect.Attack => new($"공격력 {Amount}", $"attack +{Amount}"),
        GemEffect.AttackPercent => new($"공격력 {Amount}%", $"attack +{Amount}%"),
        GemEffect.Speed => new($"공격속도 {Amount}%", $"attack speed +{Amount}%"),
        _ => new($"공격범위 {Amount * PercentPerRangeStep}%", $"range +{Amount * PercentPerRangeStep}%"),
    };

    Words Aside => Line == JobLine.Soldier ? new("\n(마검사 포함)", "\n(spellblades too)") : new("");

    /// <summary>How much of an effect the hunters of that line get from this node.</summary>
    public int Gives(GemEffect effect, JobLine line) =>
        (effect == Effect && (Line == line || Line == JobLine.None) ? Amount : 0) + (effect == GemEffect.Lives ? ExtraLives : 0);
}

/// <summary>Nodes that are bought one after the other: the base row of a line (branch 0), or one of its two branches.</summary>
sealed record GemRow(JobLine Line, int Branch, IReadOnlyList<GemNode> Nodes)
{
    /// <summary>The count of a row that cannot be bought from yet.</summary>
    public const int Closed = -1;

    public IntKey CountKey => DungeonKeys.NodeCount(Line, Branch);

    /// <summary>The row's code, 1 to 12.</summary>
    public int Code => GemTree.Rows.IndexOf(this) + 1;

    /// <summary>The row that this one grows from. The sword's base row, whose first node is the root, has none.</summary>
    public GemRow? Parent => Branch > 0 ? GemTree.RowOf(Line, 0) : Line == JobLine.Soldier ? null : GemTree.Rows[0];

    /// <summary>How many nodes of the <see cref="Parent"/> open this row.</summary>
    public int OpensAt => Branch > 0 ? Parent!.Nodes.Count : 1;

    /// <summary>The row's first so many nodes, after all those that lead to the row.</summary>
    public IEnumerable<GemNode> PathTo(int count) => [.. Parent?.PathTo(OpensAt) ?? [], .. Nodes.Take(count)];
}
