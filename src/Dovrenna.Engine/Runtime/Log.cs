namespace Dovrenna.Engine;

/// <summary>Plain lines for the log. Any thread may write.</summary>
public sealed class Log(Action<LogLevel, string> write)
{
    /// <summary>A log that keeps nothing.</summary>
    public static Log None { get; } = new((_, _) => { });

    public void Info(string line) => write(LogLevel.Info, line);

    public void Warning(string line) => write(LogLevel.Warning, line);

    public void Error(string line) => write(LogLevel.Error, line);
}
