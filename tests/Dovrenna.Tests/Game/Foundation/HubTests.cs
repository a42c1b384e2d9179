/*
 * Checks what the hub does for the whole game: stages and AR, pausing, scale factors, memory
 * warnings, web pages, other apps and touch. Each test starts a simulated game, sets up the
 * outside world it needs (device, web, options), calls the hub or feeds it input, and lets frames
 * pass. Results are read from the hub itself or from what the simulated device, browser, analytics
 * and log recorded. The page test works on the start-up scene instead, before there is a hub to
 * ask.
 */
namespace Dovrenna.Tests;

public class HubTests
{
    [Fact]
    public void Only_the_chosen_stage_is_shown_and_none_in_AR()
    {
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().With(MenuType.FX, 14, ContentStatus.Unlocked));
        var hub = game.Hub;
        // Sorted, so the comparison does not depend on the order of the hub's list.
        SceneId[] Shown() => [.. hub.sceneIdentifiersList!.Where(part => part.scene.ActiveSelf).Select(part => part.sceneId).Order()];
        SceneId[] beach = [SceneId.BeachScene_Part_01, SceneId.BeachScene_Part_02, SceneId.BeachScene_Part_03];
        Assert.Equal([SceneId.DanceStudioScene, SceneId.DanceStudioScenePart02], Shown());

        game.Do(() => hub.SwitchEffect(EffectsAndObjects.BeachStage, true));
        Assert.Equal(beach, Shown());
        Assert.Equal(SceneNames.BeachObjects, game.World.Scenes.Active?.Name);

        game.Do(() => hub.ActivateARMode(true));
        // Asking for a stage during AR must not show it. Nor does it change the choice: once AR is
        // left, the beach returns and not the studio.
        game.Do(() => hub.activateEffects(true, EffectsAndObjects.DanceStudio, true));
        Assert.Empty(Shown());
        Assert.Same(hub.arCamera, hub.playerCamera);
        Assert.Same(hub.arCameraTransform, hub.uiSetup.gamePlay_Info_Anchor.Parent);
        Assert.Equal(new Vector3(-1, 0, 1), hub.controlCharacterLeft!.LocalPosition);

        // Losing the focus suspends AR and gaining it brings AR back, without another call to
        // ActivateARMode.
        game.World.SetFocus(false);
        Assert.False(hub.arModeOn);
        game.World.SetFocus(true);
        Assert.True(hub.arModeOn);

