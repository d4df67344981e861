namespace Mazewarden.Common;

enum JobLine { None, Soldier, Archer, Magic, Shooter }

/// <summary>
/// A unit's class: 1-7 soldiers, 11-16 archers, 21-25 mages, 31-37 shooters, 51-54 normal hunters, 101-105 heroes.
/// </summary>
readonly record struct Job(int Code)
{
    public const int Sua = 101, Lang = 102, Siu = 103, Kai = 104, Junwoo = 105;
    public const int NormalSoldier = 51, NormalArcher = 52, NormalMage = 53, NormalShooter = 54;

    /// <summary>Heroes have this many looks, one for every five levels.</summary>
    public const int HeroLooks = 6;

    /// <summary>The 25 classes that a hunter can have, in the order of their ordinals.</summary>
    public static IReadOnlyList<Job> Classes { get; } = [.. Span(1, 7), .. Span(11, 16), .. Span(21, 25), .. Span(31, 37)];

    public static IReadOnlyList<Job> Normals { get; } = [.. Span(NormalSoldier, NormalShooter)];
    public static IReadOnlyList<Job> Heroes { get; } = [.. Span(Sua, Junwoo)];

    /// <summary>The classes and then the heroes; the index is the job's <see cref="Ordinal"/>.</summary>
    public static IReadOnlyList<Job> ByOrdinal => byOrdinal;

    static readonly Job[] byOrdinal = [.. Classes, .. Heroes];

    public bool IsHero => Code is >= Sua and <= Junwoo;

    /// <summary>A hunter without a saved record, placed from the map's allowance.</summary>
    public bool IsNormal => Code is >= NormalSoldier and <= NormalShooter;

    public bool IsClass => Ordinal is not null && !IsHero && !IsNormal;

    /// <summary>The line whose orbs serve the job. Kai belongs to none.</summary>
    public JobLine Line => LooksLike.Code switch
    {
        (>= 1 and <= 7) or Siu => JobLine.Soldier,
        (>= 11 and <= 16) or Lang => JobLine.Archer,
        (>= 21 and <= 25) or Sua or Junwoo => JobLine.Magic,
        >= 31 and <= 37 => JobLine.Shooter,
        _ => JobLine.None,
    };

    /// <summary>Stands on open ground and fights through a soldier; every other unit stands on a wall and shoots.</summary>
    public bool IsBarracks => Line == JobLine.Soldier;

    /// <summary>For a normal hunter the first class of its line; otherwise the job itself.</summary>
    public Job LooksLike => IsNormal ? new((Code - NormalSoldier) * 10 + 1) : this;

    /// <summary>The index, 0 to 29, into arrays of pictures and panels; none for an unknown code.</summary>
    public int? Ordinal => Array.IndexOf(byOrdinal, LooksLike) is >= 0 and var index ? index : null;

    public string NameTerm => $"Class/{Code}";

    /// <summary>What the job does in battle, its skill included.</summary>
    public string DescriptionTerm => IsHero ? $"HeroEX/{Code}" : $"ClassEX/EX_Class_{LooksLike.Code:D2}";

    public static Job OfHeroSlot(int slot) => new(Sua - 1 + slot);

    public static int HeroLook(int heroLevel) => Math.Min(Hero.Milestones(heroLevel), HeroLooks - 1);

    /// <summary>The job's figure; a hero's grows with its level.</summary>
    public Figure Figure(int heroLevel = 1) => IsHero ? Look(HeroLook(heroLevel)) : Common.Figure.Get($"units/{LooksLike.Code}");

    /// <summary>A hero's figures, from its first look to its last.</summary>
    public Figure[] Looks() => [.. Enumerable.Range(0, HeroLooks).Select(Look)];

    public override string ToString() => Code.ToString();

    Figure Look(int look) => Common.Figure.Get($"heroes/{Code}-{look}");

    static IEnumerable<Job> Span(int first, int last) => Enumerable.Range(first, last - first + 1).Select(code => new Job(code));
}
