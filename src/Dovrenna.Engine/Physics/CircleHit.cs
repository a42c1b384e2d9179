/*
 * Pairs a disc with the rim point that CircleCast worked out for it.
 */
namespace Dovrenna.Engine;

public readonly record struct CircleHit(Body2D Body, Vector2 Point);
