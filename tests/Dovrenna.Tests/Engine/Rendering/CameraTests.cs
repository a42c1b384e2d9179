/*
 * Sends a world point to the screen and back through three kinds of projection, with a camera that
 * is moved, turned and scaled, so that an error in any of these shows as a distance.
 */
namespace Dovrenna.Tests;

public sealed class CameraTests
{
    [Theory, InlineData("perspective"), InlineData("orthographic"), InlineData("off-centre")]
    public void The_ray_through_a_points_pixel_meets_that_point(string lens)
    {
        using var rig = new Rig();
        var camera = rig.Load(_ => { }).Add("Camera").At(1, 2, -4).Turned(15, -20, 5).Scaled(3).Add(new Camera());
        camera.Orthographic = lens == "orthographic";
        if (lens == "off-centre")
            camera.Projection = Matrix4x4.CreatePerspectiveOffCenterLeftHanded(-0.05f, 0.11f, -0.03f, 0.06f, 0.1f, 50);
        var point = new Vector3(0.3f, 1.1f, 0.5f);

        var pixel = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(new Vector2(pixel.X, pixel.Y));

        Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(pixel)) < 1e-3f);
        // The pixel's depth is not passed to the ray, so the point is sought at its own distance
        // from the ray's origin.
        Assert.True(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))) < 1e-3f);
    }
}
