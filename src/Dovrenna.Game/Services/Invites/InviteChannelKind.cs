/*
 * Lists kinds of invite channel; SmartInvitesPanelManager chooses its buttons by InviteChannel ids
 * instead.
 */
namespace Dovrenna.Game.Services;

public enum InviteChannelKind
{
    None,
    FacebookMessenger,
    Hangouts,
    SMS,
    Email,
    WhatsApp,
    Facebook,
    Twitter,
}
