using Microsoft.Extensions.Time.Testing;

namespace Mazewarden.Playtest;

/// <summary>A step that a player could not have made, or an expectation that did not hold.</summary>
sealed class StepFailedException(string reason) : Exception(reason);

/// <summary>The real game without a window, played through its pointer and keys as fast as the processor allows.</summary>
sealed partial class Playthrough : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1) / GameTime.FramesPerSecond;
    static readonly Lazy<GameSettings> shippedSettings = new(GameSettings.Shipped);

    readonly GameSettings settings;
    readonly Action<World>? prepare;
    readonly bool onDisk;
    readonly string? scratchFolder;
    DateHost? dateHost;
    LaunchOptions options;

    /// <summary>
    /// With a data folder in the options the progress is on disk; without one it is in memory and is thrown away.
    /// </summary>
    public Playthrough(
        LaunchOptions options, Action<Prefs>? save = null, GameSettings? settings = null, Action<World>? prepare = null,
        DateTimeOffset? now = null)
    {
        Clock = new(now ?? new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
        onDisk = options.DataDir is not null;
        scratchFolder = onDisk ? null : Path.Combine(Path.GetTempPath(), $"mazewarden-{Guid.NewGuid():N}");
        this.options = options with { DataDir = options.DataDir ?? scratchFolder, Seed = options.Seed ?? 1 };
        this.settings = DateHost.OnThisMachine(settings ?? shippedSettings.Value, () => dateHost ??= new(Clock));
        this.prepare = prepare;
        var prefs = onDisk ? Prefs.Open(this.options.DataFolder) : new();
        save?.Invoke(prefs);
        Launch(prefs);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; private set; } = null!;
    public Prefs Prefs => World.Prefs;
    public QuietPlatform Platform { get; } = new();

    /// <summary>The wall clock. It starts at a fixed moment unless told another, and moves with the frames.</summary>
    public FakeTimeProvider Clock { get; }

    /// <summary>How long a frame waits for work on other threads, which keeps runs repeatable. Zero to outrun it.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>A game in English on a save in memory, which <paramref name="save"/> may fill first.</summary>
    public static Playthrough Start(string scene = "lobby", Action<Prefs>? save = null, bool dev = false, int seed = 1) =>
        new(new() { Scene = scene, Dev = dev, Seed = seed }, Veteran(Language.English) + save);

    /// <summary>Makes a save that has its language and is past the tutorials.</summary>
    public static Action<Prefs> Veteran(Language language) => prefs =>
    {
        prefs[Keys.Language] = language.Number;
        prefs[Keys.FirstGame] = TutorialStage.Finished;
    };

    /// <summary>Makes a save that holds what another does.</summary>
    public static Action<Prefs> CopyOf(Prefs source) => CopyOf(source.Snapshot());

    public static Action<Prefs> CopyOf(IReadOnlyDictionary<string, object> values) => copy =>
    {
        foreach (var (name, value) in values)
        {
            if (value is int whole) copy[new IntKey(name)] = whole;
            else if (value is float real) copy[new FloatKey(name)] = real;
            else if (value is string text) copy[new TextKey(name)] = text;
        }
    };

    /// <summary>Closes the game and starts it again on the same progress.</summary>
    public void Restart(string? scene = null)
    {
        var kept = Prefs;
        World.Dispose();
        options = options with { Scene = scene ?? options.Scene };
        Launch(onDisk ? Prefs.Open(options.DataFolder) : Copy(kept));
    }

    public T Find<T>() where T : class
    {
        World.MakeCurrent();
        return World.Find<T>() ?? throw new StepFailedException($"The scene has no active {typeof(T).Name}.");
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.WaitForAnswers(Patience);
            Clock.Advance(FrameLength);
            StepOrAbandon();
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs so many real seconds.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * GameTime.FramesPerSecond));

    public void Until(Func<bool> condition, double seconds = 600, string what = "the condition", int everyFrames = 1)
    {
        World.MakeCurrent();
        for (var frames = 0; !condition(); frames += everyFrames)
        {
            if (frames >= seconds * GameTime.FramesPerSecond)
                throw new StepFailedException($"Waited {seconds} s in vain for {what}.");
            Step(everyFrames);
        }
    }

    public SKImage Screenshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)World.ScreenSize.X, (int)World.ScreenSize.Y));
        World.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void Shot(string file)
    {
        using var image = Screenshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Dispose()
    {
        World.Dispose();
        dateHost?.Dispose();
        if (Directory.Exists(scratchFolder)) Directory.Delete(scratchFolder, recursive: true);
    }

    static Prefs Copy(Prefs source)
    {
        var copy = new Prefs();
        CopyOf(source)(copy);
        return copy;
    }

    /// <summary>As in the window, a frame that throws leaves nothing of itself in the save.</summary>
    void StepOrAbandon()
    {
        try
        {
            World.Step();
        }
        catch (Exception error)
        {
            Log.Error("The game stopped on an unexpected error.", error);
            Prefs.AbandonFrame();
            throw;
        }
    }

    void Launch(Prefs prefs)
    {
        World = GameApp.Create(options, settings, prefs, Platform, Clock, prepare);
        Step();
    }
}

/// <summary>Opens nothing, and remembers what it was asked to open.</summary>
sealed class QuietPlatform : IPlatform
{
    public List<string> OpenedLinks { get; } = [];
    public string DeviceModel => "Playtest";
    public string OperatingSystem => "No window";

    public void OpenLink(string url) => OpenedLinks.Add(url);
}
