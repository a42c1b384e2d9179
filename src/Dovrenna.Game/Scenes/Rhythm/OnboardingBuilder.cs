/*
 * Builds the onboarding screen in one call: a viewfinder with four corner brackets, the message
 * cards, two buttons and two notices, all handed to one HowToManager on the root. The parts it
 * controls are built invisible and unusable through Faded, so nothing shows until the manager
 * raises their groups. Clicks travel back the other way, from a button through a lambda to the
 * manager. The record and calibrate buttons belong to the caller and are passed on untouched.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Builds the onboarding messages and the two notices that <see cref="HowToManager"/> fades in and out.</summary>
public static class OnboardingBuilder
{
    /// <summary>By message id; they are shown in the order 0, 1, 7, 2, 3, 4, 5, 6.</summary>
    private static readonly (Text Text, string Icon)[] Messages =
    [
        (Text.OnboardingEnjoy, "sparkles"),
        (Text.OnboardingWelcome, "party-popper"),
        (Text.OnboardingMenus, "mouse-pointer-click"),
        (Text.OnboardingRecord, "video"),
        (Text.OnboardingCalibrate, "scan"),
        (Text.OnboardingDancer, "music"),
        (Text.OnboardingReady, "play"),
        (Text.OnboardingLookAround, "camera"),
    ];

    /// <summary>
    /// Clockwise from the top left; howto_Anchor receives the brackets in this order.
    /// </summary>
    private static readonly Anchor[] Corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];

    public static HowToManager Add(SceneObject root, SceneObject recordButton, SceneObject calibrateButton)
    {
        // Looked up on click, not now: the buttons are created inside the initializer of the
        // manager, before root.Add has attached it.
        HowToManager Manager() => root.Require<HowToManager>();

        SceneObject screen = root.AddScreen("Onboarding", ScreenOrder.Hud);
        SceneObject viewfinder = screen.AddBox("Viewfinder", Place.Centred(300, 190, y: 10));
        SceneObject picture = viewfinder.AddPanel(Place.Fill(12), Theme.Chip with { Radius = 12 }).Owner;
        picture.AddIcon(Place.Centred(64, 64, y: 24), "camera");
        // Keeps the order of Messages, so a card's index is its message id, and messages[1] below
        // is the welcome. Moving an entry of the table changes both.
        SceneObject[] messages = [.. Messages.Select(message => AddMessage(screen, message.Text, message.Icon))];
        // Next and Play share this place and overlap exactly, so the manager should show one at a
        // time.
        Place button = Place.At(Anchor.Bottom, 0, 16, 150, 34);
        return root.Add(new HowToManager
        {
            messages = messages,
            welcomeMessage = messages[1],
            nextButton = Faded(screen.AddButton("OnboardingNext", button, Text.OnboardingNext, Next, "arrow-right", Palette.Teal).Owner),
            playButton = Faded(screen.AddButton("OnboardingPlay", button, Text.LetsDance, Next, "play", Palette.Magenta).Owner),
            delayToShowNextButton = 1,
            howto_Anchor = [.. Corners.Select(corner => AddBracket(viewfinder, corner))],
            howto_image = Faded(picture),
            howto_text = Faded(viewfinder.AddLabel(Place.Centred(250, 48, y: -44), Text.OnboardingAim, Theme.Body).Owner),
            internetNotificationObject =
                AddNotice(screen, "InternetNotice", Text.InternetNotice, "wifi-off", () => Manager().CloseInternetNotification()),
            recordingErrorMessageObject =
                AddNotice(screen, "RecordingError", Text.RecordingErrorNotice, "video-off", () => Manager().CloseRecordingErrorMessage()),
            recButton = recordButton,
            startRecordButton = recordButton,
            calibrateButton = calibrateButton,
            trackingLostMessage = AddMessage(screen, Text.OnboardingTrackingLost, "scan"),
        });

        void Next() => Manager().ShowNextMessage();
    }

    /// <summary>
    /// The cards lie on top of one another, 60 above the bottom edge, which clears the buttons
    /// ending at 16 + 34 = 50.
    /// </summary>
    private static SceneObject AddMessage(SceneObject screen, Text text, string icon) =>
        AddCard(screen, text.ToString(), Place.At(Anchor.Bottom, 0, 60, 460, 62), text, icon, Palette.Violet, footer: 0);

    private static SceneObject AddNotice(SceneObject screen, string name, Text text, string icon, Action close)
    {
        // The footer keeps the words above the button: it reaches 14 + 34 = 48 from the bottom,
        // and the label starts at 46 + 6 = 52.
        SceneObject notice = AddCard(screen, name, Place.Centred(420, 140), text, icon, Palette.Amber, footer: 46);
        notice.AddButton($"Close{name}", Place.At(Anchor.Bottom, 0, 14, 140, 34), Text.NoticeGotIt, close, accent: Palette.Teal);
        return notice;
    }

    private static SceneObject AddCard(SceneObject screen, string name, Place place, Text text, string icon, Color accent, float footer)
    {
        SceneObject card = screen.AddBox(name, place);
        card.Add(new Panel { Style = Theme.Glowing(accent) });
        // Raising the icon by half the footer centres it in the area above: 23 for a notice, 0 for
        // a message.
        card.AddIcon(Place.At(Anchor.Left, 18, footer / 2, 28, 28), icon, Palette.Amber);
        card.AddLabel(Place.Fill(60, footer + 6, 16, 6), text, Theme.Body with { Alignment = Anchor.Left });
        return Faded(card);
    }

    private static SceneObject AddBracket(SceneObject viewfinder, Anchor corner)
    {
        // Both bars hang from the same corner as the box, so they meet there as an L, and one
        // method serves all four corners.
        SceneObject bracket = viewfinder.AddBox("Bracket", Place.At(corner, 0, 0, 36, 36));
        bracket.AddPanel(Place.At(corner, 0, 0, 36, 5), Theme.Filled(Palette.Teal));
        bracket.AddPanel(Place.At(corner, 0, 0, 5, 36), Theme.Filled(Palette.Teal));
        return Faded(bracket);
    }

    private static SceneObject Faded(SceneObject part)
    {
        // Returns the same object, so a part can be wrapped where it is assigned.
        part.AddGroup(alpha: 0).SetUsable(false);
        return part;
    }
}
