namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildStage()
    {
        AddManager(Tags.VFXManager, new VFXManager());
        AddManager(Tags.SongsVFXManager, new SongsVFXManager());
    }
}
