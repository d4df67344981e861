namespace Mazewarden.Common;

/// <summary>How a boss map grows with each clear: the lobby announces it, the battle applies it.</summary>
static class BossGrowth
{
    public static long HealthPercent(int clears) => 50L * Math.Max(0, clears);

    public static int StartGold(int clears) => int.CreateSaturating(2_000 + 100L * clears);
}
