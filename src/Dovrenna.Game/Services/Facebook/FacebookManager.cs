/*
 * Starts the Facebook service, logs the player in and out, grants the login reward and sends app
 * events. FBInit can run in the start-up scene, before there is a GameController, so it and the
 * activation look for one without requiring it. OnInitComplete tries to activate the app as soon
 * as the service is up, and InGameFBSetup tries again from the main scene. A login goes from
 * CallFBLogin to HandleResult, which has NoteLogin judge the answer and unlocks the reward on
 * success.
 */
namespace Dovrenna.Game.Services;

/// <summary>The game's only user of Facebook: logging in, sharing links and sending videos, and the rewards for them.</summary>
public sealed partial class FacebookManager : GameComponent
{
    /// <summary>The female lead's outfit that a login or a shared post unlocks.</summary>
    public const int RewardOutfit = 1;

    private const int RewardEffect = 1;

    /// <summary>A log for developers.</summary>
    public Label? text;

    /// <summary>Null while only the start-up scene is up.</summary>
    public GameController? gameController;

    /// <summary>For developers; nothing reads it.</summary>
    public bool forceSharingOnFacebookNativelyEditor;

    /// <summary>
    /// Set just before the activation is sent, not when one is refused, so a refused attempt can be
    /// made again later.
    /// </summary>
    private bool appActivationSent;

    private IFacebook Facebook => Platform.Facebook;

    // Events go only for a player recorded as 13 or over. The start-up scene does not know yet, so its activation waits for the main scene.
    private bool MayReport => gameController?.settings.MayReport == true;

    /// <summary>
    /// Looked up on first use and then kept. Code that can run in the start-up scene uses
    /// FindOptional instead.
    /// </summary>
    private GameController Hub => gameController ??= Find<GameController>(Tags.GameController);

    private UISetup Overlay => Hub.uiSetup;

    public void FBInit()
    {
        gameController ??= FindOptional<GameController>(Tags.GameController);
        Facebook.Init(OnInitComplete, OnHideVantor);
        text?.Text = $"FB.Init() called with {Facebook.AppId}";
        Log.Info($"FACEBOOK FB.Init() called with {Facebook.AppId}");
    }

    public void OnInitComplete()
    {
        string state = $" OnInitCompleteCalled IsLoggedIn='{Facebook.IsLoggedIn}' IsInitialized='{Facebook.IsInitialized}'";
        text?.Text += $" Success Response: OnInitComplete Called\n{state}";
        Log.Info($"FACEBOOK Success Response: OnInitComplete Called,{state}");
        ActivateAppOnce();
    }

    public void OnHideVantor(bool shown) => text?.Text = $"Success Response: OnHideVantor Called {shown}\n";

    /// <summary>
    /// Covers both orders of events: if the service came up first, the app is activated here, and
    /// otherwise OnInitComplete does it later. A player who is still logged in gets the reward
    /// here, without passing through HandleResult.
    /// </summary>
    public void InGameFBSetup()
    {
        Overlay.SetFacebookButtons();
        if (Facebook.IsInitialized)
            ActivateAppOnce();
        if (!Facebook.IsLoggedIn)
            return;

        GrantLoginReward();
        Platform.Analytics.Send("user_signup", new() { ["authorization_network"] = "facebook" });
    }

    public void CallFBLogin()
    {
        if (!Hub.settings.MayReport)
            return;

        InitIfNecessary();
        Facebook.LogIn([FacebookPermission.Profile, FacebookPermission.Email], HandleResult);
        text?.Text = "Facebook Login ";
        Log.Info("FACEBOOK Login ");
    }

    /// <summary>
    /// Acts on three outcomes: success grants the reward, an error shows the network notice, and a
    /// cancellation is only logged. A null or empty response fails in NoteLogin and matches neither
    /// later branch, so it leaves a trace on the developers' label alone.
    /// </summary>
    public void HandleResult(FacebookResult? result)
    {
        if (NoteLogin(result))
        {
            if (Facebook.IsLoggedIn)
                GrantLoginReward();
        }
        else if (result is { Error: not "" })
        {
            Log.Info("FACEBOOK error");
            Overlay.NetworkErrorNotification();
        }
        else if (result is { Cancelled: true })
        {
            Log.Info("FACEBOOK cancelled");
        }
    }

    /// <summary>The rewards stay.</summary>
    public void CallFBLogout() => Facebook.LogOut();

    public void SendLanguageID()
    {
        InitIfNecessary();
        if (Facebook.IsLoggedIn && MayReport)
            Facebook.LogAppEvent("Language Set", new() { ["Language"] = $"{Texts.currentLanguageID}" });
    }

    public void LogCompleteTutorialEvent(string contentData, string contentId, bool success)
    {
        Log.Info("Reporting TutorialComplete to Facebook");
        if (!MayReport)
            return;

        Facebook.LogAppEvent(
            "fb_mobile_tutorial_completion",
            new() { ["fb_description"] = contentData, ["fb_content_id"] = contentId, ["fb_success"] = success ? 1 : 0 });
    }

    /// <summary>
    /// Looks for the controller again on each call, because an earlier call may have come before
    /// the main scene. Until one is found MayReport is false, and the method returns with the flag
    /// unset.
    /// </summary>
    private void ActivateAppOnce()
    {
        gameController ??= FindOptional<GameController>(Tags.GameController);
        if (appActivationSent || !MayReport)
            return;

        appActivationSent = true;
        Facebook.ActivateApp();
    }

    private void InitIfNecessary()
    {
        if (!Facebook.IsInitialized)
            FBInit();
    }

    /// <returns>Whether the login succeeded.</returns>
    private bool NoteLogin(FacebookResult? result)
    {
        // The order settles results that fit several cases: one that has an error and is also
        // cancelled counts as an error, as it does in HandleResult.
        string? failure = result switch
        {
            null => "Null Response\n",
            { Error: not "" } => "Error - Check log for details",
            { Cancelled: true } => "Cancelled - Check log for details",
            { RawResult: "" } => "Empty Response\n",
            _ => null,
        };
        text?.Text += failure ?? "Success - Check log for details";
        return failure is null;
    }

    /// <summary>
    /// Runs on each setup with a logged-in player as well as after a login, so it must stay
    /// harmless when repeated. The textures are updated last, once both unlocks are in place.
    /// </summary>
    private void GrantLoginReward()
    {
        Hub.contentManager.UnlockEffect(RewardEffect);
        Hub.contentManager.UnlockCloth(MenuType.Seravin_Clothes, RewardOutfit);
        Hub.menuManager.UpdateTextures();
    }

    private void Report(string name) => Hub.usageReportManager.ReportToVantorAnalytics(name);
}
