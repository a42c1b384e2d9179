/*
 * Picks one directional light of a world as the key and keeps the others that shine as lamps.
 * Gather takes this snapshot and has to run before the rest is asked. For one drawable, Strongest
 * then writes out the lamps that matter most, AnyLampReaches tells whether there would be one, and
 * Fill melts the lamps into a single matrix. They share the arithmetic of Lamp, which works out
 * falloff and cone once so that the questions per drawable stay cheap.
 */
namespace Dovrenna.Desktop;

/// <summary>The lights of a world as the shaders want them: one key light for all, and the strongest others for each thing.</summary>
internal sealed class Lighting
{
    public const int MostLights = 6;
    /// <summary>
    /// Position with falloff, energy with cone offset, and scaled direction. The span given to
    /// Strongest needs room for 6 * 3 = 18 vectors.
    /// </summary>
    public const int VectorsPerLight = 3;

    // A directional light that is not the key is treated as a point light this far away.
    private const float FarAway = 1000;
    private const float Faintest = 0.004f;
    private const float BrightestFill = 0.5f;

    private readonly List<Lamp> lamps = new(64);

    public SceneEnvironment Environment { get; private set; } = new();

    public Light? Key { get; private set; }

    /// <summary>Towards the key light.</summary>
    public Vector3 KeyDirection { get; private set; }

    public Vector3 KeyEnergy { get; private set; }

