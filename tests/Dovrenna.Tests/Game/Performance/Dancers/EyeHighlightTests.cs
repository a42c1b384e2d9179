namespace Dovrenna.Tests;

/// <summary>The lead at rest, drawn from straight in front of her right eye, from a metre away.</summary>
public sealed class EyeHighlightTests : IDisposable
{
    private const int Pixels = 400;

    /// <summary>The metres that the picture spans, and from how far it is taken.</summary>
    private const float Span = 0.04f, Distance = 1;

    /// <summary>Metres of the face for each of its millimetres, and the radius of the eyeball with the light on it, in those.</summary>
    private const float FaceMillimetre = 0.0011f, LitRadius = 36.9f;

    private readonly GameDriver game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true });
    private readonly CharacterSetup dancer;
    private readonly Camera viewer;

    public EyeHighlightTests()
    {
        dancer = StillLead.Show(game);
        foreach (var bone in dancer.characterHip.Owner.SelfAndDescendants().Select(each => each.Transform))
            bone.LocalRotation = Quaternion.Identity;
        viewer = game.Hub.scene.AddChild("Viewer").Add(new Camera { Enabled = false, NearClip = 0.05f });
        game.Hub.playerCameraTransform = viewer.Transform;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Seen_from_the_front_each_eye_has_its_glints_above_and_beside_the_pupil_and_they_slide_with_the_light_as_the_head_turns()
    {
        // Both eyes catch the light on the side of the right eye: a white glint above the pupil, a small pale one below, where
        // the glints painted on the iris were.
        float towardsLight = MathF.Sign(dancer.rEye.LocalPosition.X);
        var (glint, small) = (new Vector2(13.6f * towardsLight, 4.6f), new Vector2(5.3f * towardsLight, -3.2f));

        var front = Glints();
        AssertGlint(front.Large, glint, 2.5f);
        AssertGlint(front.Small, small, 1);

        // With her head 20 degrees from the front, the light stays where it was: the glints slide over the iris, away from the
        // side of the light.
        game.World.FindWithTag(Tags.Front)!.Transform.Rotation = Rotations.Euler(0, 160, 0);
        var turned = Glints();
        var slid = turned.Large.Centre - front.Large.Centre;
        Assert.InRange(slid.X * towardsLight, -3.5f, -1.8f);
        Assert.InRange(slid.Y, -0.5f, 0.5f);
        Assert.InRange(turned.Large.Radius, 2.1f, 2.9f);
    }

    /// <summary>The glints of the right eye, by their centres and radii in millimetres of the face, in the head's axes from the eyeball's centre.</summary>
    private ((Vector2 Centre, float Radius) Large, (Vector2 Centre, float Radius) Small) Glints()
    {
        viewer.Transform.Position = dancer.rEye.Position + dancer.head.Forward * Distance;
        viewer.Transform.LookAt(dancer.rEye.Position);
        viewer.FieldOfView = 2 * MathF.Atan(Span / 2 / Distance) * Maths.RadiansToDegrees;

        game.Wait(0.5);
        var picture = game.World.Graphics.Screenshot(Pixels, Pixels, viewer)!;

        // What is nearly white on the iris: the white of the eye lies farther out.
        var iris = new Vector2(10 * MathF.Sign(dancer.rEye.LocalPosition.X), 1);
        List<Vector2> lit = [];
        for (int y = 0; y < Pixels; y++)
        {
            for (int x = 0; x < Pixels; x++)
            {
                var color = picture.GetPixel(x, y);
                var onFace = OnFace(new Vector2(x + 0.5f, y + 0.5f));
                if (MathF.Min(color.R, MathF.Min(color.G, color.B)) > 0.85f && Vector2.Distance(onFace, iris) < 10)
                    lit.Add(onFace);
            }
        }

        var large = lit.FindAll(place => place.Y > -1);
        var small = lit.FindAll(place => place.Y <= -1);
        return (Blob(large), Blob(small));
    }

    private static (Vector2 Centre, float Radius) Blob(List<Vector2> places)
    {
        if (places.Count == 0)
            return (new(float.NaN), 0);

        float millimetresEachPixel = Span / Pixels / FaceMillimetre;
        var centre = places.Aggregate(Vector2.Zero, (sum, place) => sum + place) / places.Count;
        return (centre, MathF.Sqrt(places.Count / MathF.PI) * millimetresEachPixel);
    }

    /// <summary>Where a pixel meets the lit eyeball, in millimetres of the face across and up the head from the eyeball's centre.</summary>
    private Vector2 OnFace(Vector2 pixel)
    {
        float reachOfLens = MathF.Tan(viewer.FieldOfView / 2 * Maths.DegreesToRadians);
        var inLens = new Vector3((2 * pixel.X / Pixels - 1) * reachOfLens, (1 - 2 * pixel.Y / Pixels) * reachOfLens, 1);
        var toHead = Quaternion.Conjugate(dancer.head.Rotation);
        var seen = toHead.Rotate(viewer.Transform.Position - dancer.rEye.Position) / FaceMillimetre;
        var along = Vector3.Normalize(toHead.Rotate(viewer.Transform.Rotation.Rotate(inLens)));
        float middle = -Vector3.Dot(seen, along);
        float reach = MathF.Sqrt(MathF.Max(0, LitRadius * LitRadius - (seen + along * middle).LengthSquared()));
        var hit = seen + along * (middle - reach);
        return new(hit.X, hit.Y);
    }

    private static void AssertGlint((Vector2 Centre, float Radius) seen, Vector2 centre, float radius)
    {
        Assert.InRange(Vector2.Distance(seen.Centre, centre), 0, 0.35f);
        Assert.InRange(seen.Radius, radius * 0.8f, radius * 1.25f);
    }
}
