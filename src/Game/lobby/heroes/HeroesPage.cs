/*
 * Lays out one card per hero slot and keeps it in step with that hero's record. Build hosts a
 * HeroManager, lets HeroDialog fill its dialog, then makes the cards, each of which subscribes to
 * the manager's Changed event. A card starts with its buttons disabled and its damaged text
 * showing; the first Changed for its slot replaces the text and enables them.
 */
namespace Mazewarden.Lobby;

/// <summary>The five heroes side by side.</summary>
static class HeroesPage
{
    public static Widget Build(Scene scene, HeroShop shop)
    {
        var dialog = scene.Canvas.Add(Kit.Dialog("Line/Hero", 2200).ShowingBalance());
        var heroes = scene.Host(new HeroManager { Panel_HeroInhance = dialog });
        HeroDialog.Fill(heroes);
        // The query is lazy: Card runs when the sequence is read, and a second reading would build
        // new cards and subscribe them again.
        var cards = Enumerable.Range(1, Hero.SlotCount).Select(slot => Card(heroes, slot, shop.LockOf(slot)));
        return new Grid(Hero.SlotCount, cards) { Gap = 24, Anchor = new(Align.Stretch, Align.Center) };
    }

    public static Showcase Portrait(Job job) =>
        new Showcase(new Picture($"portraits/{job}").At(Anchor.Fill, new(4, 32, 4, 0))).Dress(job);

    /// <summary>Until its record has loaded, a card says that it is damaged.</summary>
    static Panel Card(HeroManager heroes, int slot, Widget? locked)
    {
        var job = Job.OfHeroSlot(slot);
        var level = Kit.Outlined(Theme.BodyText, Theme.Gold).SetTerm("Heroes/Damaged");
        var progress = new Slider(Theme.Well, Theme.Bar(Theme.Gold)) { Height = 28, Max = Hero.MaxLevel };
        var train = Kit.Button("Roster/LevelUp", Theme.GoButton, "ui/upgrade").OnClick(heroes.UpdateHeroUI, slot);
        var stats = Kit.IconButton("ui/info", side: 80).At(Anchor.TopRight, 12).OnClick(heroes.UpdateHeroUI_Stats, slot);
        train.Interactable = stats.Interactable = false;
        heroes.Changed += hero =>
        {
            // Changed reaches the handlers of all the cards, so each ignores heroes of other
            // slots.
            if (hero.summonOrder != slot) return;
            (level.Text, progress.Value) = (GrowthKit.LevelText(hero.HeroLv, Hero.MaxLevel), hero.HeroLv);
            train.Interactable = stats.Interactable = true;
        };

        var footer = new Widget(new Column(level, progress, train) { Justify = Align.End }) { Height = 224 };
        // The lock goes into the footer only, after the column with the level and the train
        // button; the info button sits in the portrait, outside it.
        if (locked is not null) footer.Add(locked);
        var title = Kit.Body($"Heroes/Title{job}").Colored(Theme.Gold);
        var content = new Column(
            Portrait(job).Holding(stats).Sized(height: 470),
            new Column(Kit.Title(job.NameTerm).Colored(Theme.Text), title) { Gap = 0 },
            new Label { FontSize = 32, Color = Theme.Muted, TextVertical = Align.Start, Grow = 1 }.SetTerm($"HeroEX/{job}"),
            footer);
        return new(Theme.Panel, content) { Height = 1232, Padding = 24 };
    }
}
