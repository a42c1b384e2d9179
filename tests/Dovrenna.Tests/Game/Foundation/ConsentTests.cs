/*
 * Checks what the game reports about a player and when: events held back until the age is known,
 * the language and version sent at a start, the milestones of the first songs, and the limit on AR
 * invitations. Each test starts from a save prepared for its case, calls the hub's settings or
 * report manager inside game.Do, and reads the simulated analytics or the counters.
 */
namespace Dovrenna.Tests;

public class ConsentTests
{
    [Fact]
    public void Events_wait_for_the_age_and_are_never_sent_for_a_child()
    {
        // Without this key the save holds no answer about the age, which is the state in which
        // events have to wait.
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().Without(SaveKeyBool.PlayerUnder13));
        var hub = game.Hub;
        game.Do(hub.muteSwitchDetector.SendMessageHeadphonesUsed);
        game.Do(() => hub.settings.SetPlayerUnder13(true));
        game.Do(() => hub.usageReportManager.SendEventAll("Dropped"));
        Assert.Empty(game.Outside.Analytics.Events);

        game.Do(() => hub.settings.SetPlayerUnder13(false));
        // The answer is given a second time to show that the waiting events are sent only once.
        game.Do(() => hub.settings.SetPlayerUnder13(false));
        game.Do(() => hub.usageReportManager.SendEventAll("Sent"));
        // HeadphonesUsed was raised before any answer and is delivered once the player is known
        // not to be a child. Dropped was raised while the player counted as a child and is lost
        // for good.
        Assert.Equal(["HeadphonesUsed", "Sent"], game.Outside.Analytics.Names);
        Assert.Equal(
            new() { ["Version"] = hub.settings.version, ["DeviceModel"] = "Test device" }, game.Outside.Analytics.Events[1].Parameters);
    }

    [Fact]
    public void A_consenting_start_chooses_its_language_and_then_applies_it_before_it_names_its_version()
    {
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().Speaking(LanguagesEnum.French));
        var events = game.Outside.Analytics.Events;
        // If no version was sent, FindIndex gives -1, Take then yields nothing, and the comparison
        // below fails.
        int version = events.FindIndex(sent => sent.Name == "Version");

        // The language is reported twice, once when it is chosen and once when it is applied, and
        // both have to come before the version.
        Assert.Equal(
            ["French", "French"],
            events.Take(version).Where(sent => sent.Name == "Language").Select(sent => sent.Parameters["Language"]));
        Assert.Single(events, sent => sent.Name == "Version");
    }

    [Fact]
    public void The_first_two_finished_songs_are_milestones_and_the_onboarding_completes_once()
    {
        // The counter starts below zero to show that a bad saved number does not hold up the
        // onboarding. Plain counting would end at -5 + 2 = -3 after two good songs, but 1 is
        // expected.
        using var game = GameDriver.ReturningPlayer(
            SavedPlayer.Experienced().With(SaveKeyInt.NumberOfTracksCompletedWithMoreThanFifty, -5));
        // The start has sent events of its own, which are removed so that only those of the three
        // songs remain.
        game.Outside.Analytics.Events.Clear();
        foreach (bool good in (bool[])[true, false, true])
            game.Do(() => game.Hub.settings.UpdateNumberOfCompletedTracks(good));
        game.Wait(1);

        // Three songs are finished but only the first two are named, so the third must add no name
        // with "Track" in it.
        Assert.Equal(
            [
                "OneTrackCompleted", "OneTrackCompleted_DanceStudio", "OneTrackCompleted_RhythmStandard",
                "TwoTracksCompleted", "TwoTracksCompleted_DanceStudio", "TwoTracksCompleted_RhythmStandard",
            ],
            game.Outside.Analytics.Names.Where(name => name.Contains("Track")));
        Assert.Single(game.LogLines, "Tutorial Completed!");
        Assert.Equal((3, 1), (game.SavedNumber("numberOfTracksCompleted"), game.SavedNumber("numberOfTracksCompletedWithMoreThanFifty")));
    }

    /// <summary>
    /// The numbers are the invitations saved before and after two requests in one run. Two rises to
    /// three and three stays. A player who has seen a dance in AR, or a device without the AR
    /// package installed, gets none. The last row shows that the second request adds nothing.
    /// </summary>
    [Theory]
    [InlineData(2, false, ApkAvailabilityStatus.SupportedInstalled, 3)]
    [InlineData(3, false, ApkAvailabilityStatus.SupportedInstalled, 3)]
    [InlineData(0, true, ApkAvailabilityStatus.SupportedInstalled, 0)]
    [InlineData(0, false, ApkAvailabilityStatus.SupportedNotInstalled, 0)]
    [InlineData(0, false, ApkAvailabilityStatus.SupportedInstalled, 1)]
    public void AR_is_proposed_once_a_run_and_three_times_at_most(int before, bool seenInAR, ApkAvailabilityStatus availability, int after)
    {
        using var game = GameDriver.ReturningPlayer(
            new DriverSetup { Arrange = game => game.Outside.Device.ARAvailability = availability },
            SavedPlayer.Experienced().With(SaveKeyInt.ARInvitations, before).With(SaveKeyBool.ChoregraphyWasSeenInAR, seenInAR));
        game.Hub.configurator.proposeToTestAugmentedRealityIfAvailable = true;
        game.Do(game.Hub.settings.ProposeToTestAugmentedRealityIfAvailable);
        game.Do(game.Hub.settings.ProposeToTestAugmentedRealityIfAvailable);
        Assert.Equal(after, game.Hub.settings.arInvitations);
    }
}