        game.Do(() => hub.ActivateARMode(false));
        Assert.Equal(beach, Shown());
        Assert.True(hub.workCamera.IsRunning && !hub.arCamera.IsRunning);
        Assert.Equal(1, hub.scene.Transform.Forward.Z, 1e-4);
    }

    [Fact]
    public void AR_is_refused_when_the_start_up_check_ruled_it_out()
    {
        using var game = GameDriver.ReturningPlayer(
            new DriverSetup { Arrange = game => game.Outside.Device.ARAvailability = ApkAvailabilityStatus.UnknownError });
        game.Do(() => game.Hub.ActivateARMode(true));
        Assert.False(game.Hub.arModeOn);
        // The event name is compared letter for letter, in the spelling that is sent.
        Assert.Contains("ARCore UknownError", game.Outside.Analytics.Names);
    }

    [Fact]
    public void A_pause_holds_the_countdowns()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Hub.MakeDisappear(0.5f);
        // PauseRestartGame toggles, so this call pauses and the next one resumes. Two paused
        // seconds exceed the countdown of 0.5, which must still be pending; 0.6 seconds of play
        // then complete it.
        game.Do(game.Hub.PauseRestartGame);
        game.Wait(2);
        Assert.True(game.Hub.makeDisappear);

        game.Do(game.Hub.PauseRestartGame);
        game.Wait(0.6);
        Assert.Contains("Make disappear", game.LogLines);
    }

    [Fact]
    public void A_scale_factor_is_applied_once_within_its_limits_and_her_hair_is_rebuilt()
    {
        using var game = GameDriver.ReturningPlayer();
        var settings = game.Hub.settings;
        game.Do(() => game.Hub.clothesManager.ShowCharacter(true, false, 1, 0, false));
        game.Wait(1);
        // Kept from before the change, because the rebuilding destroys this object and puts a new
        // one in the character's hair field, which is read afresh below.
        var hair = game.Hub.currentCharacter01.hair!;

        (settings.ScaleMultiplier, settings.ScaleMultiplierMenu) = (0, 500);
        game.Wait(1);

        Assert.Equal((0.1f, 0.01f, 100), (settings.sceneScale, settings.lightsRange, settings.menuScale));
        Assert.True(hair.IsDestroyed && game.Hub.currentCharacter01.hair!.IsRunning);
    }

    [Fact]
    public void Memory_is_freed_at_the_third_warning_of_a_burst()
    {
        using var game = GameDriver.ReturningPlayer(20);
        int before = game.Outside.Device.Collections;
        // The seconds pass after each warning. The 11 quiet seconds after the second one end that
        // burst, so counting starts over: the third and fourth warnings free nothing and the
        // fifth, third of its burst, does.
        foreach (var (quietSeconds, collections) in new[] { (1, 0), (11, 0), (1, 0), (1, 0), (1, 1) })
        {
            game.Outside.Device.WarnOfLowMemory();
            game.Wait(quietSeconds);
            Assert.Equal(before + collections, game.Outside.Device.Collections);
        }
    }

    [Theory]
    [InlineData(0, 701, true)]
    [InlineData(693, 701, true)]
    [InlineData(694, 2000, false)]
    [InlineData(0, 700, false)]
    public void A_page_opens_only_when_the_home_page_answers_as_the_makers(int nameAt, int length, bool connected)
    {
        using var game = GameDriver.FirstLaunch(new() { Arrange = game => game.Outside.Options.Links.Site = "https://maker.test" });
        // The name has seven letters and must end within the first 700 characters: at 693 it just
        // fits, at 694 it does not. The page must also be longer than 700 characters, so 701
        // passes and 700 fails.
        game.Outside.Web.Documents["https://maker.test/"] = (new string(' ', nameAt) + "Morvesk").PadRight(length);
        var startup = game.Find<LoadMainScene>();

        startup.OpenPrivacyPolicyURL();
        // A second request while the first still waits for its answer is ignored, so one page is
        // opened and not two.
        startup.OpenPrivacyPolicyURL();
        game.Step();

        Assert.Equal([connected ? "https://maker.test/privacy-policy/" : WebPages.ConnectionErrorPage], game.Outside.Web.Opened);
        Assert.False(startup.waitingForWebBrowser);
    }

    [Fact]
    public void The_Hue_app_is_launched_when_it_is_there_and_else_its_store_page()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Outside.Options.Links.StoreDetailsPrefix = "https://store.test/?id=";
        game.Outside.Device.InstalledApps.Add("com.philips.lighting.hue2");
        // None leads to the hue2 app, which is installed and gets launched. The V1 app is not, so
        // its id is appended to the store prefix and opened as a page.
        game.Hub.OpenOfficialHueApp(BridgeType.None);
        game.Hub.OpenOfficialHueApp(BridgeType.V1);

        Assert.Equal(["com.philips.lighting.hue2"], game.Outside.Device.LaunchedApps);
        Assert.Equal(["https://store.test/?id=com.philips.lighting.huebridgev1"], game.Outside.Web.Opened);
    }

    [Theory, InlineData("ASTEROID 1", true), InlineData("Rock", false)]
    public void A_long_press_drags_an_asteroid_and_a_swipe_flings_any_body(string name, bool pickedUp)
    {
        using var game = GameDriver.ReturningPlayer();
        game.Hub.playerCamera.Orthographic = true;
        game.Load(scene => scene.Add(name).Add(new Body2D()));
        var body = game.Find<Body2D>();

        game.Finger(TouchPhase.Began, new Vector2(20, 300));
        game.Wait(1);
        // After a second of holding, the body is picked up if it is the asteroid; the rock under
        // the same finger is not.
        Assert.Equal(pickedUp, game.Hub.draggingAsteroid == body.Owner);
        game.Finger(TouchPhase.Ended, new Vector2(20, 300));
        game.Step(2);
        // Letting go gives the asteroid a spin between 5 and 45, while the rock must stay outside
        // that range.
        Assert.Equal(pickedUp, body.AngularVelocity is >= 5 and <= 45);

        for (int swipe = 0; swipe < 3; swipe++)
            game.Drag(new Vector2(20, 300), new Vector2(320, 300), frames: 6);
        Assert.True(body.Velocity.X > 0);
        // One long press and three swipes make four.
        Assert.Equal(4, game.Hub.lines.Count);
    }
}
