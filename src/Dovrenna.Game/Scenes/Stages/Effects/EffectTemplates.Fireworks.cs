/*
 * Composes the fireworks from the same building blocks as the other templates. A floor ring is the
 * root, and the shells, flashes, fountains and confetti hang beneath it as children. InRounds
 * gives each shell and its flash three timed bursts, offset by the delay in the Shells table,
 * while the other parts keep their own durations.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class EffectTemplates
{
    /// <summary>Seconds between two shells from the same place.</summary>
    private const float Reload = 2.1f;

    // Beside and behind the results page, and low enough to burst beneath a ceiling.
    private static readonly (Vector3 Place, float Delay, Color Color)[] Shells =
    [
        (new(-2.9f, 2.4f, 2), 0, Palette.Magenta),
        (new(2.9f, 2.5f, 2), 0.35f, Palette.Teal),
        (new(-1.2f, 2.9f, 2.8f), 0.7f, Palette.Amber),
        (new(3.6f, 1.9f, 1.2f), 1.05f, Palette.Violet),
        (new(-3.7f, 1.8f, 1.2f), 1.4f, Palette.Teal),
        (new(1.3f, 2.9f, 2.8f), 1.75f, Palette.Coral),
    ];

    /// <summary>Three rounds of shells, two fountains and a fall of confetti.</summary>
    public ParticleSystem Fireworks()
    {
        var effect = Template("Fireworks", FloorRing(size: 6, seconds: 0.8f, Palette.Amber), followsScale: true);
        foreach (var (place, delay, color) in Shells)
        {
            // The sparks live 1.6 seconds, less than the 2.1 of Reload, so one round has faded
            // before the next and the cap of 90 that Sparks sets is enough.
            var shell = Sparks(count: 90, speed: 4.2f, size: 0.09f, seconds: 1.6f, Color.White);
            (shell.Palette, shell.Variation, shell.Stretch) = ([color, color, color, Palette.Mist], 0.25f, 0.2f);
            (shell.Drag, shell.GravityModifier, shell.Twinkle) = (2.8f, 0.08f, 0);
            Part(effect, "Shell", InRounds(shell, delay)).At(place);
            Part(effect, "Shell flash", InRounds(Pop(size: 2, seconds: 0.3f, color.WithAlpha(0.6f)), delay)).At(place);
        }

        Part(effect, "Fountain", Fountain()).At(-3, 0, 1.2f);
        Part(effect, "Fountain", Fountain()).At(3, 0, 1.2f);
        Part(effect, "Confetti", Confetti()).At(0, 3.2f, 1.6f);
        return effect;
    }

    /// <summary>
    /// Needs a system that already has a burst, as those from Sparks and Pop do, since the first
    /// one is the pattern for all three. With a delay of 1.75 they fall at 1.75, 3.85 and 5.95,
    /// inside the duration of 6.3. The six delays lie 0.35 apart, a sixth of Reload, so the shells
    /// follow one another evenly across the rounds.
    /// </summary>
    private static ParticleSystem InRounds(ParticleSystem system, float delay)
    {
        system.Duration = 3 * Reload;
        system.Bursts = [.. Enumerable.Range(0, 3).Select(round => system.Bursts[0] with { Time = delay + round * Reload })];
        return system;
    }

    private static ParticleSystem Fountain() => new()
    {
        Shape = ParticleShape.Cone(9, 0.03f),
        Duration = 5.5f,
        Rate = 110,
        MaxParticles = 128,
        StartSpeed = 5,
        StartSize = 0.06f,
        StartLifetime = 0.95f,
        StartColor = Palette.Amber,
        Variation = 0.4f,
        GravityModifier = 0.6f,
        Stretch = 0.04f,
    };

    /// <summary>
    /// The negative speed makes the flakes fall. At 0.9 for 4 seconds they cover 3.6, enough to
    /// reach the floor from the height of 3.2 where Fireworks puts them.
    /// </summary>
    private static ParticleSystem Confetti() => new()
    {
        SharedMaterial = new Material(Shader.Transparent) { MainTexture = Sprites.Square },
        Shape = ParticleShape.Box(new Vector3(8, 0.4f, 2.5f)),
        Duration = 3.5f,
        Rate = 70,
        StartSpeed = -0.9f,
        StartSize = 0.085f,
        StartLifetime = 4,
        Palette = [Palette.Magenta, Palette.Teal, Palette.Amber, Palette.White],
        Variation = 0.35f,
        Spin = 500,
        Twinkle = 3,
        AlphaOverLife = [0, 1, 1, 1, 1, 1, 0],
    };
}