    /// <summary>
    /// Squaring brings a screen colour close to linear light, where lights can be added: 0.5
    /// becomes 0.25. Alpha is ignored.
    /// </summary>
    public static Vector3 Energy(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    public static float Peak(Vector3 energy) => MathF.Max(energy.X, MathF.Max(energy.Y, energy.Z));

    public void Gather(World world)
    {
        Environment = world.Graphics.Environment;
        Key = null;
        foreach (var light in world.Running<Light>())
        {
            if (light is { Type: LightType.Directional, Intensity: > 0 } && (Key is null || Rank(light) > Rank(Key)))
                Key = light;
        }

        // Without a key the direction is still a unit vector, and the zero energy below keeps it
        // from lighting anything.
        KeyDirection = Key is null ? Vector3.UnitY : -Key.Transform.Forward;
        KeyEnergy = Key is null ? default : Energy(Key.Color) * Key.Intensity;
        lamps.Clear();
        foreach (var light in world.Running<Light>())
        {
            if (light != Key && light is { Intensity: > 0, Range: > 0 })
                lamps.Add(new Lamp(light));
        }
    }

    /// <summary>Writes the strongest lights on a thing as Lit.frag reads them, and returns their number.</summary>
    public int Strongest(in Drawable drawable, Span<Vector4> vectors)
    {
        // The slots have to start at zero, because a free slot is also compared with its own
        // strength below.
        Span<float> strengths = stackalloc float[MostLights];
        int count = 0;
        foreach (var lamp in lamps)
        {
            float strength = drawable.IsOn(lamp.Layers) ? lamp.StrengthOn(drawable.Bounds) : 0;
            // Free slots are filled first, and after that the weakest is the one to beat. With six
            // taken and the weakest at 0.1, a lamp of 0.3 replaces it and one of 0.05 is passed
            // over. The result is therefore not in order of strength.
            int slot = count < MostLights ? count : Weakest(strengths);
            if (strength <= MathF.Max(strengths[slot], Faintest))
                continue;

            strengths[slot] = strength;
            vectors[slot * VectorsPerLight] = new Vector4(lamp.Position, lamp.Falloff);
            vectors[slot * VectorsPerLight + 1] = new Vector4(lamp.Energy, lamp.ConeOffset);
            vectors[slot * VectorsPerLight + 2] = (lamp.Direction * lamp.ConeScale).AsVector4();
            count = Math.Max(count, slot + 1);
        }

        return count;
    }

    /// <summary>
    /// Uses the same layers, strength and threshold as Strongest, so it is true just when that
    /// would return more than 0. Keep the two in step.
    /// </summary>
    public bool AnyLampReaches(in Drawable drawable)
    {
        foreach (var lamp in lamps)
        {
            if (drawable.IsOn(lamp.Layers) && lamp.StrengthOn(drawable.Bounds) > Faintest)
                return true;
        }

        return false;
    }

    /// <summary>All the other lights on a character, as a matrix that takes a normal to the light arriving there.</summary>
    public Matrix4x4 Fill(in Drawable drawable)
    {
        var fill = default(Matrix4x4);
        foreach (var lamp in lamps)
        {
            if (!drawable.IsOn(lamp.Layers))
                continue;

            var towards = (lamp.Position - drawable.Bounds.Centre).Normalised();
            var energy = (lamp.Energy * lamp.ShareAt(drawable.Bounds.Centre) * 0.3f).AsVector4();
            // The rows are laid out so that a normal n with w = 1 comes out as energy * (dot(n,
            // towards) + 0.3). The constant part lets some light wrap around to the sides facing
            // away.
            fill += Matrix4x4.Create(energy * towards.X, energy * towards.Y, energy * towards.Z, energy * 0.3f);
        }

        // However wild the show, a face keeps its colour.
        float brightest = Peak(fill.Translation) / 0.3f;
        // The last row holds 0.3 of the summed energy, which is why it was divided by 0.3. The
        // scale bends that sum towards 0.5 without reaching it: 0.5 becomes 0.25, and 4.5 becomes
        // 0.45.
        return fill * (BrightestFill / (BrightestFill + brightest));
    }

    /// <summary>
    /// The 100 puts lights with shadows ahead: one of intensity 1 ranks 101 and beats one of
    /// intensity 5 without them.
    /// </summary>
    private static float Rank(Light light) => light.Intensity + (light.Shadows ? 100 : 0);

    private static int Weakest(ReadOnlySpan<float> strengths)
    {
        int weakest = 0;
        for (int i = 1; i < strengths.Length; i++)
            weakest = strengths[i] < strengths[weakest] ? i : weakest;
        return weakest;
    }

    private readonly struct Lamp
    {
        public Lamp(Light light)
        {
            bool directional = light.Type == LightType.Directional;
            Layers = light.CullingMask;
            Direction = light.Transform.Forward;
            Position = directional ? -Direction * FarAway : light.Transform.Position;
            // A falloff of 0 makes Reach 1 at any distance, so the far position of a directional
            // light costs it no strength.
            Falloff = directional ? 0 : 1 / (light.Range * light.Range);
            Energy = Lighting.Energy(light.Color) * light.Intensity;
            if (light.Type != LightType.Spot)
                return;

            // Full light fills the inner 0.6 of the half angle. A spot of 60 degrees has its edge
            // at 30 and its core at 18, giving a scale of 1 / (0.951 - 0.866), about 11.8, and an
            // offset of about -10.2. The clamp keeps the two cosines apart, so the division holds.
            float halfAngle = Math.Clamp(light.SpotAngle, 1, 179) / 2 * Maths.DegreesToRadians;
            ConeScale = 1 / (MathF.Cos(halfAngle * 0.6f) - MathF.Cos(halfAngle));
            ConeOffset = -MathF.Cos(halfAngle) * ConeScale;
        }

        public int Layers { get; }

        public Vector3 Position { get; }

        public Vector3 Direction { get; }

        public Vector3 Energy { get; }

        public float Falloff { get; }

        /// <summary>Scale and offset take the cosine from the light's axis to 0 at the cone's edge and 1 in its core.</summary>
        public float ConeScale { get; }

        /// <summary>
        /// Lamps that are not spots keep scale 0 and offset 1, which makes the cone factor 1 in
        /// every direction.
        /// </summary>
        public float ConeOffset { get; } = 1;

        public float ShareAt(Vector3 point)
        {
            float cone = Maths.Clamp01(ConeOffset + Vector3.Dot((point - Position).Normalised(), Direction) * ConeScale);
            return Reach(point) * cone * cone;
        }

        /// <summary>
        /// Measured at the point of the box nearest to the lamp, so a large thing counts as lit
        /// even if its centre is out of range.
        /// </summary>
        public float StrengthOn(in Bounds bounds) => Misses(bounds) ? 0 : Peak(Energy) * Reach(bounds.ClosestPoint(Position));

        /// <summary>
        /// Falls smoothly from 1 at the lamp to 0 at its range. Halfway there it is (1 - 0.25)
        /// squared, about 0.56.
        /// </summary>
        private float Reach(Vector3 point)
        {
            float left = Maths.Clamp01(1 - Vector3.DistanceSquared(point, Position) * Falloff);
            return left * left;
        }

        /// <summary>
        /// Compares the distance from the box's centre to the cone's side with the radius of a
        /// sphere around the box. For a half angle of 30 degrees, a centre 10 along the axis and 10
        /// beside it lies 10 * 0.866 - 10 * 0.5 = 3.66 outside, so a radius of 2 is missed.
        /// </summary>
        private bool Misses(in Bounds bounds)
        {
            // Scale 0 means there is no cone to miss, and it would be a division by zero below.
            if (ConeScale == 0)
                return false;

            var offset = bounds.Centre - Position;
            float cosine = -ConeOffset / ConeScale;
            float sine = MathF.Sqrt(1 - cosine * cosine);
            float outside = Vector3.Cross(offset, Direction).Length() * cosine - Vector3.Dot(offset, Direction) * sine;
            return outside > bounds.Extents.Length();
        }
    }
}
