namespace Dovrenna.Game.UI;

/// <summary>
/// Carries the pages and turns them after the orbit camera, a little behind it, so that they can be read from every angle.
/// In AR, where the player walks round the stage, they stand still.
/// </summary>
public sealed class MenuStand : GameComponent
{
    private const float FollowRate = 9;

    /// <summary>The part of the camera's yaw that the pages follow. The rest shows as perspective.</summary>
    public float follow = 1;

    /// <summary>When the camera comes nearer than this, the pages give way a little, to stay clear of the overlay's buttons.</summary>
    public float fullSizeDistance = 1;

    /// <summary>On a 4:3 screen the camera stands further back, and the pages may grow this much to make up for it.</summary>
    public float tabletScale = 1;

    private GameController gameController = null!;
    private Vector3 home;

    protected override void Awake()
    {
        gameController = Find<GameController>(Tags.GameController);
        home = Transform.LocalPosition;
    }

    protected override void LateUpdate()
    {
        if (gameController.arModeOn || gameController.cameraManager is not { } orbit)
        {
            Transform.SetLocal(home, Quaternion.Identity, Vector3.One);
            return;
        }

        float distance = Vector3.Distance(orbit.Transform.Position, home);
        float largest = gameController.settings.isTablet ? tabletScale : 1;
        Transform.LocalScale = new Vector3(Math.Min(largest, MathF.Sqrt(distance / fullSizeDistance)));
        Transform.LocalPosition = home * Math.Max(1, Transform.LocalScale.Y);
        var view = orbit.Transform.EulerAngles;
        var facing = Rotations.Euler(view.X, Maths.DeltaAngle(0, view.Y) * follow, 0);
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, facing, 1 - MathF.Exp(-FollowRate * Time.Delta));
    }
}
