namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildDeveloperTools()
    {
        AddManager(Tags.TestBenchmark, new TestBenchmark());
    }
}
