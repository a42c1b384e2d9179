/*
 * Moves its object after the AR camera in each LateUpdate, and does nothing while Start has found
 * no such camera. Every frame eases the sensor's turn rate into gyrodata and takes a position
 * sample, and only then does useGyro choose the path. FollowGyroscope turns the object by the
 * sensor's own steps, while Follow copies the camera's pose or closes part of the gap to it.
 * networkRotationTemp and networkTranslation are inputs that this class only reads. Once, after a
 * countdown, the object also moves up to its topmost ancestor.
 */
namespace Dovrenna.Game.Stage;

/// <summary>Keeps its object on the AR camera: exactly, smoothed, or turned by an outside gyroscope.</summary>
public sealed class CameraControl : GameComponent
{
    public const int maxInternalSamples = 10;

    public Transform? ArCamera;

    /// <summary>How many of the AR camera's last poses are averaged.</summary>
    public int numSamples = 1;

    // Those poses, oldest first.
    public readonly Vector3[] localPositions = new Vector3[maxInternalSamples];
    public readonly Quaternion[] quaternions = [.. Enumerable.Repeat(Quaternion.Identity, maxInternalSamples)];

    /// <summary>Scales the average. At 2 its weights add up to 1.</summary>
    public float distance = 2;

    public bool useGyro;
    public bool updateTranslation;
    public bool smoothRotation;
    public bool resetOld;
    public float rotationSensibility;
    public float translationSensibility;
    /// <summary>
    /// The least share of the gap that smoothing closes in a frame, so the object still catches up
    /// when the sensor reports no motion.
    /// </summary>
    public float minimumLerp;
    /// <summary>
    /// The share of a slower reading taken over in each frame: 0 keeps the old rate, 1 takes the
    /// new one at once.
    /// </summary>
    public float rotationDamping;

    /// <summary>Degrees a frame below which the gyroscope counts as still.</summary>
    public float minRotation;

    // What an outside sensor reports; rotations are radians a second.
    public Vector3 networkRotation;
    public Vector3 networkRotationTemp;
    public Vector3 networkTranslation;
    public Vector3 oldNetworkTranslation;

    /// <summary>The gyroscope's last step, in degrees.</summary>
    public Vector3 gyrodata;

    public Vector3 difference;
    public Vector3 oldPosition;
    public Vector3 oldRotation;

    /// <summary>The object is still to move up to its root, after <see cref="setFreeCounter"/> seconds.</summary>
    public bool freeCamera = true;

    public float setFreeCounter = 3;
    public Label? rotation;
    public Label? translation;
    public bool getGyroDataFromDevice;

    public void Activate_Gyro() => useGyro = !useGyro;

    public void ToogleSmoothRotation() => smoothRotation = !smoothRotation;

    public void ChangeRotationDamping(float change) => rotationDamping += change;

    public void ChangeRotationSensibility(float change) => rotationSensibility += change;

    public void ChangeTranslationSensibility(float change) => translationSensibility += change;

    public void ChangeMinimumLerp(float change) => minimumLerp += change;

    public void GetGyroData()
    {
    }

    protected override void Start()
    {
        ArCamera = World.FindWithTag(Tags.MainCamera)?.Transform;
        // With no object under the network tag, the readings are taken to come from this device.
        getGyroDataFromDevice = World.FindWithTag(Tags.Network) is null;
        if (getGyroDataFromDevice)
            Log.Info("Using Real Data From Device");
    }

    protected override void LateUpdate()
    {
        if (ArCamera is not { } camera)
            return;

        // The countdown runs only while freeCamera is set, and MoveUpToRoot clears that, so the
        // move happens once.
        if (freeCamera && Countdown.RunOut(ref setFreeCounter, Time.Delta))
            MoveUpToRoot();
        if (rotation is not null && translation is not null)
        {
            rotation.Text = FormattableString.Invariant($"rotationSensibility{rotationSensibility}");
            translation.Text = FormattableString.Invariant($"translationSensibility{translationSensibility}");
        }

        // Runs even with useGyro off, because Follow scales its smoothing by the networkRotation
        // that is eased here.
        ReadGyroscope();
        var average = AveragePosition(camera);
        if (useGyro)
            FollowGyroscope(camera, average);
        else
            Follow(camera);
        (oldPosition, oldRotation) = (camera.Position, camera.EulerAngles);
    }

