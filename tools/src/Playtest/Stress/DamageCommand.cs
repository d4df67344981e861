/*
 * Tests how the game copes with saves in which some keys hold wrong values. Run makes two
 * well-used saves once and shares them between its trials, which only read them. Each seed picks a
 * save, the keys to spoil, the new values and a scene. PlayOn then writes the result to a scratch
 * folder, launches the game on it, checks that the undamaged keys survived and lets a monkey play.
 * Since the choices come from the seed, a failing trial can be repeated by passing its seed with a
 * count of one.
 */
using System.CommandLine;
using System.Reflection;
using Microsoft.Data.Sqlite;

namespace Mazewarden.Playtest;

/// <summary>Changes keys of a well-used save at random, as a bad disk or a curious player might, and plays on it.</summary>
static class DamageCommand
{
    const int MostKeysDamaged = 30;
    const int IdleSeconds = 2;
    const int ResumingSeconds = 4;
    const int MonkeyFrames = 2_000;

    /// <summary>
    /// The mixed types are deliberate, as a key may come back holding a number where text belongs
    /// or the reverse. Spoil also takes the int entries, and only those, as numbers to put inside
    /// records.
    /// </summary>
    static readonly object[] Junk =
    [
        -1, -7, 0, 1, 2, 99, 1001, 1_000_000, int.MaxValue, int.MaxValue - 1, int.MinValue, long.MaxValue, 0.5, -1e30, 1e300,
        double.PositiveInfinity, "", "junk", "-1", "99999999999999999999", "9999-12-31", "|,|,,,", new byte[] { 0, 255 },
    ];

    /// <summary>
    /// Repeats act as weights: the lobby is drawn three times in eight and the battle twice.
    /// WellUsedSaves removes them with Distinct.
    /// </summary>
    static readonly string[] Scenes =
        ["lobby", "lobby", "lobby", "battle", "battle", "chapter-lobby", "dungeon-lobby", "hero-card"];

    public static Command Create(LaunchArguments launch)
    {
        var saves = new Option<int>("--saves") { Description = "How many damaged saves to try.", Required = true };
        var jobs = Trials.JobsOption();
        var command = new Command("damage", "Plays on saves of its own with keys changed at random.") { saves, jobs };
        command.SetAction(result => Run(launch.Read(result).Seed ?? 0, result.GetValue(saves), result.GetValue(jobs)).Report());
        return command;
    }

    public static Trials Run(int firstSeed, int saves, int jobs)
    {
        var (trials, originals) = (new Trials(), WellUsedSaves());
        // Sorting fixes the order in which names are drawn from, so a seed hits the same keys
        // whatever order reflection or the dictionaries give.
        string[] names = [.. originals.SelectMany(save => save.Keys).Union(DeclaredKeys()).Order(StringComparer.Ordinal)];
        return trials.Run(Enumerable.Range(firstSeed, saves), jobs, seed =>
        {
            var whim = new Random(seed);
            // The draw below gives a key that holds text nine entries and others one. With 100
            // names of which 20 hold text, that makes 260 entries, 180 of them for text.
            var sound = originals[whim.Next(originals.Length)];
            // The records hold most of the numbers, so they get more than their share.
            string[] targets =
                [.. names, .. sound.Keys.Where(name => sound[name] is string).SelectMany(name => Enumerable.Repeat(name, 8))];
            // A key can be drawn twice and is then spoiled once, so the count may fall below the
            // number drawn. A declared key that the save lacks reaches Spoil as null and gets
            // junk.
            var damage = whim.GetItems(targets, whim.Next(1, MostKeysDamaged + 1)).Distinct()
                .ToDictionary(name => name, name => Spoil(sound.GetValueOrDefault(name), whim));
            try
            {
                PlayOn(sound, damage, Scenes[whim.Next(Scenes.Length)], seed, trials);
            }
            catch (Exception error)
            {
                // The message lists the damaged keys and their values, since the scratch folder is
                // gone by now; the cause stays as the inner exception.
                throw new InvalidOperationException(
                    string.Join("; ", damage.Select(entry => $"{entry.Key} = {entry.Value}")), error);
            }
            trials.Count("saves");
            trials.Count("keys damaged", damage.Count);
        });
    }

    /// <summary>They have been through every front end. One holds a run to resume, the other a reward to claim.</summary>
    static IReadOnlyDictionary<string, object>[] WellUsedSaves()
    {
        using var game = Playthrough.Start(save: MonkeyCommand.Wealthy(seed: 1));
        foreach (var scene in Scenes.Distinct().Except(["battle"])) game.Restart(scene);
        (game.Prefs[Keys.Map], game.Prefs[Keys.Offline]) = (1, 1);
        game.Restart("battle");
        Dictionary<string, object>? save = null;
        // Until wave 12 the right side gives null, so each step tries again; the first snapshot
        // then sticks, because ??= no longer evaluates it. The bot has to get that far for the
        // first save to exist.
        game.Stepped += () => save ??= game.Prefs[Keys.RunWave] == 12 ? new(game.Prefs.Snapshot()) : null;
        new BattleBot(game, BotStyle.Competent, new(1)).Play();
        return [Settled(save!), Settled(game.Prefs.Snapshot())];
    }

