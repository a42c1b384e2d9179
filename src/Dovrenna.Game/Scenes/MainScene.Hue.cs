/*
 * Connects the scene to lamps in two ways: through a Hue bridge, with its lists and settings, and
 * through a set of fixed lights read from the options. BuildHue first has the set-up widgets
 * built, then adds one manager for each way under separate tags. The overlay and its buttons must
 * exist beforehand.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildHue()
    {
        // The cards go into the layer above the dialogs, and Overlay receives the references to
        // them.
        HueWidgets.Build(overlay.AboveDialogs, Overlay);
        var lighting = AddManager(Tags.LightingManagerH, new LightingManagerH
        {
            hardwareLightsButtonOn = overlay.Buttons.LightsOn,
            hardwareLightsButtonOff = overlay.Buttons.LightsOff,
        });
        // Added in a second step because it sits on the manager's own object, which exists only
        // after the manager is added. Colours are six hex digits for red, green and blue, without
        // a leading sign: "FF0000" is full red.
        lighting.lightsManagerH_Hue = lighting.Owner.Add(new LightingManagerH_Hue
        {
            maxNumberOfTries = 3,
            timeToPressCentralButton = 30,
            timeToDetectBridgeManulIp = 5,
            streamingReconnectionDelay = 2,
            lightsCoolOffTimer = 0.1f,
            whiteColor = "FFFFFF",
            blueColor = "0000FF",
            redColor = "FF0000",
            purpleColor = "A000FF",
            greenColor = "00FF00",
            pinkColor = "FF2344",
            blackColor = "000000",
            dominatingColorSaturation = 0.45f,
            alternatePeriod = 500,
            alternatePeriod02 = 1000,
            baselightsAnimation = LightsAnimation.SetColorRed,
            layeredlightsAnimation = LightsAnimation.Alternate,
            testLightColor = LightColor.Green,
        });

        var fixedLights = platform.Options.Hue.FixedLights;
        AddManager(Tags.LightManager, new LightManager
        {
            ipAddress = fixedLights.IpAddress,
            lights = fixedLights.Lights,
            updateLights = fixedLights.UpdateLights,
            transitionTime = fixedLights.TransitionTime,
            differencePurcentage = fixedLights.DifferencePurcentage,
        });
    }
}
