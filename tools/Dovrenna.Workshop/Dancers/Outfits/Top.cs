using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The cut of anything worn on the upper body. It is a solid, so hems and cuffs have thickness.</summary>
/// <param name="Ease">Millimetres between body and cloth, by height.</param>
internal sealed record Top(Physique Body, float Hem, Profile Ease)
{
    /// <summary>0 follows the waist, 1 hangs straight down from the chest.</summary>
    public float Drape { get; init; }

    /// <summary>The sleeve's radius by distance from the shoulder, and where it ends.</summary>
    public Profile? Sleeve { get; init; }
    public float Cuff { get; init; }

    /// <summary>How much deeper than a crew neck it is in front.</summary>
    public float NeckDrop { get; init; }

    /// <summary>Half the gap of an open jacket, by height.</summary>
    public Profile? Opening { get; init; }

    /// <summary>The depth of its folds.</summary>
    public float Folds { get; init; }

    /// <summary>Details on the garment as if it were closed.</summary>
    public Trimmings Trim => new(Closed);

    public float Closed(Vector3 point)
    {
        var folded = Fold(point);
        float cloth = Intersect(Body.Torso(folded, Drape) - Ease[point.Y] - Folds * BodyFolds(folded), Hem - point.Y, 7);
        if (Sleeve is null)
            return cloth;
        float sleeve = Intersect(Body.Arm(folded, Sleeve) - Folds * SleeveFolds(folded), Body.AlongArm(folded) - Cuff, 6);
        return Union(cloth, sleeve, 20);
    }

    public float Solid(Vector3 point)
    {
        if (Opening is null)
            return Closed(point);
        float gap = MathF.Max(MathF.Abs(point.X) - Opening[point.Y], -point.Z);
        return Subtract(Closed(point), MathF.Min(gap, Body.Neckline(point, 0) - 8), 6);
    }

    /// <summary>Negative on the sleeves, with its border on the armhole seam.</summary>
    public float OnSleeve(Vector3 point)
    {
        var folded = Fold(point);
        float seam = Body.Shoulder.X - 14 + 0.16f * MathF.Max(0, 1300 - point.Y) - folded.X;
        return MathF.Max(seam, Body.Arm(folded, Sleeve!) - 9);
    }

    public float AlongArm(Vector3 point) => Body.AlongArm(Fold(point));

    /// <param name="under">The solid of a garment worn over this one, inside which nothing is made.</param>
    public Surface Carve(int triangles, Paint paint, Field? under = null)
    {
        var reach = Body.OnArm(Cuff) + new Vector3(80, -80, 0);
        var sculpture = new Sculpture(Solid, new(0, MathF.Min(Hem - 15, reach.Y), -165), new(MathF.Max(reach.X, 220), 1462, 165), 4)
        {
            Hidden = point => MathF.Min(Opening is null ? Body.Neckline(point, NeckDrop) : 1, under is null ? 1 : under(point) + 7),
            Importance = point => Bending(Fold(point)),
        };
        var top = sculpture.CarveSymmetrical(triangles, paint).Shade(Trimmings.Rounding);
        return top.Shade(point => 1 + 0.05f * Folds * FoldsAt(Fold(point.Position)));
    }

    /// <summary>The edge of the neck opening, from the front round by the right.</summary>
    public Func<float, Vector3> NeckEdge(float drop, float further = 0)
    {
        Field cloth = Closed;
        return along =>
        {
            var outwards = Sweeps.Around(Vector3.UnitY, along);
            float height = 1385;
            Vector3 AtHeight() => cloth.Hit(new(0, height, -18), outwards);
            for (float step = 40; step > 0.01f; step /= 2)
                height += Body.Neckline(AtHeight(), drop) < further ? -step : step;
            return AtHeight();
        };
    }

