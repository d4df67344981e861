namespace Mazewarden.Engine.Tests;

/// <summary>A game with one scene, at one pixel to the canvas unit.</summary>
static class Stage
{
    public static World Open(Action<Scene>? build = null, Action<World>? prepare = null)
    {
        var scene = new SceneDefinition(0, build ?? (_ => { }));
        var world = new World { Scenes = [scene] };
        world.Resize(2560, 1440);
        prepare?.Invoke(world);
        world.Open(scene);
        return world;
    }

    public static void Step(this World world, int frames)
    {
        for (var i = 0; i < frames; i++) world.Step();
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public static void Stroke(this World world, params Vector2[] points)
    {
        world.Input.Move(points[0]);
        world.Input.Press();
        foreach (var point in points)
        {
            world.Input.Move(point);
            world.Step();
        }
        world.Input.Release();
        world.Step();
    }
}

/// <summary>Writes down what the engine tells it.</summary>
sealed class Witness(List<string> events, string name = "") : Component
{
    protected override void OnCreate() => events.Add($"{name}create");
    protected override void OnEnable() => events.Add($"{name}enable");
    protected override void OnStart() => events.Add($"{name}start");
    protected internal override void OnFrame() => events.Add($"{name}frame");
    protected override void OnDisable() => events.Add($"{name}disable");
    protected override void OnDestroy() => events.Add($"{name}destroy");
}

sealed class Idle : Component;
