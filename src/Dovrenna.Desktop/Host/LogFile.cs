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

    private readonly BlockingCollection<(LogLevel Level, string Line, bool IsPrinted)> waiting = new(boundedCapacity: 10_000);
    private readonly string path;
    private readonly Thread writer;
    private volatile bool closed;
    private volatile bool printing = true;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, Name);
        Log = new Engine.Log((level, line) => waiting.TryAdd((level, line, printing)));
        writer = new Thread(WriteUntilClosed) { Name = "Log", IsBackground = true };
        writer.Start();
    }

    public Engine.Log Log { get; }

    /// <summary>Later lines go to the file alone.</summary>
    public void StopPrinting() => printing = false;

    public void Dispose()
    {
        closed = true;
        writer.Join();
    }

    private void WriteUntilClosed()
    {
        using var console = new LoggerConfiguration().WriteTo
            .Console(outputTemplate: Layout, formatProvider: CultureInfo.InvariantCulture).CreateLogger();
        while (!closed || waiting.Count > 0)
        {
            var file = Open();
            long written = 0;
            while (written < LargestBytes && (!closed || waiting.Count > 0))
            {
                if (!waiting.TryTake(out var entry, millisecondsTimeout: 50))
                    continue;

                var level = LogEventLevel.Information + (int)entry.Level;
                file.Write(level, "{Line:l}", entry.Line);
                if (entry.IsPrinted)
                    console.Write(level, "{Line:l}", entry.Line);
                written += entry.Line.Length + Layout.Length;
            }

            Close(file);
        }
    }

    private static void Close(Logger file)
    {
        try
        {
            file.Dispose();
        }
        catch (IOException)
        {
            // The disk is full, and the last lines have only been printed.
        }
    }

    /// <summary>Begins a new file. The one before it is kept as dovrenna.log.old, and older ones are dropped.</summary>
    private Logger Open()
    {
        var sinks = new LoggerConfiguration();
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
