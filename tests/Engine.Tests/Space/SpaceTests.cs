/*
 * Checks the contact reports and circle queries of the world's space. One test moves and
 * deactivates bodies round a sensor and reads the messages Doorman gathered; the other compares
 * InCircle with a plain distance test of every body over 100 random layouts.
 */
namespace Mazewarden.Engine.Tests;

public class SpaceTests
{
    const LayerMask Monsters = (LayerMask)2, Walls = (LayerMask)4;

    sealed class Doorman : Component
    {
        public List<string> Events { get; } = [];

        protected internal override void OnContact(Hitbox other) => Events.Add($"+{other.Entity}");
        protected internal override void OnContactEnd(Hitbox other) => Events.Add($"-{other.Entity}");
    }

    [Fact]
    public void A_sensor_hears_of_its_layers_entering_and_of_their_leaving_or_being_deactivated()
    {
        using var world = Stage.Open();
        var doorman = world.Scene.Host(new Doorman());
        doorman.Entity.Attach(new Hitbox { Radius = 2, Senses = Monsters });
        Entity a = Body("a", Monsters), b = Body("b", Monsters);
        Body("wall", Walls);
        world.Step(2);

        // The sensor's radius 2 and the body's 0.5 reach 2.5, so at 2.6 the two just part.
        a.Position = new(2.6f, 0);
        world.Step();
        // No step follows: the end of this contact is reported while Active is being set.
        b.Active = false;
        Assert.Equal(["+a", "+b", "-a", "-b"], doorman.Events);

        Entity Body(string name, LayerMask layer) =>
            world.Scene.Add(new Entity(name) { Layer = layer }).Attach(new Hitbox { Radius = 0.5f }).Entity;
    }

    [Fact]
    public void Queries_agree_with_testing_every_body_also_for_large_and_distant_ones()
    {
        using var world = Stage.Open();
        var random = new Random(3);
        var bodies =
            Enumerable.Range(0, 300).Select(_ => world.Scene.Host(new Hitbox { Radius = random.Between(0.1f, 3) })).ToList();
        for (var round = 0; round < 100; round++)
        {
            // The bodies move with no step before the query, so it must find them by their new
            // positions.
            foreach (var body in bodies) body.Position = Anywhere();
            var (centre, radius) = (Anywhere(), random.Between(0, 12));
            var expected = bodies.Where(body => Vector2.Distance(body.Position, centre) <= body.Radius + radius);
            Assert.Equal(expected.ToHashSet(), world.Space.InCircle(centre, radius, LayerMask.All, []).ToHashSet());
        }

        Vector2 Anywhere() => new(random.Between(-45, 45), random.Between(-45, 45));
    }
}
