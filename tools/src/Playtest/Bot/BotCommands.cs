/*
 * Offers the bot on the command line, either for a single map or for the whole campaign. Both
 * commands read the launch options, seat a competent bot at a game and print each battle as a line
 * of JSON. Saved progress is used for a single map, and for the campaign only when a data
 * directory is given.
 */
using System.CommandLine;

namespace Mazewarden.Playtest;

static class BotCommands
{
    public static Command PlayMap(LaunchArguments launch)
    {
        var map = new Argument<int>("MAP") { Description = "A map number, such as 7, 7002 or 301." };
        var speed = SpeedOption();
        var command = new Command("bot", "Plays a map with the saved progress.") { map, speed };
        command.SetAction(result =>
        {
            var (options, number) = (launch.Read(result), new MapNumber(result.GetRequiredValue(map)));
            // Checked before a game is started, since the bot loads whatever map number it is
            // handed.
            if (!MapNumber.All.Contains(number)) throw new StepFailedException($"There is no map {number}.");
            RunCommand.WithSavedProgress(options, game =>
            {
                var battle = Seat(game, options, result.GetValue(speed)).PlayMap(number);
                // Goes to the error stream, so that standard output holds nothing but JSON.
                Console.Error.WriteLine($"{battle.Roster}; tenths of the way in each wave (! is a leak): {battle.Pressure}");
                Console.WriteLine(battle.ToJson());
            });
        });
        return command;
    }

    public static Command Campaign(LaunchArguments launch)
    {
        var speed = SpeedOption();
        var command = new Command("campaign", "Plays through stage 20, on an empty save or on that of --data-dir.") { speed };
        command.SetAction(result =>
        {
            var options = launch.Read(result);
            if (options.DataDir is not null) RunCommand.WithSavedProgress(options, Play);
            else
            {
                using var game = new Playthrough(options);
                Play(game);
            }

            void Play(Playthrough game)
            {
                var bot = Seat(game, options, result.GetValue(speed));
                // PlayCampaign yields as it plays, so each line appears after its battle, and
                // earlier results remain if a later stage breaks off.
                foreach (var battle in bot.PlayCampaign()) Console.WriteLine(battle.ToJson());
            }
        });
        return command;
    }

    /// <summary>
    /// The limits matter because BattleBot uses the speed less one as an index into three buttons.
    /// </summary>
    public static Option<int> SpeedOption() =>
        new Option<int>("--speed") { Description = "The game speed.", DefaultValueFactory = _ => BotStyle.Competent.Speed }
            .AcceptOnlyFromAmong("1", "2", "3");

    /// <summary>
    /// Without a seed the bot uses 1, so its company and its slips repeat from run to run.
    /// </summary>
    static Bot Seat(Playthrough game, LaunchOptions options, int speed) =>
        new(game, BotStyle.Competent with { Speed = speed }, options.Seed ?? 1);
}
