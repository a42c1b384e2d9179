namespace Dovrenna.Game.Stage;

public enum ARCoreInstallationCheckType
{
    None,
    InstallationWasAsked,
    SimpleCheck,
}
