namespace Dovrenna.Game.UI;

/// <summary>Animates a share button and flips its record light.</summary>
public sealed class ButtonAnimationScript : Component
{
    public SceneObject? recImage;
    public Animator? animation;
    public bool active;

    public void PlayAnimation()
    {
        animation?.Play("ShareButtonAnim");
        recImage?.SetActive(!recImage.ActiveSelf);
        active = true;
    }

    protected override void Start() => animation = Owner.Get<Animator>();
}
