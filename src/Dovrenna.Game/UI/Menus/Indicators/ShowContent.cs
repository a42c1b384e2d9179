namespace Dovrenna.Game.UI;

/// <summary>A plane that is shown, and can be pressed, only while an item has a given status.</summary>
public sealed class ShowContent : ContentIndicator
{
    public ContentStatus contentStatus;
    public Collider? collider;

    public void LocalUpdate()
    {
        if (panel is null)
            return;

        SetList();
        meshRender.Enabled = AnyHas(contentStatus, lists: 3);
        collider?.Enabled = meshRender.Enabled;
    }

    protected override void Awake()
    {
        base.Awake();
        collider = Owner.Get<Collider>();
        panel?.showContentScripts.Add(this);
    }
}
