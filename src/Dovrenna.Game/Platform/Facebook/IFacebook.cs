namespace Dovrenna.Game.Platform;

/// <summary>Logins, shares and uploads. Every answer comes on a later frame, and none holds the access token.</summary>
public interface IFacebook
{
    /// <summary>Empty when none is set.</summary>
    string AppId { get; }

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>What the current login allows.</summary>
    IReadOnlyCollection<string> Permissions { get; }

    /// <param name="complete">Runs once an earlier login has been restored, or found missing.</param>
    /// <param name="gameShown">Told when a dialog of Facebook's takes over from the game, and when it is over.</param>
    void Init(Action complete, Action<bool> gameShown);

    void LogIn(string[] permissions, Action<FacebookResult?> done);

    void LogOut();

    void ShareLink(string link, Action<FacebookResult> done);

    /// <summary>Succeeds only if the video was uploaded.</summary>
    void FeedShare(string link, string linkName, string videoFile, Action<FacebookResult> done);

    /// <summary>Posts a form to a path of the Graph API.</summary>
    void Post(string path, GraphForm form, Action<FacebookResult> done);

    void ActivateApp();

    void LogAppEvent(string name, Dictionary<string, object> parameters);
}
