/*
 * Builds the dialog in which gold buys class levels, and leaves prices, figures and purchases to
 * the HunterBuff attached to it. Build creates the four cards first, then hands their labels and
 * buttons to HunterBuff, which writes into them. Position ties the two together: HunterBuff uses 0
 * to 3 for soldier, archer, magic and shooter, so the cards, the bonus arrays and the purchases
 * must keep that order.
 */
namespace Mazewarden.Battle;

/// <summary>The dialog of the class levels: a card for each line.</summary>
static class ClassLevelScreen
{
    public static Dialog Build(Scene scene)
    {
        UnitStat[] common = [UnitStat.PEN, UnitStat.Critical];
        // HunterBuff fills the bonus labels by position: health, damage, speed, penetration,
        // critical, skipping those a line lacks. Stats listed in another order would show each
        // other's figures.
        LineCard[] cards =
        [
            new(Job.NormalSoldier, [UnitStat.HP, UnitStat.ATK, .. common]),
            new(Job.NormalArcher, [UnitStat.ATK, UnitStat.AS, .. common]),
            new(Job.NormalMage, [UnitStat.ATK, UnitStat.AS, .. common]),
            new(Job.NormalShooter, [UnitStat.ATK, .. common]),
        ];
        var gold = Kit.Number(size: Theme.HeadingText, color: Theme.Gold);
        var intro = new Row(Kit.Body("Units/ClassLevelsText").Aligned(Align.Start).Growing(), Kit.Counter("ui/gold", gold, 300));
        var dialog = scene.Canvas.Add(Kit.Dialog("Units/ClassLevels", 1900, intro, new Grid(cards.Length, cards) { Gap = 24 }));
        dialog.Following(_ => gold.Text = GameManager.Instance.moneyText.Text);

        var levels = dialog.Attach(new HunterBuff
        {
            Bufflv = [.. cards.Select(card => card.Level)],
            cost_Upgrade = [.. cards.Select(card => card.Price)],
            BuyButtons = [.. cards.Select(card => card.Buy)],
            EX_Buff_Solider = cards[0].Bonuses,
            EX_Buff_Acher = cards[1].Bonuses,
            EX_Buff_Magic = cards[2].Bonuses,
            EX_Buff_Shooter = cards[3].Bonuses,
        });
        Action[] purchases = [levels.SoliderUpgrade, levels.AcherUpgrade, levels.MagicUpgrade, levels.ShooterUpgrade];
        // A button stays clickable when its level is too dear, as HunterBuff only changes its
        // surface; the purchase itself checks the gold.
        foreach (var (card, purchase) in cards.Zip(purchases)) card.Buy.OnClick(purchase);
        return dialog;
    }

    sealed class LineCard : Panel
    {
        public LineCard(int jobCode, UnitStat[] stats) : base(Theme.Card)
        {
            var job = new Job(jobCode);
            var colour = Theme.ColorOf(job);
            var backdrop = Theme.Well with { Fill = Theme.Dark.Mixed(colour, 0.35f), Rim = colour };
            var stage = new Panel(backdrop) { Padding = new(16, 8) };
            stage.Add(new FigurePicture(job.Figure(), 240) { Zoom = 1.2f });
            stage.Add(new Picture(Theme.EmblemOf(job), 72).At(Anchor.TopLeft, new(0, 8)));
            var title = new Row(Kit.Heading($"Line/{job.Line}").Aligned(Align.Start).Growing(), Level);

            // Stored as an array, so that the table below and HunterBuff share the same labels.
            Bonuses = [.. stats.Select(_ => Kit.Number(color: Theme.Go.Mixed(SKColors.White, 0.3f)))];
            var table = new Column(stats.Zip(Bonuses, StatPanel.StatRow)) { Gap = 4 };
            var offer = new Row(new Picture("ui/upgrade", 56), Kit.Amount("ui/gold", Price, 48)) { Justify = Align.Center };
            // Silent, because a purchase that succeeds plays the coin sound itself.
            Buy = Kit.Button(offer, Theme.GoButton).Sounding(ClickSound.None);
            // The fixed height gives the shooter's three rows the same room as the others' four.
            Add(new Column(stage, title, table.Sized(height: 212), Buy) { Margin = 20 });
        }

        public Label Level { get; } = Kit.Number(size: Theme.HeadingText, color: Theme.Gold);
        public Label Price { get; } = Kit.Number(size: 40);
        public Label[] Bonuses { get; }
        public Button Buy { get; }
    }
}
