namespace Dovrenna.Game.Platform;

public sealed record InviteContent(string Text = "")
{
    /// <summary>Stands for the player's referral link in a text.</summary>
    public const string LinkToken = "[APP_INVITE_URL]";
}
