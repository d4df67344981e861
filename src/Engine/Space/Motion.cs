namespace Mazewarden.Engine;

public static class Motion
{
    /// <summary>A step straight towards the target that arrives exactly when it is near enough.</summary>
    public static Vector2 Towards(this Vector2 from, Vector2 target, float step)
    {
        var distance = Vector2.Distance(from, target);
        return distance <= step || distance == 0 ? target : from + (target - from) * (step / distance);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>Anticlockwise from the x axis.</summary>
    public static float Degrees(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float delta)
    {
        var rate = 2 / smoothTime;
        var decay = MathF.Exp(-rate * delta);
        var pull = (velocity + rate * (value - target)) * delta;
        velocity = (velocity - rate * pull) * decay;
        return target + (value - target + pull) * decay;
    }

    public static float Between(this Random random, float min, float max) => min + random.NextSingle() * (max - min);
}
