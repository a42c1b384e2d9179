/*
 * Lists the states of an AR scan; None is the default.
 */
namespace Dovrenna.Game.Stage;

public enum ScanState
{
    None,
    ScanInProgress,
    ChoosePosition,
    SpeakerTooClose,
    PlayerTooLow,
    SpeakerTooFar,
    ARStopped,
}
