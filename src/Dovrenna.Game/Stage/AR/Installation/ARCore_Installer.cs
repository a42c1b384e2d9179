namespace Dovrenna.Game.Stage;

/// <summary>For buttons that lead to the AR services' pages.</summary>
public sealed class ARCore_Installer : GameComponent
{
    public void Install_ARCore_GooglePlay() => DirectInstallation.OpenStorePage(Platform);

    public void Install_ARCore_Manually() => Platform.Browser.Open(Platform.Options.AR.OlderPackageAddress);
}
