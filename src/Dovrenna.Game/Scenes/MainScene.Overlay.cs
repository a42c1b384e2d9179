namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildOverlay()
    {
        AddManager(Tags.UISetup, new UISetup());
    }
}
