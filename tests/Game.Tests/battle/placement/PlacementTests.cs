/*
 * Checks what units cost, how strong they are and what the build bar and the panels show for them.
 * The stat tests at the top ask BattleStats directly; most others set up a Skirmish with chosen
 * hunters, heroes and prefs, place units through the controls and read the fields of the battle.
 * Gold is noted just before the purchase or sale in question, so that the difference belongs to
 * that step alone.
 */
using Mazewarden.Battle;
using Mazewarden.Units;
using static Mazewarden.Game.Tests.Skirmish;

namespace Mazewarden.Game.Tests;

public class PlacementTests
{
    [Theory]
    [InlineData(11, 0, 5, 63)]
    [InlineData(21, 6, 5, 68)]
    [InlineData(1, 5, 4, 48)]
    [InlineData(32, 10, 5, 128)]
    [InlineData(32, 9, 6, 103)]
    public void Orbs_add_to_the_power_of_their_line(int job, int orb, int level, int power)
    {
        // There is a slot for each of twelve orbs and only the one under test is above zero, so no
        // other orb can account for the power. Job 32 appears twice because two different orbs, 9
        // and 10, count for it.
        var levels = new int[12];
        levels[orb] = level;
        Assert.Equal(power, BattleStats.Of(Hunter(job))!.Value.WithOrbs(new Job(job).Line, levels).Plus_Power);
    }

    /// <summary>
    /// Growth is not even, so the rows for job 103 take both sides of a jump: from level 14 to 15
    /// the power goes from 198 to 405 and the interval from 1.52 to 1.2.
    /// </summary>
    [Theory]
    [InlineData(103, 14, 198, 1.52f, 2, 1, 3)]
    [InlineData(103, 15, 405, 1.2f, 2, 1, 3)]
    [InlineData(103, 30, 610, 0.9f, 4, 1, 3)]
    [InlineData(104, 9, 95, 1.865f, 1, 1, 3)]
    [InlineData(104, 30, 200, 1.25f, 2, 3, 5)]
    [InlineData(105, 20, 950, 3.2f, 3, 6, 12)]
    public void A_heros_stats_follow_its_level(int job, int level, int power, float interval, int shots, int targets, float range)
    {
        var stats = BattleStats.Of(HeroAt(job, level))!.Value;
        Assert.Equal((power, shots, targets, range), (stats.Plus_Power, stats.SPR, stats.TPA, stats.AR));
        Assert.Equal(interval, stats.Plus_Pspeed, 0.001);
    }

    [Fact]
    public void The_bar_offers_the_newest_first_and_leaves_out_broken_records_and_heroes_not_bought()
    {
        Hero[] heroes = [HeroAt(101, 30), HeroAt(103, 1), HeroAt(105, 1)];
        using var fight = new Skirmish([Hunter(1), Hunter(12), Hunter(17), Hunter(34)], heroes, prefs =>
        {
            // The third field is not a number, which breaks the record of the second hunter, job
            // 12. Together with the cleared purchase of hero 103 this takes two buttons out of the
            // bar.
            prefs[Keys.Character(2)] = "2 12 one";
            prefs[Keys.HeroPurchased(3)] = 0;
        });
        // Newest first holds within the heroes and within the hunters, and the heroes come before
        // the hunters. The four units that need no record close the list in an order of their own.
        int[] jobs = [105, 101, 34, 17, 1, 54, 53, 51, 52];
        Assert.Equal(jobs.Select(job => $"spawn({job})"), fight.Battle.pos_Instantiate.Children.Select(button => button.Name));
        fight.Game.Expect("spawn(101)", "Sua  LV.30(Max) 350G");
        // Nothing is asserted from here on: it is enough that a unit can be placed and the battle
        // goes on with the broken record in the save.
        fight.Place(17);
        fight.Dummy();
        fight.Pass(2);
    }

    [Fact]
    public void The_last_of_forty_hunters_can_be_reached_and_its_preview_is_its_real_range()
    {
        var sniper = Hunter(34);
        (sniper.HunterLv, sniper.Lv_AR, sniper.Lv_AS) = (12, 5, 100);
        // The sniper is created before the other 39, and the bar shows the newest first, so its
        // button is the last of forty.
        var others = Enumerable.Range(0, 39).Select(_ => Hunter(1));
        using var fight = new Skirmish([sniper, .. others], save: prefs => prefs[Keys.OrbLevel(11)] = 5);
        fight.Game.BuildWalls(Post);
        // Read after the wall is built, so that the 156 below are the price of the hunter alone.
        var gold = fight.Battle.InGameMony;
        fight.Game.Press("spawn(34)");
        // The first drag to the cell only marks it and shows the preview; the second one confirms
        // and places the unit.
        fight.Game.Drag(Post);
        var preview = fight.Battle.Select_Range.Get<RangePreview>()!.Radius;
        fight.Game.Drag(Post);

        var unit = Assert.Single(fight.Battle.Towers.Values);
        Assert.Equal((11.5f * 0.75f, 11.5f * 0.75f, 4f), (preview, unit.towerRange.Radius, unit.attackCooldown));
        Assert.Equal(gold - 156, fight.Battle.InGameMony);
        // A hunter stands on the field once at most, so its button is spent.
        Assert.False(fight.Game.CanPress("spawn(34)"));
    }

