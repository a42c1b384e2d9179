/*
 * Any comes first, so it is SwipeGesture's default direction.
 */
namespace Dovrenna.Engine;

public enum SwipeDirection { Any, Left, Right, Down, Up }
