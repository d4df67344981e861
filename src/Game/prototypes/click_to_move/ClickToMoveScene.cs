namespace Mazewarden.Prototypes;

/// <summary>A hero in a forest with thickets, a river and an island that no bridge leads to.</summary>
static class ClickToMoveScene
{
    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = 8.5f;
        scene.Camera.Position = new(0, 0.9f);
        var map = SampleFrame.AddGround(scene, "click-to-move", Region.Forest);

        var hero = scene.Add(new Entity("Hero") { Position = map.Start(1).Center });
        hero.Attach(new NavigationAgent(new(map.Cells.Where(cell => !map.Blocks(cell)))));
        hero.Attach(new WalkingFigure(Figure.Get("heroes/102-2")));
        scene.Host(new RouteTrail(hero.Attach(new agentmovement())) { Layer = DrawLayer.Floor });

        SampleFrame.AddHeading(scene, "ClickToMove", "ui/stat-speed");
    }
}
