/*
 * Passes the song's events on to the Hue lights, split into a snare group and a bass group that
 * each keep a current colour and a count. The LightRoom methods are called as events fall due and
 * do nothing while the hardware lights are off. When a count reaches its shift point it restarts
 * and After picks the group's next colour. The bridge type is looked up at each use to choose the
 * channels. Selecting a song that has events calls RewindRoomLights, so each such song starts from
 * the same colours.
 */
namespace Dovrenna.Game.Stage;

// The show's part for the Hue lights: one group of channels follows the snares and another the bass.
public sealed partial class SongsVFXManager
{
    private const float SnareTransitionTime = 50;
    private const int NoChannel = -1;

    public enum SnareAnimation
    {
        None,
        All,
        OneAtATime,
    }

    // The channels, for each kind of bridge. A first-generation bridge has one bass channel, or -1.
    public int[] bassLightsChannelToControlv1 = [NoChannel];
    public int[] bassLightsChannelToControlv2 = [];
    public List<int> snaresLightsChannelToControlv1 = [];
    public int[] snaresLightsChannelToControlv2 = [];

    public LightColor bassLightsChannelAlternateColor;
    public LightColor snaresLightsChannelAlternateColor;
    public SnareAnimation snareAnimation;
    public int snareAnimationIndex;

    // Each group takes its next colour when its count reaches the shift point.
    public int numberOfSnares;
    public int numberOfSnaresColorShiftPoint;
    /// <summary>
    /// Raised by even snares here and by each channel_1 event in PlayChannel1, so both bring the
    /// next bass colour nearer.
    /// </summary>
    public int numberOfChannel_1_events;
    public int numberOfChannel_1_eventsColorShiftPoint;

    // Milliseconds of a bass change, on even snares and on the third song's second channel.
    public float halvorineBassChannelTransitionTime;
    public float mavrelotBassChannelTransitionTime;

    private bool RoomLightsOn => gameController.lightingManagerH.hardwareLightsControlOn;

    private LightingManagerH_Hue Hue => gameController.lightingManagerH.lightsManagerH_Hue;

    private bool IsOldBridge => Hue.bridgeType == BridgeType.V1;

    private IReadOnlyList<int> SnareChannels => IsOldBridge ? snaresLightsChannelToControlv1 : snaresLightsChannelToControlv2;

    /// <summary>
    /// On an old bridge the array must hold at least one element, and only the first is used. If
    /// that is -1 the span is empty and the loops over it do nothing.
    /// </summary>
    private ReadOnlySpan<int> BassChannels => IsOldBridge
        ? bassLightsChannelToControlv1.AsSpan(0, bassLightsChannelToControlv1[0] == NoChannel ? 0 : 1)
        : bassLightsChannelToControlv2;

    /// <summary>
    /// Cycles red, green, purple, blue and back to red. Any other colour maps to itself, so a group
    /// set to None stays at None.
    /// </summary>
    private static LightColor After(LightColor color) => color switch
    {
        LightColor.Red => LightColor.Green,
        LightColor.Green => LightColor.Purple,
        LightColor.Purple => LightColor.Blue,
        LightColor.Blue => LightColor.Red,
        _ => color,
    };

    private void RewindRoomLights()
    {
        snareAnimationIndex = numberOfSnares = numberOfChannel_1_events = 0;
        bassLightsChannelAlternateColor = LightColor.Blue;
        snaresLightsChannelAlternateColor = LightColor.Purple;
        // The counts and colours above rewind even with the lights off; only the reset of the
        // hardware depends on them.
        if (RoomLightsOn)
            gameController.lightingManagerH.ResetLights();
    }

    private void LightRoomOnSnare(int number)
    {
        if (!RoomLightsOn)
            return;

        AnimateSnareChannels();
        // Counted after the lights are set, so a new colour first shows on the following snare:
        // with a shift point of 4, four snares are purple and the fifth is blue.
        CountSnare();
        // The number is the snare's index in its list, from zero, so the bass changes on the
        // first, third and fifth snares.
        if (number % 2 != 0)
            return;

        // Shifted before the loop, so the new colour shows on this very snare.
        ShiftBassColorWhenDue();
        foreach (int channel in BassChannels)
        {
            // An old bridge gets both calls, this one with no transition and then the timed one
            // that either kind receives.
            if (IsOldBridge)
                Hue.AlternateColor(channel, bassLightsChannelAlternateColor, 0);
            Hue.SetColorNoCancellationToken(channel, bassLightsChannelAlternateColor, halvorineBassChannelTransitionTime);
        }

        numberOfChannel_1_events++;
        Hue.SetDominatingColor();
    }

    private void LightRoomOnChannel0()
    {
        if (RoomLightsOn && AnimateSnareChannels())
            CountSnare();
    }

    private void LightRoomOnChannel1()
    {
        if (!RoomLightsOn)
            return;

        if (currentSong == Songs.Mavrelot)
        {
            // Here the shift comes after the loop, so the event that reaches the shift point still
            // shows the old colour.
            foreach (int channel in BassChannels)
                Hue.AlternateColor(channel, bassLightsChannelAlternateColor, mavrelotBassChannelTransitionTime);
            ShiftBassColorWhenDue();
        }
        else if (currentSong == Songs.Halvorine)
        {
            Hue.DimAllLights();
        }

        Hue.SetDominatingColor();
    }

    /// <summary>False when the snares have no colour.</summary>
    private bool AnimateSnareChannels()
    {
        if (snaresLightsChannelAlternateColor == LightColor.None)
            return false;

        var channels = SnareChannels;
        if (snareAnimation == SnareAnimation.All)
        {
            for (int i = 0; i < channels.Count; i++)
                Hue.AlternateColor(channels[i], snaresLightsChannelAlternateColor, SnareTransitionTime);
        }
        else if (snareAnimation == SnareAnimation.OneAtATime && channels.Count > 0)
        {
            // The index is left one past the channel last used, and the list may be shorter after
            // a change of bridge. With three channels it runs 0, 1, 2, and the 3 goes back to 0.
            if (snareAnimationIndex >= channels.Count)
                snareAnimationIndex = 0;
            Hue.AlternateColor(channels[snareAnimationIndex++], snaresLightsChannelAlternateColor, SnareTransitionTime);
        }

        Hue.SetDominatingColor();
        return true;
    }

    private void CountSnare()
    {
        // Counts first and compares afterwards, so a shift point of 0 or 1 changes the colour on
        // every counted snare.
        if (++numberOfSnares >= numberOfSnaresColorShiftPoint)
            (numberOfSnares, snaresLightsChannelAlternateColor) = (0, After(snaresLightsChannelAlternateColor));
    }

    private void ShiftBassColorWhenDue()
    {
        // Only compares and restarts the count; raising it is left to the callers.
        if (numberOfChannel_1_events >= numberOfChannel_1_eventsColorShiftPoint)
            (numberOfChannel_1_events, bassLightsChannelAlternateColor) = (0, After(bassLightsChannelAlternateColor));
    }
}
