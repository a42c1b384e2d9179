namespace Dovrenna.Harness;

// The 3D menus, used as a player uses them: by pointing at a button where it is on the screen.
public sealed partial class GameDriver
{
    public MenuManager Menu => Hub.menuManager;

    /// <summary>The name of the page that takes clicks: a notice, a tutorial page, or else the current page.</summary>
    public string? Page => OpenPage?.Owner.Name;

    private PanelScript? OpenPage =>
        new[] { Menu.currentNotification, Menu.menuCurrent, Menu.currentPanelScript?.Owner }
            .Select(page => page?.Get<PanelScript>())
            .FirstOrDefault(page => page is { activate: true });

    /// <summary>Waits until a page has come in and takes clicks.</summary>
    public void WaitForPage(string name, double seconds = 10)
    {
        WaitUntil(() => Page == name, seconds, $"the page {name}");
        WaitForMenuToSettle();
    }

    public void WaitForMenuToSettle() => WaitUntil(() => OpenPage is { } page && Hub.realMenu.IsReady(page), what: "a menu page at rest");

    /// <summary>Clicks the named elements one after the other, each on the page that is open by then.</summary>
    public void ClickMenu(params string[] elements)
    {
        foreach (string element in elements)
            ClickAt(PointAt(element));
    }

    /// <summary>Like <see cref="ClickMenu"/>, but first closes the hints that come up along the way.</summary>
    public void Navigate(params string[] elements)
    {
        foreach (string element in elements)
        {
            WaitForMenuToSettle();
            DismissDialogs();
            ClickMenu(element);
        }

        Step();
        DismissDialogs();
    }

    /// <summary>Moves the mouse onto an element of the open page. Fails when it is hidden, off the screen or covered.</summary>
    public Vector2 PointAt(string element)
    {
        WaitForMenuToSettle();
        var button = MenuButton(element);
        var collider = button.Owner.Require<Collider>();

        // The middle, or else the top, since a dialog covers the foot of the screen.
        foreach (float height in (float[])[0, 0.4f])
        {
            var spot = collider.Transform.TransformPoint(collider.Centre + Vector3.UnitY * collider.Size.Y * height);
            var point = Hub.playerCamera.WorldToScreenPoint(spot).AsVector2();
            bool free = new Rect(0, 0, World.Screen.Width, World.Screen.Height).Contains(point)
                && !World.Shared<CanvasSystem>().HasControlAt(point);
            if (free && Hub.menuEventSystem.ButtonAt(point) == button)
            {
                MoveMouse(point);
                return point;
            }
        }

        throw new InvalidOperationException($"The menu button {element} of page {Page} is off the screen or covered.");
    }

    /// <summary>The button that a click on an element of the open page would press.</summary>
    public ButtonAction MenuButton(string element) =>
        ShownButtons().FirstOrDefault(button => button.elePos!.Owner.Name == element)
        ?? throw new InvalidOperationException($"The page {Page} has no button {element}. It has: {string.Join(", ", MenuButtons())}.");

    /// <summary>The names of the open page's elements that can be clicked.</summary>
    public List<string> MenuButtons() => [.. ShownButtons().Select(button => button.elePos!.Owner.Name)];

    /// <summary>The menu texts that do not fit their cell in the current language.</summary>
    public List<string> ClippedMenuTexts() => [.. All<AtlasLabel>().Where(label => label.Layout.Clipped).Select(label => label.Text)];

    private IEnumerable<ButtonAction> ShownButtons() =>
        (OpenPage?.Owner.GetAllInChildren<ButtonAction>() ?? []).Where(button => button.Owner.Require<Collider>().IsRunning);
}
