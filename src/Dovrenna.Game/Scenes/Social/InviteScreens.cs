/*
 * Builds the invite panel and the share sheet on one layout: a picture on the left and a column of
 * channel buttons on the right. AddRow makes the buttons switched off and stacked in the first
 * slot; the component that receives them gets the first position and the step, to lay out those it
 * wants to show. Clicks reach the social and Facebook managers through the hub, which is asked
 * anew each time. The Facebook controls stand apart from the column, in a row at the foot of the
 * invite panel.
 */
using static Dovrenna.Game.Scenes.SocialWords;

namespace Dovrenna.Game.Scenes;

/// <summary>Builds the invite panel, the button that opens it, and the share sheet.</summary>
/// <param name="root">Takes the screens.</param>
/// <param name="hub">Asked only while the game runs.</param>
internal sealed class InviteScreens(SceneObject root, Func<GameController> hub)
{
    /// <summary>
    /// Counts the empty wells drawn behind the column, not the channels, of which the panel has
    /// eight.
    /// </summary>
    private const int Slots = 5;
    private const float Width = 610;
    private const float Padding = 14;
    private const float PictureWidth = 340;
    /// <summary>
    /// 340 + 28 = 368, which leaves 610 - 368 - 14 = 228 for the column's width.
    /// </summary>
    private const float ColumnX = PictureWidth + 2 * Padding;
    private const float ColumnWidth = Width - ColumnX - Padding;
    /// <summary>
    /// Negative because Place.At measures upwards from the anchor. From measures downwards, so
    /// calls to it pass -FirstButtonY to reach the same line.
    /// </summary>
    private const float FirstButtonY = -56;
    /// <summary>
    /// A button is 39 high, which leaves 4 between two of them.
    /// </summary>
    private const float ButtonStep = -43;

    /// <summary>
    /// AddChannel indexes this table and throws for an id that is missing, so a new channel needs
    /// its entry here first.
    /// </summary>
    private static readonly Dictionary<string, (string Name, string Icon, Color Accent)> Looks = new()
    {
        [InviteChannel.Messenger] = ("Messenger", "zap", Palette.Violet),
        [InviteChannel.Sms] = ("SMS", "message-square", Palette.Teal),
        [InviteChannel.Hangouts] = ("Hangouts", "messages-square", Palette.Teal),
        [InviteChannel.WhatsApp] = ("WhatsApp", "message-circle", Palette.Teal),
        [InviteChannel.Email] = ("E-mail", "mail", Palette.Amber),
        [InviteChannel.Twitter] = ("Twitter", "bird", Palette.Magenta),
        [InviteChannel.Telegram] = ("Telegram", "send", Palette.Violet),
        [InviteChannel.Instagram] = ("Instagram", "camera", Palette.Magenta),
        [InviteChannel.Facebook] = ("Facebook", "thumbs-up", Palette.Violet),
    };

    /// <summary>
    /// Use it inside a lambda body. A method group such as Social.SendInviteSMS would ask the hub
    /// while the screens are being built.
    /// </summary>
    private SocialManager Social => hub().socialManager;

    private FacebookManager Facebook => hub().facebookManager;

