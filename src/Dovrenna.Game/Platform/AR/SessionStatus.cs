/*
 * Names the states of the AR session and sorts them into valid and error; None and Initializing
 * are neither.
 */
namespace Dovrenna.Game.Platform;

public enum SessionStatus
{
    /// <summary>Switched off, which is no error.</summary>
    None,
    Initializing,
    Tracking,
    LostTracking,
    ErrorPermissionNotGranted,
    FatalError,
}

public static class SessionStatusKinds
{
    /// <summary>
    /// Includes LostTracking, so a valid status does not mean that the camera is being followed.
    /// </summary>
    public static bool IsValid(this SessionStatus status) => status is SessionStatus.Tracking or SessionStatus.LostTracking;

    public static bool IsError(this SessionStatus status) => status is SessionStatus.ErrorPermissionNotGranted or SessionStatus.FatalError;
}
