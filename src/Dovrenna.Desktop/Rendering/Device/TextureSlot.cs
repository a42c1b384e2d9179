namespace Dovrenna.Desktop;

/// <summary>The texture units. A shader's sampler is bound to the one whose name it has, in camel case.</summary>
internal enum TextureSlot
{
    MainTexture,
    EmissionMap,
    ShadowDepth,
    ShadowMask,
    Reflection,
    Noise,
    DepthTexture,
    WideGlow,
    Occlusion,
    Haze,

    /// <summary>For creating and filling textures without disturbing the others.</summary>
    Scratch,
}
