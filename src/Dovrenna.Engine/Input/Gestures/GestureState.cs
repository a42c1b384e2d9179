/*
 * Ended and Failed make Gesture reset itself to Possible after notifying.
 */
namespace Dovrenna.Engine;

public enum GestureState { Possible, Began, Executing, Ended, EndPending, Failed }
