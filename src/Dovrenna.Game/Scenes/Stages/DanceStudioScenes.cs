namespace Dovrenna.Game.Scenes;

/// <summary>The dance studio: its room with the mirror and the lighting rig, and its furniture.</summary>
public static class DanceStudioScenes
{
    private const float BeamLength = 5.6f;

    public static void DressRoom(StagePart room)
    {
        // The show shades this floor down to 0.58 at rest.
        var floor = room.Floor(exposure: 2.1f);
        var beams = AddSpotlights(room);
        room.Content.Add(new DanceStudioSurfaces
        {
            walls = room["Walls"].SharedMaterial,
            floor = floor,
            mirror = AddMirror(room["Mirror"]),
            beams = beams,
        });
    }

    public static void DressFurniture(StagePart furniture)
    {
        furniture["Mirror ball"].Owner.Add(new Rotate());
        furniture.Float("Balloon", new Vector2(0.06f, 0.03f), speed: 0.6f);
    }

    private static MirrorScript AddMirror(MeshRenderer glass)
    {
        glass.SharedMaterial = new Material(Shader.Mirror) { Color = Color.Hex(0xD8ECF8) };
        glass.Owner.Tag = Tags.DanceStudioMirror;
        return glass.Owner.Add(new MirrorScript
        {
            LocalNormal = glass.Mesh!.Normals[0],
            ReflectLayers = 1 << Layers.Scenery | 1 << Layers.Character,
        });
    }

    // The heads sweep the floor behind and beside the dancers, so that no beam comes between them and the camera.
    private static List<Renderer> AddSpotlights(StagePart room)
    {
        var cone = Meshes.Cone(0.8f, BeamLength, startRadius: 0.11f, sides: 14);
        var beams = new List<Renderer>();
        foreach (var head in room.All("Spotlight"))
        {
            float x = head.Transform.LocalPosition.X;
            float side = MathF.Sign(x);
            bool outer = MathF.Abs(x) > 2;
            StagePart.Swing(
                head, new(outer ? 52 : 62, 180 + side * 38, 0), new(58, 180 - side * 42, 0), seconds: 7.5f, start: outer ? 0 : 0.5f);
            room.Spotlights.Add(head.Add(new Light { Type = LightType.Spot, Range = 10, SpotAngle = 30, Intensity = 3.2f }));
            beams.Add(head.AddMesh("Beam", cone, new Material(Shader.Beam)));
            beams[^1].Owner.At(0, 0, 0.2f).OnLayer(Layers.StageEffects);
        }

        return beams;
    }
}
