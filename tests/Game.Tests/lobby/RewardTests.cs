/*
 * Checks how the lobby pays for a finished battle and how it offers to resume a saved one.
 * AfterBattle writes the battle's results into the save before the lobby starts, so that it opens
 * with a reward to claim. The tests then act by script, by pointer or by direct calls, and compare
 * stored values with what can be seen and pressed.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Tests;

public class RewardTests
{
    /// <summary>
    /// The extra changes run last, so a test can overwrite any value set here.
    /// </summary>
    static Playthrough AfterBattle(
        int map, bool cleared, int wave, int kills, Action<Prefs>? more = null) => Playthrough.Start(save: prefs =>
    {
        (prefs[Keys.Map], prefs[Keys.GameContents], prefs[Keys.ClearWave]) = (map, (int)new MapNumber(map).Kind, cleared ? 1 : 0);
        (prefs[Keys.RewardWave], prefs[Keys.RewardMaxWave], prefs[Keys.RunExp]) = (wave, new MapNumber(map).WaveMax, kills);
        prefs[Keys.Offline] = 1;
        more?.Invoke(prefs);
    });

    /// <summary>
    /// The 40 in RunExp pays 120 experience in each row but map 201's, which pays 240. The two rows
    /// for map 110 differ just in the stored clear count, which moves the pay from 900 to 2,250.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0, 231, 120)]
    [InlineData(7002, true, 1, 396, 120)]
    [InlineData(101, true, 1, 900, 120)]
    [InlineData(110, true, 1, 2250, 120)]
    [InlineData(103, true, 4, 1335, 120)]
    [InlineData(110, true, 0, 900, 120)]
    [InlineData(103, false, 4, 0, 120)]
    [InlineData(201, false, 0, 99, 240)]
    [InlineData(301, false, 0, 198, 120)]
    [InlineData(302, false, 0, 297, 120)]
    public void A_claim_pays_what_the_screen_shows(int map, bool cleared, int clears, int dudAzode, int exp)
    {
        using var game = AfterBattle(map, cleared, wave: 11, kills: 40, prefs => prefs[Keys.Clears(new(map))] = clears);

        game.Run($"""
            wait 4
            expect Clear_valueText_Dudazode[0] 11
            expect Clear_valueText_Dudazode[4] {dudAzode}J
            expect Clear_valueText_EXP[3] {exp}
            press ClaimReward
            wait 1
            expect Text_DudAzode {dudAzode}J
            """);

        // A boss map left uncleared gives its key back and adds one to Achievement(8). Despite its
        // name, BossClearPanel is expected in just that case.
        var keyReturned = new MapNumber(map).IsBoss && !cleared ? 1 : 0;
        Assert.Equal(exp, game.Prefs[Keys.Achievement(9)]);
        Assert.Equal((keyReturned, keyReturned), (game.Prefs[Keys.BossKey], game.Prefs[Keys.Achievement(8)]));
        Assert.Equal(keyReturned == 1, game.IsShown("BossClearPanel"));
    }

    [Fact]
    public void A_double_click_on_the_claim_does_not_reach_the_menu_behind_it()
    {
        using var game = AfterBattle(1, cleared: true, wave: 20, kills: 50);
        game.Press("ClaimReward");
        var battle = game.Find<LobbyFrame>().Camp.Menu.Battle.Bounds;

        // Bounds are in interface units while the pointer takes pixels, hence the factor. The
        // press is marked as the second of a double click.
        game.World.Input.Move(new System.Numerics.Vector2(battle.MidX, battle.MidY) * UserInterface.PixelsPerUnit);
        game.World.Input.Press(again: true);
        game.World.Input.Release();
        game.Wait(0.1);
        Assert.False(game.CanPress("StartGame(1)"));

        // An ordinary press must still work, or the refusal above would prove nothing.
        game.Press("menuBattle");
        Assert.True(game.CanPress("StartGame(1)"));
    }

    [Fact]
    public void A_reward_waits_through_a_restart_and_is_paid_once()
    {
        using var game = AfterBattle(1, cleared: true, wave: 20, kills: 50, prefs =>
        {
            (prefs[Keys.SummonCount], prefs[Keys.InfiLoad], prefs[Keys.WallPurchaseCost]) = (1, 1, 9);
            prefs[Keys.Character(1)] = Character.New(1, 11).ToString();
        });
        game.Restart();
        game.Key(Key.Escape);
        Assert.False(game.CanPress("menuBattle"));

        game.Press("ClaimReward");
        // The direct call bypasses the button, which is gone by now. The first claim gives 150
        // experience, 50 for level 2 and 100 for level 3; a second would show as level 4 and 840
        // DudAzode.
        game.Find<MainManu>().ClaimReward();
        game.Restart();

        Assert.False(game.IsShown("Panel_GameReward"));
        Assert.Equal((420, 0, 1), (game.Prefs[Keys.DudAzode], game.Prefs[Keys.InfiLoad], game.Prefs[Keys.WallPurchaseCost]));
        Assert.Equal(3, Character.Parse(game.Prefs[Keys.Character(1)])!.HunterLv);
    }

    [Fact]
    public void Balances_and_counters_stop_at_the_largest_integer()
    {
        IntKey[] keys = [Keys.DudAzode, Keys.XpKey, Keys.Achievement(1), Keys.Achievement(9)];
        // Each key starts one below the limit, so the second of two additions has to be cut off.
        // The purchase comes before the claim because it lowers the balance, which the claim must
        // then fill to the top.
        using var game = AfterBattle(1, cleared: true, wave: int.MaxValue, kills: int.MaxValue, prefs =>
            Array.ForEach(keys, key => prefs[key] = int.MaxValue - 1));
        var lobby = game.Find<MainManu>();

        lobby.KeyEXPReward();
        lobby.KeyEXPReward();
        Assert.True(lobby.Purchaseitem(500));
        game.Press("ClaimReward");

        Assert.All(keys, key => Assert.Equal(int.MaxValue, game.Prefs[key]));
    }

    [Theory]
    [InlineData(1, 1, SceneIndex.Battle)]
    [InlineData(0, 0, SceneIndex.Lobby)]
    public void The_resume_offer_must_be_answered(int answer, int saveGame, int scene)
    {
        // Escape must not dismiss the offer. Answering 1 enters the battle and keeps the save
        // mark, while 0 clears it and stays in the lobby.
        using var game = Playthrough.Start(save: prefs => (prefs[Keys.SaveGame], prefs[Keys.Map]) = (1, 2));
        game.Key(Key.Escape);
        Assert.False(game.CanPress("menuBattle"));

        game.Run($"press LoadGame({answer})\nwait 1");

        Assert.Equal((saveGame, scene), (game.Prefs[Keys.SaveGame], game.World.Scene.Index));
    }
}
