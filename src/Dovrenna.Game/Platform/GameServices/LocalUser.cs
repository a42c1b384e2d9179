/*
 * Describes the player whom IGameServices.User gives once a sign-in has succeeded.
 */
namespace Dovrenna.Game.Platform;

public sealed record LocalUser(string Name, string Id, bool IsUnderage);
