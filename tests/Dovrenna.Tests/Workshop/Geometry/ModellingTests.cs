/*
 * Tests the modelling tools on shapes whose measures are known beforehand: a ball of radius 1 and
 * a flat card. The ball is carved and striped in memory and checked for budget, direction and
 * cracks, while the card goes through a file and the engine's loader and is compared with what was
 * written.
 */
using Dovrenna.Workshop.Geometry;

namespace Dovrenna.Tests;

public sealed class ModellingTests
{
    private static readonly Paint Grey = new("Cloth", new(0.5f));
    private static readonly Paint Red = new("Gloss", Vector3.UnitX);
    /// <summary>
    /// The function is negative inside the ball, zero on its surface and positive outside; the two
    /// corners at 1.3 leave room all round it.
    /// </summary>
    private static readonly Sculpture UnitBall = new(point => point.Length() - 1, new(-1.3f), new(1.3f), 0.08f);

    [Theory, InlineData(false), InlineData(true)]
    public void A_carved_solid_is_closed_faces_outwards_and_keeps_to_its_budget(bool symmetrical)
    {
        var ball = symmetrical ? UnitBall.CarveSymmetrical(400, Grey) : UnitBall.Carve(400, Grey);

        Assert.InRange(ball.Facets.Count, 390, 400);
        Assert.Empty(ball.OpenEdges());
        Assert.All(ball.Points, point => Assert.Equal(1, point.Position.Length(), 0.01f));
        // On a ball about the origin, a point's position is also its outward direction, so a
        // positive product means an outward facet.
        Assert.All(ball.Facets, facet => Assert.True(Vector3.Dot(ball.AreaNormal(facet), ball.Points[facet.A].Position) > 0));
    }

    [Fact]
    public void A_stripe_narrower_than_the_facets_is_exact_and_leaves_no_crack()
    {
        var ball = UnitBall.Carve(300, Grey).Stripe(Red, point => point.Y, 0.2f, 0.23f, point => -point.Z);

        var stripe = ball.Facets.FindAll(facet => facet.Paint == Red);
        Assert.All(stripe, facet => Assert.InRange(ball.Points[facet.A].Position.Y, 0.199f, 0.231f));
        // A band of a sphere has the area 2π times radius times height. Here the height is 0.23 -
        // 0.2 = 0.03, and the last function of Stripe keeps half the circle, which leaves π ×
        // 0.03, about 0.094. The length of an area normal is twice the facet's area.
        Assert.Equal(MathF.PI * 0.03f, stripe.Sum(facet => ball.AreaNormal(facet).Length() / 2), 0.005f);
        Assert.Empty(ball.OpenEdges());
    }

    [Fact]
    public void The_engine_loads_what_was_written_with_its_side_front_bones_and_shapes()
    {
        var card = Sweeps.Sheet(1, 1, Red, (up, across) => new(1 + across, up, 0)).Change(point => point with
        {
            Influences = [(1, 0.7f), (0, 0.3f)],
            Shapes = [default, point.Position.Y * new Vector3(0.25f, 0, 0)],
        });
        var writer = new GlbWriter();
        writer.AddSkeleton([("Root", -1, Vector3.UnitY), ("Arm", 0, new(2, 1, 0))]);
        writer.AddMesh("Card", [card], "Still", "Lean");
        var folder = Directory.CreateTempSubdirectory();
        writer.Save(Path.Combine(folder.FullName, "Card.glb"));
        var mesh = Model.Load(Path.Combine(folder.FullName, "Card.glb")).Mesh("Card");
        // Deleted before the assertions, so that a failing one leaves no folder behind.
        folder.Delete(recursive: true);

        Assert.Equal(card.Points.Select(point => point.Position).ToHashSet(), [.. mesh.Positions]);
        var corners = Array.ConvertAll(mesh.SubMeshes[0], index => mesh.Positions[index]);
        Assert.Equal(card.AreaNormal(card.Facets[0]), Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        // The first influence is Arm at (2, 1, 0). Bones are placed in the space of the model:
        // relative to Root, the result would be (-2, -2, 0).
        Assert.Equal(new Vector3(-2, -1, 0), mesh.BindPoses[mesh.BoneWeights[0].Bone0].Translation);
        Assert.Equal(0.7f, mesh.BoneWeights[0].Weights.X, 0.005f);
        // Only the two upper corners, where Y is 1, are listed; the lower ones do not move and
        // have no entry.
        Assert.Equal([new(0.25f, 0, 0), new(0.25f, 0, 0)], mesh.BlendShapes[mesh.BlendShapeIndex("Lean")].Offsets);
    }
}
