/*
 * Files hitboxes so that a query need not test every small body. Place puts a sensor in one list,
 * a large body in another and a small body in a grid bucket; Remove takes it out again and ends
 * its contacts. RaiseContacts runs the live sensors through Sense, which compares the bodies that
 * Query finds with those in Touching and tells the sensor's components of the difference.
 */
namespace Mazewarden.Engine;

/// <summary>Where the hitboxes are: answers point and circle queries, and raises the sensors' contacts once a frame.</summary>
public sealed class Space
{
    // Bodies are filed by their centre in a grid around the origin; whatever lies beyond it goes into the rim.
    const int GridSide = 32;
    const float BucketSide = 2;
    const float SmallExtent = 1;

    readonly List<Hitbox>?[] buckets = new List<Hitbox>?[GridSide * GridSide];
    readonly List<Hitbox> large = [], sensors = [], sensing = [], found = [];
    readonly List<(Hitbox Body, int Life)> entering = [];
    long stamp;

    /// <summary>Fills <paramref name="results"/> with the bodies on those layers that reach into the circle.</summary>
    public List<Hitbox> InCircle(Vector2 centre, float radius, LayerMask layers, List<Hitbox> results) =>
        Query(centre, Vector2.Zero, radius, layers, results);

    /// <summary>
    /// Small bodies win over large ones, since Query collects the large list last.
    /// </summary>
    public Hitbox? At(Vector2 point, LayerMask layers = LayerMask.All) =>
        InCircle(point, 0, layers, found) is [var first, ..] ? first : null;

    internal void Place(Hitbox hitbox)
    {
        var extent = hitbox.Extent;
        var bucket = hitbox.Senses != 0 ? sensors
            : extent.X > SmallExtent || extent.Y > SmallExtent ? large
            : buckets[Index(hitbox.Centre.Y) * GridSide + Index(hitbox.Centre.X)] ??= [];
        if (bucket == hitbox.Bucket) return;
        hitbox.Bucket?.Remove(hitbox);
        bucket.Add(hitbox);
        hitbox.Bucket = bucket;
    }

    internal void Remove(Hitbox hitbox)
    {
        hitbox.Bucket?.Remove(hitbox);
        hitbox.Bucket = null;
        // Part takes the pair out of both Touching lists, which is what moves this loop on.
        while (hitbox.Touching is [.., var other])
        {
            if (hitbox.Senses != 0) Part(hitbox, other);
            else Part(other, hitbox);
        }
    }

    internal void RaiseContacts()
    {
        if (World.Current.Time.Delta == 0) return;
        sensing.AddRange(sensors); // Handlers add and remove sensors.
        foreach (var sensor in sensing)
            if (sensor.IsLive) Sense(sensor);
        sensing.Clear();
    }

    void Sense(Hitbox sensor)
    {
        // Two fresh numbers per pass replace a set: known marks the bodies touched before, staying
        // those found now. A body still at known has left.
        long known = ++stamp, staying = ++stamp;
        foreach (var body in sensor.Touching) body.Stamp = known;
        foreach (var body in Query(sensor.Centre, sensor.Size, sensor.Radius, sensor.Senses, found))
        {
            // Handlers wait until found is read through, because one that calls At refills that
            // list.
            if (body.Stamp != known) entering.Add((body, body.Entity.Life));
            body.Stamp = staying;
        }

        // Runs backwards and checks the index again, because an OnContactEnd handler may shrink
        // Touching further.
        for (var i = sensor.Touching.Count - 1; i >= 0; i--)
            if (i < sensor.Touching.Count && sensor.Touching[i].Stamp != staying) Part(sensor, sensor.Touching[i]);

        foreach (var (body, life) in entering)
        {
            // An earlier handler may have ended either side, or the body's entity may be on
            // another life by now.
            if (!sensor.IsLive || !body.IsLive || body.Entity.Life != life) continue;
            sensor.Touching.Add(body);
            body.Touching.Add(sensor);
            var listeners = sensor.Entity.Components;
            for (var i = 0; i < listeners.Count; i++)
                if (listeners[i].IsLive) listeners[i].OnContact(body);
        }
        entering.Clear();
    }

    static void Part(Hitbox sensor, Hitbox body)
    {
        sensor.Touching.Remove(body);
        body.Touching.Remove(sensor);
        var listeners = sensor.Entity.Components;
        for (var i = 0; i < listeners.Count && sensor.Entity.IsLive; i++) listeners[i].OnContactEnd(body);
    }

    List<Hitbox> Query(Vector2 centre, Vector2 size, float radius, LayerMask layers, List<Hitbox> results)
    {
        results.Clear();
        // Bodies are filed by centre, and small ones reach at most SmallExtent from it, so the
        // search widens by that. Radius 0.5 at x = 3.5 searches from 2 to 5, columns 17 and 18.
        var reach = size / 2 + new Vector2(radius + SmallExtent);
        int left = Index(centre.X - reach.X), right = Index(centre.X + reach.X), top = Index(centre.Y + reach.Y);
        for (var y = Index(centre.Y - reach.Y); y <= top; y++)
            for (var x = left; x <= right; x++)
                if (buckets[y * GridSide + x] is { } bucket) Collect(bucket);
        Collect(large);
        return results;

        void Collect(List<Hitbox> bodies)
        {
            foreach (var body in bodies)
                if ((body.Entity.Layer & layers) != 0 && body.Overlaps(centre, size, radius)) results.Add(body);
        }
    }

    /// <summary>
    /// x = -0.5 gives 15; x = 100 gives 66, clamped to 31. Bodies and queries clamp alike, so they
    /// still meet in the rim.
    /// </summary>
    static int Index(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / BucketSide + GridSide / 2), 0, GridSide - 1);
}
