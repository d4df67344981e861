namespace Mazewarden.Playtest;

static class MenuGuide
{
    /// <summary>Does the one thing that the menu tutorial asks now: reads on, or presses what the finger marks.</summary>
    public static void ObeyGuide(this Playthrough game)
    {
        if (game.IsShown("Panel_tutorial"))
        {
            game.Run("until NextTutorial 3\npress NextTutorial");
            return;
        }
        var target = game.World.LiveEntities().OfType<PointingFinger>().SingleOrDefault()?.Target
            ?? throw new StepFailedException("The tutorial neither speaks nor points at anything.");
        game.Press(target.Tree(liveOnly: true).OfType<Button>().First());
    }
}
