/*
 * Speaks synthesised phrases to the speech recogniser inside a running game and checks which menu
 * opens, or which error is logged and shown. Phrases are queued on a TestMicrophone with Say, then
 * ListenToTheEnd presses the Voice button and waits until listening is over. The microphone and
 * the options are shared with the recogniser that Start creates, so a test sets them up before
 * Start, or changes the microphone between listenings.
 */
using Dovrenna.Desktop;
using static Dovrenna.Game.Foundation.LanguagesEnum;

namespace Dovrenna.Tests;

public sealed class SphinxTests : IDisposable
{
    /// <summary>
    /// Each phrase is looked up in the game's translations, so the same pairs serve every language
    /// tested.
    /// </summary>
    private static readonly (Text Words, string Page)[] Commands =
    [
        (Text.SayMusic, "TrackList"), (Text.SayWomenClothes, "ClothesSeravin"), (Text.SayEffects, "FxLights"),
        (Text.SaySettings, "Settings"), (Text.SayCommunity, "Community"), (Text.SayMainMenu, "Main"),
    ];

    private readonly TestMicrophone microphone = new();
    private readonly SpeechOptions options = new();
    private SphinxRecognizer? recognizer;

    public void Dispose() => recognizer?.Dispose();

    [Theory]
    [InlineData(English, "slt"), InlineData(English, "espeak:en-us"), InlineData(French, "espeak:fr")]
    [InlineData(Creole, "espeak:fr"), InlineData(BrazilianPortuguese, "espeak:pt-br")]
    public void Every_command_on_the_panel_opens_its_menu_when_spoken(LanguagesEnum language, string voice)
    {
        using var game = Start(language);
        foreach (var (words, page) in Commands)
        {
            microphone.Say(voice, game.World.Shared<Translations>()[words]);
            ListenToTheEnd(game);
            game.WaitForPage(page);
            game.DismissDialogs();
        }

        // One opening for each command shows that none had to be heard twice.
        Assert.Equal(Commands.Length, microphone.Openings);
    }

    [Fact]
    public void Other_speech_listens_again_silence_gives_the_sound_back_and_a_dead_microphone_says_so()
    {
        using var game = Start(English);
        Assert.Equal(0, microphone.Openings);
        // The phrase matches no command, so the microphone is opened again. Nothing more is
        // queued, and that second opening hears hiss until it times out.
        microphone.Say("slt", "What a lovely day it is");
        ListenToTheEnd(game);

        Assert.Equal([SpeechErrors.NoMatch, SpeechErrors.Timeout], game.LogLines.Where(line => line is SpeechErrors.NoMatch or SpeechErrors.Timeout));
        Assert.True(game.Menu.IsMainMenuActive());
        Assert.False(microphone.IsOpen || game.World.Audio.Muted);

        Assert.Empty(game.Dialogs.notifications);

        // The microphone is still present, but Open now returns false.
        microphone.Works = false;
        ListenToTheEnd(game);
        Assert.Contains(SpeechErrors.Microphone, game.LogLines);
        Assert.False(game.World.Audio.Muted);
        game.WaitForDialog();
        Assert.Equal(game.World.Shared<Translations>()[Text.SpeechNotAvailable], game.DialogText);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Without_a_microphone_or_a_model_the_dialog_says_so(bool hasMicrophone)
    {
        // Only one thing is wrong in each case: either the microphone is absent, or it is there
        // and the model's path leads nowhere.
        microphone.IsPresent = hasMicrophone;
        if (hasMicrophone)
            options.Model = "/nowhere";
        using var game = Start(English);

        game.ClickButton("Voice");
        game.WaitForDialog();

        Assert.Equal(game.World.Shared<Translations>()[Text.SpeechNotAvailable], game.DialogText);
    }

    private static void ListenToTheEnd(GameDriver game)
    {
        // Counted before the click. Waiting on the listening flag alone could end before listening
        // had begun, since the flag is false then too.
        int listenings = Listenings();
        game.ClickButton("Voice");
        game.WaitForOutside(() => Listenings() > listenings && !game.Voice.listening);

        int Listenings() => game.Outside.Analytics.Names.Count(name => name == "Voice Recognition used");
    }

    /// <summary>
    /// Keeps the recogniser in a field as the game is arranged, so that Dispose can release it.
    /// </summary>
    private GameDriver Start(LanguagesEnum language)
    {
        var game = GameDriver.ReturningPlayer(
            new DriverSetup { Arrange = game => game.Outside.Speech = recognizer = new SphinxRecognizer(game.World, options, microphone) },
            SavedPlayer.Experienced().Speaking(language).With(SaveKeyBool.SpeechRecognitionDataWarningShown));
        game.DismissDialogs();
        return game;
    }
}
