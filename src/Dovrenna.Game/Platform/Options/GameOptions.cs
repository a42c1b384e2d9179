/*
 * Gathers the settings into one tree, which PlatformServices.Options hands to the game. Each
 * section starts as a new object with its own defaults, so one that the settings leave out is
 * still there to read. A section cannot be replaced after construction, but values inside it that
 * have setters can still change.
 */
namespace Dovrenna.Game.Platform;

/// <summary>The contents of settings.json: addresses, keys and device choices, in sections. Every default works offline.</summary>
public sealed class GameOptions
{
    public SoundOptions Sound { get; init; } = new();

    public MenuOptions Menus { get; init; } = new();

    public DeveloperOptions Developer { get; init; } = new();

    public HueOptions Hue { get; init; } = new();

    public RecordingOptions Recording { get; init; } = new();

    public SpeechOptions Speech { get; init; } = new();

    public ReminderOptions Reminder { get; init; } = new();

    public LinkOptions Links { get; init; } = new();

    public GameServicesOptions GameServices { get; init; } = new();

    public InviteOptions Invites { get; init; } = new();

    public FacebookOptions Facebook { get; init; } = new();

    public AdOptions Ads { get; init; } = new();

    public ConfigurationOptions Configuration { get; init; } = new();

    public LocationOptions Location { get; init; } = new();

    public AROptions AR { get; init; } = new();
}
