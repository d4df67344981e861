/*
 * Plays a scripted first hour from a separate text file, restarts the game on the same data
 * folder, and checks that the progress is still there both in the stored keys and on the screen.
 */
namespace Mazewarden.Tests;

public class FirstHourTests
{
    [Fact]
    public void A_new_player_gets_from_the_choice_of_language_to_stage_two_and_finds_it_all_after_a_restart()
    {
        using var folder = new TempFolder();
        using var game = new Playthrough(new() { DataDir = folder.Path });

        game.Run(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "lobby", "first-hour.txt")));
        // Read before the restart, because the script does not fix these amounts; the lobby must
        // show the same ones afterwards.
        var (balance, hunter) = (game.Prefs[Keys.DudAzode], Character.Parse(game.Prefs[Keys.Character(1)])!);
        game.Restart();

        Assert.Equal((1, 1), (game.Prefs[Keys.Clears(MapNumber.Tutorial)], game.Prefs[Keys.Clears(new(1))]));
        Assert.Equal((Language.English, TutorialStage.LobbyTourDone), (game.World.Texts.Current, game.Prefs[Keys.FirstGame]));
        Assert.True(game.Prefs[Keys.Achievement(1)] > 0, "No level was bought.");
        game.Run($"""
            wait 1
            expect Text_DudAzode {balance}J
            press menuHunters
            expect text_Hunter_LV LV.{hunter.HunterLv}
            press OutButton
            press menuOrbs
            expect Orb_Level[0] LV.1
            press OutButton
            press menuBattle
            press StartGame(2)
            """);
    }
}
