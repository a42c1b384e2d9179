namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildSocial()
    {
        AddManager(Tags.SocialManager, new SocialManager());
        AddManager(Tags.AdsManager, new AdsManager());
    }
}
