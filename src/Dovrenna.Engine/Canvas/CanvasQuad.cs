namespace Dovrenna.Engine;

/// <summary>A textured parallelogram for the renderer, in window pixels from the bottom left of the viewport.</summary>
/// <param name="Texture">With none, the quad is a plain colour.</param>
/// <param name="Uv">Its X and Y lie at the origin, and its far corner at origin + right + up.</param>
/// <param name="Tint">Premultiplied: with no alpha it adds light.</param>
/// <param name="Clip">Nothing is drawn outside it.</param>
public readonly record struct CanvasQuad(Texture? Texture, Vector2 Origin, Vector2 Right, Vector2 Up, Rect Uv, Color Tint, Rect Clip);
