using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dovrenna.Desktop;

/// <summary>Reads settings.json. The game never changes a file that is there.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Bytes that a settings file may have; the first run writes about two thousand.</summary>
    private const int LargestFile = 1 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new WholeNumbers() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SettingRanges.Check } },
    };

    /// <summary>The file that the command line names, or else the data folder's, which a first run writes with every default.</summary>
    public static GameOptions Load(LaunchOptions launch, Log log)
    {
        string path = launch.SettingsFile ?? Path.Combine(launch.DataFolder, Name);
        return launch.SettingsFile is not null || File.Exists(path) ? Read(path) : WriteDefaults(path, log);
    }

    private static GameOptions Read(string path)
    {
        string text;
        try
        {
            // An editor begins a line at each LF, CRLF or CR alone, and the reader counts LFs, which JSON takes as the same space.
            text = (Text(path) ?? throw new HostFailure(
                    $"The settings file {path} is larger than {LargestFile >> 20} MB, far more than any settings take; "
                    + "mend it, or remove it to start afresh."))
                .Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n');
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new HostFailure($"The settings file {path} cannot be read.");
        }

        try
        {
            return JsonSerializer.Deserialize<GameOptions>(text, Format) ?? new GameOptions();
        }
        catch (OutOfRange fault)
        {
            var (line, told) = SettingRanges.Tell(text, fault);
            throw Mistake(path, line, told);
        }
        catch (JsonException fault)
        {
            var (line, told) = SettingKinds.Tell(text, fault, Format);
            throw Mistake(path, line, told);
        }
    }

    /// <summary>The file's text, read no further than <see cref="LargestFile"/>, so that a huge file is refused at once.</summary>
    /// <returns>Null if the file is larger.</returns>
    private static string? Text(string path)
    {
        byte[] bytes = new byte[LargestFile + 1];
        int length;
        using (var file = File.OpenRead(path))
            length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > LargestFile)
            return null;

        // As a file is read whole: UTF-8, unless a byte order mark says otherwise.
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length));
        return reader.ReadToEnd();
    }

    /// <param name="line">Counted from 0, as the reader counts.</param>
    private static HostFailure Mistake(string path, long? line, string? told) =>
        new($"The settings file {path} has a mistake on line {line + 1}{(told is null ? "" : ": " + told)}; "
            + "mend it, or remove it to start afresh.");

    private static GameOptions WriteDefaults(string path, Log log)
    {
        var defaults = new GameOptions();
        try
        {
            // Written aside first, so that a full disk cannot leave half a file that would stop the next start.
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(defaults, Format) + Environment.NewLine);
            File.Move(path + ".new", path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} cannot be written, so the default settings are used.");
            Forget(path + ".new");
        }

        return defaults;
    }

    // What a full disk left of the file aside, which no start reads.
    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }
}
