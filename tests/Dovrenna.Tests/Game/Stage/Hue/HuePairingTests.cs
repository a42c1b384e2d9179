/*
 * Pairs the game with a LoopbackBridge that plays the light bridge on the local machine, and
 * checks what is kept, dropped or restored. A test sets what the bridge lists, refuses or returns,
 * wraps it in a HueRoom, walks through the dialogs and then reads the bridge's record, the game's
 * Hue state and the keyring. The steps go in the order of the dialogs: BeginSetUp, an address if
 * none was discovered, the linking, then the choice of lights or area. Failed set-ups mostly end
 * in AssertIdleWithoutKeys, the shared check that nothing half-done is left behind. The last two
 * theories call the page check and the address check directly, without a room.
 */
using static Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Tests;

public sealed class HuePairingTests
{
    [Fact]
    public void A_V1_bridge_is_paired_its_lights_answer_the_picks_and_a_restart_restores_them()
    {
        // Nothing listens at the first address.
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V1) { Discovered = ["127.0.0.2", LoopbackBridge.Ip] });

        room.Pair();
        // The commands arrive while the game runs on, so the colours are read only after the
        // fourth one is in.
        room.WaitUntil(() => room.Bridge.Commands.Count == 4);
        // Light 4 was not picked and so has no colour. Light 1 is the bass light in red, lights 2
        // and 3 are the snare lights in blue.
        Assert.Equal(["FF0000", "0000FF", "0000FF", null], "1234".Select(light => room.Bridge.ColorOf($"{light}")));

        room.Game.RestartToMainMenu();
        room.WaitUntil(() => room.Lighting.hardwareLightsControlOn);
        Assert.Equal(["3", "1", "2"], room.Hue.lightsChannels.Select(channel => channel.v1LightID));
        // These numbers are positions in lightsChannels, not light ids. Position 1 holds light 1,
        // and positions 0 and 2 hold lights 3 and 2, which matches the colours seen before the
        // restart.
        Assert.Equal([1], room.Game.Hub.songsVFXManager.bassLightsChannelToControlv1);
        Assert.Equal([0, 2], room.Game.Hub.songsVFXManager.snaresLightsChannelToControlv1);
    }

    [Theory, InlineData(false, true), InlineData(true, false)]
    public void A_bridge_on_the_network_is_offered_for_set_up_once_and_not_to_a_player_who_has_seen_the_songs(
        bool sawTrackList, bool offered)
    {
        // The flag has to be in the save before the room starts the game, because the offer is
        // among the start dialogs.
        var player = SavedPlayer.Experienced().With(SaveKeyBool.EnteredTrackListMenuOnce, sawTrackList);
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V1), player: player);

        // The bridge is found in both cases, so a missing offer comes from the saved flag and not
        // from a failed search.
        Assert.True(room.Lighting.bridgeFoundOnNetwork);
        Assert.Equal(offered, room.StartDialogs.Contains(ProposeToConfigurePhilipsHueSupport));

        room.Game.RestartToMainMenu();
        // The new search must have ended before the dialogs are looked at, or the absence of the
        // offer would prove nothing.
        room.WaitUntil(() => room.Lighting.bridgeFoundOnNetwork && !room.Lighting.isBusy());
        Assert.DoesNotContain(ProposeToConfigurePhilipsHueSupport, room.Game.DismissDialogs());
    }

    [Fact]
    public void With_no_network_a_typed_V2_bridge_streams_comes_back_after_a_restart_and_its_keys_stay_secret()
    {
        // With discovery refused the set-up has no bridge to list, which leads to the typed
        // address.
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2) { Refuses = "discovery" });

        room.BeginSetUp();
        // Leading zeros are allowed as long as a part has at most three digits, and such an
        // address still has to reach the bridge.
        room.TypeAddress("127.0.0.001");
        room.PressButtonAndLink();
        room.Choose();
        Assert.Equal(("2", 2), (room.Bridge.StreamingArea, room.Bridge.Stream.Handshakes));
        string events = System.Text.Json.JsonSerializer.Serialize(
            room.Game.Outside.Analytics.Events.Select(sent => new { sent.Name, sent.Parameters }));
        Assert.Contains("HueSystemConfigured_V2", events);

        room.Game.Restart();
        // The count runs on across the restart: two handshakes from the set-up and two more for
        // the restored stream make 4.
        room.WaitUntil(() => room.Bridge.Stream.Handshakes == 4 && room.Hue.connected);
        Assert.Equal("Living room", room.Hue.selectedEntertainmentGroupName);

        // A refusal quotes the user name, as a bridge's may.
        room.Bridge.Refuses = "groups";
        room.Game.Do(room.Hue.Initialize);
        room.WaitUntil(() => room.Game.LogLines.Contains("Hue: The bridge refused with error 901."));
        // A refusal during Initialize does not cost the player the pairing, as the key is still
        // held afterwards.
        Assert.Equal(LoopbackBridge.ClientKey, room.Hue.entertainmentKey);

        // The three places a key could leak to are searched as one text: the log, the analytics
        // events and the save file.
        string written = string.Concat(room.Game.LogLines) + events + File.ReadAllText(room.Game.SavePath);
        foreach (string key in (string[])[LoopbackBridge.AppKey, LoopbackBridge.ClientKey])
        {
            Assert.DoesNotContain(key, written);
            // Finding both keys in the keyring shows that they exist, which gives the search above
            // its meaning.
            Assert.Contains(key, room.Game.Keyring.Values);
        }
    }

    [Fact]
    public void A_bridge_paired_while_the_keyring_is_locked_works_and_the_player_hears_once_that_it_is_for_this_run()
    {
        // Arrange locks the keyring as part of the driver's set-up, so the pairing meets it locked
        // from the start.
        var setup = new DriverSetup { Arrange = game => game.Outside.Credentials.Locked = true };
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2), setup);
        string forThisRun = room.Game.World.Shared<Translations>()[Text.HueKeysForThisRun];
        // Counts the notifications with this very text, so a second telling would give 2 even if
        // only one dialog is on show.
        int Told() => room.Game.Dialogs.notifications.Count(dialog => dialog.text == forThisRun);

        room.Pair();
        room.WaitForDialog(Normal);
        Assert.Equal((forThisRun, 1), (room.Game.DialogText, Told()));
        // The key works from memory while the keyring stays empty, which is why the message speaks
        // of this run only.
        Assert.Equal(LoopbackBridge.ClientKey, room.Hue.entertainmentKey);
        Assert.Empty(room.Game.Keyring);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_button_that_is_not_pressed_in_time_ends_the_pairing_and_no_later_key_is_taken(bool discovered)
    {
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2) { Discovered = discovered ? [LoopbackBridge.Ip] : [] });
        room.BeginSetUp();
        if (!discovered)
            room.TypeAddress(LoopbackBridge.Ip);
        room.Answer(GetCloseToHueBridge);
        room.Answer(PressCentralButtonNotification);

        room.WaitForDialog(Normal);
        // The button goes down only after the timeout dialog is up. A request for a key that was
        // still being repeated would now succeed and show up in the last check.
        room.Bridge.ButtonPressed = true;
        // Four seconds of unscaled time are let pass, a measure that does not depend on the game's
        // time scale.
        double later = room.Game.World.Time.UnscaledElapsed + 4;
        room.WaitUntil(() => room.Game.World.Time.UnscaledElapsed > later);

        Assert.Contains("HueSystem_ButtonPressed_Timeout", room.Game.Outside.Analytics.Names);
        AssertIdleWithoutKeys(room);
    }

    [Fact]
    public void A_set_up_started_from_the_settings_times_out_there_and_gives_that_page_back()
    {
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2));
        var game = room.Game;
        game.Navigate("Settings", "Hue");
        // The page object itself is kept, so that the check at the end can tell the same page from
        // a newly built one.
        var huePage = game.Menu.menuCurrent;
        game.ClickMenu("SetUp");
        room.Answer(GetCloseToHueBridge);
        room.Answer(PressCentralButtonNotification);

        room.WaitForDialog(Normal);
        // Normal is a general dialog type, so the text is compared too, to know that it reports
        // the button.
        Assert.Equal(game.World.Shared<Translations>().Lines(Text.BridgeButtonNotPressed), game.DialogText);
        game.AnswerOk();
        game.WaitForMenuToSettle();
        Assert.Same(huePage, game.Menu.menuCurrent);
        Assert.Equal("Hue", game.Page);
    }

    [Fact]
    public void Keys_that_do_not_suit_the_model_are_both_dropped_and_the_second_try_pairs_as_V1()
    {
        // This V1 bridge hands out a client key, which does not fit its model, so the first try
        // ends in configError.
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V1) { GivesClientKey = true, ButtonPressed = true });
        room.BeginSetUp();
        room.Answer(GetCloseToHueBridge);

        room.WaitUntil(() => room.Hue.configError);
        Assert.Equal(("", ""), (room.Hue.appKey, room.Hue.entertainmentKey));
        // The button is still pressed and no dialog is answered in between, so the game's own
        // second try succeeds once the client key is gone.
        room.Bridge.GivesClientKey = false;
        room.Answer(LinkingSuccessful);

        Assert.Equal(BridgeType.V1, room.Hue.bridgeType);
    }

    /// <summary>
    /// The id decides the outcome: with one the bridge is accepted although its home page
    /// redirects, with null it is not, whether it was discovered or typed.
    /// </summary>
    [Theory]
    [InlineData(true, "001788FFFE000001"), InlineData(false, "001788FFFE000001"), InlineData(true, null), InlineData(false, null)]
    public void A_bridge_whose_home_page_sends_elsewhere_is_known_by_the_id_in_its_configuration(bool discovered, string? bridgeId)
    {
        string[] listed = discovered ? [LoopbackBridge.Ip] : [];
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2) { HomeRedirects = true, BridgeId = bridgeId, Discovered = listed });
        room.BeginSetUp();
        if (!discovered)
            room.TypeAddress(LoopbackBridge.Ip);

        if (bridgeId is null)
        {
            room.WaitUntil(() => room.Game.Dialog == NoBridgesFound && !room.Lighting.isBusy());
            AssertIdleWithoutKeys(room);
        }
        else
        {
            room.PressButtonAndLink();
            Assert.Equal((BridgeType.V2, LoopbackBridge.ClientKey), (room.Hue.bridgeType, room.Hue.entertainmentKey));
        }

        // Each probe asks the home page, then the configuration.
        Assert.Contains("The bridge answered HTTP 302.", room.Game.LogLines);
        // Take(2) looks at the first probe only, since later probes repeat the pair. A different
        // order, or a home page asked twice, would fail here.
        Assert.Equal(["GET /", "GET /api/config"], room.Bridge.Requests.Where(request => request is "GET /" or "GET /api/config").Take(2));
    }

    [Fact]
    public void An_unreachable_typed_address_gives_one_dialog_and_frees_the_manager()
    {
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2) { Discovered = [] });
        room.BeginSetUp();
        room.TypeAddress("127.0.0.2");

        room.WaitForDialog(NoBridgesFound);
        room.Game.AnswerNo();
        // Ten seconds give a second dialog the time to appear, if there were one.
        room.Game.Wait(10);

        Assert.Equal(None, room.Game.Dialog);
        AssertIdleWithoutKeys(room);
    }

    [Theory, InlineData("127.0.0.2"), InlineData(LoopbackBridge.Ip)]
    public void After_a_second_set_up_has_failed_the_switch_brings_the_saved_pairing_back(string typed)
    {
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2));
        room.Pair();
        // The first toggle switches the working lights off. The pairing stays saved, and the
        // toggle at the end has to find it.
        room.Game.Do(room.Lighting.ToggleHueLights);
        (room.Bridge.Discovered, room.Bridge.ButtonPressed) = ([], false);

        // The first address does not answer; at the second, nobody presses the button.
        room.BeginSetUp();
        room.TypeAddress(typed);
        if (typed == LoopbackBridge.Ip)
            room.Answer(GetCloseToHueBridge);
        // The pattern covers both dialogs before && applies, so the manager must be free in either
        // case: NoBridgesFound for the dead address, Normal for the button that nobody pressed.
        room.WaitUntil(() => room.Game.Dialog is NoBridgesFound or Normal && !room.Lighting.isBusy());
        AssertIdleWithoutKeys(room);

        room.Game.Do(room.Lighting.ToggleHueLights);
        room.WaitForStream();
        Assert.Equal((LoopbackBridge.Ip, "2"), (room.Hue.ip, room.Bridge.StreamingArea));
    }

    [Fact]
    public void A_bridge_that_fails_half_way_gives_the_menu_back()
    {
        // The bridge is found and its button is pressed, so the set-up gets past the first dialog
        // before the refusal of "config" stops it.
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2) { Refuses = "config", ButtonPressed = true });
        room.BeginSetUp();
        room.Answer(GetCloseToHueBridge);

        room.WaitUntil(() => !room.Hue.configurationInProgress);

        AssertIdleWithoutKeys(room);
    }

    [Fact]
    public void A_V2_bridge_without_areas_falls_back_to_a_light_list_that_has_forgotten_earlier_picks()
    {
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V1));
        // The V1 pairing leaves picks behind. The same bridge then turns into a V2 model without
        // areas, and the second set-up must not start from those picks.
        room.Pair();
        (room.Bridge.Model, room.Bridge.GivesClientKey, room.Bridge.Areas) = ("BSB002", true, []);

        room.BeginSetUp();
        room.PressButtonAndLink();
        room.Answer(HowToConfigureEntertainementArea);
        room.Answer(Normal);
        room.Answer(NoEntertainmentAreaFound02);
        // Confirming with nothing picked must leave the list open, because the next Pick uses the
        // same dialog. The second in between lets a wrongly accepted choice show itself.
        room.Pick(ChooseLightsToUse, "HueLightConfirm");
        room.Game.Wait(1);
        room.Pick(ChooseLightsToUse, "HueLight1", "HueLightConfirm");
        room.Pick(ChooseBassLight, "HueLightConfirm");

        // Button HueLight1 belongs to light 2. Had the picks of the first pairing survived, more
        // ids would be listed.
        Assert.Equal(["2"], room.Hue.selectedLightsIDs);
        Assert.Contains("HueSystemConfigured_V2asV1", room.Game.Outside.Analytics.Names);
        Assert.DoesNotContain(LoopbackBridge.ClientKey, room.Game.Keyring.Values);
    }

    [Fact]
    public void An_area_without_a_name_is_refused_with_the_reason_and_the_list_stays_for_another()
    {
        // The nameless area is at position 0 and "Living room" at position 1, whose id on the
        // bridge is 2.
        using var room = new HueRoom(new LoopbackBridge(BridgeType.V2) { Areas = ["", "Living room"] });
        room.BeginSetUp();
        room.PressButtonAndLink();
        room.Answer(HowToConfigureEntertainementArea);
        room.Pick(ChooseAnEntertainementArea, "HueArea0", "HueAreaConfirm");

        room.Answer(RequiredNameForEntertainmentArea);
        // The refusal ends neither the choice nor the set-up, so the next clicks go to the list
        // that is still open.
        Assert.Equal((LightChoice.EntertainmentArea, true), (room.Hue.lightChoice, room.Hue.configurationInProgress));
        room.Game.ClickButton("HueArea1");
        room.Game.ClickButton("HueAreaConfirm");
        room.WaitForStream();

        Assert.Equal(("Living room", "2"), (room.Hue.selectedEntertainmentGroupName, room.Bridge.StreamingArea));
    }

    [Theory, InlineData(120, 0, false), InlineData(121, 0, true), InlineData(600, 200, false), InlineData(800, 500, true)]
    public void A_page_is_a_bridges_when_it_names_one_near_the_top(int length, int at, bool expected) =>
        Assert.Equal(expected, LightingManagerH_Hue.LooksLikeABridge("hue".PadLeft(at + 3).PadRight(length)));

    [Theory]
    [InlineData("192.168.0.255", true), InlineData("+10. 1.1.1", true), InlineData("0.1.1.1", false), InlineData("1.256.1.1", false)]
    [InlineData("1.1.1", false), InlineData("1.1.1.1.1", false), InlineData("1.1.1.0001", false), InlineData("1.1.1.1/x", false)]
    public void Only_four_numbers_make_an_address(string typed, bool valid) => Assert.Equal(valid, UISetup.CheckIPValid(typed));

    /// <summary>
    /// Compares the state, the progress flag and both keys as one tuple, so a failure shows all
    /// four values together.
    /// </summary>
    private static void AssertIdleWithoutKeys(HueRoom room) => Assert.Equal(
        (HueManagerState.StandBy, false, "", ""),
        (room.Hue.hueManagerState, room.Hue.configurationInProgress, room.Hue.appKey, room.Hue.entertainmentKey));
}
