namespace Dovrenna.Game.Stage;

/// <summary>Which list the set-up is showing.</summary>
public enum LightChoice
{
    None,
    SelectedLights,
    BassLight,
    EntertainmentArea,
}
