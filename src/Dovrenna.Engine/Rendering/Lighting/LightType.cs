/*
 * Tells whether a Light shines one way, all around or in a cone.
 */
namespace Dovrenna.Engine;

public enum LightType
{
    Directional,
    Point,
    Spot,
}
