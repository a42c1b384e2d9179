namespace Dovrenna.Game.Stage;

/// <summary>Shows what <see cref="CameraControl"/> reads from the gyroscope, on its object's label.</summary>
public sealed class GyroData : GameComponent
{
    private CameraControl control = null!;
    private Label label = null!;

    protected override void Start() => (control, label) = (Find<CameraControl>(Tags.MenuCamera), Owner.Require<Label>());

    protected override void Update() =>
        label.Text = $"{control.useGyro} {Written(control.gyrodata)} difference: {Written(control.difference)}";

    // Adding zero drops the sign of a negative zero.
    private static string Written(Vector3 v) => FormattableString.Invariant($"({v.X + 0:F1}, {v.Y + 0:F1}, {v.Z + 0:F1})");
}
