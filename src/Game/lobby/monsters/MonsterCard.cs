/*
 * Shows one monster's figure, values and traits, read from the monster table. The constructor lays
 * out empty labels, and Show fills them for a type and hides the resistance and flight lines that
 * do not apply. Lore is the exception: Monster_im writes it through its Text_monster property,
 * just before it raises the event that leads to Show.
 */
using System.Globalization;

namespace Mazewarden.Lobby;

/// <summary>One monster: its picture, its story, and its figures and traits as the monster table has them.</summary>
sealed class MonsterCard : Panel
{
    /// <summary>
    /// The position in this table ties a figure to its label in values, both in the constructor and
    /// in Show.
    /// </summary>
    static readonly (Art Icon, string Term, Func<MonsterStats, float> Of)[] Figures =
    [
        ("ui/stat-hp", "Health", monster => monster.Health),
        ("ui/stat-speed", "Speed", monster => monster.Speed),
        ("ui/stat-atk", "Damage", monster => monster.Damage),
        ("ui/stat-armour", "Armour", monster => monster.Armour),
    ];

    /// <summary>The per cent of a normal hit that weak, middling and strong resistance take off.</summary>
    static readonly int[] Resisted = [30, 50, 70];

    readonly FigurePicture portrait = new(null, 440) { Motion = FigureMotion.Walk, Anchor = Anchor.Center };
    readonly Label title = Kit.Outlined(Theme.TitleText, Theme.Gold);
    readonly Label[] values = [.. Figures.Select(_ => Kit.Number())];
    readonly Label lives = Trait(), flies = Trait(), magic = Trait(), weapons = Trait();

    public MonsterCard() : base(Theme.Panel)
    {
        (Width, Padding) = (820, 32);
        var stage = new Panel(Theme.Well, new Picture("effects/rays", 420) { Alpha = 0.35f }, portrait) { Height = 420 };
        var figures = new Grid(
            2, Figures.Select((figure, index) => Facts.Line(figure.Icon, $"Monsters/{figure.Term}", values[index])));
        Add(new Column(
            stage, title, Lore, figures,
            TraitLine("ui/heart", lives), TraitLine("ui/airborne", flies),
            TraitLine("ui/resist-magic", magic), TraitLine("ui/resist-weapon", weapons),
            Kit.Spacer(), Kit.Note("Monsters/Scaling")));
    }

    public Label Lore { get; } = new() { Height = 96, Color = Theme.Muted };

    public void Show(int type)
    {
        // A type that the table does not know leaves the card on the monster shown before.
        if (MonsterTable.Find(type) is not { } monster) return;
        portrait.Figure = Figure.OfMonster(type);
        title.SetTerm($"Monster/{type}");
        // At most two decimals, and a point in whatever language: 1.50 becomes "1.5" and 2 becomes
        // "2".
        foreach (var (index, figure) in Figures.Index())
            values[index].Text = figure.Of(monster).ToString("0.##", CultureInfo.InvariantCulture);

        // The classes run magic, weapons, both; and so three times over, ever stronger.
        var (strength, against) = Math.DivRem(monster.ResistanceClass - 1, 3);
        // Class 5 gives DivRem(4, 3) = (1, 1), which is 50 per cent against weapons only; class 9
        // gives (2, 2), 70 per cent against both. Class 0 gives a remainder of -1, which passes
        // both tests below, so only the zero set here hides the two lines. The table covers
        // classes up to 9.
        var resisted = monster.ResistanceClass > 0 ? Resisted[strength] : 0;
        Say(lives, true, "Monsters/Lives", monster.Lives);
        Say(flies, monster.Airborne, "Monsters/Flies");
        Say(magic, resisted > 0 && against != 1, "Monsters/ResistsMagic", resisted);
        Say(weapons, resisted > 0 && against != 0, "Monsters/ResistsWeapons", resisted);
    }

    /// <summary>
    /// Switches the parent, which is the whole row with its icon. The label must therefore already
    /// be in its TraitLine.
    /// </summary>
    static void Say(Label trait, bool applies, string term, params object[] figures) =>
        trait.SetTerm(term, figures).Parent!.Active = applies;

    static Label Trait() => new() { FontSize = 32, TextAlign = Align.Start, Grow = 1 };

    static Row TraitLine(Art icon, Label text) => new(new Picture(icon, 56), text) { Margin = new(Theme.Step, 0) };
}
