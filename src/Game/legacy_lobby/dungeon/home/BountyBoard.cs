/*
 * Lays out six posters in a three-column grid, each sharing a widget with a cover that names the
 * achievement to reach. Posters and covers are paired by position, so the order of the table
 * decides which achievement a monster belongs to. The board starts off to the right, and the lobby
 * controller slides it in and out; Bind must be called before the close button or Escape can send
 * it away.
 */
using static Mazewarden.LegacyLobby.LegacyKit;

namespace Mazewarden.LegacyLobby;

/// <summary>The six wanted monsters, on a board that slides in from the right. Achievements uncover them.</summary>
sealed class BountyBoard : Panel
{
    /// <summary>
    /// Travel adds 120 to this, giving 1520, which exceeds the width plus the right margin of 32,
    /// so the whole board clears the screen edge.
    /// </summary>
    const float BoardWidth = 1400;

    /// <summary>How far to the right it waits.</summary>
    public const float Travel = BoardWidth + 120;

    static readonly Surface Poster =
        new(new SKColor(0xFFF3DDB0), 20) { Edge = Theme.Ink, Rim = new(0xFFC99B5E), RimWidth = 6, Shadow = 8 };

    static readonly (int Monster, Words Name, Words Deed)[] Wanted =
    [
        (16, new("고블린", "Goblin"), new("보석 수레를 털었다", "Robbed the gem cart")),
        (21, new("해골 큐브", "Bone Cube"), new("계단을 통째로 삼켰다", "Swallowed a staircase")),
        (34, new("늑대인간", "Werewolf"), new("밤새도록 울부짖는다", "Howls all night long")),
        (33, new("마그마 골렘", "Magma Golem"), new("성벽을 녹여 버렸다", "Melted the old wall")),
        (27, new("암흑 기사", "Dark Knight"), new("맹세를 저버렸다", "Broke every oath")),
        (54, new("사신", "Reaper"), new("가장 깊은 층의 주인", "Rules the deepest floor")),
    ];

    readonly Button close = Kit.IconButton("ui/close", Theme.DangerButton, 88);

    public BountyBoard() : base(Theme.Panel)
    {
        // Achievements count from 1, so Covers[0] names achievement 1 and Covers[5], over the
        // Reaper, names achievement 6.
        Covers = [.. Enumerable.Range(1, Wanted.Length).Select(Cover)];
        var posters = Wanted.Zip(Covers, (it, cover) => new Widget(PosterOf(it.Monster, it.Name, it.Deed), cover));
        var wall = new Grid(3, posters) { Gap = 32 };
        AddAll(new Column(Title(new("토벌 목표", "Bounties")), wall) { Gap = 32 }, close.At(Anchor.TopRight));
        (Width, Anchor, Margin, Padding, LocalPosition) = (BoardWidth, Anchor.Right, new(0, 160, 32, 32), 48, new(Travel, 0));
    }

    public Widget[] Covers { get; }

    public void Bind(SkillController lobby)
    {
        // Despite its name, MonsterPanelTrue puts the board away; MonsterPanelFasle brings it in.
        close.OnClick(lobby.MonsterPanelTrue);
        this.Following(_ =>
        {
            if (World.Current.Input.KeyPressed(Key.Escape)) lobby.MonsterPanelTrue();
        });
    }

    static Panel Cover(int achievement) =>
        DungeonKit.LockCover(Body(new($"업적 {achievement} 달성 시 공개", $"Revealed by achievement {achievement}")));

    static Panel PosterOf(int monster, Words name, Words deed) => new(Poster, new Column(
        Heading(new("현상 수배", "WANTED")).With(label => (label.Color, label.Outline) = (new(0xFFB23A3A), default)),
        new FigurePicture(Figure.OfMonster(monster), 290) { Zoom = 1.15f, Still = true },
        Body(name).Colored(Theme.Ink),
        Note(deed).Colored(Theme.Light))
    { Gap = 4 })
    { Padding = 28 };
}
