namespace Dovrenna.Game.Platform;

/// <summary>Invites friends and counts those who came. Every call may be made at any time, and answers on a later frame.</summary>
public interface IInvites
{
    void Initialize(Action<ServiceError?> done);

    /// <summary>Asks for the service's own notifications.</summary>
    void RegisterDevice(Action<ServiceError?> done);

    void GetAvailableChannels(Action<IReadOnlyList<InviteChannel>?> found, Action<ServiceError> failed);

    /// <param name="channelId">One of <see cref="InviteChannel"/>'s ids.</param>
    /// <param name="content">With none, or with no text, the service uses its own words.</param>
    /// <param name="done">Told what became of the invite.</param>
    void SendInvite(string channelId, InviteContent? content, Action<InviteOutcome> done);

    /// <summary>Makes the player's referral link, with some parameters added.</summary>
    void CreateInviteLink(IReadOnlyDictionary<string, string> parameters, Action<string> created, Action<ServiceError> failed);

    /// <summary>The ids of everyone who began playing through the player's link.</summary>
    void GetReferredUsers(Action<IReadOnlyList<string>?> found, Action<ServiceError> failed);
}
