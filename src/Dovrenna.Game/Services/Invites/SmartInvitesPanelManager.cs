/*
 * Lays out the invite panel's channel buttons from top slot to last and shows or hides the panel.
 * ConfigureChannels clears everything through HideAllChannels, then turns the offered ids into
 * buttons with ButtonOf and gives each a background and a height. Show only switches visibility,
 * and its flag tells InviteControls whether the panel's Facebook buttons need updating.
 */
namespace Dovrenna.Game.Services;

/// <summary>The invite panel: one button for each channel that the service offers, in the service's order.</summary>
public sealed class SmartInvitesPanelManager : GameComponent
{
    public required List<SceneObject> backgrounds;
    public required List<RectTransform> channels;
    public required RectTransform fBMessenger_channel, sMS_channel, hangouts_channel, whatsApp_channel, email_channel;
    public required RectTransform twitter_channel, telegram_channel, instagram_direct_channel;

    /// <summary>Takes no slot: Facebook has a row of its own.</summary>
    public required RectTransform facebook_channel;

    public required SceneObject blackoutPanel;
    public required SceneObject pointingFinger;

    /// <summary>Says why there is no button, until one is shown.</summary>
    public required SceneObject noChannelsMessage;

    public float startPosY;
    public float yOffset;
    public bool smartInvitesPanelIsVible;

    public void Show(bool show)
    {
        blackoutPanel.SetActive(show);
        Owner.SetActive(show);
        smartInvitesPanelIsVible = show;
    }

    /// <summary>
    /// Hides only the buttons listed in channels, so a button that ButtonOf can return must be in
    /// that list too, or it stays visible after its channel is gone.
    /// </summary>
    public void HideAllChannels()
    {
        foreach (var node in backgrounds.Concat(channels.Select(channel => channel.Owner)))
            node.SetActive(false);
        noChannelsMessage.SetActive(true);
    }

    public void ConfigureChannels(IReadOnlyList<InviteChannel> available)
    {
        HideAllChannels();
        // Ids without a button drop out before slots are numbered, so they leave no gap: a known,
        // an unknown and a known id fill slots 0 and 1.
        var buttons = available.Select(channel => ButtonOf(channel.Id)).OfType<RectTransform>();
        // There are as many slots as backgrounds; further channels are left out. With startPosY at
        // 100 and yOffset at -40, slot 2 lands at 20.
        foreach (var (slot, button) in buttons.Take(backgrounds.Count).Index())
        {
            backgrounds[slot].SetActive(true);
            button.Owner.SetActive(true);
            button.SetY(startPosY + yOffset * slot);
            noChannelsMessage.SetActive(false);
        }
    }

    public void ShowPointingFinder(bool show) => pointingFinger.SetActive(show);

    private RectTransform? ButtonOf(string channelId) => channelId switch
    {
        InviteChannel.Messenger => fBMessenger_channel,
        InviteChannel.Sms => sMS_channel,
        InviteChannel.Hangouts => hangouts_channel,
        InviteChannel.WhatsApp => whatsApp_channel,
        InviteChannel.Email => email_channel,
        InviteChannel.Twitter => twitter_channel,
        InviteChannel.Telegram => telegram_channel,
        InviteChannel.Instagram => instagram_direct_channel,
        _ => null,
    };
}
