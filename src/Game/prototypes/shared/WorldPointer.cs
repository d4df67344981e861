namespace Mazewarden.Prototypes;

/// <summary>The mouse as the world sees it: a click on the interface is none.</summary>
static class WorldPointer
{
    extension(World world)
    {
        public Vector2 PointerPosition => world.Camera.ToWorld(world.Input.Pointer);
        public bool Clicked => world.Input.Pressed && !world.Ui.CoversPointer;
        public bool RightClicked => world.Input.SecondaryPressed && !world.Ui.CoversPointer;
    }
}
