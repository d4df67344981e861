/*
 * Pins down the text form of the saved Character and Hero records, in which a value is known only
 * by its place. The tests build or parse a record, then compare its text or its fields. NewArcher
 * serves both as the expected text of a new record and as the sound text that gets damaged.
 */
namespace Mazewarden.Tests;

public class RecordTests
{
    const string NewArcher = "3 11 1 0 0 0 0 1 1 1 1 1 1 1 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0";

    [Fact]
    public void NewRecordsAreWrittenWithEveryField()
    {
        Assert.Equal(NewArcher, Character.New(3, 11).ToString());
        Assert.Equal("1 101 1 0 0 0 1 1 0 0", Hero.New(1, Job.Sua).ToString());
    }

    [Fact]
    public void FieldsKeepTheirPlaces()
    {
        // Each value equals its place, so a swapped or skipped field shows at once. The 14 named
        // fields take 1 to 14, and Ultimate(1) to Ultimate(22) take 15 to 36.
        var it = Character.Parse(string.Join(' ', Enumerable.Range(1, 36)))!;
        int[] named =
        [
            it.summonOrder, it.jobCode, it.HunterLv, it.SkillPint_1, it.SkillPint_2, it.SkillPint_3, it.CurrentEXP,
            it.Lv_ATK, it.Lv_AS, it.Lv_PEN, it.Lv_SPR, it.Lv_TPA, it.Lv_AR, it.Lv_CC,
        ];
        Assert.Equal(Enumerable.Range(1, 36), [.. named, .. Enumerable.Range(1, 22).Select(number => it.Ultimate(number))]);

        var hero = Hero.Parse("1 2 3 4 5 6 7 8 9 10")!;
        Assert.Equal(
            Enumerable.Range(3, 8),
            [hero.HeroLv, hero.Lv_ATK, hero.Lv_AS, hero.Lv_PEN, hero.Lv_SPR, hero.Lv_TPA, hero.Lv_AR, hero.Lv_CC]);
    }

    [Fact]
    public void SignsSurviveAndExtraFieldsAreDropped()
    {
        // "+5" is read as 5 and written without its sign, and the lowest int passes unchanged. The
        // eleventh field is dropped before its content matters.
        Assert.Equal("1 101 5 -2147483648 0 0 1 1 0 0", Hero.Parse("1 101 +5 -2147483648 0 0 1 1 0 0 junk")!.ToString());
        Assert.Equal(NewArcher, Character.Parse(NewArcher + " 9")!.ToString());
    }

    /// <summary>
    /// Each row replaces one piece of NewArcher. The first leaves 35 fields instead of 36, the next
    /// two only add a space, and 2147483648 is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("3 11 1 ", "3 11 ")]
    [InlineData("3 11", "3  11")]
    [InlineData("3 11", " 3 11")]
    [InlineData("11", "1x")]
    [InlineData("11", "1.0")]
    [InlineData("11", "1,000")]
    [InlineData("11", "2147483648")]
    public void ADamagedTextIsRejectedWhole(string sound, string damaged) =>
        Assert.Null(Character.Parse(NewArcher.Replace(sound, damaged)));
}
