namespace Mazewarden.Lobby;

/// <summary>One of the two account skill trees: four tiers, each with its price and the player level that opens it.</summary>
sealed class SkillTree(Func<int, IntKey> flagOf, params int[] tierSizes)
{
    public const int ResetCost = 1_000;

    public static IReadOnlyList<(int Price, int Level)> Tiers { get; } = [(1, 0), (2, 5), (3, 15), (5, 30)];

    public static SkillTree Main { get; } = new(Keys.MainSkill, 3, 8, 4, 2);
    public static SkillTree Sub { get; } = new(Keys.SubSkill, 2, 4, 6, 2);

    public IEnumerable<int> Skills => Enumerable.Range(0, tierSizes.Sum());

    /// <summary>The skill's flag. Its name is also the term of the skill's description.</summary>
    public IntKey Flag(int skill) => flagOf(skill);

    public IEnumerable<int> SkillsOf(int tier) => Enumerable.Range(tierSizes[..tier].Sum(), tierSizes[tier]);

    /// <summary>None for a number beyond the tree.</summary>
    public int? Price(int skill) => TierOf(skill)?.Price;

    public int? OpeningLevel(int skill) => TierOf(skill)?.Level;

    public bool IsOpen(int skill, int playerLevel) => Math.Max(0, playerLevel) >= OpeningLevel(skill);

    (int Price, int Level)? TierOf(int skill)
    {
        for (var tier = 0; tier < Tiers.Count; tier++)
            if (SkillsOf(tier).Contains(skill)) return Tiers[tier];
        return null;
    }
}
