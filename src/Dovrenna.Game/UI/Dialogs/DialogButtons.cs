namespace Dovrenna.Game.UI;

public enum DialogButtons
{
    Ok,
    YesNo,
    YesRead,
    StoreDownload,
    Crowdfunding,

    /// <summary>The dialog is closed by whoever raised it.</summary>
    None,
}
