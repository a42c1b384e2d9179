namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildAR()
    {
        AddManager(Tags.ARManager, new ARManager());
    }
}