    /// <summary>The save after one more launch, so that the next has nothing left to set up.</summary>
    static IReadOnlyDictionary<string, object> Settled(IReadOnlyDictionary<string, object> save)
    {
        // Without this extra launch, keys that the game sets up at its start would differ from the
        // save and PlayOn would report them as changed.
        using var lobby = Playthrough.Start(save: Playthrough.CopyOf(save));
        lobby.Wait(IdleSeconds);
        return lobby.Prefs.Snapshot();
    }

    /// <summary>
    /// Finds keys through the public static fields of types whose names end in Keys; fields of
    /// other types give null and drop out. Keys built by a call, such as Keys.Hero(3), are not
    /// fields and enter the list only through the saves.
    /// </summary>
    static IEnumerable<string> DeclaredKeys() => typeof(Keys).Assembly.GetTypes().Where(type => type.Name.EndsWith("Keys"))
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Select(field => field.GetValue(null))
        .Select(value => (value as IntKey?)?.Name ?? (value as FloatKey?)?.Name ?? (value as TextKey?)?.Name)
        .OfType<string>();

    static object Spoil(object? value, Random whim)
    {
        // For text, one time in five gives junk, a further one in five a cut text, possibly empty,
        // and three in five go on to the edit below. Other values always become junk.
        if (value is not string { Length: > 0 } text || whim.Next(5) == 0) return Junk[whim.Next(Junk.Length)];
        if (whim.Next(4) == 0) return text[..whim.Next(text.Length)];

        // A record that still reads, with some numbers out of range.
        var separator = text.Contains(',') ? ',' : ' ';
        var fields = text.Split(separator);
        // A record of 12 fields gets one to five numbers, which may land on the same field. A text
        // without a separator is a single field and is replaced whole.
        foreach (var number in whim.GetItems(Junk.OfType<int>().ToArray(), whim.Next(1, 2 + fields.Length / 3)))
            fields[whim.Next(fields.Length)] = $"{number}";
        return string.Join(separator, fields);
    }

    static void PlayOn(
        IReadOnlyDictionary<string, object> sound, Dictionary<string, object> damage, string scene, int seed, Trials trials)
    {
        // The folder is declared before the game so that it is disposed of after it, when the game
        // has let go of the files.
        using var folder = new ScratchFolder();
        Write(Path.Combine(folder.Path, "prefs.db"), sound.Concat(damage));
        using var game = new Playthrough(new() { DataDir = folder.Path, Seed = seed });
        Trials.Require(!game.Prefs.StartedOver, "The whole save was given up.");
        game.Wait(IdleSeconds);

        // This comparison must come before the restart and the monkey, whose play changes sound
        // keys rightfully. A sound key that has vanished counts as changed too.
        var after = game.Prefs.Snapshot();
        var touched = sound.Keys.Except(damage.Keys).Where(name => !sound[name].Equals(after.GetValueOrDefault(name)))
            .Except([Keys.Achievement(Lobby.AchievementTracks.SecondsInCamp).Name]).ToList();
        Trials.Require(touched.Count == 0, $"Sound keys were changed: {string.Join(", ", touched)}");

        game.Restart(scene);
        var monkey = new Monkey(game, seed, trials, saveIsSound: false);
        game.Wait(ResumingSeconds);
        // The damaged units of a resumed run have to fight before the monkey sells them.
        if (game.CanPress("waveBtn")) game.Run("press waveBtn\nwait 10");
        monkey.Play(MonkeyFrames);
    }

    static void Write(string file, IEnumerable<KeyValuePair<string, object>> values)
    {
        // Pooling is off so that disposing of the connection really closes the file before the
        // game opens it.
        using var database = new SqliteConnection($"Data Source={file};Pooling=false");
        database.Open();
        using var transaction = database.BeginTransaction();
        using var command = database.CreateCommand();
        // The value column has no type, so SQLite keeps integers, reals, text and blobs as they
        // are given instead of converting them.
        command.CommandText = "CREATE TABLE prefs(key TEXT PRIMARY KEY, value NOT NULL)";
        command.ExecuteNonQuery();
        // The caller lists the sound entries before the damaged ones; REPLACE lets the later value
        // win for a key that appears in both.
        command.CommandText = "REPLACE INTO prefs VALUES ($key, $value)";
        foreach (var (name, value) in values)
        {
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", name);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }
}
