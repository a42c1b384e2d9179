/*
 * What a request for speech access came to, as AuthorizationStatusFetched passes it on.
 */
namespace Dovrenna.Game.Platform;

public enum AuthorizationStatus
{
    Authorized = 0,
    Denied = 1,
    NotDetermined = 2,
    Restricted = 3,
}
