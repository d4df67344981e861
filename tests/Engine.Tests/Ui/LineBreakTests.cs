/*
 * Checks where TextLayout ends its lines: between phrases in Chinese and Japanese, at spaces in
 * other text. Expected lines are written out for chosen widths, and rules such as losing no
 * character are tested over a range of widths. The static constructor hands Lexicon its words
 * before the tests run, and expected breaks rest on them. With phrased: false a layout fills its
 * lines as far as they go, which serves as the measure for the phrased one.
 */
namespace Mazewarden.Engine.Tests;

public sealed class LineBreakTests
{
    /// <summary>
    /// An ideograph or kana is as wide as the font size, so a box for 10 of them is 10 * 40 = 400
    /// wide.
    /// </summary>
    const float Size = 40;

    // A few words of each language, such as the game hands the engine from its own texts.
    static LineBreakTests() => Lexicon.Use(language => language switch
    {
        Language.Chinese => ["攻击力", "攻击速度", "全额", "退款", "战斗"],
        Language.Japanese => ["モンスターを", "守り抜きました", "迷路を"],
        _ => [],
    });

    const string Dagger = "每次投出匕首都会提升攻击力的盗贼，效果持续到战斗结束。";
    /// <summary>
    /// The colour tags take no room and are absent from the expected lines.
    /// </summary>
    const string Farewell = "通り道のそばの壁に<color=#FFC94A>銃士</color>を置けば大丈夫。教えられることはこれで全部です。ご武運を！";
    const string Bonus = "バトルではオーブ・奥義・クラスレベルの効果が加わります。";
    const string Aura = "LV.3：光环每秒对射程内敌人造成攻击力10%的伤害（LV.4：30%）。";
    const string Burn = "LV.3：オーラで射程内の敵全員に毎秒攻撃力の10%の燃焼ダメージ（LV.4：30%）。";

    // Each box is as many characters wide as filling every line would break badly: "继续建|造。", "大丈|夫", "加わりま|す。",
    // "くだ|さい。", "あ|ります。", "1|体".
    public static TheoryData<Language, string, int, string[]> Phrases => new()
    {
        { Language.Chinese, "本波结束后可以继续建造。", 10, ["本波结束后可以继续", "建造。"] },
        { Language.Chinese, Dagger, 13, ["每次投出匕首都会提升", "攻击力的盗贼，效果持续到", "战斗结束。"] },
        { Language.Chinese, Dagger, 18, ["每次投出匕首都会提升攻击力的盗贼，", "效果持续到战斗结束。"] },
        { Language.Japanese, Farewell, 17, ["通り道のそばの壁に銃士を置けば", "大丈夫。教えられることはこれで", "全部です。ご武運を！"] },
        { Language.Japanese, Bonus, 13, ["バトルではオーブ・奥義・", "クラスレベルの効果が", "加わります。"] },
        { Language.Japanese, "準備ができたらバトルを押してください。", 16, ["準備ができたらバトルを", "押してください。"] },
        { Language.Japanese, "バトルでは異なることがあります。", 14, ["バトルでは異なることが", "あります。"] },
        { Language.Japanese, "ハンターはDudAzodeでレベルアップします。", 17, ["ハンターはDudAzodeでレベルアップ", "します。"] },
        { Language.Japanese, "標的が1体増える魔法使い。", 4, ["標的が", "1体増え", "る魔法", "使い。"] },
        // The words stay whole, a particle with the word before it: "攻击速|度", "攻|击力", "全|额", "モンスター|を", "守り|抜き".
        { Language.Chinese, "命中后减速3秒，射程内敌人的攻击速度降低。", 9, ["命中后减速3秒，", "射程内敌人的", "攻击速度降低。"] },
        { Language.Chinese, Aura, 16, ["LV.3：光环每秒对射程内敌人造成", "攻击力10%的伤害（LV.4：30%）。"] },
        { Language.Chinese, "点击空墙进行标记，再次点击即可出售并全额退款。", 10, ["点击空墙进行标记，", "再次点击即可出售并", "全额退款。"] },
        { Language.Japanese, "最後のモンスターを倒しました。迷路を守り抜きました！", 8,
            ["最後の", "モンスターを", "倒しました。", "迷路を", "守り抜きました！"] },
    };

    /// <summary>
    /// The 1 added to the width is slack for rounding. At 17 characters Farewell's first line ends
    /// after 15, since two more would cut 大丈夫 apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Phrases))]
    public void Japanese_and_Chinese_lines_end_between_phrases_and_leave_no_character_alone(
        Language language, string text, int characters, string[] lines) =>
        Assert.Equal(lines, new TextLayout(text, Size, characters * Size + 1, language).Lines);

