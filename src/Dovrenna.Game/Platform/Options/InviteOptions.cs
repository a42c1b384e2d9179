namespace Dovrenna.Game.Platform;

public sealed class InviteOptions
{
    /// <summary>Where a friend gets the game; an invite adds "ref=" and the player's code. Empty: invites carry no link.</summary>
    public string Link { get; set; } = "";

    /// <summary>Asked with "ref=" and the player's code, it answers with a JSON array of user ids. Empty: nobody is referred.</summary>
    public string ReferralsAddress { get; set; } = "";

    // The maker's post that follows an invite on Twitter.
    public string EnglishTwitterPost { get; set; } = "";
    public string FrenchTwitterPost { get; set; } = "";
    public string PortugueseTwitterPost { get; set; } = "";
}
