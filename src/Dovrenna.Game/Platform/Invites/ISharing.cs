namespace Dovrenna.Game.Platform;

/// <summary>What the share sheet can do with an item. Each call tells whether another program took it.</summary>
public interface ISharing
{
    IReadOnlyList<InviteChannel> Channels { get; }

    /// <summary>Opens a message with the item's words. The player attaches the file.</summary>
    bool Share(string channelId, SharedItem item);

    bool ShowFolder(string file);
}