    private void MoveUpToRoot()
    {
        freeCamera = false;
        var root = Transform.Parent;
        // Climbs until an ancestor has no parent. An object that is already at the top has no root
        // here and stays where it is.
        while (root?.Parent is { } higher)
            root = higher;
        if (root is not null)
            Transform.SetParent(root);
    }

    // A faster turn counts at once, and a slower one is eased into.
    private void ReadGyroscope()
    {
        bool faster = networkRotationTemp.Length() > networkRotation.Length();
        networkRotation = faster ? networkRotationTemp : Maths.Lerp(networkRotation, networkRotationTemp, rotationDamping);
        // Turns a rate into this frame's angle: 1 radian a second over 0.02 s gives about 1.15
        // degrees.
        var step = networkRotation * (Maths.RadiansToDegrees * Time.Delta);
        gyrodata = new Vector3(Felt(-step.X), Felt(-step.Y), Felt(step.Z));
        difference = gyrodata - Transform.EulerAngles;
    }

    private float Felt(float degrees) => MathF.Abs(degrees) < minRotation ? 0 : degrees;

    /// <summary>Takes a new sample, and weighs each by how recent it is.</summary>
    private Vector3 AveragePosition(Transform camera)
    {
        // Writes the clamped count back, so the copies below stay inside the arrays. With a count
        // of 1 they move nothing and the newest pose is the whole window.
        int count = numSamples = Math.Clamp(numSamples, 1, maxInternalSamples);
        Array.Copy(localPositions, 1, localPositions, 0, count - 1);
        Array.Copy(quaternions, 1, quaternions, 0, count - 1);
        (localPositions[count - 1], quaternions[count - 1]) = (camera.Position, camera.Rotation);

        var sum = Vector3.Zero;
        for (int i = 0; i < count; i++)
            sum += localPositions[i] * (i + 1);
        // The weights 1 to count add up to count * (count + 1) / 2, which is why a distance of 2
        // gives a true average. For 3 samples, the weights 1 + 2 + 3 = 6, times 2, over 12, make
        // 1.
        return sum * distance / (count * (count + 1));
    }

    private void FollowGyroscope(Transform camera, Vector3 average)
    {
        Transform.Rotate(gyrodata);
        // At least a tenth of the gap is closed per frame, and more when the sensor reports a
        // larger translation.
        float share = MathF.Max(networkTranslation.Length(), 0.1f);
        Transform.Position = updateTranslation ? Maths.Lerp(Transform.Position, average, share) : camera.Position;
        if (resetOld)
            (oldNetworkTranslation, resetOld) = (Vector3.Zero, false);
    }

    private void Follow(Transform camera)
    {
        // This switch governs position as well as rotation: without it both are copied exactly.
        if (!smoothRotation)
        {
            (Transform.Position, Transform.Rotation) = (camera.Position, camera.Rotation);
            return;
        }

        Transform.Rotation = Rotations.Slerp(Transform.Rotation, camera.Rotation, Share(networkRotation, rotationSensibility));
        Transform.Position = Maths.Lerp(Transform.Position, camera.Position, Share(networkTranslation, translationSensibility));
    }

    /// <summary>
    /// Faster motion closes more of the gap. A motion of 0.5 at sensibility 0.4 gives 0.2, and at
    /// rest minimumLerp applies; the clamp keeps the object from overshooting the camera.
    /// </summary>
    private float Share(Vector3 motion, float sensibility) => Maths.Clamp01(MathF.Max(motion.Length() * sensibility, minimumLerp));
}