    /// <summary>It stands behind the corner buttons, and leaves room for the dialogs that explain it.</summary>
    public SmartInvitesPanelManager Panel(SceneObject inviteButton)
    {
        var screen = root.AddScreen("Invites", ScreenOrder.Backdrop);
        // Made before the card so that it lies behind it. Both start switched off.
        var blackout = screen.AddFill(Palette.Night.WithAlpha(0.86f), blocksPointer: true).Owner.SetActive(false);
        var card = screen.AddPanel(Place.Centred(Width, 282, y: 44), Theme.Card with { Radius = 20 }).Owner.SetActive(false);
        // Dismissing goes through the social manager, as the close button does, rather than just
        // hiding the card. The panel counts as covered while a notification awaits an answer.
        card.Add(new ModalScreen
        {
            Group = card.AddGroup(),
            Content = card.Require<RectTransform>(),
            Dismiss = () => Social.CloseInviteFriendsPanel(),
            IsCovered = () => hub().uiSetup.notification2D.AwaitsAnswer,
        });
        // AddHeading runs before the argument of Add is evaluated, so the title is already under
        // the card when GetInChildren looks for a label.
        AddHeading(card, "user-plus", "CloseInvites", () => Social.CloseInviteFriendsPanel()).Owner
            .Add(new UpdateMessage { text = card.GetInChildren<Label>()!, indexText = (int)Text.InviteFriends });
        AddPicture(card, height: 168);

        // Stands where the first four buttons would be: 4 * 43 - 4 = 168, the same height as the
        // picture beside it.
        var none = card.AddPanel(From(ColumnX, -FirstButtonY, ColumnWidth, 168), Well).Owner;
        none.AddLabel(Place.Fill(Padding), Text.InvitesUnavailable, Theme.Caption with { Size = 14 });
        List<SceneObject> backgrounds = [.. Enumerable.Range(0, Slots).Select(slot => card.AddPanel(ButtonPlace(slot), Well).Owner)];
        // The actions are listed first and then turned into buttons under the same ids, so that
        // the fields below can pick theirs by channel. Facebook is absent because its button comes
        // from AddOtherWays.
        var buttons = new Dictionary<string, Action>
        {
            [InviteChannel.Messenger] = () => Social.SendInviteMessenger(),
            [InviteChannel.Sms] = () => Social.SendInviteSMS(),
            [InviteChannel.Hangouts] = () => Social.SendInviteHangouts(),
            [InviteChannel.WhatsApp] = () => Social.SendInviteWhatsApp(),
            [InviteChannel.Email] = () => Social.SendInviteEmail(),
            [InviteChannel.Telegram] = () => Social.SendInviteTelegram(),
            [InviteChannel.Instagram] = () => Social.SendInviteInstagramDirect(),
            [InviteChannel.Twitter] = ChooseMainChannel,
        }.ToDictionary(each => each.Key, each => AddChannel(card, "Invite", each.Key, each.Value));
        // Has to precede the manager, whose facebook_channel is one of these controls.
        var controls = AddOtherWays(card, inviteButton);

        // The channels list holds the same eight transforms as the named fields, without
        // Facebook's. The pointing finger is a child of the Twitter button and so moves with it.
        return card.Add(new SmartInvitesPanelManager
        {
            backgrounds = backgrounds,
            channels = [.. buttons.Values],
            fBMessenger_channel = buttons[InviteChannel.Messenger],
            sMS_channel = buttons[InviteChannel.Sms],
            hangouts_channel = buttons[InviteChannel.Hangouts],
            whatsApp_channel = buttons[InviteChannel.WhatsApp],
            email_channel = buttons[InviteChannel.Email],
            twitter_channel = buttons[InviteChannel.Twitter],
            telegram_channel = buttons[InviteChannel.Telegram],
            instagram_direct_channel = buttons[InviteChannel.Instagram],
            facebook_channel = controls.InviteOnFacebook.Require<RectTransform>(),
            blackoutPanel = blackout,
            pointingFinger = buttons[InviteChannel.Twitter].Owner.AddBox("Target", Place.At(Anchor.Right, -44, 20, 20, 20)).AddPointingFinger(),
            noChannelsMessage = none,
            startPosY = FirstButtonY,
            yOffset = ButtonStep,
        });
    }

    public ShareSheet Sheet()
    {
        var frame = root.AddModal("ShareSheet", Place.Centred(Width, 346), shade: 0.9f);
        var card = frame.Content!.Owner.AddPanel(Place.Fill(), Theme.Card with { Radius = 20 }).Owner;
        // Left empty and handed to the ShareSheet, whereas the invite panel binds its title to a
        // fixed text.
        var title = AddHeading(card, "share-2", "CloseShareSheet", frame.Close);
        AddPicture(card, height: 190);
        // Starts 8 below the picture, which ends at 56 + 190 = 246, and ends at 310, level with
        // the bottom of a sixth row in the column.
        var bubble = card.AddPanel(From(Padding, 254, PictureWidth, 56), Well).Owner;
        string[] channels = [InviteChannel.Email, InviteChannel.WhatsApp, InviteChannel.Telegram, InviteChannel.Twitter, InviteChannel.Facebook];
        // The sheet is read from the social manager on click, so it must be registered there by
        // then.
        var (folder, folderName) = AddRow(card, "ShareFolder", "folder-open", Palette.Mist, () => Social.shareSheet.ShowFolder());
        folderName.Owner.Add(new UpdateMessage { text = folderName, indexText = (int)Text.ShareShowFolder });

        // The ids serve as dictionary keys and so must differ. The folder button is kept apart,
        // since it belongs to no channel.
        return root.Add(new ShareSheet
        {
            Frame = frame,
            Title = title,
            Message = bubble.AddLabel(Place.Fill(12, 4, 12, 4), "", Theme.Body with { Size = 13.5f, MinSize = 10, Alignment = Anchor.Left }),
            Hint = card.AddLabel(Place.At(Anchor.Bottom, 0, 9, Width - 2 * Padding, 20), "", Theme.Caption),
            Buttons = channels.ToDictionary(id => id, id => AddChannel(card, "Share", id, () => Social.shareSheet.Share(id))),
            FolderButton = folder,
            FirstButtonY = FirstButtonY,
            ButtonStep = ButtonStep,
        });
    }

