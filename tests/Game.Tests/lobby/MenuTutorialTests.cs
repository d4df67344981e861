/*
 * Follows the lobby tutorial by doing whatever the guide asks, and checks that a player can always
 * reach its end. The tutorial has two halves with a battle between them, and the stored FirstGame
 * stage tells which half is running. Tests start a half by storing its stage, or play through from
 * the choice of language.
 */
using Mazewarden.Lobby;

namespace Mazewarden.Tests;

public class MenuTutorialTests
{
    static Playthrough At(int stage) =>
        Playthrough.Start(save: prefs => (prefs[Keys.FirstGame], prefs[Keys.Offline]) = (stage, 1));

    /// <summary>How many moves it takes to the end of the half that the game is in.</summary>
    static int FollowToTheEnd(Playthrough game, int stage)
    {
        var moves = 0;
        for (; game.Prefs[Keys.FirstGame] == stage; moves++)
        {
            // Limits the loop, so that a guide that leads nowhere fails the test instead of
            // hanging it.
            Assert.True(moves < 30, "The tutorial goes round in circles.");
            game.ObeyGuide();
        }
        Assert.Equal(stage + 1, game.Prefs[Keys.FirstGame]);
        return moves;
    }

    [Theory]
    [InlineData(TutorialStage.LanguageChosen)]
    [InlineData(TutorialStage.TutorialBattle)]
    public void Closing_the_game_or_wandering_off_at_any_step_leaves_a_way_on(int stage)
    {
        int length;
        // An undisturbed run first measures the length, so that the loops below can break off
        // before each single move. Each case gets a fresh game, as a detour changes the state.
        using (var straight = At(stage)) length = FollowToTheEnd(straight, stage);

        Action<Playthrough>[] detours = [game => game.Restart(), game => game.Run("key escape\nkey escape")];
        foreach (var detour in detours)
            for (var moves = 0; moves < length; moves++)
            {
                using var game = At(stage);
                for (var move = 0; move < moves; move++) game.ObeyGuide();
                detour(game);
                FollowToTheEnd(game, stage);
            }
    }

    [Fact]
    public void A_signed_in_player_who_closes_the_game_in_each_half_and_in_the_battle_between_gets_through()
    {
        using var game = new Playthrough(new());
        // No save is given, so play starts at the choice of language and not in offline mode,
        // unlike the games made by At.
        game.Run("press Switch3\npress LanguageSelect");
        for (var move = 0; move < 5; move++) game.ObeyGuide();

        game.Restart();
        FollowToTheEnd(game, TutorialStage.LanguageChosen);

        game.Until("waveBtn", seconds: 5);
        game.Restart();
        // The battle was cut off by the restart, so it is resumed from the saved run before the
        // second half can begin.
        game.Press("LoadGame(0)");
        game.ObeyGuide();
        game.Restart();
        FollowToTheEnd(game, TutorialStage.TutorialBattle);
    }

    [Fact]
    public void The_guide_is_heard_out_and_then_only_the_marked_menu_button_works()
    {
        using var game = At(TutorialStage.LanguageChosen);
        var lobby = game.Find<MainManu>();

        // At 1.9 seconds the guide still refuses to go on, even when NextTutorial is called
        // directly past its dead button.
        game.Wait(1.9);
        lobby.NextTutorial();
        Assert.Equal((0, false), (lobby.value_Tutorial, game.CanPress("NextTutorial")));

        game.ObeyGuide();
        Assert.Equal(["menuHunters"], game.Controls().Where(name => name.StartsWith("menu")));
    }

    [Fact]
    public void After_the_tutorial_the_menu_shows_nothing_of_it()
    {
        using var game = At(TutorialStage.TutorialBattle);
        FollowToTheEnd(game, TutorialStage.TutorialBattle);

        foreach (var page in (string[])["Hunters", "Heroes", "Orbs", "Battle"]) game.Run($"press menu{page}\npress OutButton");

        Assert.False(game.IsShown("Panel_tutorial"));
    }
}
