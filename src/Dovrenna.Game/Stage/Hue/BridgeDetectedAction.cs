namespace Dovrenna.Game.Stage;

/// <summary>What follows when a bridge is found.</summary>
public enum BridgeDetectedAction
{
    None = 0,
    ConfigureHueLightsSystem = 2,
    ReportHueBridgeInNetwork = 3,
    ProposeToConfigurePhilipsHueSystem = 4,
    ProposeToConfigurePhilipsHueSystemBeforeAutoDemo = 5,
}
