namespace Dovrenna.Workshop.Choreography;

/// <summary>How the trunk and head depart from an easy stance. Positive is to the dancer's right, or forwards.</summary>
/// <param name="Sway">Centimetres that the hips are pushed sideways. That hip rises and the shoulders answer it.</param>
/// <param name="Down">Centimetres that the hips sink.</param>
/// <param name="Forward">Centimetres that the hips are pushed forwards.</param>
/// <param name="Twist">Degrees that the hips turn.</param>
/// <param name="Tip">Degrees that the pelvis tips, tail out.</param>
/// <param name="Lean">Degrees that the trunk bows.</param>
/// <param name="Turn">Degrees that the shoulders turn.</param>
/// <param name="Tilt">Degrees that the trunk bends sideways.</param>
/// <param name="Arch">Degrees that the chest lifts; negative hollows it.</param>
/// <param name="Shrug">Degrees that the shoulders rise.</param>
/// <param name="Look">Degrees that the head turns.</param>
/// <param name="Nod">Degrees that the chin drops.</param>
/// <param name="Cant">Degrees that the head leans sideways.</param>
public readonly record struct Posture(
    float Sway = 0, float Down = 0, float Forward = 0, float Twist = 0, float Tip = 0,
    float Lean = 0, float Turn = 0, float Tilt = 0, float Arch = 0, float Shrug = 0,
    float Look = 0, float Nod = 0, float Cant = 0)
{
    public Posture Mirrored => this with { Sway = -Sway, Twist = -Twist, Turn = -Turn, Tilt = -Tilt, Look = -Look, Cant = -Cant };

    public static Posture From(float[] v) => new(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10], v[11], v[12]);

    public float[] ToValues() => [Sway, Down, Forward, Twist, Tip, Lean, Turn, Tilt, Arch, Shrug, Look, Nod, Cant];
}
