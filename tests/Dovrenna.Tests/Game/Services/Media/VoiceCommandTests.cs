using static Dovrenna.Game.Foundation.LanguagesEnum;
using static Dovrenna.Game.Services.SpeechRecognizerManager;

namespace Dovrenna.Tests;

public class VoiceCommandTests
{
    /// <summary>
    /// The order of the lists decides where several could match. In Portuguese, "menu comunidade"
    /// gives Community but "menu menina" gives MainMenu, although "menina" alone gives
    /// WomenClothes, so MainMenu is tried before WomenClothes. In English, "women" contains "men"
    /// and must still give WomenClothes.
    /// </summary>
    [Theory]
    [InlineData(English, "Main Menu", SpeechCommand.MainMenu)]
    [InlineData(English, "women", SpeechCommand.WomenClothes)]
    [InlineData(English, "men", SpeechCommand.MenClothes)]
    [InlineData(English, "hello", SpeechCommand.None)]
    [InlineData(French, "vêtements femme", SpeechCommand.WomenClothes)]
    [InlineData(Creole, "homme", SpeechCommand.MenClothes)]
    [InlineData(French, "RÉGLAGES", SpeechCommand.Settings)]
    [InlineData(BrazilianPortuguese, "menu comunidade", SpeechCommand.Community)]
    [InlineData(BrazilianPortuguese, "menina", SpeechCommand.WomenClothes)]
    [InlineData(BrazilianPortuguese, "menino", SpeechCommand.MainMenu)]
    [InlineData(BrazilianPortuguese, "menu menina", SpeechCommand.MainMenu)]
    [InlineData(LanguagesEnum.None, "menu", SpeechCommand.None)]
    public void The_first_list_that_matches_gives_the_command(LanguagesEnum language, string transcript, SpeechCommand command) =>
        Assert.Equal(command, SpeechKeywords.Match(transcript, language));

    [Fact]
    public void The_first_click_gives_the_notice_once_and_listens_in_silence_until_a_command_or_a_second_click()
    {
        using var game = Start(out var speech);
        game.StartListening();
        ExpectDialog(game, Text.SpeechDataNotice);
        Assert.True(game.World.Audio.Muted && game.Hub.settings.speechRecognitionWasUsedOnce);
        Assert.Contains("Special effects", game.VisibleTexts());

        speech.HearNoise();
        game.Step(2);
        Assert.True(game.Voice.listening);
        // Two phrases arrive with no step between them; the first settles it, and the second must
        // not carry the player on to the track list.
        speech.Hear("settings please");
        speech.Hear("music");
        game.WaitForPage("Settings");
        AssertIdle(game);

        // No data notice this time: ExpectDialog would fail if one came before or beside the other
        // text.
        game.StartListening();
        speech.Hear("settings");
        ExpectDialog(game, Text.AlreadyInThatMenu);

        game.StartListening();
        game.ClickButton("StopListening");
        AssertIdle(game);
        Assert.Equal(3, game.Outside.Analytics.Names.Count(name => name == "Voice Recognition used"));
    }

    // Before a first song the way back from the difficulty page passes through the choice of the lead; saying "music"
    // there is no way back.
    [Fact]
    public void Music_said_on_the_difficulty_page_before_a_first_song_opens_the_track_list()
    {
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().Without(SaveKeyBool.MusicWasPlayedOnce));
        game.DismissDialogs();
        game.Navigate("Play", "Halvorine", "FemaleWhite01", "FemaleWhite01");
        Assert.Equal("Difficulty", game.Page);
        game.DismissDialogs();
        game.StartListening();
        game.DismissDialogs();
        // Emptied just before the command so that the list below holds what followed from it; an
        // event from another page passed on the way would fail the comparison.
        game.Outside.Analytics.Events.Clear();

        ((StandInSpeech)game.Outside.Speech).Hear("music");
        game.WaitForPage("TrackList");

