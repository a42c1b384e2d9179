/*
 * Builds the whole dialog screen and returns the Notification2D that runs it, with its parts,
 * colours and speeds already set. The banner is made at its hidden height, and its logo, message
 * and buttons start clear, so nothing is seen until the engine brings it in. Every answer exists
 * twice, as a pointer button and as a pad hint in the same place, under two holders of which only
 * the pointer's starts active. Most clicks go back to the engine; reading the policy, opening the
 * store and downloading go to the caller's actions.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Builds the dialog engine and its banner along the bottom of the screen: logo, message, and a column of buttons.</summary>
public static class DialogBanner
{
    /// <summary>The object that holds the buttons for mouse and keys.</summary>
    public const string PointerButtons = "PointerButtons";

    /// <summary>The object that takes their place for a player with a pad.</summary>
    public const string PadButtons = "PadButtons";

    /// <summary>Canvas units from the bottom of the screen to the top of the banner.</summary>
    public const float Top = Notification2D.ShownY + Height / 2;

    private const float Width = 740;
    /// <summary>
    /// Derived so that the banner, which is placed by its centre, hides exactly below the screen. A
    /// HiddenY of -50 would give a height of 100, spanning -100 to 0. HiddenY must therefore be
    /// negative.
    /// </summary>
    private const float Height = -2 * Notification2D.HiddenY;
    private const float Padding = 16;
    private const float LogoSize = 64;
    private const float ButtonWidth = 138;
    private const float ShadeAbove = 60;

    private static readonly Place Alone = Place.At(Anchor.Right, -Padding, 0, ButtonWidth, 38);
    /// <summary>
    /// Upper and Lower are 31 high with centres 38 apart, which leaves 7 units between the pair.
    /// Alone lies across both, so it cannot be shown together with either.
    /// </summary>
    private static readonly Place Upper = Place.At(Anchor.Right, -Padding, 19, ButtonWidth, 31);
    private static readonly Place Lower = Place.At(Anchor.Right, -Padding, -19, ButtonWidth, 31);

    // Painted in greys, since the engine tints it by the dialog's importance.
    private static readonly PanelStyle Ground = new() { Top = Color.White, Bottom = Color.Hex(0x707078), Radius = 22 };
    /// <summary>
    /// Only the border of this style is visible. It is a panel of its own so that the tint put on
    /// Ground does not colour the border. Ground must stay declared above it, because static fields
    /// are set in the order they are written and this one reads its radius.
    /// </summary>
    private static readonly PanelStyle Edge = Theme.Card with { Top = Color.Clear, Bottom = Color.Clear, Radius = Ground.Radius };

    private static readonly TextStyle Message = Theme.Body with { Size = 17, Alignment = Anchor.Left };

    /// <summary>
    /// Without openStore or download, those buttons just dismiss the dialog as OK does.
    /// </summary>
    public static Notification2D Build(SceneObject parent, Action readPolicy, Action? openStore = null, Action? download = null)
    {
        var screen = parent.AddScreen("Dialogs", ScreenOrder.Dialogs);
        // Made before the banner, so that it lies beneath it and the dialog's own buttons stay
        // within reach while the rest is covered.
        var blocker = screen.AddChild("InputBlocker").SetActive(false);
        blocker.Add(new Image { Color = Color.Clear, CoversControls = true });

        var banner = screen.AddBox("Banner", Place.At(Anchor.Bottom, 0, Notification2D.HiddenY, Width, Height) with { Pivot = new(0.5f) });
        var background = banner.AddChild("Background");
        // Reaches from 60 units above the banner down by Top + 60, which is the bottom edge of the
        // screen once the banner is shown. At four times the banner's width it also darkens the
        // picture on both sides. It comes first so that the ground and the edge are drawn over it.
        background.AddImage(Place.At(Anchor.Top, 0, ShadeAbove, 4 * Width, Top + ShadeAbove), Shade(), ImageFit.Stretch);
        var ground = background.AddPanel(Place.Fill(), Ground);
        background.AddPanel(Place.Fill(), Edge);
        var logo = banner.AddLogo(Place.At(Anchor.Left, Padding, 0, LogoSize, LogoSize));
        // The side margins keep the text clear of the logo (64 + 32 = 96) and of the button column
        // (138 + 32 = 170).
        var message = banner.AddLabel(
            Place.Fill(LogoSize + 2 * Padding, 8, ButtonWidth + 2 * Padding, 8), "", Message);
        var buttons = banner.AddChild(PointerButtons);
        var hints = banner.AddChild(PadButtons).SetActive(false);

        return screen.Add(new Notification2D
        {
            inputBlocker = blocker,
            backgroundRectTransform = banner.Require<RectTransform>(),
            notificationCanvasGroup = banner.AddGroup(),
            backgroungCanvasGroup = background.AddGroup(alpha: 0),
            logoCanvasGroup = logo.AddGroup(alpha: 0),
            messageCanvasGroup = message.Owner.AddGroup(alpha: 0),
            message = message,

            buttonCanvasGroup = Leading("OK", Alone, Text.ButtonOk, Ok),
            buttonYesCanvasGroup = Leading("Yes", Upper, Text.ButtonYes, Ok),
            buttonNoCanvasGroup = Partner("No", Text.ButtonNo, No),
            buttonReadCanvasGroup = Partner("Read", Text.ButtonRead, readPolicy),
            buttonGooglePlayCanvasGroup = Leading("Store", Upper, Text.ButtonStore, openStore ?? Ok),
            buttonDownloadCanvasGroup = Partner("Download", Text.ButtonDownload, download ?? Ok),
            buttonKickstarterCanvasGroup = Leading("Support", Upper, Text.ButtonSupportUs, Ok),
            buttonOkCloseKickstarterCanvasGroup = Partner("Close", Text.ButtonClose, Close),

            xBoxButtonCanvasGroup = PadHint(hints, Alone, "A", Text.ButtonOk, Ok),
            xBoxButtonYesCanvasGroup = PadHint(hints, Upper, "A", Text.ButtonYes, Ok),
            xBoxButtonNoCanvasGroup = PadHint(hints, Lower, "B", Text.ButtonNo, No),
            xBoxButtonReadCanvasGroup = PadHint(hints, Lower, "Y", Text.ButtonRead, readPolicy),
            xBoxButtonKickstarterCanvasGroup = PadHint(hints, Upper, "A", Text.ButtonSupportUs, Ok),
            xBoxButtonOkCloseKickstarterCanvasGroup = PadHint(hints, Lower, "B", Text.ButtonClose, Close),

            backgroundImage = ground,
            backbroungdNormalColor = Color.Hex(0x2C2080),
            backgroundVeryImportantColor = Color.Hex(0x8C1864),
            logoActivationTime = 0.05f,
            messageActivationTime = 0.1f,
            buttonActivationTime = 0.4f,
            alphaSpeed = 4,
            backgroundMoveSpeed = 300,
            okButtonPulsationSpeed = 0.5f,
            delayBetweenNotifications = 0.1f,
        });

        // Looked up at each click, because the buttons are made while the engine's own initializer
        // is still running, before it has been added to the screen.
        Notification2D Engine() => screen.Require<Notification2D>();

        void Ok() => Engine().DeactivateNotification();

        void No() => Engine().DeactivateNotificationAnswerNo();

        void Close() => Engine().DeactivateNotificationElements();

        CanvasGroup Leading(string name, Place place, Text text, Action answer)
        {
            var button = buttons.AddButton(name, place, text, answer, accent: Palette.Teal);
            // OK, Yes, Store and Support are all marked as default and their places overlap, so
            // only one of them should be up at a time.
            button.IsDefault = true;
            return button.Owner.AddGroup(alpha: 0);
        }

        // The second answer of a pair: always the lower place, with no accent and not the default.
        CanvasGroup Partner(string name, Text text, Action answer) => buttons.AddButton(name, Lower, text, answer).Owner.AddGroup(alpha: 0);
    }

    /// <summary>Darkens the picture towards the bottom, to lift the banner off the menus.</summary>
    private static Texture Shade() => Texture.Paint(1, 32, canvas =>
    {
        // The darkness grows over the upper half and then holds: 0 at row 0, 0.4 at row 8 and 0.8
        // from row 16 down. One column is enough, as the image is stretched.
        for (int row = 0; row < 32; row++)
            canvas.DrawPoint(0, row, Painter.ToSkia(Palette.Night.WithAlpha(0.8f * Maths.SmoothStep(0, 16, row))));
    });

    /// <summary>It can be clicked too, so that a player who puts the pad down is not stuck.</summary>
    private static CanvasGroup PadHint(SceneObject parent, Place place, string padButton, Text text, Action answer)
    {
        var accent = padButton switch { "A" => Palette.Teal, "B" => Palette.Coral, _ => Palette.Amber };
        // Hints for the same pad button share a name, for example PadA for OK, Yes and Support, so
        // they must be reached through the engine's fields and not by name.
        var hint = parent.AddBox($"Pad{padButton}", place).Add(new Button { OnClick = answer, IsDefault = padButton == "A" }).Owner;
        var disc = hint.AddPanel(Place.At(Anchor.Left, 8, 0, 25, 25), Theme.Filled(accent)).Owner;
        disc.AddLabel(Place.Fill(), padButton, Theme.ButtonText with { Color = Palette.Night });
        // The disc ends at 8 + 25 = 33, so the text starts 9 units after it.
        hint.AddLabel(Place.Fill(42, 0, 0, 0), text, Theme.ButtonText with { Alignment = Anchor.Left });
        return hint.AddGroup(alpha: 0);
    }
}
