namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildHue()
    {
        var lighting = AddManager(Tags.LightingManagerH, new LightingManagerH());
        lighting.lightsManagerH_Hue = lighting.Owner.Add(new LightingManagerH_Hue());
    }
}
