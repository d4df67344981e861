namespace Mazewarden.Battle;

/// <summary>The four hunters that every map lends, which have no saved record.</summary>
static class NormalHunters
{
    /// <summary>The names by which their buttons are kept.</summary>
    public const string Soldier = "Solider", Archer = "Acher", Magic = "Magic", Shooter = "Shooter";

    static readonly string[] Types = [Soldier, Archer, Magic, Shooter];

    /// <summary>Empty for any other job.</summary>
    public static string TypeOf(Job job) => job.IsNormal ? Types[job.Code - Job.NormalSoldier] : "";
}
