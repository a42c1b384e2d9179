namespace Dovrenna.Game.UI;

/// <summary>Routes mouse clicks to the clickable objects of a scene that has no 3D menu.</summary>
public sealed class ClickBehaviour : Component
{
    private const float Reach = 100;

    /// <summary>The main camera, when none is given.</summary>
    public Camera? cam;

    public Ray ray;

    protected override void Update()
    {
        if (!Input[MouseButton.Left].WasPressed)
            return;

        ray = (cam ?? Find<Camera>(Tags.MainCamera)).ScreenPointToRay(Input.MousePosition);
        if (!World.Physics.Raycast(ray, out var hit, Reach))
            return;

        var clicked = hit.Collider.Owner;
        if (clicked.Layer == Layers.SceneButtons)
        {
            clicked.Get<LoadSceneButton>()?.StartLoading();
        }
        else if (clicked.Layer == Layers.OtherButtons && clicked.Get<OtherButton>() is { } button)
        {
            button.SetClicked();
            button.Execute();
        }
    }
}
