using System.Collections.Concurrent;
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Dovrenna.Desktop;

/// <summary>Prints the log and keeps it in dovrenna.log, from a thread of its own so that no frame waits for the disk.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "dovrenna.log";

    private const string Layout = "{Timestamp:HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}";
    private const long LargestBytes = 2 << 20;

    private readonly BlockingCollection<(LogLevel Level, string Line)> waiting = new(boundedCapacity: 10_000);
    private readonly string path;
    private readonly Thread writer;
    private volatile bool closed;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, Name);
        Log = new Engine.Log((level, line) => waiting.TryAdd((level, line)));
        writer = new Thread(WriteUntilClosed) { Name = "Log", IsBackground = true };
        writer.Start();
    }

    public Engine.Log Log { get; }

    public void Dispose()
    {
        closed = true;
        writer.Join();
    }

    private void WriteUntilClosed()
    {
        while (!closed || waiting.Count > 0)
        {
            using var logger = Open();
            long written = 0;
            while (written < LargestBytes && (!closed || waiting.Count > 0))
            {
                if (!waiting.TryTake(out var entry, millisecondsTimeout: 50))
                    continue;

                logger.Write(LogEventLevel.Information + (int)entry.Level, "{Line:l}", entry.Line);
                written += entry.Line.Length + Layout.Length;
            }
        }
    }

    /// <summary>Begins a new file. The one before it is kept as dovrenna.log.old, and older ones are dropped.</summary>
    private Logger Open()
    {
        var sinks = new LoggerConfiguration().WriteTo.Console(outputTemplate: Layout, formatProvider: CultureInfo.InvariantCulture);
        try
        {
            if (File.Exists(path))
                File.Move(path, path + ".old", overwrite: true);
            sinks.WriteTo.File(path, outputTemplate: Layout, formatProvider: CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{path} cannot be written, so the log is only printed.");
        }

        return sinks.CreateLogger();
    }
}
