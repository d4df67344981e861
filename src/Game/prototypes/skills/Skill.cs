namespace Mazewarden.Prototypes;

/// <summary>A skill of the purchase test panel.</summary>
sealed class Skill(string name, int num, int cost)
{
    public string Name => name;

    /// <summary>The index of its button.</summary>
    public int Num => num;

    /// <summary>Not charged: the test panel has no wallet.</summary>
    public int Cost => cost;

    public bool IsPurchased { get; set; }

    /// <summary>1 once the skill has been bought.</summary>
    public IntKey Key => new(Name);
}
