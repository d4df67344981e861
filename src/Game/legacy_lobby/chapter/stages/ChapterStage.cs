namespace Mazewarden.LegacyLobby;

/// <summary>What a briefing says of a stage in one language. The two languages do not agree on the figures.</summary>
sealed record StageBriefing(string Subtitle, int Difficulty, int Lives, int Reward)
{
    /// <summary>Only the Korean briefings set the battle's gold.</summary>
    public int? StartGold { get; init; }
}

/// <summary>A stage of the first chapter, opened by a chapter progress of <paramref name="OpensAt"/>.</summary>
sealed record ChapterStage(int Code, int OpensAt, StageBriefing Korean, StageBriefing English)
{
    public const int ChallengeCode = 1000;
    const int FirstOfSecondPage = 110;
    const int GoldOnlyInKorean = 31;

    /// <summary>In the order in which they open.</summary>
    public static readonly IReadOnlyList<ChapterStage> All =
    [
        new(10, 1, Ko("4월 27일 - 숲 입구", 1, 5, 200, 500), new("April 27th - Forest Entrance", 1, 10, 200)),
        new(20, 2, Ko("4월 28일", 3, 5, 250, 500), new("April 28th", 3, 10, 250)),
        new(30, 3, Ko("4월 30일", 5, 5, 300, 500), new("April 30th", 5, 10, 300)),
        new(31, 3, Ko("4월 29일", 20, 1, 500, 600), new("April 29th", 20, 10, 500)),
        new(40, 4, Ko("5월 2일 - 린", 20, 5, 350, 500), new("May 2nd - Lin", 10, 10, 350)),
        new(41, 4, Ko("오우거", 80, 1, 2000, 600), new("Ouger", 100, 1, 2000)),
        new(50, 5, Ko("5월 5일 - 숲 중앙", 40, 5, 1000, 500), new("May 5th - Middle of forest", 15, 10, 1000)),
        new(51, 5, Ko("늑대 떼", 40, 1, 1200, 600), new("a pack of wolves", 30, 1, 800)),
        new(110, 10, Ko("5월 6일", 10, 7, 350, 500), new("May 6th", 10, 10, 350)),
        new(120, 20, Ko("5월 7일", 15, 7, 450, 550), new("May 7th", 15, 10, 450)),
        new(130, 30, Ko("5월 8일", 1, 1, 50, 200), new("May 8th", 1, 1, 50)),
        new(140, 40, Ko("5월 9일", 20, 7, 450, 650), new("May 9th", 20, 10, 450)),
        new(150, 50, Ko("5월 11일", 25, 7, 500, 600), new("May 11th", 25, 10, 500)),
        new(151, 51, Ko("5월 12일", 60, 1, 1500, 600), new("River", 60, 1, 1000)),
        new(160, 60, Ko("5월 14일", 30, 9, 600, 650), new("May 14th", 30, 10, 600)),
        new(170, 70, Ko("5월 14일", 35, 9, 650, 650), new("May 14th", 35, 10, 650)),
        new(180, 80, Ko("5월 14일", 50, 10, 700, 600), new("May 14th", 50, 10, 700)),
        new(190, 90, Ko("5월 14일", 70, 10, 1000, 700), new("May 14th", 70, 10, 1000)),
    ];

    public bool IsOnSecondPage => Code >= FirstOfSecondPage;

    /// <summary>A harder detour from the stage before it.</summary>
    public bool IsSideStage => Code % 10 != 0;

    /// <summary>Its name on the map, such as 1-3. A side stage adds EX to the name of the stage before it.</summary>
    public string Number => $"1-{All.Count(stage => !stage.IsSideStage && stage.Code <= Code)}{(IsSideStage ? " EX" : "")}";

    /// <summary>The main stage whose clear opens this one.</summary>
    public ChapterStage? OpenedBy => All.LastOrDefault(stage => !stage.IsSideStage && stage.OpensAt < OpensAt);

    public Words Rewards => new(Code == GoldOnlyInKorean ? "골드" : "골드, 보석", "Gold, Jual");

    public static ChapterStage? Find(int code) => All.FirstOrDefault(stage => stage.Code == code);

    public StageBriefing? BriefingIn(int language) =>
        language switch { LegacyLanguage.Korean => Korean, LegacyLanguage.English => English, _ => null };

    static StageBriefing Ko(string subtitle, int difficulty, int lives, int reward, int gold) =>
        new(subtitle, difficulty, lives, reward) { StartGold = gold };
}