    /// <summary>The seams round the armholes.</summary>
    public Surface ArmholeSeams(Paint thread)
    {
        float across = Body.Shoulder.X - 14;
        Field cloth = point => Closed(point) - 0.8f;
        Vector3 Path(float along) =>
            cloth.Hit(new(across + 6 * MathF.Abs(along * 2 - 1), 1300, -8), Sweeps.Around(Vector3.UnitX, Mix(0.07f, -0.57f, along)));
        return Trim.Line(thread, 2.2f, 12, Path).Pair();
    }

    /// <summary>The piping down both edges of an open jacket.</summary>
    public Surface Piping(Paint paint, float radius)
    {
        var heights = Enumerable.Range(0, 7).Select(step => Mix(Hem + 2, Body.ShoulderLine - 38, step / 6f));
        Vector2[] edge = [.. heights.Select(height => new Vector2(Opening![height], height))];
        return Trim.Cord(View.Front, paint, radius, -radius / 2, edge).Pair();
    }

    /// <summary>The binding round the neck.</summary>
    public Surface Collar(Paint paint, float halfWidth)
    {
        var edge = NeckEdge(NeckDrop, 1);
        return Sweeps.Loop(26, 5, paint, edge, along => Fields.Normal(Closed, edge(along), 5), new(halfWidth, 4.2f));
    }

    public Surface CuffBands(float width, float lift, Paint paint, bool ribbed = false) =>
        Trim.Band(Body.OnArm(Cuff - width / 2 + 1), Joints.ArmDirection, width, lift, paint, ribbed ? 20 : 16, ribbed).Pair();

    /// <summary>The band at the hem; on a jacket it stops at the opening.</summary>
    public Surface HemBand(float width, float lift, Paint paint, bool ribbed = false)
    {
        var band = Trim.Band(new(0, Hem + width / 2 - 1, 0), Vector3.UnitY, width, lift, paint, ribbed ? 56 : 32, ribbed);
        return Opening is null ? band : band.Remove(point => MathF.Abs(point.X) - Opening[Hem] - 2, point => -point.Z);
    }

    /// <summary>Elbows, armpits and shoulders need more triangles than their shape at rest would get.</summary>
    private float Bending(Vector3 folded)
    {
        float Near(Vector3 place, float reach) => Bell(Vector3.Distance(folded, place), reach);
        var armpit = Body.OnArm(70) - Joints.BackOfHand * 55;
        var elbow = Body.OnArm(Joints.UpperArm * Physique.Millimetres);
        return 1 + 40 * Near(elbow, 62) + 150 * Near(armpit, 40) + 10 * Near(Body.OnArm(30), 100);
    }

    private float FoldsAt(Vector3 folded) => Sleeve is not null && OnSleeve(folded) < 0 ? SleeveFolds(folded) : BodyFolds(folded);

    // Cloth is drawn from the chest towards the sides of the waist, and from the shoulders into the armpits.
    private float BodyFolds(Vector3 folded)
    {
        float waist = Ramp(20, 100, folded.X) * Ramp(1225, 1150, folded.Y) * Ramp(Hem + 15, Hem + 60, folded.Y);
        float armpit = Bell(folded.Y - 1262, 34) * Ramp(Body.Shoulder.X - 75, Body.Shoulder.X - 30, folded.X);
        return MathF.Sin((folded.Y + folded.X * 1.1f) / 13) * waist + 0.7f * MathF.Sin((folded.Y + folded.X * 0.7f) / 9) * armpit;
    }

    // Cloth gathers inside the elbow and above the cuff.
    private float SleeveFolds(Vector3 folded)
    {
        float along = Body.AlongArm(folded);
        var offset = folded - Body.OnArm(along);
        float slant = Vector3.Dot(offset, Joints.BackOfHand) * 0.45f;
        float gathering = Bell(along - 262, 48) * Ramp(-30, 30, offset.Z) + (Cuff > 300 ? Bell(along - Cuff + 75, 32) : 0);
        return MathF.Sin((along + slant) / 7.5f) * gathering;
    }
}
