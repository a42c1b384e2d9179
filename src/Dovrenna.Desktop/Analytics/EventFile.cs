using System.Text.Json;

namespace Dovrenna.Desktop;

/// <summary>Keeps usage events as JSON lines in the data folder. They never leave the computer.</summary>
public sealed class EventFile(World world, string dataFolder, long mostBytes = 512 * 1024) : IAnalytics, IDisposable
{
    public const string Name = "events.jsonl";
    public const string OlderName = "events.older.jsonl";

    private readonly Worker worker = new("Usage events");
    private readonly string path = Path.Combine(dataFolder, Name);

    public void Send(string name, Dictionary<string, object>? parameters = null)
    {
        // JSON has no way to write a number that is not finite.
        var values = parameters?.ToDictionary(
            parameter => parameter.Key,
            parameter => parameter.Value is float number && !float.IsFinite(number) ? null : parameter.Value);
        string line = JsonSerializer.Serialize(new { name, parameters = values ?? [] }) + "\n";
        worker.Enqueue(() => Append(line));
    }

    public void CheckDependencies(Action<string?> problem) => worker.Enqueue(() =>
    {
        string? failure = Append("");
        world.Post(() => problem(failure));
    });

    public void Dispose() => worker.Dispose();

    // A full file takes the place of the one before it, so the two together stay within twice the limit.
    private string? Append(string line)
    {
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > mostBytes)
                File.Move(path, Path.Combine(dataFolder, OlderName), overwrite: true);
            File.AppendAllText(path, line);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
