/*
 * Lays out the stat card and keeps its pictures in step with the hero that StatsManager shows. The
 * text takes another path: the manager receives the public labels and writes them itself, while
 * this class only places them. Bind must be called once the manager exists, for until then the
 * buttons do nothing and the pictures stay empty. The arrows and the level button change the
 * manager's state, never the card directly.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>The shown hero between two arrows, its stats, and the buttons for its skills and its next level.</summary>
sealed class HeroStatCard : Panel
{
    readonly FigurePicture figure = new(null, 720);
    readonly Picture aura = new("effects/glow", 860) { Alpha = 0.7f };
    readonly Picture elementIcon = new(null, 72);
    readonly Button previous = Kit.IconButton("ui/arrow-left", side: 120), next = Kit.IconButton("ui/arrow-right", side: 120);
    readonly Button skills = Kit.Button("HeroCard/Skills", icon: "ui/menu-skills").Sized(400, 128);
    /// <summary>
    /// The caption comes from a static method, since a field initializer cannot use instance
    /// members.
    /// </summary>
    readonly Button levelUp = Kit.Button(LevelUpCaption(), Theme.GoButton).Sized(height: 128).Sounding(ClickSound.Coin);

    public HeroStatCard() : base(Theme.Panel)
    {
        var stage = new Widget(aura, ChapterKit.Radiant(figure, 800), previous.At(Anchor.Left), next.At(Anchor.Right));
        var rank = new Row(Badge("HeroCard/Level", Level), Badge("HeroCard/GradeName", Grade)) { Justify = Align.Center };
        var stats = new Column(
            Line(new("ui/stat-atk", 72), "HeroCard/Attack", Attack),
            Line(new("ui/clock", 72), "HeroCard/IntervalName", Interval),
            Line(new("ui/skill-point", 72), "HeroCard/Power", Power),
            Line(new("ui/stat-ar", 72), "HeroCard/Range", Range),
            Line(elementIcon, "HeroCard/Element", Element),
            Line(new("ui/language", 72), "HeroCard/Region", Region),
            Message.Growing(),
            new Row(skills, levelUp.Growing()) { Gap = 32 });
        // Closing only hides the card. The manager keeps its number, and the portraits behind are
        // already active, because Open turns them on again when it shows the card.
        var close = Kit.IconButton("ui/close", Theme.DangerButton, 88).At(Anchor.TopRight).Named("closeCard")
            .OnClick(() => Active = false);
        close.LocalPosition = new(24, -24);
        var hero = new Column(HeroName, stage.Growing(), rank) { Width = 1000 };
        AddAll(new Row(hero, stats.Growing()) { Gap = 56, Margin = new(48, 56, 72, 48) }, close);
        // Hidden until the manager's Open finds the chosen hero open and activates it as its
        // EnhancePanel.
        Active = false;
    }

    public Label HeroName { get; } = Kit.Outlined(88, Theme.Gold);
    public Label Level { get; } = Kit.Number(size: Theme.TitleText);
    public Label Grade { get; } = Kit.Number(size: Theme.TitleText, color: Theme.Gold);
    public Label Attack { get; } = Value();
    public Label Interval { get; } = Value();
    public Label Power { get; } = Value();
    public Label Range { get; } = Value();
    public Label Element { get; } = Value();
    public Label Region { get; } = Value();
    /// <summary>
    /// Written by the manager: the hero's own text on opening or stepping, or a notice when a level
    /// cannot be paid for. It grows to take the height left between the stats and the buttons.
    /// </summary>
    public Label Message { get; } = new() { FontSize = 38 };

    public void Bind(StatsManager card)
    {
        // The step must come first: Open_EnhancePanel picks the message by the number the step has
        // just set. If the neighbour is not open, the number stays and the same hero is written
        // again.
        previous.OnClick(card.MinusButton).OnClick(card.Open_EnhancePanel);
        next.OnClick(card.PlusButton).OnClick(card.Open_EnhancePanel);
        skills.OnClick(card.Open_ChracterSkill);
        levelUp.OnClick(card.CharacterEnhance);
        // The manager knows nothing of these pictures or arrows, so they are derived here from
        // ShownHero.
        this.Following(_ =>
        {
            const float Faint = 0.35f;
            // Before a portrait has been clicked the number is 0 and there is no hero to draw.
            if (card.ShownHero is not { } hero) return;
            (figure.Figure, aura.Tint, elementIcon.Art) = (hero.Figure, HeroHall.AuraOf(hero), hero.Element.Icon);
            // The element's name is written in the element's own colour, so a black one gets an
            // outline to stand out.
            Element.Outline = SKColor.Parse(hero.Element.Color) == SKColors.Black ? Theme.Muted : default;
            // For hero 1 this asks about number 0, which is no hero, so the arrow turns faint.
            // Faintness is only a hint: the arrow still takes clicks, and the manager's StepTo
            // decides whether to move.
            previous.Alpha = HeroHall.IsOpen(CardHero.OfNumber(hero.Number - 1)) ? 1 : Faint;
            next.Alpha = HeroHall.IsOpen(CardHero.OfNumber(hero.Number + 1)) ? 1 : Faint;
        });
    }

    static Label Value() => new() { FontSize = 48, TextAlign = Align.End, Wraps = false };

    /// <summary>
    /// Shows the same LevelPrice that CharacterEnhance takes from the coins, so the caption and the
    /// charge change together.
    /// </summary>
    static Row LevelUpCaption() =>
        new(Kit.Heading("HeroCard/LevelUp"), Kit.Amount("ui/coin", Kit.Number($"{CardHero.LevelPrice}", Theme.HeadingText), 64))
        {
            Gap = 32,
            Justify = Align.Center,
        };

    static Panel Badge(string term, Label value) =>
        new(Theme.Card, new Row(Kit.Body(term).Colored(Theme.Muted), value) { Justify = Align.Center })
        {
            MinWidth = 300,
            Padding = new(32, 12),
        };

    /// <summary>
    /// The value takes the width that is left and, being aligned to its end, lines up on the right
    /// across the rows. Its text does not wrap, which suits the fixed height even when bonuses
    /// lengthen it.
    /// </summary>
    static Panel Line(Picture icon, string term, Label value) =>
        new(Theme.Well, new Row(icon, Kit.Body(term), value.Growing()) { Gap = 24 })
        {
            Height = 104,
            Padding = new(24, 0, 40, 0),
        };
}
