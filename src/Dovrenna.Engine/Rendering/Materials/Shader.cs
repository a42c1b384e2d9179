/*
 * Lists the shaders a Material can use, each a fixed set of name, shading, blending and draw
 * queue. The constructor is private, so these static instances are the full set and can be told
 * apart by reference, as the keys of Defaults do. Materials ask DefaultOf for properties they have
 * not set, and Find turns a name into its instance.
 */
namespace Dovrenna.Engine;

/// <summary>A named way of drawing a surface, with the values its properties have until a material sets them.</summary>
public sealed class Shader
{
    public static readonly Shader Diffuse = new("Mobile/Diffuse", Shading.Character);
    public static readonly Shader Specular = new("Mobile/Specular", Shading.Character);
    public static readonly Shader Dissolve = new("Custom/DissolveLit", Shading.Character);
    public static readonly Shader Lit = new("Stage/Lit", Shading.Lit);
    public static readonly Shader Baked = new("Stage/Baked", Shading.Baked);
    public static readonly Shader Mirror = new("Stage/Mirror", Shading.Mirror);
    /// <summary>
    /// Has Mirror's shading but blends, and its Decal queue of 2600 puts it after opaque surfaces
    /// at 2000 and before transparent ones at 3000.
    /// </summary>
    public static readonly Shader Reflection = new("Stage/Reflection", Shading.Mirror, Blending.Alpha, RenderQueues.Decal);
    public static readonly Shader ShadowCatcher = new("Stage/ShadowCatcher", Shading.ShadowCatcher, Blending.Alpha, RenderQueues.Decal);
    public static readonly Shader Water = new("Stage/Water", Shading.Water);
    public static readonly Shader Beam = new("Stage/Beam", Shading.Beam, Blending.Additive, RenderQueues.Transparent);
    public static readonly Shader Opaque = new("Unlit/Opaque", Shading.Unlit);
    public static readonly Shader Transparent = new("Unlit/Transparent", Shading.Unlit, Blending.Alpha, RenderQueues.Transparent);
    public static readonly Shader Additive = new("Unlit/Additive", Shading.Unlit, Blending.Additive, RenderQueues.Transparent);
    public static readonly Shader Glow = new("Unlit/Glow", Shading.Unlit, Blending.Additive, RenderQueues.Transparent);
    public static readonly Shader Panel = new("Menu/Panel", Shading.Unlit, Blending.Alpha, RenderQueues.Transparent);
    public static readonly Shader Sky = new("Sky/Gradient", Shading.Sky);

    /// <summary>
    /// Static fields are filled in the order they are written, so this array and Defaults must stay
    /// below the shaders. Above them, the array would hold nulls, and a key such as (Reflection,
    /// "_Alpha") would become (null, "_Alpha") and overwrite the default for all shaders. A new
    /// shader must be listed here too, or Find will not know it.
    /// </summary>
    private static readonly Shader[] All =
    [
        Diffuse, Specular, Dissolve, Lit, Baked, Mirror, Reflection, ShadowCatcher, Water, Beam, Opaque, Transparent, Additive, Glow, Panel, Sky,
    ];

    // A null shader stands for all of them. Whatever is not listed starts at zero.
    private static readonly Dictionary<(Shader?, string), Vector4> Defaults = new()
    {
        [(null, "_Color")] = Vector4.One,
        [(null, "_TintColor")] = Vector4.One,
        [(null, "_CoreColor")] = Vector4.One,
        [(null, "_Alpha")] = new(1, 0, 0, 0),
        [(null, "_WaveAndDistance")] = new(0, 1, 1, 0),
        [(Reflection, "_Alpha")] = new(0.4f, 0, 0, 0),
        [(Glow, "_Bloom")] = new(0.7f, 0, 0, 0),
        [(ShadowCatcher, "_Color")] = new(0.03f, 0.02f, 0.08f, 0.6f),
        [(Water, "_Color")] = new(0.25f, 0.88f, 0.82f, 1),
        [(Water, "_DeepColor")] = new(0.04f, 0.38f, 0.68f, 1),
        [(null, "_ZenithColor")] = new(0.2f, 0.47f, 0.9f, 1),
        [(null, "_HorizonColor")] = new(0.78f, 0.9f, 1, 1),
        [(null, "_GroundColor")] = new(0.3f, 0.5f, 0.7f, 1),
        [(null, "_SunColor")] = new(1, 0.9f, 0.7f, 1),
        [(null, "_SunDirection")] = new(0.4f, 0.3f, 0.85f, 0),
        [(null, "_CloudColor")] = Vector4.One,
        [(null, "_Clouds")] = new(0.45f, 0, 0, 0),
    };

    private Shader(string name, Shading shading, Blending blending = Blending.Opaque, int queue = RenderQueues.Opaque)
    {
        Name = name;
        Shading = shading;
        Blending = blending;
        Queue = queue;
    }

    public string Name { get; }
    public Shading Shading { get; }
    public Blending Blending { get; }
    public int Queue { get; }

    /// <summary>
    /// Compares the whole name, case included.
    /// </summary>
    public static Shader Find(string name) =>
        Array.Find(All, shader => shader.Name == name) ?? throw new ArgumentException($"There is no shader named \"{name}\".");

    /// <summary>
    /// Tries the shader's own entry, then the one for all shaders, then zero. So "_Alpha" is 0.4
    /// for Reflection and 1 for Lit, while "_Bloom" is 0.7 for Glow and 0 for the others.
    /// </summary>
    public Vector4 DefaultOf(string property) =>
        Defaults.TryGetValue((this, property), out Vector4 value) ? value : Defaults.GetValueOrDefault((null, property));
}
