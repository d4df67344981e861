/*
 * Lays out the lobby page on which orbs are raised, as a row of five columns with a help drawer.
 * Build makes one OrbEnhancePanel and passes it to each Tile, which arranges the picture, labels,
 * level bar and button that the panel holds under that orb's number. Group frames the tiles of a
 * column under a banner in the column's color.
 */
using static Mazewarden.Common.OrbEffects;

namespace Mazewarden.Lobby;

/// <summary>The orbs in columns: one for each line, and one for the whole battle.</summary>
static class OrbsPage
{
    public static Widget Build(Scene scene)
    {
        var orbs = scene.Host(new OrbEnhancePanel());
        var help = new Drawer(Kit.Heading("Orbs/HelpTitle"), Kit.Body("Orbs/Help").Aligned(Align.Start));
        // The drawer has two places, the one given by Place and the saved one at y -1100. Closing
        // it moves it to the saved place, and the info button below moves it to the other.
        var slide = new DtMoveY_1 { Panel_Object_Rect = help.Place(Anchor.Top, 1500), Save_Object_Position = new(0, -1100) };
        help.Panel.Attach(slide);
        help.Close.OnClick(slide.Move_SavePoint);

        var more = Kit.Button("Orbs/HelpTitle", icon: "ui/info").Sized(height: 88).Named("orbHelp")
            .OnClick(slide.Move_TargetPoint);
        var about = new Column(Kit.Note("Orbs/About").Growing(), more) { Grow = 1 };
        var columns = new Row(
            Line(JobLine.Soldier, SoldierHealth, SoldierHolds, SoldierPower),
            Line(JobLine.Archer, ArcherPower, ArcherInterval, ArcherRange),
            Line(JobLine.Magic, MagicPower, MagicInterval, MagicRange),
            Line(JobLine.Shooter, ShooterPower, ShooterPowerPercent, ShooterRange),
            Group("Orbs/Battle", "ui/menu-battle", Theme.DudAzode, [Tile(orbs, Lives), Tile(orbs, StartGold), about]));
        // Clipping keeps the drawer from being drawn outside the page while it is at its saved
        // place.
        return new Widget(columns.At(Anchor.Fill, new(0, 0, 0, 12)), help.Panel) { Clips = true };

        Panel Line(JobLine line, params int[] numbers) =>
            Group($"Line/{line}", Theme.EmblemOf(line), Theme.ColorOf(line), numbers.Select(orb => Tile(orbs, orb)));
    }

    static Panel Group(string term, Art emblem, SKColor color, IEnumerable<Widget> tiles)
    {
        var banner =
            new Panel(new(color.Mixed(Theme.Dark, 0.35f), 20) { Gloss = 0.08f }, Kit.Amount(emblem, Kit.Heading(term), 64));
        return new(Theme.Panel with { Rim = color }, new Column([banner.Sized(height: 88), .. tiles])) { Grow = 1, Padding = 20 };
    }

    static Panel Tile(OrbEnhancePanel orbs, int orb)
    {
        // The faint orb lies on its own dark shape, so that it reads as unlit rather than as missing.
        var picture = new Widget(new Picture(orbs.Orb[orb].Art) { Tint = Theme.Ink.WithAlpha(0x70) }, orbs.Orb[orb])
        { Width = 180 };
        var bonus = new Row(orbs.text_currnt[orb], orbs.text_Next[orb], orbs.text_statsPlus[orb])
        { Justify = Align.Center, Gap = 8 };
        var name = new Label { FontSize = 32, Grow = 1 }.SetTerm($"Orbs/Name{orb}");
        var words = new Column(name, bonus, orbs.Orb_Level[orb], orbs.levelBars[orb].Sized(height: 20)) { Gap = 4, Grow = 1 };
        // Costing asks for the price again in every frame, so the look of the button and the color
        // of the price follow the balance without a call from here.
        var buy = orbs.Button_Orb[orb].Sized(height: 88).Costing(() => orbs.PriceOf(orb), orbs.Orb_DudazodeCost[orb]);
        return new(Theme.Card, new Column(new Row(picture, words) { Grow = 1, Gap = 8 }, buy)) { Grow = 1, Padding = Theme.Step };
    }
}
