using Mazewarden.Game.Tests;

namespace Mazewarden.Tests;

public sealed class DamagedUnitTests
{
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-1_000)]
    public void Every_unit_fights_and_heals_no_monster_whatever_numbers_its_record_holds(int number)
    {
        foreach (var job in Job.ByOrdinal)
        {
            var order = job.IsHero ? job.Code - Job.Sua + 1 : 1;
            int[] record = [order, job.Code, 1, .. Enumerable.Repeat(number, Character.FieldCount)];
            using var skirmish = job.IsHero ? new Skirmish(heroes: [new(record)]) : new Skirmish([new(record)]);
            skirmish.Place(job.Code);
            for (var second = 0; second < 10; second++)
            {
                skirmish.Walker(1, 0);
                skirmish.Game.Wait(1);
                Assert.All(skirmish.Battle.activeMonsters, monster => Assert.True(monster.currentHealth <= Skirmish.DummyHealth));
            }
        }
    }
}
