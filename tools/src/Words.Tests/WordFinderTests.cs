namespace Mazewarden.Words.Tests;

public sealed class WordFinderTests
{
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Chinese)]
    public void Each_word_file_holds_the_words_of_its_texts_as_they_stand(Language language)
    {
        var found = WordFinder.Of(language).Words();
        HashSet<string> read = [.. TextWords.Read(language)];
        Assert.True(read.SetEquals(found),
            $"{TextWords.FileOf(language)} is stale; make it anew with: dotnet run --project tools/src/Words\n"
            + $"missing: {string.Join(' ', found.Except(read).Take(10))}\nextra: {string.Join(' ', read.Except(found).Take(10))}");
    }

    // A bar at each end of a word. The other texts are the game's own names, which stay whole.
    [Theory]
    [InlineData(Language.Japanese, "ずっと守り抜いてくださいね！", "ずっと|守り抜いてくださいね|！")]
    [InlineData(Language.Japanese, "ゴールドを使い切りました。", "ゴールドを|使い切りました|。")]
    [InlineData(Language.Japanese, "ポーションで<color=#FFC94A>攻撃速度</color>が上がる。", "ポーションで|攻撃速度が|上がる|。", "攻撃速度")]
    [InlineData(Language.Japanese, "教えられることはこれで全部です。", "教えられることは|これで|全部です|。")]
    [InlineData(Language.Japanese, "用意してお待ちしています。", "用意して|お待ちしています|。")]
    [InlineData(Language.Japanese, "射程が伸びる（LV.2：強化）。", "射程が|伸びる|（LV.2：強化）|。")]
    [InlineData(Language.Japanese, "ライフ{0}でやり直します", "ライフ / で|やり直します")]
    [InlineData(Language.Chinese, "即可出售并全额退款。", "即可|出售|并|全额|退款|。")]
    [InlineData(Language.Chinese, "10秒内攻速提升，攻击速度翻倍。", "10|秒|内|攻速|提升|，|攻击速度|翻倍|。", "攻击速度")]
    public void Words_are_what_a_reader_keeps_together(Language language, string text, string words, params string[] names) =>
        Assert.Equal(words, new WordFinder(language, [text, .. names]).Marked(text));
}
