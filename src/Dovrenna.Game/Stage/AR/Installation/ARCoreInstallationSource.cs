namespace Dovrenna.Game.Stage;

public enum ARCoreInstallationSource
{
    None,
    GooglePlay,
    Direct,
}
