/*
 * Turns the rows of the monster file into MonsterStats records and finds them by type. The first
 * use of All or Find runs Parse over the file's lines, and later uses share the resulting array.
 * Parse has ReadRow check each line by itself, then compares the result with the rows before it,
 * so one bad row throws and no partial table comes out.
 */
namespace Mazewarden.Common;

/// <summary>Every kind of monster, read from <c>assets/monsters.txt</c> at first use.</summary>
static class MonsterTable
{
    const int TopResistanceClass = 9;

    /// <summary>
    /// Lazy also keeps a failure: if Parse throws, later uses rethrow that exception without
    /// reading the file again.
    /// </summary>
    static readonly Lazy<MonsterStats[]> Rows = new(() => Parse(ContentLine.Read("monsters.txt")));

    public static IReadOnlyList<MonsterStats> All => Rows.Value;

    /// <summary>The monster of a type; none when the table has no such row.</summary>
    public static MonsterStats? Find(int type) => Array.Find(Rows.Value, monster => monster.Type == type);

    public static MonsterStats[] Parse(ContentLine[] lines)
    {
        var monsters = new List<MonsterStats>();
        foreach (var line in lines)
        {
            var monster = ReadRow(line);
            if (monsters.Exists(other => other.Type == monster.Type || other.Template == monster.Template))
                throw line.Mistake("this type or template already has a row");
            monsters.Add(monster);
        }
        return [.. monsters];
    }

    static MonsterStats ReadRow(ContentLine line)
    {
        // The pattern checks the word count and the last word together, so ten words, twelve words
        // or a final "Walks" all fail before any number is read.
        if (line.Words is not [var type, var template, var health, var damage, var speed, var cooldown, var armour,
            var resistance, var lives, var gold, var moves and ("walks" or "flies")])
        {
            throw line.Mistake("expected eleven columns, the last 'walks' or 'flies'");
        }

        return new MonsterStats
        {
            Type = line.Integer(type, min: 0),
            Template = template,
            Health = line.Positive(health),
            Damage = line.Integer(damage, min: 0),
            Speed = line.Positive(speed),
            Cooldown = line.Positive(cooldown),
            Armour = line.Integer(armour, min: 0),
            ResistanceClass = line.Integer(resistance, min: 0, max: TopResistanceClass),
            Lives = line.Integer(lives, min: 1),
            Gold = line.Integer(gold, min: 0),
            Airborne = moves == "flies",
        };
    }
}
