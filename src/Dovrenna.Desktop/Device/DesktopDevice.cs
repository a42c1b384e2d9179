using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Dovrenna.Desktop;

/// <summary>This computer: its kind, and the language of its user. The model names nothing that would identify either.</summary>
/// <param name="canPlaySound">A sound device was opened.</param>
public sealed partial class DesktopDevice(bool canPlaySound) : IDeviceInfo
{
    private static readonly string[] LocaleVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    public string Model { get; } = $"Desktop ({RuntimeInformation.RuntimeIdentifier})";

    public SystemLanguage Language { get; } = LanguageOf(PreferredLocale());

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public bool CanPlaySound => canPlaySound;

    /// <param name="locale">Such as "fr_GP.UTF-8" or "pt-BR".</param>
    public static SystemLanguage LanguageOf(string locale) => locale.Split('_', '-', '.', ':', '@')[0].ToLowerInvariant() switch
    {
        "en" => SystemLanguage.English,
        "fr" => SystemLanguage.French,
        "pt" => SystemLanguage.Portuguese,
        _ => SystemLanguage.Other,
    };

    private static unsafe string PreferredLocale()
    {
        if (LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) is { } set)
            return set;

        int count;
        var locales = SDL.SDL3.SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL.SDL3.SDL_free(locales);
        return language ?? "";
    }
}
