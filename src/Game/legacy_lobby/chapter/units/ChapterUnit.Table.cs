/*
 * Lists the chapter's units with their base values, growth steps, look and bilingual texts. Each
 * unit is one shared static instance, which the store, the draw prizes and the map refer to
 * directly. Static fields are initialised from top to bottom, so the colours must stay above the
 * units and All below them. A unit is either owned from the start, or has an Ownership key, or
 * both.
 */
namespace Mazewarden.LegacyLobby;

sealed partial class ChapterUnit
{
    /// <summary>
    /// The values are alpha, red, green, blue, with FF as full opacity. Grey marks the towers, blue
    /// R1 and R2, while pink and red belong to one unit each.
    /// </summary>
    static readonly SKColor Pink = new(0xFFFF3BBB), Grey = new(0xFFD9D9D9), Blue = new(0xFF4284FF), Red = new(0xFFFF4343);

    /// <summary>
    /// Has no Ownership key and relies on OwnedFromStart alone, as U1 does.
    /// </summary>
    public static readonly ChapterUnit Sua = new("Sua", basePower: 50, baseSecond: 2, priceFactor: 100)
    {
        ListName = "Sua",
        Name = new("수아", "Sua"),
        Color = Pink,
        Figure = Figure.Get("heroes/101-2"),
        PerLevel = new(3, -0.01f, 0.7f),
        PerPromotion = new(20, -0.02f, 0.8f),
        OwnedFromStart = true,
        Description = new(
            "숲에서 만난 소녀\n마수와 싸우기에는 아직 부족하지만\n잠재력은 무궁무진하다.",
            "The Girl I Met in the Forest\nIt's not enough to fight the monster\nThe potential is far greater"),
    };

    /// <summary>
    /// The key is spelled value_Noaml1, unlike the other towers' keys. Keep it exactly: a corrected
    /// spelling would be a different key.
    /// </summary>
    public static readonly ChapterUnit N1 = new("N1", basePower: 30, baseSecond: 2, priceFactor: 50)
    {
        ListName = "Nomal1",
        Name = new("활 타워", "Bow Tower"),
        Color = Grey,
        Figure = Figure.Get("towers/bow"),
        PerLevel = new(2),
        PerPromotion = new(10, -0.01f, 0.8f),
        Ownership = new("value_Noaml1"),
        OwnedFromStart = true,
        Description = new(
            "기본 활 타워\n마수 대항으로 만든 활 타워.",
            "Bow Tower Ver.1\nA bow tower built against monsters."),
    };

    /// <summary>
    /// The one unit whose second value starts at 100 and whose steps for it are positive, 10 per
    /// level and 50 per promotion; elsewhere those steps are negative or left out.
    /// </summary>
    public static readonly ChapterUnit N2 = new("N2", basePower: 20, baseSecond: 100, priceFactor: 50)
    {
        ListName = "Nomal2",
        Name = new("병사 타워", "Soilder Tower "),
        Color = Grey,
        Figure = Figure.Get("towers/soldier"),
        PerLevel = new(2, 10),
        PerPromotion = new(10, 50),
        Ownership = new("value_Nomal2"),
        OwnedFromStart = true,
        Description = new(
            "병사 타워\n마수 대항을 위해 만든 병사 타워.\n",
            "Soilder Tower\nA Soilder tower built against monsters."),
    };

    /// <summary>
    /// The first unit in the list that is not owned from the start, so its Ownership key matters
    /// from the beginning.
    /// </summary>
    public static readonly ChapterUnit N3 = new("N3", basePower: 30, baseSecond: 2, priceFactor: 50)
    {
        ListName = "Nomal3",
        Name = new("마법 타워 Ver.1", "Magic Tower Ver.1"),
        Color = Grey,
        Figure = Figure.Get("towers/fire"),
        PerLevel = new(2),
        PerPromotion = new(10, -0.01f, 1),
        Ownership = new("value_Nomal3"),
        Description = new(
            "마법 타워 ver.1\n마수 대항을 위해 만든 첫번째 마법타워\n불마법으로 대상의 체력은 천천히 감소시킨다.",
            "Magic Tower ver.1\nThe first magic tower built to fight against monsters\n" +
            "fire magic, the target's physical strength slowly decreases slowly."),
    };

