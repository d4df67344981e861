namespace Mazewarden.LegacyLobby;

/// <summary>A menu of level buttons that fades out, and the way by which other scenes load the older front ends.</summary>
sealed class MainMenuManager : Singleton<MainMenuManager>, IFrontEndMenu
{
    public const string FadeOut = "FadeOut";

    public required Animation Loading { get; init; }
    public required IReadOnlyList<Button> LevelBtns { get; init; }

    /// <summary>The object that is kept across scene loads. One that the scene sets is destroyed instead.</summary>
    public Entity? dontDestory { get; set; }

    public int selectedLevel { get; private set; }

    public void ShowLevelMap()
    {
        foreach (var button in LevelBtns.Take(Prefs[ChapterKeys.OpenLevels])) button.Active = true;
    }

    public void GameStart(int level)
    {
        selectedLevel = level;
        Loading.Fire(FadeOut);
    }

    public void LoadScene(int index) => World.Load(index);

    protected override void OnStart()
    {
        Time.Scale = 1;
        if (Prefs[ChapterKeys.OpenLevels] == 0) Prefs[ChapterKeys.OpenLevels] = 1;
        if (World.Scene.Index != SceneIndex.Battle) return;

        // One kept manager is enough for LoadScene; a later one goes with its scene.
        if (dontDestory is not null) dontDestory.Destroy();
        else if (World.Kept.GetBelow<MainMenuManager>() is null) dontDestory = World.Kept.Add(Entity);
        ShowLevelMap();
    }
}
