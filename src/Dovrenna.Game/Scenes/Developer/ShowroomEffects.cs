namespace Dovrenna.Game.Scenes;

/// <summary>The effects of the showroom: the stage's own, made to repeat, and a fire.</summary>
public static class ShowroomEffects
{
    public static List<SceneObject> All(SceneObject shelf)
    {
        var stage = new EffectTemplates(shelf);
        return
        [
            Repeating("Seravin appears", stage.Appearing(Palette.Magenta)),
            Repeating("Dumaro leaves", stage.Disappearing(Palette.Teal)),
            Repeating("Change of outfit", stage.Flash()),
            Repeating("Ground impact", stage.GroundImpact()),
            Repeating("Fireworks", stage.Fireworks()),
            Repeating("Bonfire", Bonfire(shelf)),
        ];
    }

    /// <summary>Tongues of fire along the object's up.</summary>
    public static ParticleSystem Flames(float speed, float size, float seconds) => new()
    {
        // Laid over each other, not added: many glowing sprites would add up to white.
        SharedMaterial = new Material(Shader.Transparent) { MainTexture = Sprites.Glow },
        Shape = ParticleShape.Cone(4, size / 2.2f),
        Duration = seconds,
        Rate = 170,
        MaxParticles = 200,
        StartSpeed = speed,
        StartSize = size,
        StartLifetime = 1.1f,
        Palette = [Color.Hex(0xFF4A14), Color.Hex(0xFF7A1A), Color.Hex(0xFF9E20), Color.Hex(0xFFD24A)],
        Variation = 0.45f,
        Stretch = 0.2f / speed,
        SizeOverLife = [0.7f, 1, 0.8f, 0.5f, 0.1f],
        AlphaOverLife = [0.8f, 1, 0.9f, 0.7f, 0],
    };

    /// <summary>Streaks that fly for some seconds.</summary>
    public static ParticleSystem Embers(ParticleShape shape, float speed, Color color, float seconds) => new()
    {
        Shape = shape,
        Duration = seconds,
        Rate = 90,
        StartSpeed = speed,
        StartSize = 0.05f,
        StartLifetime = 1.1f,
        Palette = [color * 1.4f, color * 1.4f, Palette.White],
        Variation = 0.6f,
        Drag = 1,
        Stretch = 0.05f,
        Twinkle = 5,
    };

    private static ParticleSystem Bonfire(SceneObject shelf)
    {
        var fire = shelf.AddChild("Bonfire").Add(Flames(speed: 2, size: 0.8f, seconds: 1));
        fire.Owner.AddChild("Embers").Add(Embers(ParticleShape.Cone(22, 0.4f), speed: 4, Palette.Amber, seconds: 1));
        return fire;
    }

    private static SceneObject Repeating(string name, ParticleSystem effect)
    {
        // There is no stage here for it to scale with or to light.
        foreach (var helper in effect.Owner.GetAllInChildren<GameComponent>())
            helper.Destroy();
        foreach (var system in effect.Owner.GetAllInChildren<ParticleSystem>())
            (system.Loop, system.PlayOnAwake, system.MaxParticles) = (true, true, system.MaxParticles * 2);
        effect.Owner.Name = name;
        return effect.Owner;
    }
}
