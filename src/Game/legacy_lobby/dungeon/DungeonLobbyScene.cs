namespace Mazewarden.LegacyLobby;

static class DungeonLobbyScene
{
    public static void Build(Scene scene) =>
        scene.Canvas.AddAll(Kit.Backdrop("backdrops/dungeon"), FrontEndScene.SwitchButton().At(Anchor.TopLeft, 32));
}
