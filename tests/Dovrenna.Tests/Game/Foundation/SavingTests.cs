/*
 * Checks when the running game saves, what it accepts from a save, and where the keys of the
 * lights are kept. A test builds a SavedPlayer or raw bytes, starts a game on them, and compares
 * the stores in memory with the save on disk, the log, the dialogs and the simulated keyring.
 * Writes are delayed and happen as frames pass, so a test waits after a request before it looks at
 * the disk. Failing disks and locked keyrings are arranged before the start or created during
 * play.
 */
namespace Dovrenna.Tests;

public class SavingTests
{
    private const string AppKey = "philipsHueBridgeAppkey";
    private const string Secret = "a-secret-of-the-bridge";

    /// <summary>
    /// Builds a new player at each use, because With changes the player it is called on and tests
    /// would otherwise share their additions.
    /// </summary>
    private static SavedPlayer Paired => SavedPlayer.Experienced().With(SaveKeyString.PhilipsHueBridgeIP, "127.0.0.1");

    [Fact]
    public void A_burst_of_requests_costs_one_write_and_an_unchanged_store_none()
    {
        using var game = GameDriver.ReturningPlayer();
        var saves = game.Hub.saveManager;
        int Writes() => game.LogLines.Count(line => line == "Saving to disk");
        // Gets changes left over from the start onto the disk, so that the count taken below
        // belongs to this test.
        game.Do(saves.Save);
        game.Wait(1);
        int before = Writes();

        // The requests are 0.3 seconds apart, and after 0.9 seconds nothing has been written yet.
        // The one write that follows carries the last value, 3.
        for (int value = 1; value <= 3; value++)
        {
            saves.SaveInt("k", value);
            saves.Save();
            game.Wait(0.3);
        }

        Assert.Equal(before, Writes());
        game.Wait(0.4);
        // Nothing has changed since the burst, so this request must not add a second write.
        saves.Save();
        game.Wait(1);
        Assert.Equal(before + 1, Writes());
        Assert.Equal(3, game.SavedNumber("k"));
    }

    [Fact]
    public void A_key_holds_one_type_and_nothing_is_stored_while_saving_is_off()
    {
        using var game = GameDriver.ReturningPlayer();
        var saves = game.Hub.saveManager;
        saves.SaveInt("k", 1);
        // Replaces the whole number under the same key, so LoadInt falls back to -1 and LoadString
        // to an empty text, their answers for a key not found. The 0.9 below is refused because
        // saving is off by then.
        saves.SaveFloat("k", 0.5f);
        saves.ActivateSaving(false);
        saves.SaveFloat("k", 0.9f);

        Assert.Equal((-1, 0.5f, ""), (saves.LoadInt("k"), saves.LoadFloat("k"), saves.LoadString("k")));
        Assert.Single(saves.saveBaseSystem.save!.saveData, record => record.key == "k");
        Assert.Equal("Error Saving", game.LogLines.Last());
    }

    [Fact]
    public void What_either_store_holds_is_written_when_a_paused_game_ends()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Do(() => game.Hub.PauseGame(true));
        // The start-up scene has a save manager of its own. One value goes in there and one
        // through the hub's settings, and no save is requested, so the end of the game has to
        // write both.
        game.Hub.loadMainScene!.saveManager.SaveInt("fromStartup", 1);
        game.Hub.settings.SetMusicVolume(2);

        game.RestartToMainMenu();

