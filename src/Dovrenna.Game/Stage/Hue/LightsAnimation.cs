namespace Dovrenna.Game.Stage;

public enum LightsAnimation
{
    None,
    Alternate,
    AllAlternate,
    SwitchOff,
    SetColorRed,
    SetColorBlue,
    SetColorWhite,
    AlternateWhite,
    AlternateOneLight,
}
