/*
 * Spells login permissions as Facebook does, to fit the array that IFacebook.LogIn takes.
 */
namespace Dovrenna.Game.Platform;

public static class FacebookPermission
{
    public const string Profile = "public_profile";
    public const string Email = "email";
    public const string Publish = "publish_actions";
}
