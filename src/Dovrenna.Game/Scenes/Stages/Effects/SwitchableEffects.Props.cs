namespace Dovrenna.Game.Scenes;

// The effects that are modelled things.
public sealed partial class SwitchableEffects
{
    public Light[] BoomLights { get; private set; } = [];

    private void AddFloorLights(SceneObject effect) { }

    private void AddTwoSpeakers(SceneObject effect) { }

    private void AddFourSpeakers(SceneObject effect) { }

    private void AddSmallBeach(SceneObject effect) { }
}
