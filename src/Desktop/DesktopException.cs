namespace Mazewarden.Desktop;

/// <summary>Something that this computer cannot do; the message is one line for the player.</summary>
sealed class DesktopException(string message) : Exception(message)
{
    /// <summary>The problem, with SDL's account of its last failure.</summary>
    public static DesktopException FromSdl(string problem) => new($"{problem} ({SDL_GetError()}).");
}
