namespace Dovrenna.Game.Foundation;

/// <summary>The goal that marks the end of the onboarding. The numbers 3 to 10 are reserved.</summary>
public enum CompletedTutorialType
{
    None = 0,
    TwoTracksCompleted = 1,
    TwoTracksCompletedInvitedFriends = 2,
    ARWasConfiguredOnce = 11,
    AcceptedToShareFacebookPost = 12,
    AcceptedToShareFacebookPostOneTrackCompleted = 13,
    AcceptedToShareFacebookPostTwoTracksCompleted = 14,
    SharedFacebookPost = 15,
    SharedFacebookPostOneTrackCompleted = 16,
    SharedFacebookPostTwoTracksCompleted = 17,
    OneTrackCompleted = 18,
    TriedToInviteFriends = 19,
    InvitedFriends = 20,
}
