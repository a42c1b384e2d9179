namespace Dovrenna.Game.Foundation;

/// <summary>How a French-speaking newcomer is offered Creole.</summary>
public enum CreoleActivation
{
    None,
    No,
    AskLocalization,
    AskDirect,
}
