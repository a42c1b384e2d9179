namespace Dovrenna.Game.Platform;

/// <summary>The outside world as the game sees it: one small interface for each kind.</summary>
public sealed class PlatformServices
{
    public required GameOptions Options { get; init; }

    /// <summary>The folder for the save file, the log and all else that the game keeps.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The developer tools are switched on.</summary>
    public bool DeveloperMode { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IHttp Http { get; init; }

    public required IHueBridges Hue { get; init; }

    public required IVideoRecorder Recorder { get; init; }

    public required IGallery Gallery { get; init; }

    public required ISpeechRecognizer Speech { get; init; }

    public required IAudioStreams AudioStreams { get; init; }

    public required ILocalNotifications Notifications { get; init; }

    public required IGameServices GameServices { get; init; }

    public required IInvites Invites { get; init; }

    public required ISharing Sharing { get; init; }

    public required IFacebook Facebook { get; init; }

    public required IAds Ads { get; init; }

    public required IBrowser Browser { get; init; }

    public required IDeepLinks DeepLinks { get; init; }

    public required ICredentialStore Credentials { get; init; }

    public required IDeviceInfo Device { get; init; }

    public required IOutsideApps Apps { get; init; }

    public required IReview Review { get; init; }

    public required IPermissions Permissions { get; init; }

    public required IMemory Memory { get; init; }

    public required ILocation Location { get; init; }

    public required IARServices ARServices { get; init; }
}
