namespace Dovrenna.Game.Foundation;

/// <summary>Which part of which stage a stage scene holds.</summary>
public enum SceneId
{
    None,
    UndergoundParkingScene,
    BeachScene,
    DanceStudioScene,
    DanceStudioScenePart02,
    BeachScene_Part_01,
    BeachScene_Part_02,
    BeachScene_Part_03,
}