        Assert.Equal(2, game.Hub.settings.musicVolume);
        Assert.Equal(1, game.SavedNumber("fromStartup"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_told_once_and_tried_again_until_it_works()
    {
        using var game = GameDriver.ReturningPlayer();
        // A folder at the path of the ".new" file blocks the write, which starts with that file.
        // Deleting it later lets the next try succeed without a new request.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".new");
        game.Hub.settings.UpdateContactUsAsked();
        game.Wait(2);
        // The two seconds leave room for several tries, but the log may hold one line about them.
        Assert.Single(game.LogLines, line => line.StartsWith("The save file could not be written"));
        Assert.Equal(game.World.Shared<Translations>()[Text.ProgressNotSaved], game.DialogText);

        obstacle.Delete();
        game.Step(4);
        Assert.Equal(1, game.SavedNumber("ContactUsAsked"));
    }

    [Fact]
    public void A_new_player_whose_progress_cannot_be_written_is_told_so_once_the_menus_are_up()
    {
        using var game = GameDriver.FirstLaunch(new DriverSetup { Arrange = game => Directory.CreateDirectory(game.SavePath + ".new") });
        game.AnswerUntilMainScene();
        game.Wait(3);

        List<string> told = [];
        // Other dialogs may come before or after this one, so all are answered and collected, and
        // then the one text is counted.
        while (game.Dialog != NotificationType2D.None)
        {
            told.Add(game.DialogText);
            game.AnswerOk();
            game.Wait(1);
        }

        Assert.Single(told, text => text == game.World.Shared<Translations>()[Text.ProgressNotSaved]);
    }

    [Fact]
    public void Values_out_of_range_count_as_never_saved()
    {
        var player = SavedPlayer.Experienced().With(MenuType.FX, 4, (ContentStatus)5).WithBest(0, Difficulty.Easy, 7)
            .WithBest(0, Difficulty.Hard, float.NaN);
        // Gives every whole number setting 9999. The expected values below are the ones used when
        // nothing was saved, such as 5 for the volumes and 0 for the indexes; the scores of 7 and
        // NaN count as 0.
        foreach (var key in Enum.GetValues<SaveKeyInt>())
            player.With(key, 9999);
        using var game = GameDriver.ReturningPlayer(player);

        var settings = game.Hub.settings;
        Assert.Equal((0, 5, 5, 0), (settings.currentLanguageID, settings.soundVolume, settings.musicVolume, settings.delay));
        Assert.Equal((0, 0), (game.Hub.clothesManager.clothesIndexSeravin, game.Hub.clothesManager.clothesIndexDumaro));
        Assert.Equal((0, 0), (game.Gameplay.songs[0].results.easy.bestScore, game.Gameplay.songs[0].results.hard.bestScore));
        Assert.Equal(ContentStatus.Unlocked, game.Hub.contentManager.fxList[4].status);
    }

    [Fact]
    public void A_damaged_save_never_keeps_the_game_from_starting()
    {
        var random = new Random(5);
        var player = SavedPlayer.Experienced().WithBest(0, Difficulty.Normal, 0.9f);
        foreach (var key in Enum.GetValues<SaveKeyInt>())
            player.With(key, random.Next(int.MinValue, int.MaxValue));
        byte[] whole = player.ToBytes();

        // Tries the whole file with its random numbers, an empty one, one without its last 40
        // bytes, and five damaged copies. What is recovered does not matter here, only that the
        // main scene is reached.
        foreach (byte[] damaged in (byte[][])[whole, [], whole[..^40], .. Enumerable.Range(0, 5).Select(_ => Damage.Bytes(whole, random))])
        {
            using var game = GameDriver.WithSave(damaged);
            game.AnswerUntilMainScene();
            Assert.NotNull(game.Hub.menuManager);
        }
    }

    [Fact]
    public void Keys_left_in_the_file_by_an_earlier_version_move_to_the_keyring()
    {
        using var game = GameDriver.ReturningPlayer(Paired.With(SaveKeyString.PhilipsHueBridgeAppkey, Secret));
        game.RestartToMainMenu();

        Assert.Equal(Secret, game.Hub.lightingManagerH.lightsManagerH_Hue.appKey);
        Assert.Equal(Secret, game.Keyring[AppKey]);
        // Looks through every file directly in the data folder, not just the save, for a copy of
        // the key left behind.
        Assert.All(Directory.GetFiles(game.Data.Path), file => Assert.DoesNotContain(Secret, File.ReadAllText(file)));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Secret));

        // The flag is acted on while frames pass, and it must empty the keyring as well as the
        // save.
        game.Hub.clearSavedSettings = true;
        game.Wait(1);
        Assert.Empty(game.Keyring);
        Assert.Null(game.SavedNumber("sessions"));
    }

    /// <summary>
    /// The two cases differ in where the key is. With it still in the file, the lights can use it
    /// although the keyring is locked; with an empty entry, the key is out of reach and the player
    /// is told.
    /// </summary>
    [Theory, InlineData(""), InlineData(Secret)]
    public void A_locked_keyring_loses_no_pairing(string inFile)
    {
        var setup = new DriverSetup { Arrange = game => game.Outside.Credentials.Locked = true };
        using var game = GameDriver.ReturningPlayer(setup, Paired.With(SaveKeyString.PhilipsHueBridgeAppkey, inFile));
        game.Wait(1);

        var hue = game.Hub.lightingManagerH.lightsManagerH_Hue;
        Assert.Equal(("127.0.0.1", inFile), (hue.ip, hue.appKey));
        // The key must stay in the file while the keyring cannot take it, or the pairing would be
        // lost. A missing record gives null here, which fails the empty case too.
        Assert.Equal(inFile, game.SaveOnDisk().Find(AppKey, DataType.String)?.stringValue);
        Assert.Equal(inFile == "", game.LogLines.Any(line => line.Contains("its keys cannot be read")));

        // Lights that stay off are explained, once.
        string locked = game.World.Shared<Translations>()[Text.HueKeysLocked];
        Assert.Equal(inFile == "" ? 1 : 0, game.Dialogs.notifications.Count(dialog => dialog.text == locked));
    }

    [Fact]
    public void The_lights_switch_tries_a_keyring_that_was_locked_at_the_start_again()
    {
        var setup = new DriverSetup { Arrange = game => game.Outside.Credentials.Locked = true };
        using var game = GameDriver.ReturningPlayer(setup, Paired);
        // Put in and unlocked after the start, so the game can have this key only from a later
        // reading of the keyring.
        game.Keyring[AppKey] = "kept";
        game.Outside.Credentials.Locked = false;

        game.Do(game.Hub.lightingManagerH.ToggleHueLights);
        game.Step(2);

        Assert.True(game.Hub.lightingManagerH.hardwareLightsControlOn);
        Assert.Equal("kept", game.Hub.lightingManagerH.lightsManagerH_Hue.appKey);
    }

    [Fact]
    public void Every_key_has_its_own_name_in_the_file()
    {
        // Both enums are checked together because their names share one file, where a key holds
        // one type: a whole number and a switch of the same name would overwrite each other.
        string[] names = [.. Enum.GetValues<SaveKeyInt>().Select(SaveKeys.Of), .. Enum.GetValues<SaveKeyBool>().Select(SaveKeys.Of)];
        Assert.Distinct(names);
        // The first argument is the larger set. These odd spellings, one with a leading space, are
        // the names in the file, and a corrected one would no longer find the values saved under
        // it.
        Assert.Subset(
            names.ToHashSet(),
            new HashSet<string> { "aRSessions", "currentClothesS", "floorsLights", "howToUseUIMessahgeShown",
                " mainInviteChannelChosenAtLeastOnce" });
        // A value without a name gives "NotFound", so two unnamed members would fail the check for
        // distinct names above.
        Assert.Equal("NotFound", SaveKeys.Of((SaveKeyBool)26));
    }
}
