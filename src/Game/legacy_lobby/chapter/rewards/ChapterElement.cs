/*
 * Defines the five elements as shared instances, each tying a stored level to an icon, a gain per
 * level and its wording. Effect turns a level into the text of its total gain, and ElementLabels
 * writes that text and a title into a pair of labels. The caller passes the title, so the card
 * wording and the summary wording can use the same code.
 */
namespace Mazewarden.LegacyLobby;

/// <summary>An element that first clears raise. The cards and the options screen word its title differently.</summary>
sealed record ChapterElement(IntKey Level, Art Icon, int PerLevel, Words CardTitle, Words SummaryTitle, Words EffectFormat)
{
    public static readonly ChapterElement Earth = new(
        ChapterKeys.ElementEarth, "ui/element-earth", 3,
        new("땅의 원석 Lv.", "gemstone of the earth Lv."), new("땅의 원석 Lv.", "gemstone of the earth Lv."),
        new("시작 하트 {0}증가", "Starting life increased by {0}"));

    public static readonly ChapterElement Water = new(
        ChapterKeys.ElementWater, "ui/element-water", 100,
        new("물의 영혼 Lv.", "soul of water Lv."), new("물의 원소 Lv.", "soul of water Lv."),
        new("시작 골드 {0}만큼 증가", "Starting gold increased by {0}"));

    public static readonly ChapterElement Wind = new(
        Keys.ElementWind, "ui/element-wind", 10,
        new("바람의 영혼 Lv.", "soul of wind Lv."), new("바람의 원소 Lv.", "soul of wind Lv."),
        new("모든 타워 공격속도 {0}% 증가", "Increase all tower attack speed by {0}%"));

    public static readonly ChapterElement Fire = new(
        Keys.ElementFire, "ui/element-fire", 10,
        new("불의 영혼 Lv.", "soul of Fire Lv."), new("불의 원소 Lv.", "soul of fire Lv."),
        new("모든 타워 공격력 {0}% 증가", "Increase all tower attacks by {0}%"));

    public static readonly ChapterElement Dark = new(
        ChapterKeys.ElementDark, "ui/element-dark", 3,
        new("어둠의 영혼 Lv.", "soul of Dark Lv."), new("어둠의 원소 Lv.", "soul of dark Lv."),
        new("몬스터 처치시 {0}골드 추가 획득", "Get {0}gold extra when you get rid of monsters"));

    /// <summary>
    /// Wind comes before Fire here but after it in FirstClearCard, so a position in this list is no
    /// card number.
    /// </summary>
    public static readonly IReadOnlyList<ChapterElement> All = [Earth, Water, Wind, Fire, Dark];

    /// <summary>
    /// The gain grows evenly with the level: Water at level 3 gives 100 * 3, so "Starting gold
    /// increased by 300". The product is a long, which keeps a high level from overflowing.
    /// </summary>
    public string Effect(long level, int language) => string.Format(EffectFormat.In(language), PerLevel * level);
}

/// <summary>Where an element's title and effect are shown.</summary>
sealed record ElementLabels(ChapterElement Element, Label Title, Label Effect)
{
    /// <summary>
    /// The level is appended to the title as it stands, so the title has to end in "Lv.": level 2
    /// of Earth reads "gemstone of the earth Lv.2".
    /// </summary>
    public void Write(Words title, long level, int language) =>
        (Title.Text, Effect.Text) = (title.In(language) + level, Element.Effect(level, language));
}
