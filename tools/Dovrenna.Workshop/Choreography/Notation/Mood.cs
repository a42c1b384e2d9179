/*
 * Names the moods that Move.Groove and Move.Show set on a beat.
 */
namespace Dovrenna.Workshop.Choreography;

public enum Mood
{
    Smile,
    Grin,
    Cool,
    Dreamy,
    Wow,
    Wink,
    Kiss,
}