    /// <summary>
    /// Has the same numbers as N3; only the names, figure, key and description differ, so a balance
    /// change to one leaves the other behind.
    /// </summary>
    public static readonly ChapterUnit N4 = new("N4", basePower: 30, baseSecond: 2, priceFactor: 50)
    {
        ListName = "Nomal4",
        Name = new("마법 타워 Ver.2", "Magic Tower Ver.2"),
        Color = Grey,
        Figure = Figure.Get("towers/ice"),
        PerLevel = new(2),
        PerPromotion = new(10, -0.01f, 1),
        Ownership = new("value_Nomal4"),
        Description = new(
            "마법 타워 ver.2\n마수 대항을 위해 만든 두번째 마법타워\n얼음마법으로 대상의 속도를 늦춘다.",
            "Magic Tower ver.2\nThe second magic tower built to fight against monsters\n" +
            "Ice magic, the movement speed of the target gradually decreases."),
    };

    /// <summary>
    /// Both growth steps give a first value only. Its price factor of 100 is twice that of the
    /// other towers.
    /// </summary>
    public static readonly ChapterUnit N5 = new("N5", basePower: 200, baseSecond: 8, priceFactor: 100)
    {
        ListName = "Nomal5",
        Name = new("포탑", "Cannon"),
        Color = Grey,
        Figure = Figure.Get("towers/cannon"),
        PerLevel = new(10),
        PerPromotion = new(30),
        Ownership = new("value_Nomal5"),
        Description = new(
            "포탑\n마수 대항을 위해 만든 인공포탑\n장전을 위한 속도는 느리지만 공격력은 확실하다.",
            "Cannon\na turret built for the battle of horses\nThe attack speed is slow, but the attack power is very high."),
    };

    /// <summary>
    /// Its per-level second step, -0.005, is half the size of the one used by Sua and R2.
    /// </summary>
    public static readonly ChapterUnit R1 = new("R1", basePower: 250, baseSecond: 2, priceFactor: 200)
    {
        ListName = "Rare1",
        Name = new("라이", "Rai"),
        Color = Blue,
        Figure = Figure.Get("heroes/rai"),
        PerLevel = new(10, -0.005f, 0.7f),
        PerPromotion = new(50, -0.02f, 0.7f),
        Ownership = new("value_Rare1"),
        Description = new(
            "라이\n조커 이스의 제자.\n공격시 카드를 던져 랜덤한 데미지를 입힌다.",
            "Rai\na follower of Joker 'IS'.\nThrow the card and do random damage."),
    };

    /// <summary>
    /// Starts from the lowest second value in the table, 1, and has the same price factor as R1.
    /// </summary>
    public static readonly ChapterUnit R2 = new("R2", basePower: 30, baseSecond: 1, priceFactor: 200)
    {
        ListName = "Rare2",
        Name = new("레스로나", "ResRona"),
        Color = Blue,
        Figure = Figure.Get("heroes/resrona"),
        PerLevel = new(3, -0.01f, 0.7f),
        PerPromotion = new(20, -0.05f, 0.6f),
        Ownership = new("value_Rare2"),
        Description = new(
            "레스로나\n바람의 궁수.\n공격속도가 매우 빠르다.",
            "ResRona\nthe archer of the wind\nto attack very fast."),
    };

    /// <summary>
    /// PerLevel is null, the only such case here, so code that reads it must allow for null;
    /// promotions are its one growth step in this table. It also has the highest price factor, 500.
    /// </summary>
    public static readonly ChapterUnit U1 = new("U1", basePower: 100, baseSecond: 2, priceFactor: 500)
    {
        ListName = "Unique1",
        Name = new("린", "Lin"),
        Color = Red,
        Figure = Figure.Get("heroes/lin"),
        PerLevel = null,
        PerPromotion = new(100, -0.1f, 0.7f),
        OwnedFromStart = true,
        Description = new(
            "린\n이 나라 최고의 검사.\n적을 처치할 때마다 공격력이 영구적으로 증가한다.",
            "Lin\na great female Sword Master\nEvery time If you kill the monster, the attack will increase permanently"),
    };

    /// <summary>
    /// A new unit must be added here by hand, and this line must stay below the units, or the list
    /// would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<ChapterUnit> All = [Sua, N1, N2, N3, N4, N5, R1, R2, U1];
}
