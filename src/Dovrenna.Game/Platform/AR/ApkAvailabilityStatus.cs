namespace Dovrenna.Game.Platform;

/// <summary>Whether the AR services are supported and installed.</summary>
public enum ApkAvailabilityStatus
{
    UnknownError = 0,
    UnknownChecking = 1,
    UnknownTimedOut = 2,
    UnsupportedDeviceNotCapable = 100,
    SupportedNotInstalled = 201,
    SupportedApkTooOld = 202,
    SupportedInstalled = 203,
}
