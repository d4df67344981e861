/*
 * Shows a hunter's picture, name, level and experience, and holds the level-up button without
 * giving it an action. The constructor lays out empty holders; ShowClass fills them on demand and
 * ShowLevel writes the numbers. HunterObject calls both when it draws, for the card's own face and
 * for the one on its open sheet. HunterCardScreen.BindLevelUp connects the button.
 */
namespace Mazewarden.Lobby;

/// <summary>A hunter's picture, class and level with its level-up button: on its card, and larger on its sheet.</summary>
sealed class HunterFace : Component
{
    readonly Slider experience = new(Theme.Well, Theme.Bar(Theme.Go.Mixed(Theme.Ink, 0.15f)));
    readonly Widget figures = new(), names = new();
    /// <summary>
    /// Keeps the constructor's size and stillness for ShowClass, which makes the figures later.
    /// </summary>
    readonly Func<Job, FigurePicture> makeFigure;
    readonly Func<Job, Label> makeName;

    /// <param name="still">One cached image in place of a breathing figure.</param>
    public HunterFace(float figureSide, float nameSize, bool still)
    {
        makeFigure = job => new(job.Figure(), figureSide) { Still = still, Zoom = 1.1f };
        makeName = job => Kit.Number(size: nameSize).SetTerm(job.NameTerm);
        Stage = new(figures);
        LevelUpButton = GrowthKit.PriceButton("Roster/LevelUp", text_lvup_cost);
        text_current_exp.Margin = new(8, 0);
        var bar = new Widget(experience, text_current_exp) { Height = 44, Anchor = new(Align.Stretch, Align.Center), Grow = 1 };
        var level = new Row(text_Hunter_LV, bar) { Gap = 12 };
        Widget = new(Stage.Growing(), names, level, LevelUpButton) { Gap = 8 };
        Widget.Attach(this);
    }

    public Column Widget { get; }
    public Showcase Stage { get; }
    public Button LevelUpButton { get; }

    /// <summary>By a class's place in <see cref="Job.Classes"/>. Each is made when first shown, to keep a card light.</summary>
    public FigurePicture?[] Image_Class { get; } = new FigurePicture[Job.Classes.Count];
    public Label?[] Text_Class { get; } = new Label[Job.Classes.Count];

    public Label text_Hunter_LV { get; } = Kit.Number(color: Theme.Gold);
    public Label text_current_exp { get; } = Kit.Number(size: Theme.SmallText);
    public Label text_lvup_cost { get; } = Kit.Number();

    public void ShowClass(Job job)
    {
        // Widgets of earlier classes stay in the holders after a class-up, so they are hidden
        // before the new one is shown.
        foreach (var entry in figures.Children.Concat(names.Children)) entry.Active = false;
        // Without a class and an ordinal the face stays blank, and the stage keeps its last
        // dressing.
        if (!job.IsClass || job.Ordinal is not { } ordinal) return;
        (Image_Class[ordinal] ??= figures.Add(makeFigure(job))).Active = true;
        (Text_Class[ordinal] ??= names.Add(makeName(job))).Active = true;
        Stage.Dress(job);
    }

    public void ShowLevel(Character hunter)
    {
        // One number serves as the price and as the experience needed: at level 7 it is 50 * 7 =
        // 350, so 120 experience reads "120/350". At the top level experience is kept unspent, so
        // the first number can pass the second.
        var cost = HunterGrowth.LevelCost(hunter);
        text_Hunter_LV.Text = GrowthKit.LevelText(hunter.HunterLv, Character.MaxLevel);
        text_Hunter_LV.FontSize = HunterGrowth.IsAtTop(hunter) ? Theme.SmallText : Theme.BodyText;
        text_current_exp.Text = $"{hunter.CurrentEXP}/{cost}";
        text_lvup_cost.Text = Money.Text(cost);
        (experience.Max, experience.Value) = (cost, hunter.CurrentEXP);
    }
}
