/*
 * Dresses the beach's three parts once their models are in place, with one method for each
 * StagePart. The objects part gets the sky, fog, rim light, drifting props and wind; the deck gets
 * its floor, the shadow-casting sun and the torch flames; the ground gets its sea colours. Props
 * are looked up by name, so the names here must match those in the models.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The beach: the palms and buildings under a sunset, the deck, and the sand and sea.</summary>
public static class BeachScenes
{
    /// <summary>
    /// Only about 6 degrees above the horizon, for a sunset. The light in DressDeck comes from
    /// about 35 degrees instead, so the two have to be tuned separately.
    /// </summary>
    private static readonly Vector3 TowardsSun = new(0.19f, 0.1f, 0.98f);

    public static Material NewSky() => new Material(Shader.Sky)
        .SetColor("_ZenithColor", Color.Hex(0x30349C))
        .SetColor("_HorizonColor", Color.Hex(0xF07870))
        .SetColor("_GroundColor", Color.Hex(0xD88088))
        .SetColor("_SunColor", Color.Hex(0xF0B058))
        .SetColor("_CloudColor", Color.Hex(0xE890A8))
        .SetVector("_SunDirection", TowardsSun.AsVector4())
        .SetFloat("_Clouds", 0.4f);

    public static void DressObjects(StagePart beach)
    {
        beach.Environment.Sky = NewSky();
        (beach.Environment.FogColor, beach.Environment.FogDensity) = (Color.Hex(0x9868B0), 1 / 130f);
        (beach.Environment.RimLeft, beach.Environment.RimRight) = (new Color(0.85f, 0.55f, 0.9f), new Color(1.15f, 0.85f, 0.5f));
        beach.Float("Boat", new Vector2(0.8f, 0.06f), speed: 0.35f);
        beach.Float("Float", new Vector2(0.2f, 0.03f), speed: 0.6f);
        beach.Float("Gull", new Vector2(5, 0.6f), speed: 0.17f);
        LetWindBlow(beach);
    }

    public static void DressDeck(StagePart deck)
    {
        deck.Floor(exposure: 1.15f);

        // Brighter than the main light, so the shadows are the sun's. It stands higher than it looks, or they would run off the deck.
        var sun = deck.Content.AddChild("Sun");
        sun.Transform.LocalRotation = Rotations.LookRotation(new Vector3(-0.4f, -0.66f, -0.85f));
        sun.Add(new Light { Type = LightType.Directional, Color = Color.Hex(0xFFD8B0), Intensity = 1, Shadows = true });
        sun.Add(new LightSettings { whiting = true });

        foreach (var torch in deck.All("Torch"))
            torch.AddChild("Flame").At(0, 0.05f, 0).Add(Flame());
    }

    /// <summary>
    /// This recolours the shared material itself, so whatever else uses it changes too.
    /// </summary>
    public static void DressGround(StagePart ground) =>
        ground["Sea"].SharedMaterial.SetColor("_Color", Color.Hex(0x30E8D0)).SetColor("_DeepColor", Color.Hex(0x0880B8));

    // One material sways all that grows, so that a crown never leaves its trunk.
    private static void LetWindBlow(StagePart part)
    {
        // More than one material slot is what marks a plant here; a mesh with a single slot stays
        // still. Every slot then gets the same material, so trunk and crown bend together.
        foreach (var renderer in part.Content.GetAllInChildren<MeshRenderer>().Where(each => each.SharedMaterials.Length > 1))
        {
            renderer.Material.TwoSided = true;
            Array.Fill(renderer.SharedMaterials, renderer.Material);
            renderer.Owner.Add(new WavingAnimationPalmTrees { wavingPower = 0.6f });
        }
    }

    /// <summary>
    /// A new system for each torch. A rate of 30 over 0.55 seconds keeps about 17 particles alive,
    /// within the cap of 24.
    /// </summary>
    private static ParticleSystem Flame() => new()
    {
        Loop = true,
        PlayOnAwake = true,
        Prewarm = true,
        Shape = ParticleShape.Cone(10, 0.03f),
        Rate = 30,
        MaxParticles = 24,
        StartSpeed = 0.75f,
        StartSize = 0.3f,
        StartLifetime = 0.55f,
        Palette = [Color.Hex(0xFF7A20), Color.Hex(0xFFB040), Color.Hex(0xFF5020)],
        Variation = 0.3f,
        SizeOverLife = [0.7f, 1, 0.6f, 0.2f],
    };
}
