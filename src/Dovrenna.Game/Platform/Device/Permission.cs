/*
 * Holds Android's own names for the permissions the game deals with. The system compares them as
 * text, so the spelling must stay exact.
 */
namespace Dovrenna.Game.Platform;

public static class Permission
{
    public const string Camera = "android.permission.CAMERA";
    public const string Microphone = "android.permission.RECORD_AUDIO";
    public const string Internet = "android.permission.INTERNET";
    public const string Location = "android.permission.ACCESS_FINE_LOCATION";
    public const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";
}