    [Theory]
    [InlineData(10, 50)]
    [InlineData(10002, 25)]
    [InlineData(10003, 0)]
    public void A_sale_refunds_by_map_and_gives_back_the_button_and_the_cell(int map, int refund)
    {
        using var fight = new Skirmish([Hunter(12)], [HeroAt(101, 1)], map: map);
        // Jobs 12 and 101 come up twice: the second placement works only if the first sale freed
        // both the button and the cell. The refund is the same for each unit, whatever it cost.
        foreach (var job in new[] { 51, 52, 12, 101, 12, 101 })
        {
            var unit = fight.Place(job);
            var gold = fight.Battle.InGameMony;
            fight.Sell(unit);
            Assert.Equal(gold + refund, fight.Battle.InGameMony);
        }
        Assert.Equal((5, 5), (fight.Battle.Max_Acher, fight.Battle.hunterButtonDict["Acher"].remainHunter));
        Assert.Empty(fight.Battle.Towers);
        Assert.Empty(fight.Battle.placedUnits);
    }

    [Fact]
    public void Support_units_buff_the_cells_around_them_until_they_are_sold()
    {
        using var fight = new Skirmish([Hunter(23), Hunter(24, (13, 1), (14, 2))]);
        // One archer stands in place before the supporters come and one is added after them, since
        // a buff has to reach both. The cell 2 0 is two steps from the priest and out of reach,
        // while 1 1 touches it at a corner.
        var (earlier, far) = (fight.Place(52, 1, 1), fight.Place(52, 2, 0));
        var (priest, enchanter) = (fight.Place(24), fight.Place(23, 0, 1));
        var later = fight.Place(52, -1, 0);
        // Damage is 10 from the unit itself and 11 from each supporter, 32 in all. Selling the
        // priest leaves 21, and selling the enchanter leaves 10.
        Assert.All([earlier, later], unit => Assert.Equal((32, 20, 10), (unit.damage, unit.penetration, unit.Critical)));
        Assert.Equal(10, far.damage);

        fight.Sell(priest);
        Assert.Equal((21, 10, 0), (later.damage, later.penetration, later.Critical));
        Assert.Equal((true, false), (later.Effect_ATUP.Active, later.Effect_PENUP.Active));
        fight.Sell(enchanter);
        Assert.Equal((10, false), (earlier.damage, earlier.Effect_ATUP.Active));
    }

    [Fact]
    public void Class_levels_reach_every_unit_of_the_line_once_and_Siu_takes_two_lines()
    {
        using var fight = new Skirmish(heroes: [HeroAt(103, 1), HeroAt(104, 1)]);
        var (mage, kai) = (fight.Place(53), fight.Place(104, 1));
        var gold = fight.Battle.InGameMony;
        fight.BuyLevels("MagicUpgrade", 10);
        fight.BuyLevels("SoliderUpgrade", 1);
        // A level costs 100 more than the one before, so ten of them cost 100 + 200 + ... + 1000 =
        // 5500, and the first of the other line costs 100.
        Assert.Equal(gold - 5500 - 100, fight.Battle.InGameMony);
        Assert.Equal((115, 16, 4), (mage.damage, mage.penetration, mage.Critical));
        Assert.Equal(3.45f, mage.attackCooldown, 0.001);
        // Unlike the mage and kai, hero 103 is placed after the levels were bought and must have
        // them all the same.
        Assert.Equal((55, 107 + 110), (kai.damage, fight.Place(103, -1).damage));

        // One gold short of the eleventh level, so the press must leave the line at level 10 and
        // the price at 1100G.
        fight.Battle.InGameMony = 1099;
        fight.Game.Run("""
            press Upgrade_Btn
            press MagicUpgrade
            expect Bufflv[2] Lv.10
            expect cost_Upgrade[2] 1100G
            expect EX_Buff_Magic[1] +0.03
            expect EX_Buff_Magic[2] +6%
            expect EX_Buff_Solider[0] +50
            """);
    }

    [Fact]
    public void The_stat_panel_shows_the_unit_that_was_clicked_last_until_open_ground_is_clicked()
    {
        using var fight = With(12);
        var (game, soldier) = (fight.Game, fight.Place(51, 1));
        game.Run("expect Stat_text[0] 250\nexpect Stat_text[2] 0.800\nexpect Stat_text[6] 2");
        Assert.False(game.IsShown("Stat_text[7]"));

        var ranger = fight.Place(12);
        game.Run("expect level_text Lv.1\nexpect Stat_text[3] 20.05\nexpect Stat_text[7] 3.7\nexpect Stat_text[8] 0%");
        game.Press("Button_SkillOpen");
        Assert.Equal((false, true), (game.IsShown("gameobject_Skill_EX[0]"), game.IsShown("gameobject_Skill_EX[8]")));
        // The click on the ranger must also take the range circle away from the soldier, so that
        // only the unit on show has one.
        Assert.Equal((false, true), (soldier.towerRange.Visible, ranger.towerRange.Visible));

        game.Cell(-3, -3);
        Assert.Equal((false, false), (game.IsShown("Panel_StatPanel"), ranger.towerRange.Visible));
    }

    [Fact]
    public void Every_player_can_deal_cards_and_each_deal_replaces_the_last()
    {
        using var game = Playthrough.Start("battle");
        game.Run("press Cards_Btn\npress close\npress SetACtiveSkillPanel\nwait 0.6");
        // Single fails on a slot with two active cards, as there would be if the second deal left
        // the cards of the first in place.
        var shown = game.Find<PanelControll>().Cards.Select(slot => Assert.Single(slot, card => card.Active));
        Assert.Equal([new(0, 0), new(-600, 0), new(600, 0)], shown.Select(card => card.LocalPosition));
        Assert.Equal(2, game.Prefs[Keys.CardDeals]);
        Assert.All(shown, card =>
        {
            var caption = card.Tree().OfType<Label>().Single().Text; // Its name for a player, not for the code.
            Assert.False(string.IsNullOrWhiteSpace(caption) || PanelControll.CardNames.Contains(caption), caption);
        });
    }
}
