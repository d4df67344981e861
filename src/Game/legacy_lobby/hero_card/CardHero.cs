namespace Mazewarden.LegacyLobby;

/// <summary>What a milestone adds to. The bonuses are only shown: no stored stat includes them.</summary>
enum CardStat { Attack, AttackPercent, MinAttack, Interval, Power, Range }

/// <summary>From this level on, the stat's bonus is this amount.</summary>
readonly record struct CardMilestone(int Level, CardStat Stat, int Amount);

/// <summary>A hero of the six-hero card: its keys, its growth and what opens it.</summary>
/// <param name="Number">Its place on the card, from 1.</param>
sealed partial record CardHero(int Number, string Id, string Grade, string Region)
{
    public const int LevelPrice = 500;

    /// <summary>A hero has this many skills, and gains one every so many levels.</summary>
    public const int Skills = 8, LevelsPerSkill = 5;

    const float ShortestInterval = 0.4f;

    public required Figure Figure { get; init; }
    public required (string Name, string Color, Art Icon) Element { get; init; }
    public required (int Base, int PerLevel) Attack { get; init; }

    /// <summary>Seconds between attacks, and how much each level takes off.</summary>
    public required (float Base, float PerLevel) Interval { get; init; }

    /// <summary>The third stat, which never changes.</summary>
    public required int Power { get; init; }

    public required float Range { get; init; }

    /// <summary>In rising order of level.</summary>
    public required CardMilestone[] Milestones { get; init; }

    /// <summary>For a hero whose damage is a span: its lower end.</summary>
    public int? MinAttack { get; init; }

    /// <summary>The account level that opens the hero.</summary>
    public int? OpensAt { get; init; }

    /// <summary>The hero is open only once owned.</summary>
    public bool MustBeOwned { get; init; }

    public string NameTerm => $"Hero{Number}_{Id}";
    public string EnhanceTerm => $"Enhance_{Number}";

    /// <summary>Sua's is <see cref="LegacyKeys.SuaLevel"/>, which the chapter lobby raises too.</summary>
    public IntKey LevelKey => new($"{Id}_Level", 1);

    public IntKey AttackKey => new($"{Id}_AT");
    public IntKey MinAttackKey => new($"{Id}_AT_Min");
    public FloatKey IntervalKey => new($"{Id}_ATS");
    public IntKey PowerKey => new($"{Id}_PM");
    public FloatKey RangeKey => new($"{Id}_Range");
    public IntKey OwnedKey => new($"PurChase_{Id}");

    /// <summary>The level at which the skill of that index, from 0, is gained.</summary>
    public static int SkillLevel(int skill) => (skill + 1) * LevelsPerSkill;

    public bool IsOpen(Prefs prefs, int playerLevel) =>
        MustBeOwned ? prefs.Marked(OwnedKey) : OpensAt is null || playerLevel >= OpensAt;

    public int AttackAt(int level) => int.CreateSaturating(Attack.Base + (long)Attack.PerLevel * level);

    public float IntervalAt(int level) => Math.Max(Interval.Base - Interval.PerLevel * level, ShortestInterval);

    /// <summary>0 for none.</summary>
    public int BonusAt(int level, CardStat stat) =>
        Milestones.LastOrDefault(step => step.Stat == stat && step.Level <= level).Amount;
}
