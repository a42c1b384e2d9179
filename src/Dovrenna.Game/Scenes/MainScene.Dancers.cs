namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildDancers()
    {
        AddManager(Tags.ClothesManager, new ClothesManager());
    }
}
