namespace Dovrenna.Game.Foundation;

/// <summary>Whether a newcomer is led to a first choreography.</summary>
public enum AutomaticDemoMode
{
    None,
    Optional,
    Force,
}
