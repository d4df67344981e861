namespace Mazewarden.LegacyLobby;

static class ChapterLobbyScene
{
    public static void Build(Scene scene) =>
        scene.Canvas.AddAll(Kit.Backdrop("backdrops/camp"), FrontEndScene.SwitchButton().At(Anchor.TopLeft, 32));
}
