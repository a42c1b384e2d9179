namespace Dovrenna.Game.Services;

/// <summary>Offers an item to the programs that can pass it on, and says what became of the last click.</summary>
public sealed class ShareSheet : GameComponent
{
    public required ModalScreen Frame { get; init; }

    public required Label Title { get; init; }

    public required Label Message { get; init; }

    public required Label Hint { get; init; }

    /// <summary>The button of each channel, by id.</summary>
    public required Dictionary<string, RectTransform> Buttons { get; init; }

    public required RectTransform FolderButton { get; init; }

    public float FirstButtonY { get; init; }

    public float ButtonStep { get; init; }

    public SharedItem? Item { get; private set; }

    public void Open(SharedItem item)
    {
        Item = item;
        Title.Text = item.Title;
        Message.Text = item.Text;
        Hint.Text = item.File is null ? "" : Texts[Text.ShareAttachHint];

        var offered = Platform.Sharing.Channels.Select(channel => Buttons.GetValueOrDefault(channel.Id)).OfType<RectTransform>().ToList();
        if (item.File is not null)
            offered.Add(FolderButton);
        foreach (var button in Buttons.Values.Append(FolderButton))
            button.Owner.SetActive(offered.Contains(button));
        foreach (var (slot, button) in offered.Index())
            button.SetY(FirstButtonY + slot * ButtonStep);
        Frame.Open();
    }

    public void Share(string channelId) => Tell(Platform.Sharing.Share(channelId, Item!));

    public void ShowFolder() => Tell(Platform.Sharing.ShowFolder(Item!.File!));

    // The sheet covers the notice that tells of an address that opened nothing, so it says so itself.
    protected override void OnEnable() => Platform.Browser.NothingOpened += TellNothingOpened;

    protected override void OnDisable() => Platform.Browser.NothingOpened -= TellNothingOpened;

    private void Tell(bool opened)
    {
        if (!opened)
            Hint.Text = Texts[Text.NothingOpened];
    }

    private void TellNothingOpened(string address)
    {
        if (Frame.IsOpen)
            Tell(opened: false);
    }
}
