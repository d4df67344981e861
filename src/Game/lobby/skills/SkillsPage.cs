/*
 * Assembles the page on which account skills are viewed, learned and reset, and wires its buttons.
 * Build creates the two tree views, the notice and an empty detail panel, hosts a SkillTreePanel
 * over them, and only then fills the detail panel with that component's labels and buttons. The
 * notice and the detail panel share one place at the bottom edge, so handlers send one away as the
 * other comes. Help and reset are drawers parked beyond the left and right edges. Buying and
 * resetting happen in SkillTreePanel; the code here decides what a click calls and in which order.
 */
namespace Mazewarden.Lobby;

/// <summary>The two skill trees, with the panels that slide in over them.</summary>
static class SkillsPage
{
    const float FooterHeight = 190;

    /// <summary>
    /// Must exceed the footer's height plus its bottom margin, 190 + 12 = 202, or a strip of the
    /// panel would stay in view.
    /// </summary>
    static readonly Vector2 BelowThePage = new(0, 260);

    /// <summary>
    /// Ordered by skill number, so tier by tier: the first 3 icons are tier 0, the next 8 tier 1,
    /// then 4 and 2. SkillTreeView indexes this list for each skill, so it needs at least 17
    /// entries.
    /// </summary>
    static readonly string[] MainIcons =
    [
        "stat-atk", "stat-hp", "gold", "line-soldier", "line-archer", "line-magic", "line-shooter", "wall", "stat-as", "stat-ar",
        "stat-pen", "stat-critical", "stat-spr", "stat-tpa", "stat-cc", "menu-heroes", "crown",
    ];

    /// <summary>
    /// Same rule with tiers of 2, 4, 6 and 2, so 14 entries.
    /// </summary>
    static readonly string[] SubIcons =
    [
        "exp", "chest", "hammer", "clock", "mine", "dice", "element-fire", "element-ice", "element-wind", "element-earth",
        "element-light", "element-dark", "star", "trophy",
    ];

    public static Widget Build(Scene scene)
    {
        // The shares 4 and 3 match the widest boughs, 8 skills here and 6 in the other tree.
        var main = new SkillTreeView(SkillTree.Main, Theme.GoldButton.Fill, MainIcons) { Grow = 4 };
        var sub = new SkillTreeView(SkillTree.Sub, Theme.ColorOf(JobLine.Magic), SubIcons) { Grow = 3 };
        // The detail panel is still empty here: SkillTreePanel needs the panel, and the panel's
        // content needs SkillTreePanel. Notice has already attached its DtMoveY, which
        // SkillTreePanel looks up when it starts.
        var (notice, detail) = (Notice(), Footer());
        var skills = scene.Host(new SkillTreePanel
        {
            Panel_Skill = main.Buttons,
            Panel_SkillActive = main.Marks,
            Panel_SubSkill = sub.Buttons,
            Panel_SubSkillActive = sub.Marks,
            Panel_Skill_Rect = detail,
            Save_Skill_Position = BelowThePage,
            Panel_Object = notice.Panel_Object_Rect,
            Button_PurChase = Kit.Button("Skills/Learn", Theme.GoButton).Sounding(ClickSound.Coin),
            Button_PurChase_Done = Kit.Amount("ui/clear-mark", Kit.Body("Skills/Learned")),
        });
        detail.Add(Detail(skills, notice));

        var help = Kit.IconButton("ui/info", side: 88).Named("skillHelp");
        var reset = Kit.Button("Skills/Reset", icon: "ui/retry");
        var header = new Row(
            help, Kit.Counter("ui/crown", skills.levelText), Kit.Counter("ui/skill-point", skills.pointsText),
            Kit.Counter("ui/coin", skills.coinsText), Kit.Spacer(), reset.Sized(height: 88));
        var trees = new Row(Titled(main, "Skills/Main"), TierSigns(), Titled(sub, "Skills/Sub")) { Grow = 1, Gap = 0 };
        // The unfold button sits on the page and not in the notice, or it would slide out of sight
        // along with it. Clipping hides the panels that wait below the edge.
        var page = new Widget(new Column(header, trees), notice.SaveButton, notice.Panel_Object_Rect, detail) { Clips = true };
        return page.Holding(Help(help), Reset(skills, reset, notice));
    }

    static SkillTreeView Titled(SkillTreeView tree, string term) =>
        tree.Holding(Kit.Heading(term).At(Anchor.BottomLeft, new(120, 0, 0, 280)));

    /// <summary>
    /// One column of signs serves both trees, as they share SkillTree.Tiers. The reversed order,
    /// zero gap, equal growth and trunk margin repeat the layout of the boughs, so each sign stands
    /// level with its tier; change them together.
    /// </summary>
    static Column TierSigns() => new(SkillTree.Tiers.Reverse().Select(tier => new Widget(Sign(tier.Level, tier.Price)).Growing()))
    { Gap = 0, Width = 180, Margin = new(0, 0, 0, SkillTreeView.TrunkLength) };

    static Panel Sign(int level, int price) => new(
        Theme.Pill with { Radius = 24 },
        new Column(
            Kit.Number($"LV.{level}", color: Theme.Gold),
            Kit.Amount("ui/skill-point", Kit.Number($"{price}"), 40))
        { Gap = 0 })
    { Anchor = Anchor.Center, Width = 150, Padding = 12 };

