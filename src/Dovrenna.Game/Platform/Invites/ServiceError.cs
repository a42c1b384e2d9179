/*
 * Carries a code and a message to IInvites' callbacks, some of which accept null instead.
 */
namespace Dovrenna.Game.Platform;

public sealed record ServiceError(int Code, string Message);
