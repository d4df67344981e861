/*
 * Sends messages to an ILogger held per async flow: each level's method goes through Write, which
 * drops what the sink has not enabled. An interpolated Debug call first builds a DebugMessage,
 * whose constructor asks the sink whether to format at all.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Mazewarden.Engine;

/// <summary>The developer log of the game that runs on this thread, and of the tasks and threads that it starts.</summary>
public static class Log
{
    /// <summary>
    /// Set inside an async method or a task, the value does not flow back to the caller.
    /// </summary>
    static readonly AsyncLocal<ILogger?> sink = new();

    public static ILogger Sink { get => sink.Value ?? NullLogger.Instance; set => sink.Value = value; }

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    /// <summary>An interpolated message is not even formatted unless debug logging is on.</summary>
    public static void Debug(ref DebugMessage message)
    {
        // ToStringAndClear also gives back the handler's pooled buffer, so Text must not be used
        // afterwards.
        if (message.Enabled) Write(LogLevel.Debug, message.Text.ToStringAndClear());
    }

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    static void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (Sink.IsEnabled(level)) Sink.Log(level, default, message, exception, static (text, _) => text);
    }

    [InterpolatedStringHandler]
    public ref struct DebugMessage
    {
        internal DefaultInterpolatedStringHandler Text;

        public DebugMessage(int literalLength, int formattedCount, out bool enabled)
        {
            // When enabled is false the calling code skips the Append calls, and the values in the
            // holes are not even evaluated; Text then stays default.
            Enabled = enabled = Sink.IsEnabled(LogLevel.Debug);
            if (enabled) Text = new(literalLength, formattedCount);
        }

        internal bool Enabled { get; }

        public void AppendLiteral(string value) => Text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => Text.AppendFormatted(value, format);
    }
}
