namespace Dovrenna.Game.UI;

/// <summary>A clickable scene object. It remembers the click, and can toggle full screen or open a link.</summary>
public sealed class OtherButton : GameComponent
{
    public bool FSButton;
    public bool LinkButton;
    public string URL = "";
    public bool clicked;

    public void SetClicked() => clicked = true;

    public void SetUnclicked() => clicked = false;

    public void Execute()
    {
        if (FSButton)
            Screen.Window.Resize(Screen.Window.Size.Width, Screen.Window.Size.Height, !Screen.Window.IsFullScreen);
        if (LinkButton)
            Platform.Browser.Open(URL);
    }
}
