/*
 * On each Update, takes the target's angles relative to the front, turns yaw and pitch into
 * horizontal and vertical texture offsets through Slide, and writes them to the reflection
 * material.
 */
namespace Dovrenna.Game.Performance;

/// <summary>Slides the reflection in the eyes as the head turns away from the front.</summary>
public sealed class ControlEyesReflections : GameComponent
{
    public Vector3 headOrientation;
    public required Transform target;
    public required Material reflectionMaterial;

    /// <summary>Texture widths for each degree.</summary>
    public float deplacementCoeff;

    public Vector2 offset;
    public Vector3 headOrientationRaw;
    public Transform front = null!;

    protected override void Start() =>
        front = World.FindWithTag(Tags.Front)?.Transform ?? throw new InvalidOperationException("The scene marks no front.");

    protected override void Update()
    {
        headOrientationRaw = target.EulerAngles - front.EulerAngles;
        // Pitch is folded to the short way round, so 350 becomes -10, while yaw stays the raw
        // difference.
        headOrientation = new Vector3(Maths.DeltaAngle(0, headOrientationRaw.X), headOrientationRaw.Y, 0);
        offset = new Vector2(Slide(headOrientation.Y), Slide(headOrientation.X));
        reflectionMaterial.MainTextureOffset = offset;
    }

    /// <summary>
    /// Reverses the shift, then moves it by one texture width where needed. With a coefficient of
    /// 0.01, 30 degrees give -0.3 and then 0.7, and -150 degrees give 1.5 - 1 = 0.5.
    /// </summary>
    private float Slide(float degrees)
    {
        float shift = degrees * deplacementCoeff;
        float slid = shift < -1 ? -shift - 1 : -shift;
        return slid < 0 ? slid + 1 : slid;
    }
}
