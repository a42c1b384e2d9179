/*
 * Packs the camera, environment, lights and shadows of one view into the memory that the shaders
 * read. The constructor does all the work and copies values as they stand, so the lighting must be
 * gathered and the shadow values settled before it runs. The order and types of the fields are the
 * layout itself and can only change together with the shader's block. Where a vector has a fourth
 * component to spare, it carries a second value.
 */
namespace Dovrenna.Desktop;

/// <summary>What every shader knows of the view, laid out as the block of that name in Common.glsl.</summary>
internal struct ViewBlock
{
    // Makes the curve in Common.glsl level out just as it reaches white.
    private const float ToneMappingShoulder = 1.25f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ClipToDirection;
    public Matrix4x4 WorldToShadow;
    public Vector4 EyeAndTime;
    public Vector4 KeyDirectionAndShadowStrength;
    public Vector4 KeyColorAndShadowBias;
    public Vector4 AmbientAboveAndShoulder;
    public Vector4 AmbientBelowAndFogDensity;
    public Vector4 FogColorAndShadowTexel;
    public Vector4 PixelSize;
    public Vector4 CharacterKeyDirection;
    public Vector4 CharacterKey;
    public Vector4 CharacterShade;
    public Vector4 RimLeftDirection;
    public Vector4 RimRightDirection;
    public Vector4 RimLeft;
    public Vector4 RimRight;

    public ViewBlock(in View view, RenderTarget target, Lighting lighting, ShadowPass shadows)
    {
        var (camera, air) = (view.Camera, lighting.Environment);
        bool toneMapped = camera.ToneMapping || camera.Profile is { ToneMapping: true };
        var ambient = Lighting.Energy(air.Ambient);
        // Maps z to 2z - w, so depth 0 becomes -1 and depth 1 stays 1. Culling in View uses the
        // matrix without this step.
        ViewProjection = view.WorldToClip * View.ToGlDepth;
        ClipToDirection = view.ClipToDirection;
        WorldToShadow = shadows.WorldToShadow;
        EyeAndTime = new Vector4(view.Eye, camera.World.Time.Elapsed);
        KeyDirectionAndShadowStrength = new Vector4(lighting.KeyDirection, shadows.Strength);
        KeyColorAndShadowBias = new Vector4(lighting.KeyEnergy, shadows.Bias);
        AmbientAboveAndShoulder = new Vector4(ambient, toneMapped ? ToneMappingShoulder : 0);
        // The ground colour multiplies the ambient light and does not replace it, so white ground
        // leaves it unchanged.
        AmbientBelowAndFogDensity = new Vector4(ambient * Lighting.Energy(air.GroundAmbient), air.FogDensity);
        FogColorAndShadowTexel = new Vector4(Lighting.Energy(air.FogColor), shadows.Texel);
        PixelSize = new Vector4(target.Texel, 0, 0);

        // Characters are lit as for a portrait, from above the camera's shoulder; the stage only sways and tints that light.
        var (right, forward, up) = (view.Right, view.Forward, Vector3.UnitY);
        // A black stage leaves characters at 0.45 of their light, and a peak of 0.625 gives them
        // all of it, since 0.625 * 1.6 = 1.
        float exposure = Maths.Lerp(0.45f, 1, Lighting.Peak(ambient + lighting.KeyEnergy) * 1.6f);
        // These directions point towards the light: minus forward is behind the camera, minus
        // right is to its left. The rims below use plus forward and so shine from behind the
        // character.
        CharacterKeyDirection = (up * 0.45f - forward * 0.8f - right * 0.42f + lighting.KeyDirection * 0.3f).Normalised().AsVector4();
        CharacterKey = (new Vector3(1.04f, 1, 0.96f) * Tint(lighting.KeyEnergy, 0.22f) * exposure).AsVector4();
        CharacterShade = (Tint(ambient, 0.25f) * 1.06f * exposure).AsVector4();
        RimLeftDirection = (forward * 0.6f - right + up * 0.2f).Normalised().AsVector4();
        RimRightDirection = (forward * 0.6f + right + up * 0.25f).Normalised().AsVector4();
        RimLeft = Lighting.Energy(air.RimLeft).AsVector4();
        RimRight = Lighting.Energy(air.RimRight).AsVector4();
    }

    /// <summary>
    /// Takes only the hue of the light, as dividing by the peak removes its strength: (2, 1, 0) at
    /// 0.25 gives (1, 0.875, 0.75). Black has no hue, and the test spares it a division by zero.
    /// </summary>
    private static Vector3 Tint(Vector3 light, float amount) =>
        Lighting.Peak(light) > 0 ? Vector3.Lerp(Vector3.One, light / Lighting.Peak(light), amount) : Vector3.One;
}
