using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Stages;

/// <summary>A light that fades out at its range.</summary>
internal sealed class Lamp(Vector3 place, Vector3 colour, float range)
{
    private Vector3 size = new(0.15f);
    private Vector3 aim;
    private float coneCosine;

    /// <summary>Makes it a glowing box, whose shadows are soft.</summary>
    public Lamp Spanning(Vector3 box)
    {
        size = box;
        return this;
    }

    /// <summary>Makes it a spotlight with a cone of so many degrees.</summary>
    public Lamp Aimed(Vector3 direction, float degrees)
    {
        (aim, coneCosine) = (Unit(direction), MathF.Cos(float.DegreesToRadians(degrees / 2)));
        return this;
    }

    public bool Reaches(Vector3 point) => Vector3.Distance(point, place) < range + size.Length() / 2;

    /// <param name="shares">Each from 0 to 1.</param>
    public Vector3 PointAt(Vector3 shares) => place + (shares - new Vector3(0.5f)) * size;

    /// <summary>What arrives from a distance, in a direction away from the lamp.</summary>
    public Vector3 LightAt(Vector3 direction, float distance)
    {
        float left = Saturate(1 - distance / range);
        float cone = aim == default ? 1 : Ramp(coneCosine, Mix(coneCosine, 1, 0.5f), Vector3.Dot(direction, aim));
        return colour * (left * left * cone);
    }
}
