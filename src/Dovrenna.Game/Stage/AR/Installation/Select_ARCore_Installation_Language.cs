namespace Dovrenna.Game.Stage;

/// <summary>A panel that shows, in the player's language, what the installer will look like.</summary>
public sealed class Select_ARCore_Installation_Language : GameComponent
{
    public required SceneObject ARCore_Language_Installation_FR;
    public required SceneObject ARCore_Language_Installation_EN;
    public required SceneObject ARCore_Language_Installation_PT_BR;
    public required CanvasGroup canvasGroup;

    /// <summary>Opacity a second.</summary>
    public float messagesDisplaySpeed;

    public MessageAnimation messageAnimation;

    public enum MessageAnimation
    {
        None,
        Show,
        Hide,
    }

    public void SelectARCoreLanguage(LanguagesEnum language)
    {
        DeactivateARCoreInstallationExamples();
        var example = language switch
        {
            LanguagesEnum.Creole or LanguagesEnum.French => ARCore_Language_Installation_FR,
            LanguagesEnum.BrazilianPortuguese => ARCore_Language_Installation_PT_BR,
            _ => ARCore_Language_Installation_EN,
        };
        example.SetActive(true);
    }

    public void DeactivateARCoreInstallationExamples()
    {
        ARCore_Language_Installation_FR.SetActive(false);
        ARCore_Language_Installation_EN.SetActive(false);
        ARCore_Language_Installation_PT_BR.SetActive(false);
    }

    public void ShowARCoreInstallExamples(MessageAnimation animation) => messageAnimation = animation;

    protected override void Update()
    {
        if (messageAnimation == MessageAnimation.None)
            return;

        bool showing = messageAnimation == MessageAnimation.Show;
        float goal = showing ? 1 : 0;
        canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, goal, Time.Delta * messagesDisplaySpeed);
        if (canvasGroup.Alpha == goal)
        {
            messageAnimation = MessageAnimation.None;
            Owner.SetActive(showing);
        }
    }
}