    /// <summary>
    /// Slot 2, for example, lies at -56 - 2 * 43 = -142.
    /// </summary>
    private static Place ButtonPlace(int slot) => Place.At(Anchor.TopLeft, ColumnX, FirstButtonY + slot * ButtonStep, ColumnWidth, 39);

    /// <returns>The title.</returns>
    private static Label AddHeading(SceneObject card, string icon, string closeName, Action close)
    {
        card.AddEmblem(From(Padding, 12, 32, 32), icon, Palette.Magenta);
        card.AddIconButton(closeName, Place.At(Anchor.TopRight, -Padding, -13, 30, 30), "x", close);
        // Ends at 56 + 494 = 550, short of the close button, which begins at 566.
        return card.AddLabel(From(56, 11, Width - 116, 34), "", Theme.Title with { Size = 23, Alignment = Anchor.Left, Wrap = false });
    }

    private static void AddPicture(SceneObject card, float height)
    {
        var mount = card.AddPanel(From(Padding, -FirstButtonY, PictureWidth, height), Well).Owner;
        mount.AddImage(Place.Fill(5), card.World.Assets.LoadTexture("ImagesForShares/Image_Clothes"), ImageFit.Cover);
    }

    private static RectTransform AddChannel(SceneObject card, string prefix, string id, Action send)
    {
        // The prefix tells the two screens' buttons apart, as in InviteSMS and ShareTelegram. The
        // name is written straight into the label, without a text index.
        var (name, icon, accent) = Looks[id];
        var (button, label) = AddRow(card, prefix + name, icon, accent, send);
        label.Text = name;
        return button;
    }

    private static (RectTransform Button, Label Name) AddRow(SceneObject card, string name, string icon, Color accent, Action click)
    {
        var face = Tinted(accent) with { Radius = 10, GlowSize = 0, Border = accent.WithAlpha(0.7f) };
        // Slot 0 is a starting point; the owner of the row moves it and switches it on.
        var button = card.AddBareButton(name, ButtonPlace(0), face, click).Owner.SetActive(false);
        button.AddEmblem(Place.At(Anchor.Left, 7, 0, 27, 27), icon, accent);
        button.AddIcon(Place.At(Anchor.Right, -8, 0, 15, 15), "chevron-right", Palette.Mist);
        return (button.Require<RectTransform>(), button.AddLabel(Place.Fill(44, 0, 26, 0), "", Left));
    }

    private void ChooseMainChannel()
    {
        // Saved before sending, so the choice is recorded even if sending fails.
        hub().saveManager.SaveMainInviteChannelChosenAtLeastOnce();
        Social.SendInviteTwitter();
    }

    private InviteControls AddOtherWays(SceneObject card, SceneObject inviteButton)
    {
        var foot = card.AddBox("OtherWays", From(Padding, 234, Width - 2 * Padding, 34));
        // Gathers the Facebook controls under one object, so they can be switched together; the
        // score button stays outside it.
        var row = foot.AddChild("Facebook");
        SceneObject Round(string name, int slot, string icon, Text tip, Action click)
        {
            // Slot 0 begins at 354 within the foot, which is inset by 14, so it lines up with the
            // column at 368. The next two follow at steps of 41.
            var button = row.AddIconButton(name, From(PictureWidth + Padding + 41 * slot, 0, 34, 34), icon, click);
            CornerButtons.AddTip(button, tip, side: 0);
            return button.Owner;
        }

        // Log-in and log-out share this place, right of the score button, and end level with the
        // picture at 340.
        var account = From(174, 0, 166, 34);
        foot.AddButton("ShareScore", From(0, 0, 166, 34), Text.InviteShareScore, () => Social.InviteFriendsToPlay(true), "share-2", Palette.Teal);
        // Goes on the root, not on the card, which starts switched off.
        return root.Add(new InviteControls
        {
            InviteButton = inviteButton,
            FacebookRow = row,
            LogIn = row.AddButton("FacebookLogIn", account, Text.FacebookLogIn, () => Facebook.CallFBLogin(), "log-in").Owner,
            LogOut = row.AddButton("FacebookLogOut", account, Text.FacebookLogOut, () => Facebook.CallFBLogout(), "log-out").Owner,
            InviteOnFacebook = Round("InviteFacebook", 0, "thumbs-up", Text.FacebookInvite, () => Social.SendInviteFacebook()),
            SeePost = Round("SeePost", 1, "megaphone", Text.FacebookSeePost, () => Facebook.ShareAdOnFacebook()),
            SendVideo = Round("FacebookVideo", 2, "upload", Text.FacebookSendVideo, () => Facebook.CallFBLoginWithPublishPermissions()),
        });
    }
}
