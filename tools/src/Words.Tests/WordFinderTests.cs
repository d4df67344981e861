/*
 * Checks how Japanese and Chinese texts are cut into words, and that the stored word files agree
 * with the texts. The first test derives the words afresh and compares them with what the game's
 * reader loads. The second gives the finder one sample text, plus names passed as further texts,
 * because the finder learns names from the texts it is built with. Its expected strings use the
 * notation of Marked: a bar between words, and a spaced slash where a placeholder or line end
 * splits the text.
 */
namespace Mazewarden.Words.Tests;

public sealed class WordFinderTests
{
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Chinese)]
    public void Each_word_file_holds_the_words_of_its_texts_as_they_stand(Language language)
    {
        // Built from the texts as they now stand, so an edited text shows up here as soon as its
        // words differ from those in the file.
        var found = WordFinder.Of(language).Words();
        // As a set it ignores order and repeated lines, so the test compares only which words
        // there are.
        HashSet<string> read = [.. TextWords.Read(language)];
        // Missing words are found in the texts but not in the file, extra ones the reverse; ten of
        // each at most are shown to keep the message short.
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
    [InlineData(Language.Japanese, "画面は右ボタンで動かせます。", "画面は|右ボタンで|動かせます|。")]
    [InlineData(Language.Japanese, "倒して得られる経験値は2倍です。", "倒して|得られる|経験値は|2|倍です|。")]
    [InlineData(Language.Japanese, "英雄が障害物をよけて歩きます。", "英雄が|障害物をよけて|歩きます|。")]
    [InlineData(Language.Japanese, "たどり着かれるとライフが減り", "たどり着かれると|ライフが|減り")]
    [InlineData(Language.Japanese, "玉座は自分の止まり木だと信じている。", "玉座は|自分の|止まり木だと|信じている|。")]
    [InlineData(Language.Japanese, "攻撃力が上がり続ける見習い魔法使い", "攻撃力が|上がり続ける|見習い|魔法使い")]
    [InlineData(Language.Japanese, "青い点線に沿って深い森で", "青い|点線に|沿って|深い|森で")]
    [InlineData(Language.Japanese, "15回攻撃すると0.5秒縮みます。一度押すと", "15|回|攻撃すると|0|.|5|秒|縮みます|。|一度|押すと")]
    [InlineData(Language.Japanese, "効果はバトル終了まで続き、ライフ減る。", "効果は|バトル終了まで|続き|、|ライフ|減る|。")]
    [InlineData(Language.Japanese, "毎秒10%の燃焼ダメージ", "毎秒|10|%の|燃焼|ダメージ")]
    [InlineData(Language.Japanese, "所持ゴールドとウェーブ開始", "所持ゴールドと|ウェーブ開始", "所持ゴールド", "ウェーブ開始")]
    [InlineData(Language.Chinese, "即可出售并全额退款。", "即可|出售|并|全额|退款|。")]
    [InlineData(Language.Chinese, "10秒内攻速提升，攻击速度翻倍。", "10|秒|内|攻速|提升|，|攻击速度|翻倍|。", "攻击速度")]
    [InlineData(Language.Chinese, "战鼓声在峡谷中回荡。", "战鼓声|在|峡谷|中|回荡|。")]
    [InlineData(Language.Chinese, "复活已用完。让它们绕远路。", "复活|已|用完|。|让|它们|绕远路|。")]
    [InlineData(Language.Chinese, "我能教的就这些。建造时请将其关闭。每50波就会变强。",
        "我|能|教|的|就|这些|。|建造|时|请|将|其|关闭|。|每|50|波|就|会|变强|。")]
    public void Words_are_what_a_reader_keeps_together(Language language, string text, string words, params string[] names) =>
        Assert.Equal(words, new WordFinder(language, [text, .. names]).Marked(text));
}
