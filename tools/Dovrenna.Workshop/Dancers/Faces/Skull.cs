using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The solid of a head, in head space: millimetres from the middle of the eye line.</summary>
internal sealed class Skull(Face face)
{
    public const float EyeballRadius = 36;

    public static readonly Vector3 CraniumCentre = new(0, 24, -8);
    public static readonly Vector3 CraniumRadii = new(82, 94, 96);
    public static readonly Vector3 Eyeball = Joints.Eyeball * Physique.Millimetres;

    /// <summary>The middle of the right eye, seen from the front.</summary>
    public static readonly Vector2 EyeCentre = new(36.5f, 2);

    private const float LidThickness = 2;

    private static readonly Quaternion EarTurn = Quaternion.CreateFromYawPitchRoll(0.5f, 0.22f, 0.14f);

    public Face Face => face;

    /// <summary>The head without nose, eyes and ears.</summary>
    public float Mass(Vector3 point)
    {
        var folded = Fold(point);
        var jaw = new Vector3(face.JawWidth, -face.JawDrop, 8);
        var chin = new Vector3(face.ChinWidth, -face.ChinDrop, 57);
        float cheeks = Ellipsoid(point, new(0, -26, 20), new(face.CheekWidth - 2, 59, 65));
        float mass = Union(Ellipsoid(point, CraniumCentre, CraniumRadii), cheeks, 30);
        float jawbone = Union(Rod(point, jaw, chin, 13, 13), Rod(point with { X = -point.X }, jaw, chin, 13, 13), 8);
        float underJaw = Rod(folded with { X = MathF.Max(0, folded.X - face.ChinWidth) }, jaw with { X = 0 }, chin with { X = 0 }, 22, 13);
        mass = Union(mass, Union(jawbone, underJaw, 8), 32);
        if (point.Z < 0)
            return mass;

        float socket = 2.5f * Bell(folded.X - 35, 22) * Bell(point.Y - 4, 15);
        float ridge = face.BrowRidge * Bell(folded.X - 26, 34) * Bell(point.Y - 23, 10);
        float cheek = 2.2f * Bell(folded.X - 45, 19) * Bell(point.Y + 28, 16);
        float muzzle = 2.4f * Bell(point.X, 21) * Bell(point.Y + 57, 13) - 1.2f * Bell(point.X, 17) * Bell(point.Y + 75, 6);
        return mass + (socket - ridge - cheek - muzzle) * Ramp(0, 40, point.Z);
    }

    public float Distance(Vector3 point)
    {
        var folded = Fold(point);
        float head = Mass(point);
        if (point.Z < 30)
            return Union(head, Ear(folded), 6);

        // Round the eyes the skin takes the shape of the eyeball, so that the lids slide over it.
        float lids = Ball(folded, Eyeball, EyeballRadius + LidThickness);
        float fromEye = ((new Vector2(folded.X, point.Y) - EyeCentre) / new Vector2(20, 12.5f)).Length();
        head = Mix(head, lids, Ramp(1.7f, 0.85f, fromEye) * Ramp(30, 50, point.Z));
        return Union(head, Nose(folded), 11);
    }

    /// <summary>The point of the face in front of a place, lifted off the skin.</summary>
    public Vector3 At(Vector2 place, float lift = 0)
    {
        Field lifted = point => Distance(point) - lift;
        return lifted.Hit(new(place, 118), -Vector3.UnitZ);
    }

    /// <summary>Leans a normal towards that of an egg, except on the nose. The face then takes light cleanly from any side.</summary>
    public static Vector3 Flatter(Vector3 point, Vector3 normal)
    {
        var egg = Unit((point - new Vector3(0, -5, -20)) * new Vector3(1, 0.55f, 1));
        float nose = Bell(point.X, 19) * Bell(point.Y + 32, 19);
        float eyes = Bell(MathF.Abs(point.X) - EyeCentre.X, 26) * Bell(point.Y - 3, 18);
        return Unit(Mix(normal, egg, (0.42f + 0.3f * eyes) * Ramp(-100, -72, point.Y) * Ramp(5, 40, point.Z) * (1 - 0.85f * nose)));
    }

    private float Nose(Vector3 folded)
    {
        var tip = new Vector3(0, -30.5f, face.NoseReach);
        float ridge = Rod(folded, new(0, 0, face.NoseBridge - 2), tip - new Vector3(0, -2, 1.5f), 4.5f, face.NoseTip - 1);
        float wing = Ellipsoid(folded, new(face.NoseWidth, -35, 86), new(6.2f, 5.4f, 7));
        return Union(Union(ridge, Ball(folded, tip, face.NoseTip), 4), wing, 7);
    }

    private static float Ear(Vector3 folded)
    {
        var local = Vector3.Transform(folded - new Vector3(81, -13, -6), EarTurn);
        local.Z *= 1 - local.Y * 0.009f;
        return Subtract(Ellipsoid(local, default, new(7.5f, 22, 15)), Ellipsoid(local, new(7, 2, 1), new(6, 14, 8.5f)), 4);
    }
}
