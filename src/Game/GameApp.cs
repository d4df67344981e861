namespace Mazewarden;

/// <summary>Puts a game together. The window and the playtest tool both start here.</summary>
public static class GameApp
{
    static GameApp() => TextWords.Hand();

    /// <summary>
    /// Starts reading what the first scenes need on other threads, for a caller that has a window to open meanwhile. A mistake
    /// in a file is met again, and reported, where the game uses it.
    /// </summary>
    public static void ReadAhead()
    {
        Task.Run(() =>
        {
            foreach (var art in Art.AllIn("backdrops").Concat(Art.AllIn("ui"))) art.Preload();
        });
        Task.Run(() =>
        {
            TextTable.Of(Language.English);
            Fonts.CanShow(Language.English);
        });
        Task.Run(Mixer.PreloadRecipes);
    }

    /// <summary>A game with its first scene open. <paramref name="prepare"/> runs just before that scene is built.</summary>
    public static World Create(
        LaunchOptions options, GameSettings settings, Prefs prefs, IPlatform platform, TimeProvider clock,
        Action<World>? prepare = null)
    {
        var world = new World
        {
            Prefs = prefs,
            Clock = clock,
            Random = options.Seed is { } seed ? new(seed) : new(),
            Scenes = [.. SceneCatalog.ByName.Values.DistinctBy(scene => scene.Index)],
        };
        world.Provide(options);
        world.Provide(settings);
        world.Provide(platform);
        world.Resize(options.Size.Width, options.Size.Height);
        if (prefs.Has(Keys.Language)) world.Texts.Current = Languages.Stored(prefs);
        world.Kept.Attach(new Notices());
        prepare?.Invoke(world);
        world.Open(SceneCatalog.ByName[options.Scene]);
        return world;
    }
}
