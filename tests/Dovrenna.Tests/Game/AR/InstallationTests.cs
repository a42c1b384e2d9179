/*
 * Plays through getting the AR services onto a device, by way of the store or by direct download.
 * A listener on the loopback address plays the web server, and Configure points the game's options
 * at it and sets the digest of the genuine package. Tests build on each other's steps:
 * StartWithoutServices, then GoToStore, then AcceptDirectDownload. Serve must be called before the
 * download is accepted, so that the answer is ready, or the server gone, when the request is made.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using static Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Tests;

public sealed class InstallationTests : IDisposable
{
    /// <summary>
    /// It is 19 bytes long, as the Content-Length in the replies says. Change both together.
    /// </summary>
    private const string Package = "The genuine package";
    private const string Genuine = "HTTP/1.1 200 OK\r\nContent-Length: 19\r\n\r\n" + Package;

    /// <summary>
    /// Port 0 lets the system pick a free one, so the address is known only once the server has
    /// started, which the constructor sees to.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Stays null until a test starts the game. Configure relies on that to recognise the first
    /// start, and Dispose expects it to be set by then.
    /// </summary>
    private GameDriver game = null!;

    public InstallationTests() => server.Start();

    private List<string> Events => game.Outside.Analytics.Names;

    private string PackageFile => game.Data["data/ARCoreDL.apk"];

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(ApkAvailabilityStatus.SupportedApkTooOld, Text.InstallARServicesFromStore, "Supported apk too old")]
    [InlineData(ApkAvailabilityStatus.UnsupportedDeviceNotCapable, Text.ARNotSupported, "Unsupported Device Not Capable")]
    [InlineData(ApkAvailabilityStatus.UnknownError, Text.ARNotSupported, "Unknown Error")]
    [InlineData(ApkAvailabilityStatus.SupportedInstalled, Text.ARServicesInstalled, "Supported and installed")]
    public void The_AR_button_tells_what_the_services_answer_now(ApkAvailabilityStatus answer, Text told, string logged)
    {
        StartWithoutServices();
        // The answer changes after the start, so the button passes only if it asks the device
        // again.
        game.Outside.Device.ARAvailability = answer;
        game.ClickButton("ARNotAvailable");

        AssertDialog(told);
        Assert.Contains(logged, game.LogLines);
        Assert.False(game.Hub.arModeOn);
    }

    [Theory, InlineData(49, true), InlineData(50, false)]
    public void The_store_is_polled_until_the_services_arrive_and_a_quick_return_is_noted(int secondsAway, bool tooQuick)
    {
        GoToStore();
        Assert.Equal("https://store.test/com.google.ar.core", Assert.Single(game.Outside.Web.Opened));
        game.Do(() => game.World.SetFocus(false));
        // Sets the clock by the start the game itself noted. The half second keeps each case clear
        // of a whole-second edge: 49.5 counts as too quick, 50.5 does not.
        game.Today = game.AR.aRCoreStartInstallationTime.AddSeconds(secondsAway + 0.5);
        game.Do(() => game.World.SetFocus(true));
        game.AnswerOk();
        AssertDialog(Text.StoreInstallationNotComplete);
        game.AnswerOk();
        Assert.Equal(tooQuick, Events.Contains("UserConfirmedGPARcoreInstallationButNoInstall_GooglePlay_InsTimeTooLow"));

        game.ClickButton("ARNotAvailable");
        AssertDialog(Text.StoreInstallationNotComplete);
        game.AnswerOk();
        // Nothing is clicked after this, so it is the polling that has to notice the services and
        // open the dialog.
        game.Outside.Device.ARAvailability = ApkAvailabilityStatus.SupportedInstalled;
        AssertDialog(Text.ARServicesInstalled);
        Assert.Contains("ARCoreInstallationSuccessful_GooglePlay_1Minute", Events);

        // The use of AR is credited to the installation only in the next run, so the note of it
        // has to outlast a restart.
        game.RestartToMainMenu();
        game.SwitchAROn();
        Assert.Contains("AR used After ARCore Installation", Events);
    }

    [Fact]
    public void After_a_minute_of_polling_in_vain_the_direct_download_is_offered()
    {
        GoToStore();
        game.AnswerOk();
        game.AnswerOk();
        // Longer frames keep the count down: 55 seconds take 1,100 of them.
        game.FrameSeconds = 0.05;
        game.Wait(55);
        // After 55 seconds the game must still be polling, without a dialog.
        Assert.Equal(None, game.Dialog);

        game.WaitForDialog(OfferToDownloadARCoreDirectly);
        Assert.Contains("ARCoreInstallationFailed_GooglePlay_1Minute", Events);
    }

    /// <summary>
    /// The second row has no installer. The third reply is as long as the genuine one, so only its
    /// digest gives it away. The fourth breaks off after 11 of the 19 bytes promised. Null means
    /// that nobody answers.
    /// </summary>
    [Theory]
    [InlineData(Genuine, true, true)]
    [InlineData(Genuine, false, false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 19\r\n\r\nA different package", true, false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 19\r\n\r\nThe genuine", true, false)]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\n\r\nGone", true, false)]
    [InlineData(null, true, false)]
    public async Task Only_the_genuine_package_is_installed_and_all_else_is_a_failure(string? reply, bool hasInstaller, bool handedOver)
    {
        GoToStore();
        game.Outside.AR.HasInstaller = hasInstaller;
        Directory.CreateDirectory(game.Data["data"]);
        // A genuine package already lies on the disk, so a failed download must not end in
        // installing that one.
        File.WriteAllText(PackageFile, Package);
        var serving = Serve(reply);
        AcceptDirectDownload();
        // The download runs outside game time, so this waits for the real network as well as for
        // frames.
        game.WaitForOutside(() => game.Dialog == ContinueAfterARCoreInstall);
        // Also brings any failure inside the server task into the test.
        await serving;

        AssertDialog(handedOver ? Text.ContinueAfterInstaller : Text.InstallFailed);
        Assert.Equal(handedOver ? [PackageFile] : [], game.Outside.AR.Installed);
        Assert.False(game.Hub.uiSetup.select_ARCore_Installation_Language!.Owner.ActiveSelf);

        // Closing the dialog does not end the matter: the direct download is offered again and the
        // game no longer waits for an installation.
        game.AnswerOk();
        game.WaitForDialog(OfferToDownloadARCoreDirectly);
        Assert.Contains("ARCoreInstallationFailed_Direct", Events);
        Assert.False(game.Hub.uiSetup.waitingForARCoreInstall);
    }

    [Theory, InlineData(true), InlineData(false)]
    public async Task Being_offline_or_unable_to_write_ends_in_the_failure_dialog(bool offline)
    {
        GoToStore();
        game.Outside.AR.HasInstaller = true;
        // Offline, the site cannot be reached and the server is gone too. Otherwise a plain file
        // takes the folder's name, so the download succeeds and the saving fails.
        if (offline)
            game.Outside.Options.Links.Site = "https://unreachable.test";
        else
            File.WriteAllText(game.Data["data"], "A file where the folder should be");
        var serving = Serve(offline ? null : Genuine);
        AcceptDirectDownload();
        game.WaitForOutside(() => game.Dialog == ContinueAfterARCoreInstall);
        await serving;

        AssertDialog(Text.InstallFailed);
        Assert.Contains(offline ? "Error WWW" : "Error Saving Data", game.LogLines);
        // The event is sent only when the site could be reached, so the offline case stops before
        // the download counts as begun.
        Assert.Equal(!offline, Events.Contains("Downloading ARCore directly"));
    }

    [Theory, InlineData(true, Text.ContinueAfterInstalling), InlineData(false, Text.InstallFailed)]
    public async Task The_start_up_scene_installs_without_a_hub_and_only_once_in_a_run(bool hasInstaller, Text told)
    {
        game = GameDriver.FirstLaunch(new DriverSetup { Arrange = Configure });
        game.Outside.AR.HasInstaller = hasInstaller;
        var startUp = game.Find<LoadMainScene>();
        startUp.launchingGame = true;
        // Clears the dialogs of a first launch, which would otherwise stand in front of the
        // proposal.
        while (game.Dialogs.notifications.Count > 0)
            game.AnswerOk();
        var serving = Serve(Genuine);

        game.Do(startUp.ProposeARCoreInstallDirect);
        AssertDialog(Text.ProposeDirectInstallation);
        game.AnswerOk();
        game.AnswerOk();
        game.WaitForOutside(() => game.Dialog == ContinueAfterARCoreInstall);
        AssertDialog(told);
        // The served request is the only place to see which user agent was sent.
        Assert.Contains($"User-Agent: {DirectInstallation.UserAgent}", await serving);
        game.AnswerOk();

        // The second attempt in the same run gets an ordinary dialog and a log line. The download
        // event still occurs just once, so nothing was fetched again.
        game.Do(startUp.InstallARCore);
        Assert.Equal([Normal], game.DismissDialogs());
        Assert.Contains("Waiting for web browser", game.LogLines);
        Assert.Single(Events, "Downloading ARCore directly");
    }

    private void Configure(GameDriver starting)
    {
        var options = starting.Outside.Options;
        options.Links.StoreDetailsPrefix = "https://store.test/";
        options.AR.PackageAddress = $"http://{server.LocalEndpoint}/package";
        // Derived from the same constant that the server sends, so the digest matches exactly that
        // text.
        options.AR.PackageDigest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Package)));
        // Applies to the first start only. When Configure runs again, the availability that the
        // test has set since then stays.
        if (game is null)
            starting.Outside.Device.ARAvailability = ApkAvailabilityStatus.SupportedNotInstalled;
    }

    private void StartWithoutServices()
    {
        game = GameDriver.ReturningPlayer(new DriverSetup { Arrange = Configure });
        // The button takes some frames to appear and become clickable.
        game.WaitUntil(() => game.CanClickButton("ARNotAvailable"));
    }

    private void GoToStore()
    {
        StartWithoutServices();
        game.ClickButton("ARNotAvailable");
        // The dialog has to be ready before it is answered, and its OK is what leads to the store.
        game.WaitUntil(() => game.CanClickButton("OK"));
        game.AnswerOk();
    }

    private void AcceptDirectDownload()
    {
        // Relies on the store dialog left open by GoToStore. The answers must come in this order,
        // as each one closes a dialog and brings up the next.
        game.AnswerNo();
        game.AnswerOk();
        game.AnswerOk();
        game.WaitForDialog(ProposeARCoreInstallDirect01);
        Assert.Contains("Install the AR services?", game.VisibleTexts());
        game.AnswerOk();
        game.AnswerOk();
    }

    /// <summary>Answers one request and gives its text. With no reply, the server goes away.</summary>
    private Task<string> Serve(string? reply)
    {
        if (reply is null)
        {
            // With the listener stopped, a connection to its port is refused, which the game sees
            // as a failed download.
            server.Stop();
            return Task.FromResult("");
        }

        // Runs on another thread, because the test's own thread is busy stepping the game while
        // the request comes in.
        return Task.Run(async () =>
        {
            using var visitor = await server.AcceptSocketAsync();
            byte[] request = new byte[4096];
            // One read is taken as the whole request, which is enough for a short one without a
            // body.
            int length = await visitor.ReceiveAsync(request);
            await visitor.SendAsync(Encoding.UTF8.GetBytes(reply));
            return Encoding.UTF8.GetString(request, 0, length);
        });
    }

    private void AssertDialog(Text text)
    {
        game.WaitForDialog();
        // Compares with the translated lines and not with fixed English, so a test names the text
        // and not its wording.
        Assert.Equal(game.World.Shared<Translations>().Lines(text), game.DialogText);
    }
}
