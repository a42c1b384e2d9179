/*
 * Makes the objects that AR lays on surfaces out of generated meshes and simple materials, with no
 * model files. Each method adds one object under the given parent and returns it, or a component
 * on it, for the caller to place and show. All start hidden except the detection plane.
 */
using SkiaSharp;

namespace Dovrenna.Game.Scenes;

/// <summary>What AR lays on the room's surfaces: the found planes, the placement marker and the dancers' shadow.</summary>
public static class ARMarkers
{
    /// <summary>
    /// Shared by the detection plane's mesh and its collider, so that what is seen and what is hit
    /// stay the same size.
    /// </summary>
    private const float DetectionPlaneSize = 30;

    public static SceneObject AddShadowCatcher(SceneObject parent)
    {
        var shadow = new Material(Shader.ShadowCatcher) { Color = Color.Hex(0x140C1E).WithAlpha(0.6f) };
        return parent.AddMesh("Shadow plane", Meshes.Floor(7, 7), shadow).Owner.SetActive(false);
    }

    /// <summary>
    /// Only the material is set here, not a mesh.
    /// </summary>
    public static PlaneVisual AddPlaneTemplate(SceneObject parent)
    {
        // The dot's radius of 3.4 leaves 12.6 pixels free on each side of the tile, so no dot is
        // cut where the texture repeats.
        var dot = Texture.Paint(32, 32, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(16, 16, 3.4f, paint);
        });
        (dot.Repeat, dot.Mipmaps) = (true, true);
        var plane = parent.AddChild("Plane").SetActive(false);
        plane.Add(new MeshRenderer { SharedMaterial = new Material(Shader.Transparent) { MainTexture = dot } });
        return plane.Add(new PlaneVisual { dots = 28 });
    }

    /// <summary>An arrow that bobs over a ring as wide as a dancer's steps.</summary>
    public static SceneObject AddPlacementMarker(SceneObject parent)
    {
        var marker = parent.AddChild("Placement marker").SetActive(false);
        // Turned by 90 degrees, the ground's own x and y run along the floor, so everything below
        // is laid out as a flat drawing.
        var ground = marker.AddChild("Ground").At(0, 5 * PlaneVisual.Lift, 0).Turned(90, 0, 0);
        ground.AddMesh("Pool", Meshes.Disc(0.5f), Flat(Palette.Teal.WithAlpha(0.22f)));
        ground.AddMesh("Ring", Meshes.Ring(0.48f, 0.52f), Flat(Palette.Teal));
        ground.AddMesh("Centre", Meshes.Ring(0.07f, 0.11f), Flat(Palette.White));
        // The dashes have a parent of their own so that IndicatorAnimation can turn them without
        // the rest of the ground.
        var border = ground.AddChild("Border");
        var (dash, white) = (Meshes.Quad(0.17f, 0.035f), Flat(Palette.White));
        // Twelve spokes, 30 degrees apart. The turn is on the spoke and the offset on its dash, so
        // each dash lands 0.6 from the centre, outside the ring's edge at 0.52, and lies along the
        // circle.
        for (int angle = 0; angle < 360; angle += 30)
            border.AddChild("Spoke").Turned(0, 0, angle).AddMesh("Dash", dash, white).Owner.At(0, 0.6f, 0);

        // The tip is at the origin and the notch 0.15 above it, so the arrow points down and its
        // position is that of its tip.
        Vector2[] outline = [new(0, 0), new(-0.15f, 0.2f), new(0, 0.15f), new(0.15f, 0.2f)];
        var arrow = marker.AddMesh("Arrow", Meshes.Polygon(outline), Flat(Palette.Magenta)).Owner.At(0, 0.2f, 0);
        marker.Add(new IndicatorAnimation
        {
            arrowTransform = arrow.Transform,
            border = border.Transform,
            speed = 0.05f,
            rotateBorder = true,
            borderSpeed = 0.5f,
        });
        return marker;
    }

    public static SceneObject AddHitMarker(SceneObject parent) =>
        parent.AddMesh("Hit marker", Meshes.Sphere(0.02f), Flat(Palette.Coral)).Owner.SetActive(false);

    public static Transform AddDetectionPlane(SceneObject parent)
    {
        const float thickness = 0.01f;
        var mesh = Meshes.Floor(DetectionPlaneSize, DetectionPlaneSize);
        var plane = parent.AddMesh("Detection plane", mesh, Flat(Palette.Violet.WithAlpha(0.2f))).Owner;
        var size = new Vector3(DetectionPlaneSize, thickness, DetectionPlaneSize);
        // Lowered by half its thickness, the box reaches from -0.01 to 0, so its top face is level
        // with the mesh.
        plane.Add(new Collider { Size = size, Centre = new(0, -thickness / 2, 0) });
        return plane.OnLayer(Layers.CustomPlaneIndicator).Transform;
    }

    /// <summary>
    /// Every call makes a new material, so recolouring one shape leaves the others alone; the
    /// dashes share one on purpose.
    /// </summary>
    private static Material Flat(Color color) => new(Shader.Transparent) { Color = color };
}
