/*
 * Sets the visibility of the invite button and of the panel's Facebook buttons anew in each frame,
 * from the state of the menus, the settings and the login. It runs in LateUpdate, after the
 * frame's ordinary updates, and stops early while the panel is hidden.
 */
namespace Dovrenna.Game.Services;

/// <summary>Shows the invite button where it belongs, and of the panel's Facebook buttons those that can do something.</summary>
public sealed class InviteControls : GameComponent
{
    private GameController hub = null!;

    public required SceneObject InviteButton { get; init; }

    public required SceneObject FacebookRow { get; init; }

    public required SceneObject LogIn { get; init; }

    public required SceneObject LogOut { get; init; }

    public required SceneObject InviteOnFacebook { get; init; }

    public required SceneObject SeePost { get; init; }

    public required SceneObject SendVideo { get; init; }

    protected override void Start() => hub = Find<GameController>(Tags.GameController);

    protected override void LateUpdate()
    {
        var menu = hub.menuManager;
        bool atEase = menu.IsMainMenuActive() || menu.IsCommunityMenuActive() || menu.IsTracklistMenuActive() || menu.IsResultsMenuActive();
        // A calm menu page alone is not enough: the game must also be out of a song and in menu
        // mode.
        InviteButton.SetActive(atEase && !hub.inGame && hub.gameplayManager.gameMode == GameplayManager.GameMode.Menu);
        if (!hub.socialManager.smartInvitesPanelManager.smartInvitesPanelIsVible)
            return;

        var configuration = hub.configurator;
        // Follows the same setting as CallFBLogin, which does nothing when reporting is not
        // allowed.
        FacebookRow.SetActive(hub.settings.MayReport);
        LogIn.SetActive(!Platform.Facebook.IsLoggedIn);
        LogOut.SetActive(Platform.Facebook.IsLoggedIn);
        InviteOnFacebook.SetActive(Platform.Options.Invites.Link != "");
        // Any ad type other than Facebook is judged by the Instagram address.
        SeePost.SetActive((configuration.adType == AdType.Facebook ? configuration.facebookAdUrl : configuration.instagramAdUrl) != "");
        SendVideo.SetActive(hub.facebookManager.pathToVideo != "");
    }
}
