/*
 * Works out from a save alone what its owner must have paid and how many rewards it has taken, and
 * checks the stored balance against that. Of prices the possessions and counts the claims; Audit
 * then compares balance, experience, hunter records and any unfinished run with those figures,
 * throwing through Require at the first mismatch. ToString and Parse are a pair, so a ledger can
 * be printed by one process and read back by another.
 */
using Mazewarden.Battle;
using Mazewarden.Lobby;
using static Mazewarden.Playtest.Trials;

namespace Mazewarden.Playtest;

/// <summary>The books of the <see cref="Victim"/>'s save: the worth of what it owns, and the rewards claimed.</summary>
readonly record struct Ledger(long Goods, int Claims)
{
    public const int OpeningBalance = 10_000_000;

    /// <summary>The only map that is played. Every clear pays the same.</summary>
    public static MapNumber Map => new(1);

    public static Ledger Of(Prefs prefs)
    {
        // The price depends on how many are already hired, so three hunters cost Next(0) + Next(1)
        // + Next(2).
        var hunters = Enumerable.Range(0, prefs[Keys.SummonCount]).Sum(HunterPrices.Next);
        var orbs = Enumerable.Range(0, Keys.OrbCount)
            .Sum(orb => Enumerable.Range(0, prefs[Keys.OrbLevel(orb)]).Sum(level => OrbRules.NextPrice(orb, level)));
        var heroes = Enumerable.Range(1, Hero.SlotCount - 1)
            .Where(code => Hero.IsOwned(prefs, HeroPrices.SlotOf(code))).Sum(HeroPrices.Of);
        // A hero at level 3 has paid LevelCost(1) + LevelCost(2); one at level 1 has paid nothing.
        var heroLevels = Saves.Heroes(prefs).Sum(hero => Enumerable.Range(1, hero.HeroLv - 1).Sum(HeroGrowth.LevelCost));
        // A waiting reward belongs to a clear that is counted but not yet paid, so 3 clears with
        // GameContents above 0 make 2 claims.
        return new(hunters + orbs + (heroes + heroLevels ?? 0), prefs[Keys.Clears(Map)] - (prefs[Keys.GameContents] > 0 ? 1 : 0));
    }

    /// <summary>
    /// Takes the words in the order ToString writes them, goods and then claims; a missing or
    /// malformed number throws.
    /// </summary>
    public static Ledger Parse(string[] words) => new(long.Parse(words[0]), int.Parse(words[1]));

    /// <summary>Fails unless everything owned was paid once, and every clear has paid once or still waits to.</summary>
    public void Audit(Prefs prefs, Ledger opening)
    {
        var reward = BattleReward.ForClearing(Map, prefs) with { Kills = MonstersThrough(Map.WaveMax) };
        // Only the goods gained since the opening were paid for from this balance. With 3 claims
        // of 500 and goods up by 1,200, it must be 10,000,000 + 1,500 - 1,200 = 10,000,300.
        var expected = OpeningBalance + Claims * reward.DudAzode.Total - (Goods - opening.Goods);
        Require(prefs[Keys.DudAzode] == expected, $"The balance is {prefs[Keys.DudAzode]}, not {expected}.");
        Require(
            prefs[Keys.Achievement(AchievementTracks.ExpEarned)] == Claims * reward.Exp.Total,
            "The experience does not match the claims.");
        Require(Saves.Hunters(prefs).Count() == prefs[Keys.SummonCount], "A hunter is counted but has no record.");
        // Together with the check above, this catches a hire cut in half either way: the count
        // without the record, or the record without the count.
        Require(!prefs.Has(Keys.Character(prefs[Keys.SummonCount] + 1)), "A hunter has a record but is not counted.");
        if (prefs[Keys.SaveGame] != 1) return;

        Require(prefs[Keys.GameContents] == 0, "A run is both finished and resumable.");
        Require(prefs[Keys.RunExp] == MonstersThrough(prefs[Keys.RunWave]), "The run's experience does not match its wave.");
        // The comparisons bind before the equality, so both must be true or both false: a field is
        // stored exactly when the wave is above 0.
        Require(prefs[Keys.RunWave] > 0 == prefs[Keys.UnitsData].Length > 0, "The run's field does not match its wave.");
    }

    public override string ToString() => $"{Goods} {Claims}";

    /// <summary>
    /// Counts the spawns of the first so many rows; wave 0 gives 0, and a wave past the last row
    /// gives the whole map.
    /// </summary>
    static int MonstersThrough(int wave) =>
        WaveSchedule.Of(Map).Rows.Take(wave).SelectMany(row => row.Steps).Sum(step => step.Spawns.Count);
}
