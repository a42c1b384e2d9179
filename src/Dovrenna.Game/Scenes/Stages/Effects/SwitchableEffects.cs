/*
 * Creates one inactive object per switchable effect and returns their EffectInfo components. Build
 * hands each id and its building method to Add, which makes the object, attaches the info and then
 * lets the method fill it. Speakers and the small beach hang from anchors that the hub supplies,
 * the rest from the stage. The arches and the impact circle share the waves material, so they
 * change colour together.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Builds the effects that the player switches on and off. They stand behind and beside the dancers, never in front.</summary>
/// <param name="waves">The material that glows in the song's colour.</param>
public sealed partial class SwitchableEffects(SceneObject stage, Material waves)
{
    private readonly Material whiteCore = new(Shader.Additive) { Color = Color.White.WithAlpha(0.4f) };

    public EffectInfo[] Build(GameController hub) =>
    [
        Add(EffectsAndObjects.StarGlitter, AddStarGlitter),
        Add(EffectsAndObjects.PatternOfLights, AddPatternOfLights),
        Add(EffectsAndObjects.FloorLights, AddFloorLights),
        Add(EffectsAndObjects.SmallHalfCircles, AddSmallHalfCircles),
        Add(EffectsAndObjects.BigHalfCircles, AddBigHalfCircles),
        Add(EffectsAndObjects.GroundImpact01, AddImpactCircle),
        Add(EffectsAndObjects.FloorReflection, AddFloorReflection),
        Add(EffectsAndObjects.Speakersx2, AddTwoSpeakers, hub.speakersx2),
        Add(EffectsAndObjects.Speakersx4, AddFourSpeakers, hub.speakersx4),
        Add(EffectsAndObjects.BeachARStage, AddSmallBeach, hub.beachARStage),
    ];

    /// <summary>
    /// Looping with Prewarm fills the box with stars as soon as the effect is switched on, rather
    /// than over the first 3 seconds.
    /// </summary>
    private static void AddStarGlitter(SceneObject effect) => effect.AddChild("Stars").At(0, 1.7f, 0.9f).Add(new ParticleSystem
    {
        SharedMaterial = Sprites.Additive(Sprites.Star),
        Loop = true,
        PlayOnAwake = true,
        Prewarm = true,
        Shape = ParticleShape.Box(new Vector3(5, 2.6f, 2.2f)),
        Rate = 70,
        StartSpeed = -0.25f,
        StartSize = 0.34f,
        StartLifetime = 3,
        Palette = [Palette.White, Palette.Amber, Palette.Amber, Palette.Magenta, Palette.Teal],
        Variation = 0.6f,
        Twinkle = 2,
        Spin = 60,
        SizeOverLife = [0, 1, 1, 1, 0],
    }).Owner.Add(new EffectScaling());

    private static void AddPatternOfLights(SceneObject effect)
    {
        var sheet = effect.AddChild("Sheet").At(0, 1.65f, 2.6f);
        sheet.Add(new TurbulenceEmitter { Columns = 28, Rows = 11 }).SharedMaterial.SetFloat("_Bloom", 0.25f);
        // The player reads its EffectInfo from the effect's root, which works because Add attaches
        // the info before it calls this method.
        sheet.Add(new TurbulenceEffectPlayer
        {
            effectInfo = effect.Require<EffectInfo>(),
            width = 7.4f,
            height = 3,
            particleSize = 0.13f,
            light = sheet.Add(new Light { Color = Palette.Magenta, Range = 4 }),
            lightStartDelay = 0.4f,
            maxLight = 1.2f,
        });
    }

    private static void AddFloorReflection(SceneObject effect)
    {
        // A pool of polish that fades out, for a real floor. A stage with a floor of its own shows the reflection there instead.
        var pool = new MeshBuilder().Append(Meshes.Ring(0, 3.2f).Faded(uv => uv.Y), Matrix4x4.CreateRotationX(MathF.PI / 2)).Build();
        // The polish is strongest in the middle, as uv.Y falls from 1 at the centre to 0 at the
        // rim. It lies 0.002 above the floor to keep the two surfaces apart, and below the impact
        // circle at 0.006.
        var mirror = effect.AddMesh("Polish", pool, new Material(Shader.Reflection).SetFloat("_Alpha", 0.75f)).Owner.At(0, 0.002f, 0);
        mirror.Tag = Tags.DanceStudioFloorReflection;
        mirror.Add(new MirrorScript { ReflectLayers = 1 << Layers.Character | 1 << Layers.Scenery | 1 << Layers.StageEffects });
    }

    /// <summary>
    /// Without an anchor the effect goes under the stage. The order matters: the object is switched
    /// off before anything is added, so nothing plays while it is being built, and the info is
    /// attached before build runs, because a builder may require it.
    /// </summary>
    private EffectInfo Add(EffectsAndObjects id, Action<SceneObject> build, Transform? anchor = null)
    {
        var effect = (anchor?.Owner ?? stage).AddChild(id.ToString()).OnLayer(Layers.StageEffects).SetActive(false);
        var info = effect.Add(new EffectInfo { effect = id });
        build(effect);
        return info;
    }

    /// <summary>A pair behind the lead, and a low one on each side.</summary>
    private void AddSmallHalfCircles(SceneObject effect)
    {
        // Halos reach five half widths, here 0.07, so the arches at 1 and 1.18 stay apart. The low
        // ones come no nearer the centre than 1.9 - 0.55 - 0.06 = 1.29, just outside the 1.25 that
        // the larger arch reaches.
        AddArcs(effect, new Vector3(0, 0, 2.55f), halfWidth: 0.014f, 1, 1.18f);
        AddArcs(effect, new Vector3(-1.9f, 0, 2.55f), halfWidth: 0.012f, 0.55f);
        AddArcs(effect, new Vector3(1.9f, 0, 2.55f), halfWidth: 0.012f, 0.55f);
    }

    /// <summary>Two arches that span the whole group.</summary>
    private void AddBigHalfCircles(SceneObject effect)
    {
        AddArcs(effect, new Vector3(0, 0, 2.3f), halfWidth: 0.018f, 3.05f);
        AddArcs(effect, new Vector3(0, 0, 2.7f), halfWidth: 0.015f, 2.95f);
    }

    private void AddArcs(SceneObject effect, Vector3 centre, float halfWidth, params float[] radii)
    {
        // Merges the arches of all radii into one mesh, so a nest costs one renderer per material
        // however many arches it has.
        Mesh Nest(float width) =>
            radii.Aggregate(new MeshBuilder(), (nest, radius) => nest.Append(GlowMeshes.Arc(radius, width), Matrix4x4.Identity)).Build();

        // The cores repeat the same radii at 35% of the width, which lays a thin white line along
        // the middle of each coloured arch. They are a child of the arcs, so they take their
        // position from them.
        effect.AddMesh("Arcs", Nest(halfWidth), waves).Owner.At(centre).AddMesh("Cores", Nest(halfWidth * 0.35f), whiteCore);
    }

    /// <summary>The impacts are pooled; their switch also draws the circle that they ripple within.</summary>
    private void AddImpactCircle(SceneObject effect) =>
        effect.AddMesh("Circle", GlowMeshes.FloorCircle(2.72f, 0.008f), waves).Owner.At(0, 0.006f, 0);
}
