namespace Dovrenna.Game.Stage;

/// <summary>For a button that shows and hides an object.</summary>
public sealed class ShowHideObject : GameComponent
{
    public required SceneObject target;

    public void ShowHide() => target.SetActive(!target.ActiveSelf);
}
