using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Mazewarden.Desktop;

/// <summary>Runs the game in the window until it is closed: events, the logic frames that are due, a picture, sleep.</summary>
sealed unsafe class GameLoop(World world, GameWindow window, AudioOutput audio)
{
    /// <summary>Logged once, so that the log tells how long the start took.</summary>
    public const string FirstFrameNote = "The first frame is on the screen.";

    readonly InputTranslator input = new(world.Input, window);
    readonly Stopwatch clock = Stopwatch.StartNew();
    FramePacer pacer = new(GameTime.FramesPerSecond);

    /// <summary>A window counts as focused from birth, so the focus that it gets at launch is no change.</summary>
    bool focused = true;
    bool signalled, hasDrawn;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        while (!world.QuitRequested)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next)) Handle(next);
            if (window.IsMinimised) SleepWhileMinimised();
            else RunDueFrames();
        }
    }

    /// <summary>A signal closes the game as its close button does. A second one is let through, in case the game hangs.</summary>
    void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Interlocked.Exchange(ref signalled, true);
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    void RunDueFrames()
    {
        var due = pacer.FramesDue(clock.Elapsed);
        if (due == 0)
        {
            SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            return;
        }

        var size = window.PixelSize;
        world.Resize(size.Width, size.Height);
        for (; due > 0 && !world.QuitRequested; due--) world.Step();
        window.KeepAwake = world.KeepAwake;
        if (window.IsCovered) return;
        world.Draw(window.Renderer.BeginFrame(size));
        window.Renderer.Present();
        if (!hasDrawn) Log.Info(FirstFrameNote);
        hasDrawn = true;
    }

    void SleepWhileMinimised()
    {
        world.ReportPause(true);
        world.Step(); // The game hears of it in a frame.
        audio.Suspended = true;
        window.KeepAwake = false;

        SDL_Event next;
        while (window.IsMinimised && !world.QuitRequested && SDL_WaitEvent(&next)) Handle(next);

        audio.Suspended = false;
        world.ReportPause(false);
        pacer = new(GameTime.FramesPerSecond);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                ReportFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED or SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED:
                audio.OnDeviceEvent(e.adevice);
                break;
            default:
                input.Handle(e);
                break;
        }
    }

    void ReportFocus(bool hasFocus)
    {
        if (hasFocus != focused) world.ReportFocus(hasFocus);
        focused = hasFocus;
    }
}
