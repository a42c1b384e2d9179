/*
 * Builds the settings hub and the pages behind its tiles. The hub's tiles send a launch action, or
 * SwitchPagesSettings with a page number for Game and Hue. SubPage gives every page behind the hub
 * its shade, title and way back, and the methods then add rows, cards or gauges. Keep files the
 * buttons it is given under their action in Buttons. That dictionary, LanguageButton and
 * OcclusionText fill up only as the page methods run, so they must be read afterwards.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The settings: a page of tiles, and behind each tile a page of rows.</summary>
internal sealed class SettingsPages(MenuKit kit)
{
    /// <summary>
    /// This and HuePage are the values sent along with SwitchPagesSettings.
    /// </summary>
    private const int GamePage = 1;
    private const int HuePage = 2;

    /// <summary>Each language under its own name, in the order of the slots.</summary>
    private static readonly (string Name, string Greeting, Color Accent)[] Languages =
    [
        ("English", "Let's dance!", Palette.Violet),
        ("Kréyòl", "Annou dansé!", Palette.Amber),
        ("Français", "On danse !", Palette.Magenta),
        ("Português", "Vamos dançar!", Palette.Teal),
    ];

    /// <summary>
    /// Null until Hub has run.
    /// </summary>
    public ButtonAction LanguageButton { get; private set; } = null!;

    /// <summary>The switches, by what they do.</summary>
    public Dictionary<ButtonActionEnum, ButtonAction> Buttons { get; } = [];

    /// <summary>
    /// Null until Quality has run.
    /// </summary>
    public MenuItemPlane OcclusionText { get; private set; } = null!;

    public MenuPage Hub()
    {
        var page = kit.Page("Settings", kit.Settings);
        page.Header(Text.MenuSettings, Text.MenuSettingsCaption, back: LaunchMainMenu);
        page.Shade(page.Whole);

        // This tile gets no caption, because the name of a language takes that place.
        var language = page.Tile("Language", Place(0), "languages", Palette.Magenta, Text.MenuLanguage);
        // All the names lie on the same band, as alternatives for one button. The array matters:
        // the sequence is walked twice, and a lazy one would create the parts a second time.
        var names = Languages.Select(each => language.Part(each.Name, language.Band(206, 32))).ToArray();
        // Each holder is named after its language, so its name doubles as the text.
        foreach (var name in names)
            name.Label(name.Whole, name.Holder.Name, Caption);
        // The button has to exist before it receives its choices, which follow the order of
        // Languages.
        LanguageButton = language.Does(LaunchLanguageMenu);
        (LanguageButton.isBox, LanguageButton.choices) = (true, [.. names.Select(name => name.Holder)]);

        page.Tile("Audio", Place(1), "volume-2", Palette.Teal, Text.MenuAudio, Text.MenuAudioCaption).Does(LaunchAudioMenu);
        page.Tile("Video", Place(2), "monitor", Palette.Amber, Text.MenuVideo, Text.MenuVideoCaption).Does(LaunchVideoMenu);
        page.Tile("Quality", Place(3), "gem", Palette.Violet, Text.MenuQuality, Text.MenuQualityCaption).Does(LaunchQualityMenu);
        page.Tile("Game", Place(4), "gamepad-2", Palette.Violet, Text.MenuGame, Text.MenuGameCaption).Does(SwitchPagesSettings, GamePage);
        page.Tile("Calibration", Place(5), "timer", Palette.Magenta, Text.MenuCalibration, Text.MenuCalibrationCaption)
            .Does(LaunchCalibrationMenu);
        page.Tile("Hue", Place(6), "lightbulb", Palette.Teal, Text.MenuHue, Text.MenuHueCaption).Does(SwitchPagesSettings, HuePage);
        page.Tile("About", Place(7), "info", Palette.Amber, Text.MenuAbout, Text.MenuAboutCaption).Does(LaunchAboutMenu);
        return page;

        // Four columns by two rows give exactly the eight places, 0 to 7, used above.
        static Rect Place(int index) => ContentArea.Cell(index, columns: 4, rows: 2);
    }

    public MenuPage Language()
    {
        var page = SubPage("Language", Text.MenuLanguage, Text.MenuLanguageCaption);
        // The slot is both the card's place and the value sent with SwitchLanguage. Reordering
        // Languages therefore changes which number stands for which language.
        foreach (var (slot, (name, greeting, accent)) in Languages.Index())
        {
            var card = page.Element(name, ContentArea.Cell(slot, columns: 2, rows: 2)).Backed(Card(accent), accent);
            card.Emblem(Around(140, card.Height / 2, 200), "message-circle", accent);
            card.Label(new Rect(256, 76, 340, 80), name, Hero.Left() with { Size = 58 });
            card.Label(new Rect(256, 156, 340, 44), greeting, BodyText.Left());
            page.Choice(card, SwitchLanguage, slot);
        }

        return page;
    }

    public MenuPage Audio()
    {
        var page = SubPage("Audio", Text.MenuAudio, Text.MenuAudioCaption, rows: 2);
        page.Gauge("Music", "music", Text.MenuMusicVolume, Text.MenuMusicVolumeCaption, down: DecreaseMusicVolume, up: IncreaseMusicVolume);
        page.Gauge(
            "Sound", "volume-2", Text.MenuSoundVolume, Text.MenuSoundVolumeCaption, down: DecreaseSoundVolume, up: IncreaseSoundVolume);
        return page;
    }

    /// <param name="sizes">The labels into which the overlay writes the resolutions.</param>
    public MenuPage Video(MenuItemPlane[] sizes)
    {
        var page = SubPage("Video", Text.MenuVideo, Text.MenuVideoCaption, rows: 3);
        Keep(page.Toggle("FullScreen", "maximize", Text.MenuFullScreen, Text.MenuFullScreenCaption, ToggleFullscreen));

        var row = page.Setting("Resolution", "scaling", Text.MenuResolution, Text.MenuResolutionCaption);
        // The labels are laid over one another at a single spot, in the order of the sizes, and
        // become the choices of one button. They are drawn from the caller's planes, so what is
        // written there shows here.
        SceneObject[] choices = [.. sizes.Select(size => row.GridLabel(row.Width - 576, 44, kit.Catalogue, size).Owner)];
        row.Icon(Around(row.Width - 58, row.Height / 2, 44), "chevron-right", Palette.Teal);
        // The whole row is the button; the chevron is only a picture on it.
        var resolution = Keep(row.Does(ChooseNextResolution));
        (resolution.isBox, resolution.choices) = (true, choices);

        Keep(page.Toggle("Force1080p", "tv-minimal", Text.MenuForce1080, Text.MenuForce1080Caption, Force1080p));
        return page;
    }

    public MenuPage Quality()
    {
        var page = SubPage("Quality", Text.MenuQuality, Text.MenuQualityCaption, rows: 3);
        Keep(page.Toggle("Fps60", "gauge", Text.Menu60Fps, Text.Menu60FpsCaption, Set60fps));
        // This row is put together in two steps, since the setting's own text is needed for
        // OcclusionText as well as the switch.
        var occlusion = page.Setting("AmbientOcclusion", "contrast", Text.AmbientOcclusion, Text.MenuOcclusionCaption, out var text);
        Keep(MenuPage.Toggle(occlusion, SwitchAmbiantOcclusion));
        OcclusionText = text;
        Keep(page.Toggle("HighBitrate", "video", Text.MenuHighBitrate, Text.MenuHighBitrateCaption, SetHighBitrateRecording));
        return page;
    }

    public MenuPage Game()
    {
        var page = SubPage("Game", Text.MenuGame, Text.MenuGameCaption, rows: 2);
        Keep(page.Toggle("Vibrations", "vibrate", Text.MenuVibrations, Text.MenuVibrationsCaption, ActivateVibrations));
        page.Toggle("AskStart", "fast-forward", Text.MenuAskStart, Text.MenuAskStartCaption, SetAskForMusicStartPosition);
        return page;
    }

    public MenuPage Hue()
    {
        var page = SubPage("Hue", Text.MenuHue, Text.MenuHueCaption, rows: 2);
        var setUp = page.Setting("SetUp", "wrench", Text.MenuHueSetUp, Text.MenuHueSetUpCaption);
        // A plain command with no on or off state, hence a chevron where the row below has a
        // switch.
        setUp.Icon(Around(setUp.Width - 58, setUp.Height / 2, 44), "chevron-right", Palette.Teal);
        setUp.Does(ConfigureHueLightingSystem);
        Keep(page.Toggle("Lights", "lightbulb", Text.MenuHueControl, Text.MenuHueControlCaption, ToggleHueLights));
        return page;
    }

    /// <summary>The middle is left open, since the metronome flashes there.</summary>
    public MenuPage Calibration()
    {
        // With no rows the shade stops above the first row's place and leaves the page below it
        // clear.
        var page = SubPage("Calibration", Text.MenuCalibration, Text.MenuCalibrationCaption, rows: 0);
        page.Holder.Add(new CalibrationPage());
        const float top = PageHeight - 134;
        // Rows 0 and 1 are skipped so that the gauge lands in the third. This has to be set before
        // Gauge is called; the pill and the help are given their places outright.
        page.NextRow = 2;
        page.Pill("Start", new Rect(PageWidth - 440, top, 440, 100), "timer", Text.MenuStartMetronome, Palette.Magenta)
            .Does(StartCalibration);
        // The help takes the width that the 440 wide Start pill and one gap leave over.
        var help = page.Element("Help", new Rect(0, top, PageWidth - 440 - Gap, 100)).Backed(Pane);
        help.Label(help.Band(10, 80, 28), Text.MenuCalibrationHelp, BodyText.Left() with { Size = 26 });
        page.Gauge("Delay", "timer", Text.MenuDelay, Text.MenuDelayCaption, down: DecreaseDelay, up: IncreaseDelay);
        return page;
    }

    public MenuPage About(string version)
    {
        var page = SubPage("About", Text.MenuAbout, Text.MenuAboutCaption);
        page.Ground(ContentArea);
        var sheet = page.Element("Credits", ContentArea);
        MainPage.AddWordmark(sheet, PageWidth / 2, 112);
        sheet.Label(sheet.Band(196, 36, 560), version, BodyText);
        Credit(0, "music", Palette.Magenta, Text.MenuAboutMade, Text.MenuAboutMadeText);
        Credit(1, "type", Palette.Teal, Text.MenuAboutType, Text.MenuAboutTypeText);
        Credit(2, "heart", Palette.Amber, Text.MenuAboutThanks, Text.MenuAboutThanksText);
        return page;

        // Columns run from 0 to 2 across a strip that stays 30 inside the sheet on the left and
        // right. The title's name also names the part, so each credit needs a different title.
        void Credit(int column, string icon, Color accent, Text title, Text text)
        {
            var part = sheet.Part(title.ToString(), new Rect(30, 260, PageWidth - 60, 290).Cell(column, 3));
            part.Emblem(Around(part.Width / 2, 58, 116), icon, accent);
            part.Label(part.Band(122, 42, 4), title, ButtonText);
            part.Label(part.Band(168, 96), text, Caption with { Alignment = Anchor.Top });
        }
    }

    public MenuPage Reminders()
    {
        // One row is enough for the shade, as the page holds a single card.
        var page = SubPage("Notification", Text.MenuReminders, Text.MenuSettings, rows: 1);
        var card = page.Element("Reminder", ContentArea with { Height = 200 }).Backed(Quiet());
        card.Emblem(Around(100, 100, 150), "bell", Palette.Amber);
        card.Label(new Rect(196, 60, 1000, 80), Text.MenuRemindersText, BodyText.Left());
        return page;
    }

    /// <summary>
    /// The number of rows only sets how far down the shade reaches; it adds none.
    /// </summary>
    private MenuPage SubPage(string name, Text title, Text caption, int rows = 4)
    {
        var page = kit.Page(name, kit.Settings);
        // Places count from 0, so the place at index rows is the first one not used. With 2 rows
        // the shade ends one gap above the third place, just under the second row.
        page.Shade(page.Whole with { Height = MenuPage.SettingPlace(rows).Y - Gap });
        page.Header(title, caption, back: LaunchSettingsMenu);
        return page;
    }

    /// <summary>
    /// The action is the key, so the button must already have one, and a second button with the
    /// same action would replace the first. The assignment also yields the button, which lets
    /// callers go on with it.
    /// </summary>
    private ButtonAction Keep(ButtonAction button) => Buttons[button.buttonAction] = button;
}
