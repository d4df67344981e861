using System.Text;
using Microsoft.Extensions.Logging;

namespace Mazewarden.Common;

/// <summary>
/// The log in the data folder. A full file becomes <c>game.old.log</c>, so the two never hold much more than twice the cap.
/// Any thread may write, and a line that cannot be written is dropped: the log never stops the game.
/// </summary>
public sealed class FileLog(string folder, LogLevel minimum, long maxBytes = 1 << 20) : ILogger, IDisposable
{
    readonly Lock gate = new();
    FileStream? file;

    public const string FileName = "game.log";

    public string FilePath { get; } = Path.Combine(folder, FileName);

    public bool IsEnabled(LogLevel logLevel) => logLevel >= minimum;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        var details = exception is null ? "" : $"{exception}\n";
        var line = $"{DateTimeOffset.Now:O} {logLevel}: {formatter(state, exception)}\n{details}";
        lock (gate) Append(Encoding.UTF8.GetBytes(line));
    }

    public void Dispose()
    {
        lock (gate) Close();
    }

    void Append(byte[] line)
    {
        try
        {
            file ??= Open();
            if (file.Seek(0, SeekOrigin.End) + line.Length > maxBytes) // Another copy of the game may have added to it.
            {
                Close();
                File.Move(FilePath, Path.ChangeExtension(FilePath, "old.log"), overwrite: true);
                file = Open();
            }
            file.Write(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Close(); // The next line tries afresh.
        }
    }

    FileStream Open()
    {
        Directory.CreateDirectory(folder);
        return new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
