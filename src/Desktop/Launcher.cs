using System.Runtime.ExceptionServices;
using Mazewarden.Common;
using Microsoft.Extensions.Logging;

namespace Mazewarden.Desktop;

/// <summary>Opens the save and the window, plays, and turns whatever goes wrong into a line that the player can act on.</summary>
static class Launcher
{
    const int Success = 0;
    const int Failure = 1;

    public static int Run(LaunchOptions options)
    {
        using var log = new FileLog(options.DataFolder, options.Dev ? LogLevel.Debug : LogLevel.Information);
        Log.Sink = log;
        try
        {
            return Play(options);
        }
        catch (SaveUnavailableException error)
        {
            // Started from a menu, the player sees no standard error; no game.log either where the folder refuses it.
            Fail(error.Message);
            GameWindow.ShowError(error.Message);
            return Failure;
        }
        catch (Exception error) when (error is SettingsException or DesktopException)
        {
            return Fail(error.Message);
        }
        catch (Exception error)
        {
            Log.Error("The game stopped on an unexpected error.", error);
            var message = $"Mazewarden had to stop: {error.Message}\nThe details are in {log.FilePath}";
            Console.Error.WriteLine(message.ReplaceLineEndings(" "));
            GameWindow.ShowError(message);
            return Failure;
        }
    }

    static int Play(LaunchOptions options)
    {
        // Opening a window is mostly waiting for drivers, so the files are read meanwhile.
        GameApp.ReadAhead();
        var readingSettings = Task.Run(() => GameSettings.Load(options.DataFolder));
        var openingSave = Task.Run(() => Prefs.Open(options.DataFolder));
        using var window = new GameWindow(options.Size);
        using var prefs = openingSave.GetAwaiter().GetResult();
        var settings = readingSettings.GetAwaiter().GetResult();
        window.SetIcon();
        window.Show(options.Fullscreen);
        try
        {
            var world = GameApp.Create(
                options with { Size = window.PixelSize }, settings, prefs, new DesktopPlatform(), TimeProvider.System);
            ExceptionHandling.SetUnhandledExceptionHandler(error =>
            {
                world.PostFailure(error);
                return true;
            });
            using (var audio = new AudioOutput(world)) new GameLoop(world, window, audio).Run();
            world.Dispose(); // Not after a crash: a broken game must not get to write anything more.
        }
        catch
        {
            prefs.AbandonFrame();
            throw;
        }
        return prefs.WriteFailing ? Fail($"The latest progress could not be written to {options.DataFolder}.") : Success;
    }

    static int Fail(string message)
    {
        Log.Error(message);
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return Failure;
    }
}
