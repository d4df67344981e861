namespace Mazewarden;

/// <summary>
/// Every scene, under its name for <c>--scene</c>. Where names share a build index, a load of it takes the first.
/// </summary>
static class SceneCatalog
{
    public static readonly OrderedDictionary<string, SceneDefinition> ByName = new()
    {
        ["lobby"] = new(SceneIndex.Lobby, Lobby.LobbyScene.Build),

        ["battle"] = new(SceneIndex.Battle, Battle.BattleScene.Build, Battle.BattleScene.Preload),

        // The older front ends.
        [LegacyLobby.FrontEndScene.ChapterName] = new(SceneIndex.OlderFrontEnds, LegacyLobby.FrontEndScene.Build),
        [LegacyLobby.FrontEndScene.DungeonName] = new(SceneIndex.OlderFrontEnds, LegacyLobby.FrontEndScene.Build),
        [LegacyLobby.HeroCardScene.Name] = new(SceneIndex.Lobby, LegacyLobby.HeroCardScene.Build),

        // Prototypes and samples.
        ["wave-prototype"] = new(SceneIndex.FirstSample, Prototypes.WavePrototypeScene.Build),
        ["path-test"] = new(SceneIndex.FirstSample + 1, Prototypes.PathTestScene.Build),
        ["click-to-move"] = new(SceneIndex.FirstSample + 2, Prototypes.ClickToMoveScene.Build),
        ["item-icons"] = new(SceneIndex.FirstSample + 3, Prototypes.ItemIconsScene.Build),
        ["light-flicker"] = new(SceneIndex.FirstSample + 4, Prototypes.LightFlickerScene.Build),
        ["card-demo"] = new(SceneIndex.FirstSample + 5, Prototypes.CardDemoScene.Build),
        ["skill-test"] = new(SceneIndex.FirstSample + 6, Prototypes.SkillTestScene.Build),

        // Services.
        ["ad-mediation"] = new(SceneIndex.Standalone, Services.AdMediationScene.Build),
    };
}
