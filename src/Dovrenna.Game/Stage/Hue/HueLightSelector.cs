namespace Dovrenna.Game.Stage;

/// <summary>A button of the lists in which lights, a bass light or an area are picked.</summary>
public sealed class HueLightSelector : GameComponent
{
    public GameController gameController = null!;
    public required Label text;
    public required Button button;

    /// <summary>The button's place in its list: a light, a channel or an area.</summary>
    public int index;

    public bool isConfirmButton;

    /// <summary>The button is picked.</summary>
    public bool active;

    public Color Tint
    {
        get => button.Owner.Require<Panel>().Color;
        private set => button.Owner.Require<Panel>().Color = value;
    }

    public void LocalStart()
    {
        gameController = Find<GameController>(Tags.GameController);
        if (isConfirmButton)
            return;

        text.Text = $"{Texts[Text.HueLight]} {index}";
        ResetColor();
    }

    /// <summary>A press of the button.</summary>
    public void SetActive()
    {
        var hue = gameController.lightingManagerH.lightsManagerH_Hue;
        if (isConfirmButton)
            hue.LightSelectorCloseButtonFunction();
        else
            hue.ConfigureLights(this);
    }

    public void ResetColor() => Tint = Color.White;

    public void SetSelectedLightColor() => Tint = gameController.uiSetup.selectedHueLightColor;

    public void SetBassColor() => Tint = gameController.uiSetup.bassHueLightColor;

    internal void ShowPicked() => Tint = active ? gameController.uiSetup.selectedHueLightColor : Color.White;
}
