namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildMenus()
    {
        stageContent.AddChild("Menus", Tags.CanvasMenuReal).Add(new CanvasScript { selector = stageContent.AddChild("Selector") });
        var results = stageContent.AddChild("Results").Add(new PanelScript()).Owner;
        NumberMeshCreator Number() => Digits.Add(results, "Number", 5, 0.1f, Palette.White, false);
        ResultsCounter.Add(results, Number(), Number(), Number(), Number());
        AddManager(Tags.MenuManager, new MenuManager()).menuResults = results.SetActive(false);
        AddManager(Tags.MenuEventSystem, new MenuEventSystem());
    }
}
