namespace Dovrenna.Game.Scenes;

// The effects that are modelled things.
public sealed partial class SwitchableEffects
{
    /// <summary>The height and radius of a speaker's two woofers.</summary>
    private static readonly (float Height, float Radius)[] Woofers = [(0.42f, 0.27f), (0.99f, 0.2f)];

    private readonly Model props = stage.World.Assets.LoadModel("Stages/EffectProps");
    private readonly Mesh waveRing = WaveRing();

    // A soft dark pool under each speaker, wider than its base, which sets it down on any floor.
    private readonly Mesh contactShadow = Meshes.Floor(1.4f, 1.1f);
    private readonly Material contactShade =
        new Material(Shader.Transparent) { MainTexture = Sprites.Glow }.SetColor("_TintColor", Color.Black.WithAlpha(0.75f));

    /// <summary>A light in front of each group of speakers.</summary>
    public List<Light> BoomLights { get; } = [];

    private static void AddSmallBeach(SceneObject effect)
    {
        // AR draws this effect two metres towards the viewer, which brings it under the dancers.
        var beach = new StagePart(effect, "SmallBeach");
        beach.Content.At(0, 0.004f, 2.3f);
        beach.Floor(exposure: 1);
    }

    /// <summary>A ring whose inner edge follows the first bone and whose outer edge follows the second.</summary>
    private static Mesh WaveRing()
    {
        var ring = Meshes.Ring(1, 1, sides: 28).Faded(uv => 0.55f * (1 - uv.Y));
        ring.BoneWeights = Array.ConvertAll(ring.Uvs, uv => BoneWeight.Rigid(uv.Y > 0 ? 0 : 1));
        ring.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        return ring;
    }

    private SceneObject AddProp(SceneObject parent, string name) => parent.AddMesh(name, props.Mesh(name), props.Material("Props")).Owner;

    /// <summary>A horseshoe of lamps whose beams fan open and shut.</summary>
    private void AddFloorLights(SceneObject effect)
    {
        const int Lamps = 8;
        Color[] colors = [Palette.Magenta, Palette.Amber, Palette.Teal, Palette.Violet];
        var cone = Meshes.Cone(0.36f, 3.6f, startRadius: 0.07f, sides: 10);
        for (int i = 0; i < Lamps; i++)
        {
            float across = i / (Lamps - 1f) * 2 - 1;
            var color = colors[Math.Min(i, Lamps - 1 - i)];
            var lamp = AddProp(effect, "Floor light").At(Rotations.Euler(0, across * 92, 0).Rotate(Vector3.UnitZ * 3.15f));
            lamp.AddMesh("Pool", Meshes.Floor(1.3f, 1.3f), new Material(Shader.Additive) { MainTexture = Sprites.Glow, Color = color })
                .Owner.At(0, 0.01f, 0);
            var head = lamp.AddChild("Head").At(0, 0.15f, 0);
            head.AddMesh("Beam", cone, new Material(Shader.Beam) { Color = color }).Owner.Turned(-90, 0, 0);
            StagePart.Swing(head, new(0, 0, across * 10), new(0, 0, across * -28), seconds: 4.4f);
        }
    }

    private void AddTwoSpeakers(SceneObject effect)
    {
        foreach (int side in (int[])[-1, 1])
        {
            AddSpeaker(effect, side * 2.75f, 3, scale: 1.1f);
            AddBoomLight(effect, side * 2.6f);
        }
    }

    private void AddFourSpeakers(SceneObject effect)
    {
        foreach (int side in (int[])[-1, 1])
        {
            AddSpeaker(effect, side * 3.1f, 2.95f, scale: 1.2f);
            AddSpeaker(effect, side * 3.9f, 2.35f, scale: 0.9f);
            AddBoomLight(effect, side * 3);
        }
    }

    private void AddBoomLight(SceneObject effect, float x)
    {
        // The show flashes these as faintly as it does the walls, so their strength is in their colour.
        var light = new Light { Color = Palette.Teal * 3.5f, Intensity = 0, Range = 2.4f };
        BoomLights.Add(effect.AddChild("Boom light").At(x, 0.7f, 1.9f).Add(light));
    }

    private void AddSpeaker(SceneObject effect, float x, float z, float scale)
    {
        var speaker = AddProp(effect, "Speaker").At(x, 0, z).Turned(0, x * 6, 0).Scaled(scale);
        speaker.AddMesh("Contact shadow", contactShadow, contactShade).Owner.At(0, 0.006f, 0);
        foreach (var (index, (height, radius)) in Woofers.Index())
        {
            var seat = speaker.AddChild("Woofer").At(0, height, -0.275f).Turned(0, 180, 0);
            var membrane = seat.AddChild("Moving part");
            AddProp(membrane, "Membrane").Scaled(radius);
            membrane.Add(new BassBooming
            {
                active = true,
                bassMaxIntensity = 0.08f,
                bassSpeed = 0.008f,
                maxDelay = 1.5f,
                soundWaveMasters = index == 0 ? [AddWaves(seat, radius), AddWaves(seat, radius)] : [],
            });
        }
    }

    // The inner edge catches up with the outer one, so that a ring thins away to nothing.
    private SoundWaveMaster AddWaves(SceneObject seat, float radius)
    {
        const float Seconds = 0.5f;
        var group = seat.AddChild("Waves").At(0, 0, 0.06f);
        return group.Add(new SoundWaveMaster { soundWaves = [Wave(reach: 0.85f), Wave(reach: 0.55f)] });

        SoundWave Wave(float reach)
        {
            var wave = group.AddChild("Wave");
            var (inner, outer) = (wave.AddChild("Inner").Scaled(radius / 3).Transform, wave.AddChild("Outer").Scaled(radius).Transform);
            var renderer = new SkinnedMeshRenderer { Mesh = waveRing, SharedMaterial = waves, Bones = [inner, outer] };
            (renderer.CastShadows, renderer.Enabled) = (false, false);
            return wave.Add(new SoundWave
            {
                boneIn = inner,
                boneOut = outer,
                waveSkinnedMeshRenderer = wave.Add(renderer),
                boomInSpeed = (reach - radius / 3) / Seconds,
                boomOutSpeed = (reach - radius) / Seconds,
                maxScale = reach,
            });
        }
    }
}
