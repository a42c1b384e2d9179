/*
 * Checks the shipped dancers by geometry: their skeleton, footing and triangle count, the cover of
 * the skin in motion, and the closing of the eyelids. Each test builds its own Mannequin from a
 * row of Dancers, so poses and weights do not carry over. The tests on cover send rays from
 * skinned corners and ask which triangles they meet; CutEdge finds the corners where the skin
 * ends, and Triangles cuts the index lists into threes.
 */
using Dovrenna.Workshop.Dancers;
using static Dovrenna.Tests.Mannequin;

namespace Dovrenna.Tests;

public sealed class ShippedDancerTests
{
    /// <summary>Every look and every outfit at least once.</summary>
    public static TheoryData<string, string, string> Dancers => new()
    {
        { "FemaleWhite01", "Minimal", "TightJeans" },
        { "FemaleBlack01", "MinimalNoForeArms", "Hoodie" },
        { "FemaleBlack02", "TopTShirtFeet", "UrbanCasual" },
        { "FemaleAsian01", "Top", "ChristmasClothes" },
        { "FemaleBlack02", "Top", "ChristmasClothesLeft" },
        { "FemaleWhite01", "Top", "ChristmasClothesRight" },
        { "MaleBlack01", "BodyTShirt", "TShirt_UrbanJeans" },
        { "MaleAsian01", "MinimalNoForeArms", "TShirt_UrbanJeans_02" },
        { "MaleWhite01", "BodyTShirt", "TShirt_CasualJeans" },
    };

    [Theory, MemberData(nameof(Dancers))]
    public void A_dancer_fits_the_skeleton_stands_on_the_floor_and_keeps_to_the_triangle_budget(string look, string body, string outfit)
    {
        using var dancer = new Mannequin(look, body, outfit);
        var skeleton = IsMale(look) ? Skeleton.Male : Skeleton.Female;
        SkinnedMeshRenderer[] pieces = [dancer.Body, dancer.Hair, .. dancer.Clothes];

        // A bind pose undoes the placing of its bone, so for an unturned bone its translation is
        // the position negated. Comparing whole sequences also holds the number and order of the
        // bones, on which the sharing of bones between body and clothes rests.
        Assert.All(pieces, piece => Assert.Equal(skeleton.Bones.Select(bone => -bone.Position), BindOffsets(piece)));
        Assert.Equal(0, dancer.Clothes.SelectMany(Corners).Min(corner => corner.Position.Y), 0.001f);
        Assert.InRange(pieces.Sum(piece => piece.Mesh!.TriangleCount), 17_000, 24_500);
        Assert.InRange(pieces.Sum(piece => piece.CoarseMesh!.TriangleCount), 3_000, 5_500);
    }

    // Covered skin is left out of the models, so its cut edge is all that could show, as a gap or through the cloth.
    [Theory, MemberData(nameof(Dancers))]
    public void The_cut_edge_of_the_skin_stays_under_the_clothes_through_the_dances(string look, string body, string outfit)
    {
        using var dancer = new Mannequin(look, body, outfit);
        var skin = Corners(dancer.Body);
        var cloth = dancer.Clothes.Select(Corners).ToArray();
        var triangles = dancer.Clothes
            .SelectMany((piece, index) => Triangles(piece.Mesh!).Select(corners => (Piece: index, Corners: corners)))
            .ToList();
        // The cloth near each corner is chosen once, in the pose before any clip plays. Later only
        // these triangles count as cover, so a sleeve that happens to pass in front of the hip
        // cannot hide a gap there. ToDictionary and FindAll run at once, before skin and cloth are
        // replaced in the loop.
        var edge = CutEdge(dancer.Body).ToDictionary(corner => corner, corner => triangles.FindAll(triangle =>
            Vector3.Distance(cloth[triangle.Piece][triangle.Corners[0]].Position, skin[corner].Position) < 0.12f));
        // Without this, a body on which no edge was found would pass the loop below unexamined.
        Assert.True(edge.Count > 30);

        string[] clips = IsMale(look) ? ["Male/Cindrovel", "Male/ManPoses"] : ["Female/Halvorine", "Female/Mavrelot", "Female/Cindrovel"];
        foreach (string pose in clips.SelectMany(clip => dancer.Poses(clip, 47)))
        {
            skin = Corners(dancer.Body);
            cloth = [.. dancer.Clothes.Select(Corners)];
            foreach (var (corner, nearby) in edge)
            {
                // The ray leaves the skin along its own normal, so cloth that has sunk beneath the
                // skin is not hit.
                bool covered = nearby.Any(triangle => Hits(skin[corner], cloth[triangle.Piece], triangle.Corners));
                Assert.True(covered, $"The skin at {dancer.Body.Mesh!.Positions[corner]} shows in {pose}.");
            }
        }
    }

