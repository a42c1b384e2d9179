namespace Dovrenna.Game.Foundation;

/// <summary>The stages and the stage effects that a player can switch.</summary>
public enum EffectsAndObjects
{
    None,
    StarGlitter,
    PatternOfLights,
    FloorLights,
    SmallHalfCircles,
    BigHalfCircles,
    Speakersx2,
    Speakersx4,
    FireWorks,
    LightTrails,
    GlowingDices,
    DanceStudio,
    GroundImpact01,
    FloorReflection,
    BeachStage,
    UndergroundParkingStage,
    HueLights,
    BeachARStage,
}