    [Theory]
    [InlineData(Language.English, "Deals heavy damage to a", "Deals heavy damage to")]
    [InlineData(Language.Japanese, "Deals heavy damage to a", "Deals heavy damage to")]
    [InlineData(Language.Korean, "본 웨이브가 끝나면 계속 건설할 수 있어요. 곧", "본 웨이브가 끝나면 계속 건설할 수 있어요.")]
    public void Text_that_breaks_at_spaces_fills_every_line(Language language, string text, string first)
    {
        var width = Width(first, language);
        // The space at the break belongs to neither line, so the rest starts one character after
        // the first. A lone letter or syllable left over is accepted here, unlike between phrases.
        Assert.Equal([first, text[(first.Length + 1)..]], new TextLayout(text, Size, width, language).Lines);
    }

    [Theory]
    [InlineData(Language.Japanese, Farewell)]
    [InlineData(Language.Japanese, Bonus)]
    [InlineData(Language.Japanese, "（ゲージ）が満タンになると、ユニットの「奥義」が発動します。ちょっと待ってね…")]
    [InlineData(Language.Chinese, Dagger)]
    [InlineData(Language.Chinese, "第3波后，敌人会变强（最多100%）。")]
    [InlineData(Language.Chinese, Aura)]
    [InlineData(Language.Japanese, Burn)]
    public void Every_width_keeps_the_text_whole_within_the_box_and_as_broken_at_its_own_width(Language language, string text)
    {
        for (var characters = 3; characters <= 24; characters++)
        {
            var box = characters * Size + 1;
            var layout = new TextLayout(text, Size, box, language);
            var lines = layout.Lines.ToArray();
            // These texts hold no spaces, so the joined lines must give back every character.
            Assert.Equal(TextLayout.WithoutTags(text), string.Concat(lines));
            var filled = new TextLayout(text, Size, box, language, phrased: false);
            // A piece that cannot be broken may stick out of a narrow box, but phrasing must not
            // make the text wider than plain filling does.
            Assert.True(layout.Size.X <= Math.Max(box, filled.Size.X), $"{characters}: {string.Join('|', lines)}");
            Assert.DoesNotContain(lines.Skip(1), line => "、。，！？）」ーゃょっ…%的".Contains(line[0]));
            // A percent sign is no better a place to end than the figure before it: "10%|の".
            Assert.False(characters >= 6 && lines.Zip(lines.Skip(1)).Any(pair => pair.First.EndsWith('%') && pair.Second[0] == 'の'),
                $"{characters}: {string.Join('|', lines)}");
            Assert.DoesNotContain(lines.SkipLast(1), line => "（「".Contains(line[^1]));
            // A label measures its text and is then given as much room as its widest line.
            if (layout.Size.X <= box) Assert.Equal(lines, new TextLayout(text, Size, layout.Size.X, language).Lines);
        }
    }

    [Fact]
    public void Compatibility_ideographs_break_between_any_two_as_others_do()
    {
        var text = string.Concat(Enumerable.Range(0xF900, 12).Select(letter => (char)letter));
        // 12 letters at 4 to a line need at least 3 lines; treated as one word they would stay
        // together on a line that is too long.
        var lines = new TextLayout(text, Size, 4 * Size + 1, Language.Chinese).Lines.ToArray();
        Assert.True(lines.Length >= 3 && lines.All(line => line.Length <= 4), string.Join('|', lines));
    }

    [Fact]
    public void A_box_too_low_for_the_extra_line_of_phrases_fills_the_lines_again()
    {
        using var world = Stage.Open();
        const int Characters = 8;
        var filled = new TextLayout(Farewell, 34, Characters * 34 + 1, Language.Japanese, phrased: false);
        // Without this the label would have room for the phrased lines and the test would show
        // nothing.
        Assert.True(new TextLayout(Farewell, 34, Characters * 34 + 1, Language.Japanese).Size.Y > filled.Size.Y);
        world.Texts.Current = Language.Japanese;

        // The height is just that of the filled lines. The label is given no font size, so the 34
        // used here must match its default.
        var label = world.Scene.Canvas.Add(new Label(Farewell) { Width = Characters * 34 + 1, Height = filled.Size.Y });
        world.Ui.LayOutNow();
        Assert.Equal(filled.Lines, label.Lines);
    }

    /// <summary>
    /// Measures rune by rune, as a line may need more than one font, and adds 1 as slack.
    /// </summary>
    static float Width(string line, Language language) =>
        line.EnumerateRunes().Sum(rune => Fonts.For(rune.Value, Size, language).MeasureText(rune.ToString())) + 1;
}