    [Theory, MemberData(nameof(Dancers))]
    public void A_blink_hides_the_iris_wherever_it_looks(string look, string body, string outfit)
    {
        using var dancer = new Mannequin(look, body, outfit);
        var mesh = dancer.Body.Mesh!;
        // The index from the female skeleton serves the male looks as well, so this bone must have
        // the same place in both.
        int eye = Skeleton.Female.IndexOf("Right Eye");
        int[] iris = [.. Enumerable.Range(0, mesh.VertexCount).Where(corner => mesh.BoneWeights[corner].Bone0 == eye)];
        // Triangles of the iris are left out, or it would hide itself. The height, taken from the
        // unposed mesh, keeps the search to the head.
        var face = Triangles(mesh).Where(corners => !iris.Contains(corners[0]) && mesh.Positions[corners[0]].Y > 1.5f).ToList();
        int blink = mesh.BlendShapeIndex(IsMale(look) ? "Eye_Blink_Both" : "Eye_Blink");
        int CountVisible()
        {
            var corners = Corners(dancer.Body);
            // A corner is visible if a ray from it straight along +Z, towards the front, meets no
            // triangle of the face. Corners are skinned afresh in each call, so the gaze and blink
            // just set take effect.
            return iris.Count(corner => !face.Any(lid => Hits((corners[corner].Position, Vector3.UnitZ), corners, lid)));
        }

        foreach (var gaze in (Vector3[])[new(0, 0, 0), new(-15, 22, 0), new(20, -22, 0)])
        {
            dancer.Body.Bones[eye]!.LocalEulerAngles = gaze;
            dancer.Body.SetBlendShapeWeight(blink, 0);
            // With open lids a good part must show, or the zero below would prove nothing. An
            // empty iris fails here too, as 0 is not greater than 0.
            Assert.True(CountVisible() > iris.Length / 3);
            dancer.Body.SetBlendShapeWeight(blink, SkinnedMeshRenderer.FullWeight);
            Assert.Equal(0, CountVisible());
        }
    }

    private static bool IsMale(string look) => look.StartsWith("Male");

    private static IEnumerable<Vector3> BindOffsets(SkinnedMeshRenderer piece) => piece.Mesh!.BindPoses.Select(pose => pose.Translation);

    private static IEnumerable<int[]> Triangles(Mesh mesh) => mesh.SubMeshes.SelectMany(indices => indices.Chunk(3));

    /// <summary>The corners on open edges of the body, apart from those of the face and the fingernails.</summary>
    private static IEnumerable<int> CutEdge(SkinnedMeshRenderer body)
    {
        var mesh = body.Mesh!;
        // A triangle (a, b, c) gives the directed edges a-b, b-c and c-a.
        List<(int From, int To)> edges = [.. Triangles(mesh).SelectMany(corners => corners.Zip([corners[1], corners[2], corners[0]]))];
        // Two neighbours with the same winding run along their common edge in opposite directions,
        // so an edge without its reverse is open. Positions are compared, not indices, because
        // corners doubled at a seam would otherwise look like a cut.
        var known = edges.Select(edge => (mesh.Positions[edge.From], mesh.Positions[edge.To])).ToHashSet();
        // Finger bones are told by a digit at the end of their name; a new bone named so would
        // drop out of the check.
        bool OnFaceOrFinger(string bone) => bone == "Head" || bone.EndsWith("Eye") || char.IsDigit(bone[^1]);
        return edges.Where(edge => !known.Contains((mesh.Positions[edge.To], mesh.Positions[edge.From])))
            .Select(edge => edge.From)
            .Where(corner => !OnFaceOrFinger(body.Bones[mesh.BoneWeights[corner].Bone0]!.Owner.Name))
            .Distinct();
    }
}
