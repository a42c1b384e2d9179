namespace Dovrenna.Game.UI;

/// <summary>For developers: presses the menu button under a touch or a click, with no safe zone and no touch lock.</summary>
public sealed class testMenuDeroulant : Component
{
    public enum FunctionstoLaunch
    {
        changeAlwaysRecord,
        LaunchMainMenu,
    }

    /// <summary>Kept with the scene; no press reads it.</summary>
    public FunctionstoLaunch buttonFunction;

    public SceneObject? box;
    public SceneObject[] gameCreation = [];
    public float gameCreationDestructionDelay = 5;
    public bool disableMenuCreation = true;

    public Renderer? meshRenderer;
    public Renderer? meshRenderer02;

    public Camera menuCamera = null!;
    public Vector2 touchPos;
    public RayHit hit;

    public void EnableDisableBox() => meshRenderer?.Enabled ^= true;

    public void EnableDisableBox02() => meshRenderer02?.Enabled ^= true;

    public void PrintMessage() => Log.Info("Boom");

    protected override void Start() => menuCamera = Find<Camera>(Tags.MenuCamera);

    protected override void Update()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Began } touch, ..])
            PressAt(touchPos = touch.Position);
        else if (Input[MouseButton.Left].WasPressed)
            PressAt(Input.MousePosition);
    }

    private void PressAt(Vector2 point)
    {
        if (World.Physics.Raycast(menuCamera.ScreenPointToRay(point), out hit))
            hit.Collider.Owner.Get<ButtonAction>()?.ButtonFunction();
    }
}
