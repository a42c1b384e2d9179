/*
 * Start finds the stage and keeps the shadow's material and full size. LateUpdate then puts the
 * shadow at stage height below the foot, works out its opacity from the foot's lift and the
 * light's glare, and scales it by that opacity.
 */
namespace Dovrenna.Game.Performance;

/// <summary>A soft shadow under a foot, which fades and shrinks as the foot lifts or the ground lights up.</summary>
public sealed class Foot_Shadow : GameComponent
{
    public Transform? footToFollow;
    public Transform footShadowTransform = null!;
    public Material shadowMaterial = null!;

    /// <summary>Opacity lost for each metre.</summary>
    public float shadowFadingSpeed;

    public Light? groundLight;
    public float groundLightCoeff;
    public Transform stage = null!;
    public float distance;
    public Vector3 maxScale;
    public bool materialChanger;
    public GameController gameController = null!;

    protected override void Start()
    {
        gameController = Find<GameController>(Tags.GameController);
        stage = World.FindWithTag(Tags.Stage)?.Transform ?? throw new InvalidOperationException("The scene has no stage.");
        shadowMaterial = Owner.GetAllInChildren<Renderer>()[0].SharedMaterial;
        footShadowTransform = Transform;
        maxScale = footShadowTransform.LocalScale;
    }

    protected override void LateUpdate()
    {
        if (footToFollow is null)
            return;

        var foot = footToFollow.Position;
        footShadowTransform.Position = foot with { Y = stage.Position.Y };
        // Takes only the foot's yaw, so the shadow stays flat when the foot tilts.
        footShadowTransform.Rotation = Rotations.Euler(0, footToFollow.EulerAngles.Y, 0);
        distance = Math.Abs(foot.Y - stage.Position.Y);
        if (materialChanger)
        {
            // Glare counts as extra metres of lift. At a fading speed of 2, a lift of 0.25 and a
            // glare of 0.1 leave an opacity of 1 - 2 * 0.35 = 0.3.
            float glare = (groundLight?.Intensity ?? 0) * groundLightCoeff;
            shadowMaterial.Color = Color.White.WithAlpha(Maths.Clamp01(1 - shadowFadingSpeed * (distance + glare)));
        }

        // Starts from maxScale each time, so the shrinking does not build up. With materialChanger
        // off, the opacity is whatever the shared material holds.
        footShadowTransform.LocalScale = maxScale * shadowMaterial.Color.A * gameController.settings.feetShadowSize;
    }
}
