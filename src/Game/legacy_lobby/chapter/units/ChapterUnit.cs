namespace Mazewarden.LegacyLobby;

/// <summary>What one step (a gold level or a promotion) adds to a unit's power and to its second stat.</summary>
readonly record struct UnitGrowth(int Power, float Second = 0, float Floor = float.NegativeInfinity)
{
    public int PowerAfter(int power, int steps = 1) => int.CreateSaturating(power + (long)Power * steps);

    public float SecondAfter(float second, int steps = 1) => MathF.Max(second + Second * steps, Floor);
}

/// <summary>
/// One of the chapter lobby's nine units. Its code is the prefix of its keys and its text in a party slot. The second stat
/// is the seconds between attacks, except for the soldier tower, whose health it is.
/// </summary>
sealed partial class ChapterUnit(string code, int basePower, float baseSecond, int priceFactor)
{
    public string Code => code;

    /// <summary>What the lists call it, as in <c>Character_Nomal1</c>.</summary>
    public required string ListName { get; init; }
    public required Words Name { get; init; }
    public required SKColor Color { get; init; }
    public required Words Description { get; init; }
    public required Figure Figure { get; init; }

    /// <summary>Null when no levels are sold.</summary>
    public required UnitGrowth? PerLevel { get; init; }
    public required UnitGrowth PerPromotion { get; init; }

    /// <summary>1 once the unit has been gained.</summary>
    public IntKey? Ownership { get; init; }
    public bool OwnedFromStart { get; init; }

    public IntKey Power => new($"{code}_Power", basePower);
    public FloatKey Second => new($"{code}_PSpeed", baseSecond);
    public IntKey Level => this == Sua ? LegacyKeys.SuaLevel : new($"{code}_Level", 1);
    public IntKey SpareCopies => new($"{code}_Level_Hyper");
    public IntKey PromotionLevel => new($"HyperLv_{code}");
    public IntKey PromotionsDone => new($"{code}_hl");

    // With the promotions counted in.
    public IntKey EffectivePower => new($"{code}_Power1");
    public FloatKey EffectiveSecond => new($"{code}_PSpeed1");

    public static ChapterUnit? Find(string? code) => All.FirstOrDefault(unit => unit.Code == code);

    public bool IsOwned(Prefs prefs) => OwnedFromStart || Ownership is { } key && prefs[key] == 1;

    public int PriceAt(int level) => int.CreateSaturating((long)priceFactor * level);
}
