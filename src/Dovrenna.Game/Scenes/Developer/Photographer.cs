namespace Dovrenna.Game.Scenes;

/// <summary>The photo shoot's camera, which glides round a dancer between full-length shots and portraits.</summary>
public static class Photographer
{
    /// <summary>As long as the dancers' poses.</summary>
    private const float Seconds = 16;

    // Evenly spaced in time: degrees round the dancer, metres away, metres up, and the height that is looked at.
    private static readonly Vector4[] HerShots =
        [new(-24, 3.6f, 0.6f, 0.92f), new(10, 2.1f, 1.35f, 1.2f), new(-20, 1.45f, 1.5f, 1.38f), new(8, 3.5f, 0.55f, 0.94f)];

    private static readonly Vector4[] HisShots =
        [new(22, 3.8f, 0.55f, 0.98f), new(-8, 2.3f, 1.1f, 1.25f), new(-28, 1.45f, 1.55f, 1.48f), new(-6, 3.8f, 0.7f, 0.98f)];

    /// <returns>An inactive object with the camera and its animator.</returns>
    public static SceneObject Add(SceneObject stage, PostProcessingProfile look)
    {
        var photographer = stage.AddChild("Photo-shoot camera").SetActive(false);
        photographer.Add(new Camera
        {
            Depth = 2,
            FieldOfView = 38,
            NearClip = 0.1f,
            FarClip = 300,
            CullingMask = 1 << Layers.Character | 1 << Layers.Scenery | 1 << Layers.StageEffects,
            Profile = look,
        });
        photographer.Add(new Animator())
            .AddState(Glide(TestBenchmark.FemaleCameraState, HerShots))
            .AddState(Glide(TestBenchmark.MaleCameraState, HisShots));
        return photographer;
    }

    private static AnimationClip Glide(string name, Vector4[] shots) => new AnimationClip(name) { Loop = true }
        .Animate<Transform>("", (camera, progress) => Aim(camera, Between(shots, progress)), Curve.Linear(0, 0, Seconds, shots.Length));

    private static Vector4 Between(Vector4[] shots, float progress)
    {
        int from = (int)progress;
        float eased = (1 - MathF.Cos((progress - from) * MathF.PI)) / 2;
        return Vector4.Lerp(shots[from % shots.Length], shots[(from + 1) % shots.Length], eased);
    }

    private static void Aim(Transform camera, Vector4 shot)
    {
        camera.LocalPosition = Rotations.Euler(0, shot.X, 0).Rotate(new Vector3(0, shot.Z, -shot.Y));
        camera.LocalRotation = Rotations.LookRotation(Vector3.UnitY * shot.W - camera.LocalPosition);
    }
}
