/*
 * Checks the built-in monster table and the parser behind it. The first test reads
 * MonsterTable.All as loaded, while the others give Parse a few rows under the name monsters.txt.
 */
namespace Mazewarden.Tests;

public class MonsterTableTests
{
    [Fact]
    public void TheTableHoldsAllMonstersAndOnlyGhostsFly()
    {
        int[] ghosts = [51, 52, 53, 54];

        // The sequence is compared in order, so the table must keep its types ascending: 36, then
        // 4 ghosts, then 8, which makes 48.
        Assert.Equal([.. Enumerable.Range(0, 36), .. ghosts, .. Enumerable.Range(101, 8)], MonsterTable.All.Select(m => m.Type));
        Assert.Equal(ghosts, MonsterTable.All.Where(monster => monster.Airborne).Select(monster => monster.Type));
        Assert.All(MonsterTable.All, monster => Assert.StartsWith($"{monster.Type}_", monster.Template));
        Assert.Null(MonsterTable.Find(109));
    }

    [Fact]
    public void ColumnsAreReadInOrder()
    {
        // The remark after the slashes must be dropped and not read as a further column.
        var m = Assert.Single(Parse("7 7_wolf 200 26 1.5 1.25 10 4 2 3 flies // a remark"));
        Assert.Equal((7, "7_wolf", 200f, 26f, 1.5f, 1.25f), (m.Type, m.Template, m.Health, m.Damage, m.Speed, m.Cooldown));
        Assert.Equal((10f, 4, 2, 3, true), (m.Armour, m.ResistanceClass, m.Lives, m.Gold, m.Airborne));
    }

    [Theory]
    [InlineData("1 b 30 6 1 2 0 0 1 1")]
    [InlineData("1 b 30 6 0 2 0 0 1 1 walks")]
    [InlineData("1 b 30 6 1 2 0 10 1 1 walks")]
    [InlineData("0 b 30 6 1 2 0 0 1 1 walks")]
    public void AMistakeNamesItsLine(string row) => Assert.StartsWith(
        "monsters.txt:3:", Assert.Throws<ContentException>(() => Parse("// title\n0 a 30 6 1 2 0 0 1 1 walks\n" + row)).Message);

    static MonsterStats[] Parse(string text) => MonsterTable.Parse(ContentLine.Split("monsters.txt", text));
}
