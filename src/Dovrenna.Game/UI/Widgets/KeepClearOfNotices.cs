namespace Dovrenna.Game.UI;

/// <summary>Lifts controls that lie over the dialog banner while it shows a plain notice, so that its OK can be clicked.</summary>
public sealed class KeepClearOfNotices : Component
{
    /// <summary>Canvas units a second.</summary>
    private const float Speed = 600;

    public required Notification2D dialogs;
    public required RectTransform controls;
    public float restingY, liftedY;

    protected override void LateUpdate()
    {
        bool covering = dialogs is { AwaitsAnswer: true, notificationType: NotificationType2D.Normal };
        controls.SetY(Maths.MoveTowards(controls.AnchoredPosition.Y, covering ? liftedY : restingY, Speed * Time.UnscaledDelta));
    }
}
