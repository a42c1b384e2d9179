namespace Dovrenna.Game.Foundation;

/// <summary>When the seasonal invite offer is made.</summary>
public enum AskToInviteFriendsXMAS
{
    None,
    No,
    AtTheBeginning,
    AtTheEndOfFirstChoreography,
    AtTheBeginningAndAtTheEndOfFirstChoreography,
}
