/*
 * One corner of a quad, as SpriteBatch stores it.
 */
namespace Dovrenna.Engine;

public readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, Color Color);
