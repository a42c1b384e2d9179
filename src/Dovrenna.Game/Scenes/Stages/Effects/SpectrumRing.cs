namespace Dovrenna.Game.Scenes;

/// <summary>The ring of bars around the dancers that shows the song's spectrum.</summary>
public static class SpectrumRing
{
    /// <param name="songSource">The object with the audio source that plays the songs.</param>
    public static void Add(SceneObject stage, SceneObject songSource, Material waves)
    {
        // Two crossed blades, brightest at the foot, show from every side.
        var blade = Meshes.Quad(0.09f, 0.15f).Faded(uv => 0.06f + 0.5f * uv.Y);
        var standing = Matrix4x4.CreateTranslation(0, 0.075f, 0);
        var bar = new MeshBuilder().Append(blade, standing).Append(blade, standing * Matrix4x4.CreateRotationY(MathF.PI / 2)).Build();

        var ring = stage.AddChild("Spectrum").At(0, -0.025f, 0).OnLayer(Layers.StageEffects);
        ring.Add(new MusicVizualizer());
        var template = ring.AddMesh("Bar", bar, waves).Owner.Scaled(1, 0, 1);
        songSource.Add(new Vizualizer { bar = template, detail = 64, radius = 2.9f, amplitude = 120 });
    }
}