        Assert.Equal(["MusicMenuOpened"], game.Outside.Analytics.Names);
        game.Navigate("Halvorine");
        // Choosing the song again must still ask for the lead, as no song has been played yet.
        Assert.Equal("ChooseCharacter", game.Page);
    }

    [Fact]
    public void No_match_listens_again_and_any_other_error_ends_the_listening()
    {
        using var game = Listening(out var speech);
        speech.Fail(SpeechErrors.NoMatch);
        game.Step();
        // The second listening comes from the game itself, since the test clicked nothing, and the
        // sound is muted for it as well.
        Assert.Equal((true, 2), (game.World.Audio.Muted, speech.Listenings));

        speech.Fail(SpeechErrors.Timeout);
        game.Step();
        AssertIdle(game);
    }

    [Fact]
    public void A_song_that_starts_before_anything_was_said_closes_the_microphone_and_is_heard()
    {
        using var game = Listening(out _);
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.Wait(2);

        Assert.False(game.Outside.Speech.IsListening || game.World.Audio.Muted || game.CanClickButton("Voice"));
        Assert.True(game.Music.audio.Volume > 0);
        game.SkipToEndOfSong();
        game.Wait(3);
        game.DismissDialogs();
        // The button was blocked during the song and must come back once its end is dismissed.
        game.WaitUntil(() => game.CanClickButton("Voice"));
    }

    [Fact]
    public void Losing_the_focus_unmutes_and_a_Hue_set_up_takes_no_command()
    {
        using var game = Listening(out var speech);
        game.World.SetFocus(false);
        Assert.False(game.World.Audio.Muted);
        game.World.SetFocus(true);

        // With a set-up in progress, a word that would otherwise open the track list must leave
        // the main menu in place.
        game.Hub.lightingManagerH.lightsManagerH_Hue.configurationInProgress = true;
        speech.Hear("music");
        game.Wait(1);
        Assert.True(game.Menu.IsMainMenuActive());
    }

    [Theory]
    [InlineData(false, AuthorizationStatus.Authorized, Text.SpeechNotAvailable)]
    [InlineData(true, AuthorizationStatus.Denied, Text.SpeechNotAuthorized)]
    public void Without_a_recogniser_or_its_consent_every_click_says_why(bool exists, AuthorizationStatus authorization, Text dialog)
    {
        using var game = Start(out var speech);
        (speech.ExistsOnDevice, speech.Authorization) = (exists, authorization);
        // A second click must explain itself again, so the refusal can't be a notice shown once.
        for (int click = 0; click < 2; click++)
        {
            game.ClickButton("Voice");
            ExpectDialog(game, dialog);
            AssertIdle(game);
        }
    }

    // As the offline recogniser reports when its model cannot be loaded.
    [Fact]
    public void A_recogniser_that_becomes_unavailable_says_so_at_the_next_click()
    {
        using var game = Listening(out var speech);
        game.ClickButton("StopListening");
        speech.SetAvailable(false);
        game.Step();

        game.ClickButton("Voice");
        ExpectDialog(game, Text.SpeechNotAvailable);
        AssertIdle(game);
    }

    [Fact]
    public void Hasty_clicks_during_the_set_up_start_one_listening()
    {
        using var game = Start(out var speech);
        // Permissions are granted beforehand so that no request stands between the click and the
        // listening. Two clicks come before a step and one after it, to meet the set-up at
        // different stages.
        game.Outside.Device.Granted.UnionWith([Permission.Internet, Permission.Microphone]);
        game.Do(game.Voice.OnStartRecordingPressed);
        game.Do(game.Voice.OnStartRecordingPressed);
        game.Step();
        game.Do(game.Voice.OnStartRecordingPressed);
        game.Wait(1);

        Assert.Equal((true, 1), (speech.IsListening, speech.Listenings));
    }

    [Theory]
    [InlineData(English, "en-US"), InlineData(Creole, "fr-FR"), InlineData(French, "fr-FR"), InlineData(BrazilianPortuguese, "pt-BR")]
    public void The_recogniser_and_both_panels_follow_the_language(LanguagesEnum language, string tag)
    {
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().Speaking(language));
        game.DismissDialogs();
        // Brings up the recording panel as well, so that the check for clipped labels covers it
        // beside the voice panel.
        game.RecordFor(0.1);
        game.Do(game.Voice.OnStartRecordingPressed);
        game.Wait(1);

        Assert.Equal(tag, game.Outside.Speech.DetectionLanguage);
        Assert.Contains(game.World.Shared<Translations>()[Text.SayCommunity], game.VisibleTexts());
        Assert.Empty(game.ClippedLabels());
    }

    /// <summary>
    /// The caller must dispose the game returned. The recogniser is the object the game itself
    /// uses, so what a test changes on it takes effect in the game.
    /// </summary>
    private static GameDriver Start(out StandInSpeech speech)
    {
        var game = GameDriver.ReturningPlayer();
        game.DismissDialogs();
        speech = (StandInSpeech)game.Outside.Speech;
        return game;
    }

    private static GameDriver Listening(out StandInSpeech speech)
    {
        var game = Start(out speech);
        game.StartListening();
        ExpectDialog(game, Text.SpeechDataNotice);
        return game;
    }

    private static void ExpectDialog(GameDriver game, Text text)
    {
        game.WaitForDialog();
        Assert.Equal(game.World.Shared<Translations>().Lines(text), game.DialogText);
        Assert.Single(game.DismissDialogs());
    }

    private static void AssertIdle(GameDriver game)
    {
        Assert.False(game.Voice.listening || game.Outside.Speech.IsListening || game.World.Audio.Muted);
        Assert.DoesNotContain("Special effects", game.VisibleTexts());
        Assert.True(game.CanClickButton("Voice"));
    }
}
