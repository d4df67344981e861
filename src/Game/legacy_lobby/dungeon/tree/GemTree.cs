/*
 * Holds the whole gem tree as fixed data: what each node gives, what it costs and in which row it
 * stands. The special nodes are built first, then Rows puts them together with the runs that Minor
 * and Major make. A node is known by its row and its index there. Static initialisers run from top
 * to bottom, so the special nodes must stay above Rows, or it would be filled with unset ones. The
 * place of a row in Rows matters too: buying a node looks its row up at code minus one, and
 * lighting the nodes pairs the rows with the controller's button arrays by position.
 */
using System.Collections.Immutable;

namespace Mazewarden.LegacyLobby;

/// <summary>The gem skill tree: for each job line a base row and two branches.</summary>
static class GemTree
{
    /// <summary>
    /// All stands for JobLine.None, a node that is not tied to one job line. These are constants
    /// because NameOf uses them as switch patterns.
    /// </summary>
    const JobLine All = JobLine.None, Sword = JobLine.Soldier, Archer = JobLine.Archer;
    const JobLine Magic = JobLine.Magic, Shooter = JobLine.Shooter;
    const GemEffect Attack = GemEffect.Attack, Percent = GemEffect.AttackPercent;
    const GemEffect Speed = GemEffect.Speed, Range = GemEffect.Range;

    /// <summary>
    /// The price of 0 also marks this node as the root: GemTreeView goes by it for the icon, the
    /// colour and the size. A second free node would be drawn as a root too.
    /// </summary>
    static readonly GemNode Root = Major(All, Attack, 50, 0) with
    {
        ExtraLives = 3,
        Wording = new("모든 헌터의 공격력 50증가\n시작목숨 3증가", "All hunters: attack +50\nStart lives +3"),
    };

    static readonly GemNode StartGold = Major(All, GemEffect.StartGold, 500, 2_500) with
    {
        Wording = new("시작골드 500증가", "Start gold +500"),
    };

    static readonly GemNode StartLives = Major(All, GemEffect.Lives, 5, 5_000) with
    {
        Wording = new("시작 목숨 5개 증가", "Start lives +5"),
    };

    /// <summary>
    /// Has its own wording, so it can't come from Minor. Its row repeats it three times, which adds
    /// up to 6% attack speed.
    /// </summary>
    static readonly GemNode QuickDraw = new(Archer, Speed, 2, 1_000)
    {
        Wording = new("궁수 헌터의 공격속도 2% 증가`", "Archer hunters: attack speed +2%"),
    };

    static readonly GemNode Freeze = Major(Magic, GemEffect.Freeze, 1, 15_000) with
    {
        Wording = new(
            "얼음속성의 마법사가 공격시, 적이 1초간 얼어붙는다\n(얼음속성 마검사 포함)",
            "Ice mages freeze their target for 1 second\n(ice spellblades too)"),
    };

    /// <summary>
    /// The amount of 1 is a switch, which the controller sums into fire. The 20% stands in the
    /// wording alone.
    /// </summary>
    static readonly GemNode Burn = Major(Magic, GemEffect.Burn, 1, 15_000) with
    {
        Wording = new(
            "불속성의 마법사가 공격시, 추가 데미지 20% 증가\n(불속성 마검사 포함)",
            "Fire mages deal 20% extra damage\n(fire spellblades too)"),
    };

    /// <summary>The twelve rows, in the order of their codes.</summary>
    public static ImmutableArray<GemRow> Rows { get; } =
    [
        new(Sword, 0, [Root, .. Minor(5, Sword, Attack, 10, 500), Major(All, Percent, 10, 3_500)]),
        new(Sword, 1, [
            .. Minor(3, Sword, Speed, 3, 1_000), Major(Sword, Range, 1, 5_000),
            .. Minor(4, Sword, Speed, 5, 1_500), Major(Sword, Percent, 50, 15_000)]),
        new(Sword, 2, [
            .. Minor(3, Sword, Attack, 10, 1_000), Major(Sword, Attack, 200, 5_000),
            .. Minor(4, Sword, Attack, 20, 1_500), Major(Sword, Attack, 300, 9_000)]),

        new(Magic, 0, [.. Minor(5, Magic, Attack, 10, 500), Major(All, Speed, 15, 2_500)]),
        new(Magic, 1, [
            .. Minor(3, Magic, Speed, 3, 1_000), Major(Magic, Range, 1, 3_000),
            .. Minor(4, Magic, Speed, 5, 1_500), Freeze]),
        new(Magic, 2, [
            .. Minor(3, Magic, Attack, 10, 1_000), Major(Magic, Attack, 100, 3_000),
            .. Minor(4, Magic, Attack, 20, 1_500), Burn]),

        new(Archer, 0, [.. Minor(5, Archer, Attack, 10, 500), StartGold]),
        new(Archer, 1, [
            .. Minor(3, Archer, Attack, 20, 1_000), Major(Archer, Range, 1, 5_000),
            .. Minor(4, Archer, Attack, 30, 1_500), Major(Archer, Percent, 50, 9_000)]),
        new(Archer, 2, [
            .. Enumerable.Repeat(QuickDraw, 3), Major(Archer, Speed, 20, 3_000),
            .. Minor(4, Archer, Speed, 3, 1_500), Major(Archer, Speed, 50, 15_000)]),

        new(Shooter, 0, [.. Minor(5, Shooter, Attack, 20, 1_000), StartLives]),
        new(Shooter, 1, [
            .. Minor(3, Shooter, Attack, 30, 2_000), Major(Shooter, Attack, 200, 7_000),
            .. Minor(4, Shooter, Attack, 50, 1_500), Major(Shooter, Attack, 500, 20_000)]),
        new(Shooter, 2, [
            .. Minor(3, Shooter, Percent, 1, 1_000), Major(Shooter, Percent, 10, 3_000),
            .. Minor(4, Shooter, Percent, 2, 1_500), Major(Shooter, Percent, 30, 15_000)]),
    ];

    public static IReadOnlyList<JobLine> Lines { get; } = [Sword, Archer, Magic, Shooter];

    /// <summary>
    /// Gives null when no row matches. Explain then leaves the chosen node as it was.
    /// </summary>
    public static GemRow? RowOf(JobLine line, int branch) => Rows.FirstOrDefault(row => row.Line == line && row.Branch == branch);

    public static Words NameOf(JobLine line) => line switch
    {
        Sword => new("검사", "Sword"),
        Archer => new("궁수", "Archer"),
        Magic => new("마법사", "Mage"),
        _ => new("슈터", "Shooter"),
    };

    /// <summary>
    /// Repeats one and the same node, so its copies can't be told apart by value; callers must
    /// carry the index as well.
    /// </summary>
    static IEnumerable<GemNode> Minor(int count, JobLine line, GemEffect effect, int amount, int price) =>
        Enumerable.Repeat(new GemNode(line, effect, amount, price), count);

    static GemNode Major(JobLine line, GemEffect effect, int amount, int price) =>
        new(line, effect, amount, price) { IsMajor = true };
}
