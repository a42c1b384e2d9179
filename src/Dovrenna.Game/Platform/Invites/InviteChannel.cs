/*
 * Pairs a channel's id, which SendInvite and Share take, with its name. Records compare both
 * values, so match a channel to a constant by Id alone.
 */
namespace Dovrenna.Game.Platform;

/// <summary>A way of reaching a friend.</summary>
public sealed record InviteChannel(string Id, string Name)
{
    public const string Messenger = "facebookmessenger";
    public const string Sms = "sms";
    public const string Hangouts = "hangouts";
    public const string WhatsApp = "whatsapp";
    public const string Email = "email";
    public const string Twitter = "twitter";
    public const string Telegram = "telegram";
    public const string Instagram = "instagram";
    public const string Facebook = "facebook";
}
