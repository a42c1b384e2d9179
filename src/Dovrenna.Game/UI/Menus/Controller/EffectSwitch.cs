using System.Collections.Frozen;
using static Dovrenna.Game.Foundation.EffectsAndObjects;

namespace Dovrenna.Game.UI;

/// <summary>How one effect or stage is switched: its flag in the settings, its save key, and where it can be seen.</summary>
/// <param name="Excludes">What is switched off when this is switched on.</param>
internal sealed record EffectSwitch(
    EffectSwitch.FlagOf Flag, SaveKeyBool? Key, EffectSwitch.Visibility Seen, params EffectsAndObjects[] Excludes)
{
    public delegate ref bool FlagOf(Settings settings);

    public enum Visibility
    {
        /// <summary>Nothing in the scene stands for it: the flag alone is kept.</summary>
        Never,
        InAR,
        Always,
        AsStage,
    }

    private static readonly FrozenDictionary<EffectsAndObjects, EffectSwitch> Switches = new Dictionary<EffectsAndObjects, EffectSwitch>
    {
        [StarGlitter] = new(s => ref s.starsGlitter, SaveKeyBool.StarsGlitter, Visibility.InAR),
        [PatternOfLights] = new(s => ref s.lightsPattern, SaveKeyBool.LightsPattern, Visibility.Always),
        [FloorLights] = new(s => ref s.floorLights, SaveKeyBool.FloorLights, Visibility.Always),
        [SmallHalfCircles] = new(s => ref s.smallHalfCircles, SaveKeyBool.SmallHalfCircles, Visibility.Always),
        [BigHalfCircles] = new(s => ref s.bigHalfCircles, SaveKeyBool.BigHalfCircles, Visibility.Always),
        [GroundImpact01] = new(s => ref s.groundImpact01, SaveKeyBool.GroundImpact01, Visibility.Always),
        [Speakersx2] = new(s => ref s.speakersx2, SaveKeyBool.Speakersx2, Visibility.InAR, Speakersx4),
        [Speakersx4] = new(s => ref s.speakersx4, SaveKeyBool.Speakersx4, Visibility.InAR, Speakersx2),
        [FloorReflection] = new(s => ref s.floorReflection, SaveKeyBool.FloorReflection, Visibility.InAR),
        [BeachARStage] = new(s => ref s.beachARStage, SaveKeyBool.BeachARStage, Visibility.InAR),
        [FireWorks] = new(s => ref s.fireworks, SaveKeyBool.Fireworks, Visibility.Never),
        [LightTrails] = new(s => ref s.lightTrails, SaveKeyBool.LightTrails, Visibility.Never),
        [GlowingDices] = new(s => ref s.glowingDices, SaveKeyBool.GlowingDices, Visibility.Never),
        [DanceStudio] = new(s => ref s.danceStudioBool, null, Visibility.AsStage, BeachStage, UndergroundParkingStage),
        [BeachStage] = new(s => ref s.beachStageActive, null, Visibility.AsStage, DanceStudio, UndergroundParkingStage),
        [UndergroundParkingStage] = new(s => ref s.undergroundStageActive, null, Visibility.AsStage, BeachStage, DanceStudio),
    }.ToFrozenDictionary();

    /// <returns>Null for an effect that has no switch.</returns>
    public static EffectSwitch? Of(EffectsAndObjects effect) => Switches.GetValueOrDefault(effect);
}
