/*
 * Builds the head, neck and upper chest as one skinned surface with a blend shape for each
 * expression. The head is carved from a field in head space; lips and eyelids, modelled
 * separately, are stitched into holes cut for them. Colour, shapes and beard are applied while
 * positions are still in head space, then the whole is moved to body space and bound to the bones.
 * The eyeballs join last, because they carry weights of their own.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A head with its living face, the neck, and as much of the chest as any neckline shows.</summary>
internal sealed partial class Bust(Physique body, Face face)
{
    /// <summary>The share of the eye bone's turn that the iris follows. Eyes this large would hide it in their corners.</summary>
    private const float GazeShare = 0.62f;

    /// <summary>Each hole in the head is this much larger than the patch that is stitched into it.</summary>
    private const float HoleMargin = 1.1f;

    private readonly Skull skull = new(face);
    private readonly Paint skin = Paints.Skin(face.Skin);
    /// <summary>
    /// The order here is the order of the blend shapes in each point, and DancerModels names them
    /// from the same call, so both must keep matching.
    /// </summary>
    private readonly Expression[] expressions = Expression.Of(body);
    private readonly Skinning skinning = new(body);

    public Surface Model()
    {
        var mouth = new Mouth(skull);
        var eyes = new Eyes(skull);
        var head = CarveHead();
        var lips = mouth.Lips(skin, body.IsMale ? Paints.Skin(face.Lips) : Paints.Satin(face.Lips));
        // Towards the rim, where Uv.X reaches 1, the lips take the face's normals entirely, so the
        // light shows no seam.
        Stitch(head, WithFaceNormals(lips, point => point.Uv.X > 0.6f ? 1 : 0.45f), Mouth.PatchCentre, Mouth.PatchRadii);
        var details = Marks();
        foreach (var side in Enum.GetValues<Side>())
        {
            var lids = WithFaceNormals(Posed(side, pose => eyes.Lids(pose, skin)), _ => 1);
            // Lids are built for the right eye and mirrored for the left; the side's number moves
            // the hole's centre to match.
            Stitch(head, lids, Skull.EyeCentre * new Vector2((int)side, 1), Eyes.PatchRadii);
            details.Add(WithFaceNormals(Posed(side, eyes.Lines), _ => 1));
        }

        // The tint comes before the details are added, so they keep their own colours. Shapes come
        // after stitching, so that the lids also follow the mouth.
        AddShapes(head.Tint(point => Complexion(point.Position)).Add(details), mouth.SkinShift);
        if (face.Beard)
            head.Paint(Beard, BeardRegion);
        // Added after the beard is painted, so the inside of the mouth is left out of it.
        head.Add(WithFaceNormals(AddShapes(mouth.Inside(), mouth.InsideShift), _ => 1));
        // BeardRegion and the mouth's shifts expect head space, while HeadAndNeck expects body
        // space, so the move has to happen between them.
        skinning.Bind(head.Transform(body.HeadToBody), HeadAndNeck);
        return head.Add(Eyeball(eyes, Side.Left), Eyeball(eyes, Side.Right));
    }

    private float Solid(Vector3 point)
    {
        var inBody = Vector3.Transform(Fold(point), body.HeadToBody);
        // Dropping the depth gives the distance to a line seen from the front. The relief raises
        // 2.2 mm along it and sinks a small pit at the base of the throat.
        float collarbone = Rod(inBody with { Z = 0 }, new(16, body.ShoulderLine - 52, 0), new(110, body.ShoulderLine - 44, 0), 0, 0);
        float relief = 2.2f * Bell(collarbone, 8) - 2.5f * Bell(inBody.X, 12) * Bell(inBody.Y - body.ShoulderLine + 38, 12);
        float torso = body.Torso(inBody) - relief * Ramp(-5, 15, inBody.Z);
        // The torso is measured in body millimetres and the skull in head space; dividing by
        // HeadScale makes the two distances comparable before blending.
        return Union(torso / body.Joints.HeadScale, skull.Distance(point), 14);
    }

    private Surface CarveHead()
    {
        // Below -110 skin continues 16 mm past the neckline, so a top overlaps it: 10 mm outside
        // gives 6, 20 mm gives -4. The importance cases are tried in order, so the nose, at 40,
        // must stand before the wider front of the face.
        var sculpture = new Sculpture(Solid, new(0, -245, -125), new(112, 130, 116), 2)
        {
            Hidden = point => point.Y > -110 ? 50 : 16 - body.Neckline(Vector3.Transform(point, body.HeadToBody), body.IsMale ? 12 : 32),
            Importance = point => point switch
            {
                { Y: > 62 } or { Z: < -40, Y: > -40 } => 0.3f,
                { Z: > 82, Y: < -12 and > -46 } => 40,
                { Z: > 25, Y: > -112 } => 14,
                { X: > 72, Y: < 12 and > -40 } => 6,
                _ => 2,
            },
        };
        // Every point gets its own array of zero shifts, one per expression, so the head's points
        // match those of the patches.
        return sculpture.CarveSymmetrical(2800, skin).Change(point => point with
        {
            Normal = Skull.Flatter(point.Position, point.Normal),
            Shapes = new Vector3[expressions.Length],
        });
    }

    /// <summary>Builds a part of the right eye once for each expression, and keeps the differences as blend shapes.</summary>
    private Surface Posed(Side side, Func<Expression, Surface> build)
    {
        var neutral = build(Expression.Neutral);
        // A pose that leaves this eye neutral reuses the neutral surface, and its shifts come out
        // as zero.
        var posed = Array.ConvertAll(expressions, pose => pose.On(side) == Expression.Neutral ? neutral : build(pose));
        for (int index = 0; index < neutral.Points.Count; index++)
        {
            var point = neutral.Points[index];
            // Points are matched by index, so build must return the same number of points in the
            // same order for each pose.
            var shifts = Array.ConvertAll(posed, other => other.Points[index].Position - point.Position);
            neutral.Points[index] = point with { Shapes = shifts };
        }

        return side == Side.Left ? neutral.Mirror() : neutral;
    }

    /// <summary>
    /// Adds to shifts that are already there; points with none yet, as inside the mouth, start from
    /// zero.
    /// </summary>
    private Surface AddShapes(Surface surface, Func<Vector3, Expression, Vector3> shift) => surface.Change(point => point with
    {
        Shapes = [.. expressions.Select((pose, index) => point.Shapes.ElementAtOrDefault(index) + shift(point.Position, pose))],
    });

    private Surface WithFaceNormals(Surface surface, Func<SurfacePoint, float> share) => surface.Change(point =>
    {
        var ofFace = Skull.Flatter(point.Position, Fields.Normal(skull.Distance, point.Position, 2));
        return point with { Normal = Unit(Mix(point.Normal, ofFace, share(point))) };
    });

    /// <summary>Cuts an oval hole in the face and joins its edge to the last ring of a patch, walking round both.</summary>
    private void Stitch(Surface head, Surface patch, Vector2 centre, Vector2 radii)
    {
        // Measured in radii, the oval becomes a unit circle: the hole's edge lies at length 1.1.
        Vector2 Offset(Vector3 point) => (new Vector2(point.X, point.Y) - centre) / radii;
        float Angle(int point) => MathF.Atan2(Offset(head.Points[point].Position).Y, Offset(head.Points[point].Position).X);
        bool OnHole(Vector3 point) => point.Z > 25 && MathF.Abs(Offset(point).Length() - HoleMargin) < 0.02f;

        // Points with Z below 25 are kept, or the hole would go through the back of the head too.
        head.Remove(point => point.Z < 25 ? 1 : Offset(point).Length() - HoleMargin);
        var hole = head.OpenEdges().Select(edge => edge.From).Where(point => OnHole(head.Points[point].Position)).OrderBy(Angle).ToList();
        // The patch's points are appended behind the head's, so an index from here on belongs to
        // the patch.
        int first = head.Points.Count;
        head.Add(patch);
        var rim = Enumerable.Range(first, patch.Points.Count).Where(point => head.Points[point].Uv.X == 1).OrderBy(Angle).ToList();

        // Starting from the last point of each ring closes the seam across the jump in angle. Both
        // rings need at least one point, or this throws.
        var (onHole, onRim) = (hole[^1], rim[^1]);
        foreach (int next in hole.Concat(rim).OrderBy(Angle))
        {
            // Each point, taken by angle, forms a triangle with the latest of both rings and then
            // replaces its own ring's. Rings of 20 and 16 points give 36 triangles and no gap.
            head.Facets.Add(new(onRim, onHole, next, skin));
            (onHole, onRim) = next < first ? (next, onRim) : (onHole, next);
        }
    }

    private Surface Eyeball(Eyes eyes, Side side)
    {
        Surface Placed(Surface part) => (side == Side.Left ? part.Mirror() : part)
            .SoftenNormals(_ => Vector3.UnitZ, 0.7f).Transform(body.HeadToBody);

        var iris = Placed(eyes.Iris());
        // The rest of the weight stays on the head, so a 20 degree turn of the eye bone moves the
        // iris about 12. The white does not turn at all.
        skinning.Bind(iris, _ => new Weights("Head").Blend($"{side} Eye", GazeShare));
        return skinning.Bind(Placed(Eyes.White()), _ => new("Head")).Add(iris);
    }

    /// <summary>
    /// The head's share is full close to the jaw and fades by 30 away from it, so the skin lower
    /// down follows the body. Points further forward than 25 count as higher, which keeps an
    /// overhanging chin with the head: 1390 high and 55 forward counts as 1420. Above 1495
    /// everything follows the head.
    /// </summary>
    private Weights HeadAndNeck(Vector3 point) => skinning.Body(point).Blend("Head", MathF.Max(
        Ramp(30, 3, skull.Mass(body.ToHead(point))) * Ramp(1395, 1420, point.Y + MathF.Max(0, point.Z - 25)),
        Ramp(1470, 1495, point.Y)));
}
