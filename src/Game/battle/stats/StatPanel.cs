/*
 * Lays out the panel of the selected unit once, in the constructor, and exposes the widgets whose
 * content changes with the unit. Small static helpers build the single pieces, and the constructor
 * nests them into a header, a middle part and the sell button. The panel starts inactive, and Bind
 * must connect its buttons to the game before they can act on it. The skill page shares the middle
 * part with the figures, so opening or closing it leaves the rest of the layout alone.
 */
using Mazewarden.Units;

namespace Mazewarden.Battle;

/// <summary>Builds the panel of the selected unit: who it is, its stats, its skill, and what can be done with it.</summary>
sealed class StatPanel : Panel
{
    /// <summary>
    /// Nine stats at 45 each, with no gap between them, make a table 405 high before its padding.
    /// </summary>
    const float RowHeight = 45, PortraitSide = 120;

    /// <summary>The order of <see cref="Values"/>.</summary>
    static readonly UnitStat[] Stats =
    [
        UnitStat.HP, UnitStat.ATK, UnitStat.AS, UnitStat.PEN, UnitStat.SPR, UnitStat.TPA, UnitStat.CC, UnitStat.AR,
        UnitStat.Critical,
    ];

    readonly Dictionary<UnitStat, Row> rows;
    readonly Label refund = Kit.Number();
    readonly Button sell, close = Kit.IconButton("ui/close", Theme.DangerButton, 64).Named("closeStats");
    readonly Button back = Kit.Button("Common/Back").Sized(height: 80).Named("closeSkill");

    public StatPanel() : base(Theme.Panel)
    {
        (Width, Padding, Active) = (BattleHud.ColumnWidth, 20, false);
        // Stats and Values are paired by position, which holds because Values is built from Stats.
        // A stat listed twice would make ToDictionary throw.
        rows = Stats.Zip(Values).ToDictionary(pair => pair.First, pair => StatRow(pair.First, pair.Second));
        var offer = new Row(Caption("Units/Sell"), Kit.Amount("ui/gold", refund, 44)) { Justify = Align.Center };
        sell = Kit.Button(offer, Theme.DangerButton).Sized(height: 88).Sounding(ClickSound.Coin);

        var table = new Panel(Theme.Well, new Column(rows.Values) { Gap = 0 }) { Padding = new(12, 8) };
        var figures = new Column(table, new Row(SkillButton.Growing(), MineButton.Growing()) { Gap = 8 }) { Gap = 12 };
        var page = new Column(new Widget(Skills).Growing(), back);
        SkillPage = new(Theme.Well with { Rim = Theme.Gold }, page) { Padding = Theme.Step };
        var portrait = new Panel(Theme.Well, Portrait) { Anchor = Anchor.TopLeft };
        // The level starts one step to the right of the portrait, and the descriptions of all jobs
        // lie in the same place.
        var header = new Widget([portrait, Level.At(Anchor.TopLeft, new(PortraitSide + Theme.Step, 0, 0, 0)), .. Descriptions]);
        Add(new Column(header, new Widget(figures, SkillPage), sell) { Gap = 12 });
        Add(close.At(Anchor.TopRight, -12));
    }

    public FigurePicture Portrait { get; } = new(null, PortraitSide) { Zoom = 1.25f };
    public Label Level { get; } = Kit.Number(color: Theme.Gold).Sized(height: 48);
    public Label[] Values { get; } = [.. Stats.Select(_ => Kit.Number().Aligned(Align.End))];

    // By job ordinal.
    public Widget[] Descriptions { get; } = [.. Job.ByOrdinal.Select(Description)];
    /// <summary>
    /// Indexed like Descriptions, so one ordinal finds both texts of a job.
    /// </summary>
    public Widget[] Skills { get; } = [.. Job.ByOrdinal.Select(Skill)];

    public Panel SkillPage { get; }
    public Button SkillButton { get; } = SmallButton("Units/Skill", "ui/info");
    public Button MineButton { get; } = SmallButton("Units/ClearMines", "ui/mine");

    public Widget RowOf(UnitStat stat) => rows[stat];

    /// <summary>
    /// The refund is worked out here from the map number and is not refreshed afterwards.
    /// </summary>
    public void Bind(GameManager game, MapNumber map)
    {
        refund.Text = $"+{UnitPrices.Refund(map)}G";
        sell.OnClick(game.SellHunter);
        MineButton.OnClick(game.DestroyMine);
        // Closing takes two handlers: one tells the game, the other hides the panel.
        close.OnClick(game.FalseRangeButtonDown).OnClick(() => Active = false);
        back.OnClick(() => SkillPage.Active = false);
        this.Following(_ => game.PlaceStatPanel());
    }

    public static Row StatRow(UnitStat stat, Label value)
    {
        var name = Kit.Note(stat.NameTerm()).Aligned(Align.Start);
        return new(new Picture(stat.Icon(), 40), name.Growing(), value) { Gap = 8, Height = RowHeight };
    }

    static Label Caption(string term, float size = Theme.BodyText) => Kit.Outlined(size, Theme.Text).SetTerm(term);

    static Button SmallButton(string term, Art icon)
    {
        var content = new Row(new Picture(icon, 44), Caption(term, Theme.SmallText)) { Gap = 6, Justify = Align.Center };
        return new(Theme.PlainButton, content) { Height = 88, Padding = new(10, 6) };
    }

    /// <summary>
    /// The name begins 44 down and is 120 - 44 = 76 high, so it ends level with the portrait and
    /// the role below it can use the full width.
    /// </summary>
    static Widget Description(Job job)
    {
        var name = Caption(job.NameTerm).Aligned(Align.Start).Sized(height: PortraitSide - 44);
        name.Margin = new(PortraitSide + Theme.Step, 44, 0, 0);
        return new Column(name, Kit.Note(RoleTerm(job)).Aligned(Align.Start).Sized(height: 104)) { Gap = 4 };
    }

    static Widget Skill(Job job) =>
        new Label { FontSize = 32, TextAlign = Align.Start, TextVertical = Align.Start, Height = 308 }
            .SetTerm(job.DescriptionTerm);

    /// <summary>
    /// The order of the cases matters: a barracks counts as one even if its line is magic, and only
    /// the remaining jobs are asked which target they hunt.
    /// </summary>
    static string RoleTerm(Job job) => job switch
    {
        { IsBarracks: true } => "Units/Blocks",
        { Line: JobLine.Magic } => "Units/Casts",
        _ => job.HuntsTheStrongest() ? "Units/ShootsStrongest" : "Units/ShootsLeader",
    };
}
