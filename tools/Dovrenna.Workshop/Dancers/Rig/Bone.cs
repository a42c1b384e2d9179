namespace Dovrenna.Workshop.Dancers;

/// <summary>A joint at rest. No bone is rotated at rest, so its own axes are the dancer's.</summary>
/// <param name="Parent">Index of the parent, or -1 for the hip. A parent always comes before its children.</param>
/// <param name="Position">Metres from the point on the floor between the feet.</param>
/// <param name="BendAxis">For hinges (forearm, hand, fingers, shin, toe): a positive turn about it bends the natural way.</param>
public sealed record Bone(string Name, int Parent, Vector3 Position, Vector3 BendAxis);
