namespace Dovrenna.Game.UI;

/// <summary>The badge that is lit while something that a button leads to is new.</summary>
public sealed class ExclamationPointScript : ContentIndicator
{
    public int numberOfLists = 1;

    public override void SetList()
    {
        base.SetList();
        if (menuType == MenuType.FX)
            contentList02 = contentList;
    }

    public void LocalUpdate()
    {
        if (panel is null)
            return;

        if (buttonAction is { customizable: true })
            UpdateConfiguration();
        SetList();
        meshRender.Enabled = menuType == MenuType.Songs ? AnySongIsNew() : AnyHas(ContentStatus.New, numberOfLists);
    }

    protected override void Awake()
    {
        base.Awake();
        panel?.exclamationPointScripts.Add(this);
    }

    /// <summary>The range counts places of the track list, not entries of the catalogue.</summary>
    private bool AnySongIsNew()
    {
        int[] order = gameController.menuManager.songsOrder;
        return contentList is { } songs
            && Examined(songs, lowIndex, highIndex).Any(slot => slot < order.Length && songs[order[slot]].status == ContentStatus.New);
    }
}
