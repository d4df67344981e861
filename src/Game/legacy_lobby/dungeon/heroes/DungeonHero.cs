namespace Mazewarden.LegacyLobby;

/// <summary>A hero of the dungeon lobby. All but Sua are unlocked with gems.</summary>
sealed record DungeonHero(string Id, Words Name, Figure Figure, int Price)
{
    public static readonly DungeonHero Sua = new("Sua", new("수아", "Sua"), Figure.Get("heroes/101-2"), 0);
    public static readonly DungeonHero Rai = new("Rai", new("라이", "Rai"), Figure.Get("heroes/rai"), 9_900);
    public static readonly DungeonHero Lin = new("Lin", new("린", "Lin"), Figure.Get("heroes/lin"), 15_000);
    public static readonly DungeonHero Siu = new("Siu", new("시우", "Siu"), Figure.Get("heroes/103-2"), 15_000);
    public static readonly DungeonHero Lyu = new("Lyu", new("류", "Lyu"), Figure.Get("heroes/lyu"), 9_900);
    public static readonly DungeonHero ResRona = new("ResRona", new("레스로나", "ResRona"), Figure.Get("heroes/resrona"), 9_900);

    /// <summary>In the order of the carousel.</summary>
    public static IReadOnlyList<DungeonHero> All { get; } = [Sua, Rai, Lin, Siu, Lyu, ResRona];

    public static IReadOnlyList<DungeonHero> ForSale { get; } = [.. All.Where(hero => hero.Price > 0)];

    public IntKey BoughtKey { get; } = new($"Buy{Id}");

    /// <summary>1 for the hero who enters the next dungeon. Lin's is <see cref="LegacyKeys.Lin"/>.</summary>
    public IntKey ChosenKey { get; } = new($"value_{Id}");

    public Words ChosenCaption { get; } = new($"현재 선택된 헌터\n{Name.Korean}", $"Chosen hunter\n{Name.English}");

    public static (int Rai, int Lin, int Siu, int Lyu, int ResRona) BoughtFlags(Prefs prefs) =>
        (prefs[Rai.BoughtKey], prefs[Lin.BoughtKey], prefs[Siu.BoughtKey], prefs[Lyu.BoughtKey], prefs[ResRona.BoughtKey]);
}
