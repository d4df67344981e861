using System.Diagnostics;
using Mazewarden.Desktop;

namespace Mazewarden.Bench;

/// <summary>The game as a player starts it: a process of its own, on a save that is past the tutorial.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>A game that has shown no frame by then has hung, and the benchmark gives up on it.</summary>
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mazewarden-bench-");

    /// <summary>Returns when the lobby's first frame is on the screen.</summary>
    public GameProcess()
    {
        using (var game = new Playthrough(new() { DataDir = folder.FullName }, Playthrough.Veteran(Language.English)))
            game.Wait(1);
        using var logged = new FileLog(folder.FullName, default);
        using var log = new StreamReader(File.Open(logged.FilePath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));

        var clock = Stopwatch.StartNew();
        Process = Start("Desktop", "--data-dir", folder.FullName);
        try
        {
            for (var text = ""; !text.Contains(GameLoop.FirstFrameNote); text += log.ReadToEnd())
            {
                if (Process.WaitForExit(1))
                    throw new InvalidOperationException("The game ended before its first frame.");
                if (clock.Elapsed > StartLimit)
                    throw new TimeoutException($"The game showed no frame within {StartLimit}.");
            }
        }
        catch
        {
            Dispose();
            throw;
        }
        StartTime = clock.Elapsed;
    }

    public Process Process { get; }
    public TimeSpan StartTime { get; }

    /// <summary>How long the bare window takes from its launch to its first frame.</summary>
    public static TimeSpan BareStartTime()
    {
        var clock = Stopwatch.StartNew();
        using var bare = Start("BareWindow");
        var opened = bare.StandardOutput.ReadLineAsync();
        if (!opened.Wait(StartLimit))
        {
            bare.Kill();
            throw new TimeoutException($"The bare window showed no frame within {StartLimit}.");
        }
        _ = opened.Result ?? throw new InvalidOperationException("The bare window did not open.");
        var taken = clock.Elapsed;
        if (!bare.WaitForExit(StartLimit)) bare.Kill();
        return taken;
    }

    public void Dispose()
    {
        if (!Process.HasExited) Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>Starts the build of another project that lies beside this program's.</summary>
    static Process Start(string project, params string[] arguments)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(own.FullName, "..", "..", project, own.Name, $"Mazewarden.{project}.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]);
        start.RedirectStandardOutput = start.RedirectStandardError = true; // Sound drivers chatter where there is no device.
        start.Environment["MAZEWARDEN_DateProbeHost"] = "http://127.0.0.1:9"; // A closed port: the bench stays on this machine.
        return Process.Start(start)!;
    }
}
