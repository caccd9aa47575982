using System.Runtime.CompilerServices;
using System.Text;

namespace Marrowgate.Engine.Logging;

public enum LogLevel { Debug, Warning, Error }

/// <summary>
/// The debug log. Debug lines are built only when the log is on (<c>--log</c>); warnings and errors always go to
/// standard error, and errors are counted so a headless attempt can report them.
/// </summary>
public sealed class Log(TextWriter? debugOut, TextWriter? errorOut)
{
    readonly List<string> _errors = [];

    public bool DebugOn => debugOut is not null;
    public IReadOnlyList<string> Errors => _errors;
    public event Action<LogLevel, string>? Line;

    public static Log Quiet() => new(null, null);

    public void Debug([InterpolatedStringHandlerArgument("")] ref DebugText text)
    {
        if (!DebugOn) return;
        Write(LogLevel.Debug, text.ToStringAndClear());
    }

    public void Debug(string line)
    {
        if (DebugOn || Line is not null) Write(LogLevel.Debug, line);
    }

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line)
    {
        lock (_errors) _errors.Add(line);
        Write(LogLevel.Error, line);
    }

    public void Exception(Exception e) => Error(e.ToString());

    void Write(LogLevel level, string line)
    {
        switch (level)
        {
            case LogLevel.Debug: debugOut?.WriteLine(line); break;
            case LogLevel.Warning: (errorOut ?? debugOut)?.WriteLine("warning: " + line); break;
            case LogLevel.Error: (errorOut ?? debugOut)?.WriteLine("error: " + line); break;
        }
        Line?.Invoke(level, line);
    }

    /// <summary>Builds a debug line only when the log is on, so a debug call costs nothing otherwise.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugText
    {
        StringBuilder? _builder;

        public DebugText(int literalLength, int formattedCount, Log log, out bool enabled)
        {
            enabled = log.DebugOn;
            _builder = enabled ? new StringBuilder(literalLength + formattedCount * 8) : null;
        }

        public readonly void AppendLiteral(string s) => _builder?.Append(s);
        public readonly void AppendFormatted<T>(T value) => _builder?.Append(System.Globalization.CultureInfo.InvariantCulture, $"{value}");
        public readonly void AppendFormatted(string? value) => _builder?.Append(value);

        public string ToStringAndClear()
        {
            var s = _builder?.ToString() ?? "";
            _builder = null;
            return s;
        }
    }
}
