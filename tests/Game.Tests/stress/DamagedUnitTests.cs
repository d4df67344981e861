using Mazewarden.Game.Tests;

namespace Mazewarden.Tests;

public sealed class DamagedUnitTests
{
    [Theory(Timeout = 120_000)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(1_000_000)]
    [InlineData(-1)]
    public Task Every_unit_fights_whatever_numbers_its_record_holds(int number) => Task.Run(() =>
    {
        foreach (var job in Enumerable.Range(1, Job.Junwoo).Select(code => new Job(code)).Where(job => job.IsClass || job.IsHero))
        {
            int[] record = [job.IsHero ? job.Code - Job.Sua + 1 : 1, job.Code, .. Enumerable.Repeat(number, Character.FieldCount)];
            using var skirmish = job.IsHero ? new Skirmish(heroes: [new(record)]) : new Skirmish([new(record)]);
            skirmish.Place(job.Code);
            for (var second = 0; second < 20; second++)
            {
                skirmish.Walker(1, 0);
                skirmish.Game.Wait(1);
            }
        }
    });
}
