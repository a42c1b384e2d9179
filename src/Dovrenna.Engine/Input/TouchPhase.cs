/*
 * The stages of one finger's contact; Touch.IsLifted counts both Ended and Cancelled as lifted.
 */
namespace Dovrenna.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