    static Panel Footer() =>
        new(Theme.Panel) { Anchor = Anchor.BottomEdge, Height = FooterHeight, Margin = new(0, 0, 0, 12), Padding = new(40, 16) };

    /// <summary>Says plainly what the tree can't do. The player can fold it away.</summary>
    static DtMoveY Notice()
    {
        var (fold, unfold) = (Kit.IconButton("ui/arrow-down"), Kit.IconButton("ui/arrow-up").At(Anchor.BottomRight, 40));
        var words = Kit.Body("Skills/Notice").Aligned(Align.Start).Growing();
        var panel = Footer().Holding(new Row(new Picture("ui/warning", 104), words, fold) { Gap = 32 });
        // The notice starts unfolded, so the target place goes with a visible fold button and a
        // hidden unfold button. SwapButtons keeps that pairing on later moves.
        var slide = panel.Attach(new DtMoveY
        {
            Panel_Object_Rect = panel,
            Save_Object_Position = BelowThePage,
            StartsAtTarget = true,
            SaveButton = unfold.Hidden(),
            TargetButton = fold,
        });
        fold.OnClick(slide.Move_SavePoint, DtMoveY.SwapButtons);
        unfold.OnClick(slide.Move_TargetPoint, DtMoveY.SwapButtons);
        return slide;
    }

    static Row Detail(SkillTreePanel skills, DtMoveY notice)
    {
        var effect = Kit.Body("Skills/NoEffect").Colored(Theme.Muted).Aligned(Align.Start);
        var words = new Column(skills.text_EX.Aligned(Align.Start), effect) { Grow = 1, Justify = Align.Center, Gap = 4 };
        // Closing brings the notice back and shows its fold button, even if the player had folded
        // it before.
        var close = Kit.IconButton("ui/close", Theme.DangerButton).OnClick(skills.PanelDown)
            .OnClick(notice.Move_TargetPoint, DtMoveY.SwapButtons);
        // Hidden until a skill is picked. PurChaseSkill tests CanAffordSkill again itself, so the
        // dull look is not what guards the points.
        skills.Button_PurChase.OnClick(skills.PurChaseSkill).DullUnless(skills.CanAffordSkill).Hidden();
        var price = Kit.Amount("ui/skill-point", skills.text_cost);
        // The lock note, the learn button and the learned mark take turns, and ShowOffer picks
        // one. For a tier 1 skill, level 4 shows the note with 5 as the opening level, and level 5
        // shows the button or the mark.
        var locked = skills.lockNote.Holding(Kit.Amount("ui/lock", skills.lockText)).Hidden();
        return new(words, price, locked, skills.Button_PurChase, skills.Button_PurChase_Done.Hidden(), close) { Gap = 40 };
    }

    static Panel Help(Button open)
    {
        var drawer = new Drawer(Kit.Heading("Skills/HelpTitle"), Kit.Body("Skills/Help").Aligned(Align.Start));
        var panel = drawer.Place(Anchor.Left, 1000);
        // The panel is 1000 wide with a margin of 24, so a shift of 1200 clears the left edge. The
        // slide also hides the help button while the drawer is out.
        var slide = new DtMoveX1 { Panel_Object_Rect = panel, Save_Object_Position = new(-1200, 0), Button = open };
        open.OnClick(drawer.Panel.Attach(slide).Move_TargetPoint);
        drawer.Close.OnClick(slide.Move_SavePoint);
        return drawer.Panel;
    }

    static Panel Reset(SkillTreePanel skills, Button open, DtMoveY notice)
    {
        var price = Kit.Number($"{SkillTree.ResetCost}");
        var caption = new Row(Kit.Number().SetTerm("Skills/Reset"), Kit.Amount("ui/coin", price)) { Justify = Align.Center };
        var confirm = Kit.Button(caption, Theme.DangerButton);
        var drawer = new Drawer(Kit.Heading("Skills/Reset"), skills.text_RerollEX, confirm);
        var slide = new DtMoveX { Panel_Object_Rect = drawer.Place(Anchor.Right, 900), Save_Object_Position = new(1100, 0) };
        drawer.Panel.Attach(slide);
        // ActiveRerollPanel restores the usual message, which an earlier attempt without enough
        // coins may have replaced.
        open.Named("skillReset").OnClick(skills.ActiveRerollPanel).OnClick(slide.Move_TargetPoint);
        open.OnClick(skills.PanelDown).OnClick(notice.Move_TargetPoint, DtMoveY.SwapButtons);
        // The reset comes first; EquipeCoin then sends the notice away and calls it back after 3
        // seconds.
        confirm.OnClick(skills.ResetSkillPoint).OnClick(notice.EquipeCoin);
        // The same limit as in ResetSkillPoint: 999 coins dull the button, 1000 do not.
        confirm.DullUnless(() => World.Current.Prefs[Keys.Coins] >= SkillTree.ResetCost, price);
        drawer.Close.OnClick(slide.Move_SavePoint);
        return drawer.Panel;
    }
}
