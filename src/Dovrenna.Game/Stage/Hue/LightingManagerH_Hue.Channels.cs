/*
 * Passes the show's colour commands to channels and mixes the channels' colours into one that
 * tints the dancers in AR. A command names a channel by index and a LightColor; ColorOf turns that
 * name into RGB for a lamp, while ShareOf gives the value used in the mix. The set-up code fills
 * lightsChannels with one channel for each picked light on V1 and one for each quarter of the area
 * on V2, so the range of the index depends on the bridge.
 */
using System.Globalization;

namespace Dovrenna.Game.Stage;

// What the show does with the lights. It knows them only as numbered channels.
public sealed partial class LightingManagerH_Hue
{
    private const float QuickMilliseconds = 50;

    public List<LightsChannel> lightsChannels = [];

    /// <summary>Seconds for which a channel refuses changes after taking one.</summary>
    public float lightsCoolOffTimer;

    // Six hexadecimal digits each.
    public required string whiteColor;
    public required string blueColor;
    public required string redColor;
    public required string purpleColor;
    public required string greenColor;
    public required string pinkColor;
    public required string blackColor;

    /// <summary>The channels' colours mixed, as they would fall on a dancer standing in the room.</summary>
    public Color dominatingColor = Color.White;

    public float dominatingColorSaturation;
    public int totalNumberOfLights;
    public LightColor testLightColor;
    public int lightsChannelToTestIndex;

    /// <summary>
    /// An index without a channel is dropped silently, because Channel gives null for it.
    /// </summary>
    public void SetColorNoCancellationToken(int channelIndex, LightColor color, float transitionTime) =>
        Channel(channelIndex)?.SetColor(color, transitionTime);

    public void AlternateColor(int channelIndex, LightColor color, float transitionTime) =>
        Channel(channelIndex)?.Alternate(color, transitionTime);

    /// <summary>
    /// Leaves the cool-off timers alone, so a channel that has just taken a change can refuse this
    /// one, unlike in ResetLights.
    /// </summary>
    public void DimAllLights()
    {
        foreach (var channel in lightsChannels)
            channel.SetColor(LightColor.Black, QuickMilliseconds);
    }

    public void ResetLights()
    {
        if (lightsChannels.Count == 0)
            return;

        foreach (var channel in lightsChannels)
        {
            // A reset that the cool-off dropped would leave the lamp coloured, or dark, for good.
            channel.coolOfTimer = 0;
            channel.SetColor(LightColor.White, QuickMilliseconds);
        }

        SetDominatingColor();
    }

    /// <summary>
    /// Averages the shares, then limits the saturation. On V1, one red and one blue channel give
    /// (1, 0, 1) / 2 = (0.5, 0, 0.5), which is hue 300, saturation 1, value 0.5; with a limit of
    /// 0.6 the result is (0.5, 0.2, 0.5).
    /// </summary>
    public void SetDominatingColor()
    {
        if (lightsChannels.Count == 0)
            return;

        var sum = Vector3.Zero;
        totalNumberOfLights = 0;
        dominatingColor = Color.Black;
        foreach (var channel in lightsChannels)
        {
            // None and Off have no share and are not counted, while Black counts as zero and
            // darkens the mix: before the limit, red with Black gives (0.5, 0, 0), but red with
            // Off gives (1, 0, 0).
            if (bridgeType == BridgeType.None || ShareOf(channel.baseColor) is not { } share)
                continue;

            // LightsSystemConfiguration puts one group in each channel, so a quarter set up there
            // weighs 1 whatever its number of lamps.
            int weight = bridgeType == BridgeType.V1 ? 1 : channel.lightsGroup.Length;
            sum += share * weight;
            totalNumberOfLights += weight;
        }

        // With nothing to mix, dominatingColor stays black and the scene's lights are not touched.
        if (totalNumberOfLights == 0)
            return;

        sum /= totalNumberOfLights;
        var (hue, saturation, value) = new Color(sum.X, sum.Y, sum.Z).ToHsv();
        dominatingColor = Color.FromHsv(hue, MathF.Min(saturation, dominatingColorSaturation), value);
        if (gameController?.arModeOn == true)
            lightingManagerH.SetLightsColor();
    }

    /// <summary>
    /// Colours the scene's lights whether or not AR mode is on, unlike SetDominatingColor.
    /// </summary>
    public void ResetDominatingColor()
    {
        Log.Info("Reseting dominating color");
        dominatingColor = Color.White;
        lightingManagerH.SetLightsColor();
    }

    public void TestLightsChannelsEntertainmentArea()
    {
        if (Channel(lightsChannelToTestIndex) is not { } channel)
        {
            Log.Info("lightsChannelToTest is null!");
            return;
        }

        if (bridgeType == BridgeType.V2)
            SetNewCancellationTokenSource();
        channel.SetColor(testLightColor, 0);
    }

    /// <summary>Null for a colour that has no text.</summary>
    internal Color? ColorOf(LightColor color)
    {
        string text = color switch
        {
            LightColor.White => whiteColor,
            LightColor.Red => redColor,
            LightColor.Green => greenColor,
            LightColor.Black => blackColor,
            LightColor.Blue => blueColor,
            LightColor.Purple => purpleColor,
            LightColor.Pink => pinkColor,
            _ => "",
        };
        // Takes bare digits: FF8000 parses to 16744448, but a leading # or 0x makes the parse fail
        // and the result null.
        return uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgb) ? Color.Hex(rgb) : null;
    }

    private LightsChannel? Channel(int index) => index >= 0 && index < lightsChannels.Count ? lightsChannels[index] : null;

    /// <summary>The red, green and blue that a lamp adds to the room.</summary>
    private Vector3? ShareOf(LightColor color) => color switch
    {
        LightColor.White => Vector3.One,
        LightColor.Red => new Vector3(1, 0, 0),
        LightColor.Green => bridgeType == BridgeType.V1 ? new Vector3(0, 1, 0) : new Vector3(0.2f, 1, 0.2f),
        LightColor.Black => Vector3.Zero,
        LightColor.Blue => new Vector3(0, 0, 1),
        LightColor.Purple => new Vector3(1, 0, 1),
        LightColor.Pink => bridgeType == BridgeType.V1 ? new Vector3(1, 0.1373f, 0.2667f) : new Vector3(1, 0.13333f, 0.26667f),
        _ => null,
    };
}
