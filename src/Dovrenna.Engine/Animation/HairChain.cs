namespace Dovrenna.Engine;

/// <summary>A run of bones that swings as one lock of hair.</summary>
/// <param name="Bones">From the root of the lock to a last bone that only marks its tip. None is rotated at rest.</param>
/// <param name="Stiffness">The pull back to rest, in metres a second squared for each metre.</param>
/// <param name="Limit">The most degrees that one link bends by.</param>
/// <param name="Weight">1 for hair that hangs, 0 for hair that holds its shape whichever way is down.</param>
public sealed record HairChain(Transform[] Bones, float Stiffness, float Limit, float Weight);
