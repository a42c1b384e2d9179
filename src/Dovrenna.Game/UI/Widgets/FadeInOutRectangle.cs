namespace Dovrenna.Game.UI;

/// <summary>Fades its object's group away, or its object's image from or to black, and hides what it faded.</summary>
public sealed class FadeInOutRectangle : GameComponent
{
    /// <summary>Fades the group rather than the image.</summary>
    public bool canvasFading;

    /// <summary>The image starts black and clears, rather than the reverse.</summary>
    public bool fadeIn;

    /// <summary>Alpha per second.</summary>
    public float animationSpeed;

    public Image image = null!;
    public CanvasGroup canvasGroup = null!;

    protected override void Start()
    {
        if (canvasFading)
        {
            canvasGroup = Owner.Require<CanvasGroup>();
            canvasGroup.Alpha = 1;
        }
        else
        {
            image = Owner.Require<Image>();
            image.Color = Color.Black.WithAlpha(fadeIn ? 1 : 0);
        }
    }

    protected override void Update()
    {
        if (canvasFading)
            FadeGroup(animationSpeed * Time.Delta);
        else
            FadeImage(animationSpeed * Time.Delta);
    }

    private void FadeGroup(float step)
    {
        canvasGroup.Alpha -= step;
        if (canvasGroup.Alpha > 0)
            return;

        Owner.SetActive(false);
        canvasGroup.Alpha = 1;
        Enabled = false;
    }

    private void FadeImage(float step)
    {
        float target = fadeIn ? 0 : 1;
        image.Color = Color.Black.WithAlpha(Maths.MoveTowards(image.Color.A, target, step));
        if (image.Color.A == target)
            Transform.Parent?.Owner.SetActive(false);
    }
}
