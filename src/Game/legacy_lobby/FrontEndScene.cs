namespace Mazewarden.LegacyLobby;

enum FrontEnd { Chapter, Dungeon }

/// <summary>
/// The scene of the older front ends. It holds the one that was shown last, and a switch reloads it with the other.
/// </summary>
static class FrontEndScene
{
    public const string ChapterName = "chapter-lobby";
    public const string DungeonName = "dungeon-lobby";

    static Visit Current => World.Current.GetOrAdd(() => new Visit());

    public static void Build(Scene scene)
    {
        scene.Background = Theme.Dark;
        scene.Host(new SoundPlay());
        if (Current.Shown == FrontEnd.Chapter) ChapterLobbyScene.Build(scene);
        else DungeonLobbyScene.Build(scene);
    }

    /// <summary>The switch, for a front end's home screen: it leads to the other one.</summary>
    public static Button SwitchButton()
    {
        var button = Current.Shown == FrontEnd.Chapter
            ? LegacyKit.Button(new("던전 로비", "Dungeon Lobby"), icon: "ui/menu-dungeons").OnClick(SwitchTo, FrontEnd.Dungeon)
            : LegacyKit.Button(new("챕터 로비", "Chapter Lobby"), icon: "ui/home").OnClick(SwitchTo, FrontEnd.Chapter);
        return button.Named("switchLobby");
    }

    static void SwitchTo(FrontEnd frontEnd)
    {
        Current.Shown = frontEnd;
        World.Current.Load(SceneIndex.OlderFrontEnds);
    }

    /// <summary>Outlives the scene, but is not saved.</summary>
    sealed class Visit
    {
        public FrontEnd Shown { get; set; } = Launch.Options.Scene == DungeonName ? FrontEnd.Dungeon : FrontEnd.Chapter;
    }
}
