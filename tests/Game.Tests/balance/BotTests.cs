/*
 * Lets a bot play whole battles and holds the results against fixed expectations of which playing
 * style clears which map. Play starts a new game for each call, optionally with a prepared save,
 * and returns just the BattleResult; tests that also read the prefs or reach into the world keep
 * the Playthrough themselves. The seed is 1 throughout, so that a run can be repeated.
 */
using Mazewarden.Battle;
using Mazewarden.Playtest;

namespace Mazewarden.Tests;

/// <summary>A few of the runs in docs/balance.md, to notice when a change upsets the balance or the bot.</summary>
public class BotTests
{
    [Fact]
    public void ANewPlayerGetsThroughTheTutorialAndTwoStagesAndGrows()
    {
        using var game = new Playthrough(new());

        // ToList plays the three battles here; as a bare query they would be played only while the
        // first assertion enumerates it.
        var battles = new Bot(game, BotStyle.Competent, seed: 1).PlayCampaign().Take(3).ToList();

        Assert.Equal([(0, true), (1, true), (2, true)], battles.Select(battle => (battle.Map.Value, battle.Cleared)));
        Assert.Equal(4, Saves.Hunters(game.Prefs).Select(hunter => hunter.Job.Line).Distinct().Count());
        Assert.Contains(Saves.Hunters(game.Prefs), hunter => hunter is { jobCode: 3, Lv_ATK: > 1, SkillPint_1: 0 });
    }

    [Fact]
    public void TheCampaignDropsAnUnfinishedRunAndGoesOnWithTheNextStage()
    {
        using var game = Playthrough.Start("lobby", prefs => (prefs[Keys.SaveGame], prefs[Keys.Map]) = (1, 17));

        Assert.Equal(1, new Bot(game, BotStyle.Idle, seed: 1).PlayCampaign().First().Map.Value);
    }

    [Fact]
    public void TheFirstStageForgivesAClumsyMazeAndANewcomerButNotIdlenessAndTheTenthNeedsGrowth()
    {
        // Map 1 starts with ten lives, so the clumsy maze may cost four of them and the newcomer
        // five.
        Assert.True(Play(1, BotStyle.Clumsy with { Speed = 1 }) is { Cleared: true, Lives: > 5 });
        Assert.True(Play(1, BotStyle.Newcomer with { Speed = 1 }) is { Cleared: true, Lives: >= 5 });
        Assert.True(Play(1, BotStyle.Idle) is { Cleared: false, Lives: 0, Wave: 1 });
        Assert.False(Play(10, BotStyle.Competent).Cleared);
    }

    [Theory]
    [InlineData(110)]
    [InlineData(7001)]
    public void AFullyGrownSaveClears(int map) => Assert.True(Play(map, BotStyle.Competent, Saves.FullyGrown(seed: 1)).Cleared);

    [Fact]
    public void AnEndlessRunIsEndedSoThatItsWaveIsRecorded()
    {
        using var game = Playthrough.Start("battle", Saves.FullyGrown(seed: 1));

        // With 2 as the last endless wave the run is ended in wave 3, and 3 is what must reach the
        // record.
        var battle = new Bot(game, BotStyle.Competent with { LastEndlessWave = 2 }, seed: 1).PlayMap(MapNumber.Infinite1);

        Assert.Equal("""{"map":301,"cleared":false,"wave":3,"lives":0}""", battle.ToJson());
        Assert.Equal(3, game.Prefs[Keys.BestWave(MapNumber.Infinite1)]);
    }

    [Fact]
    public void AWaveThatCannotEndIsReported()
    {
        using var game = Playthrough.Start("battle", prefs => prefs[Keys.Map] = 1);
        var battle = game.Find<GameManager>();
        // Binding the active monsters over and over keeps the wave from ending, so the bot has to
        // throw instead of waiting for ever.
        game.World.Kept.Following(_ => battle.activeMonsters.ForEach(monster => monster.ApplyBind(1)));

        var failure = Assert.Throws<StepFailedException>(() => new BattleBot(game, BotStyle.Idle, new(1)).Play());

        Assert.StartsWith("Wave 1 of map 1 has stalled", failure.Message);
    }

    static BattleResult Play(int map, BotStyle style, Action<Prefs>? save = null)
    {
        using var game = Playthrough.Start("lobby", save);
        return new Bot(game, style, seed: 1).PlayMap(new(map));
    }
}
