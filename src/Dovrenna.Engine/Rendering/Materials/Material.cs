/*
 * Holds what sets one surface apart from another drawn with the same Shader. Colours, floats and
 * vectors live in one table of Vector4s by property name and textures in a second; a value not set
 * reads through to the shader's default. The Set methods return the material, so that calls can be
 * chained. Renderers may share a material, and a change then shows on all of them unless it was
 * cloned first.
 */
namespace Dovrenna.Engine;

/// <summary>A shader and the values of its named properties. Colours are as seen on screen; above 1 they glow.</summary>
public sealed class Material(Shader shader)
{
    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly HashSet<string> disabledKeywords = [];
    /// <summary>
    /// Null follows the shader, so a later change of Shader changes the queue too; once set, the
    /// number stays.
    /// </summary>
    private int? renderQueue;

    public string Name { get; set; } = "";
    public Shader Shader { get; set; } = shader;
    public Finish Finish { get; set; }

    /// <summary>Draws the back of a lit surface too. Unlit surfaces always show both sides.</summary>
    public bool TwoSided { get; set; }

    public Vector2 MainTextureOffset { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public int RenderQueue
    {
        get => renderQueue ?? Shader.Queue;
        set => renderQueue = value;
    }

    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    public Vector4 GetVector(string name) => values.TryGetValue(name, out Vector4 value) ? value : Shader.DefaultOf(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name)
    {
        Vector4 value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material SetVector(string name, Vector4 value)
    {
        values[name] = value;
        return this;
    }

    /// <summary>
    /// Replaces the whole vector: Y, Z and W of a value set earlier under this name become 0.
    /// </summary>
    public Material SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Material SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Material SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        return this;
    }

    /// <summary>Keywords are on until disabled. Disabling "_EMISSION" hides the emission colour.</summary>
    public bool IsKeywordEnabled(string keyword) => !disabledKeywords.Contains(keyword);

    public void EnableKeyword(string keyword) => disabledKeywords.Remove(keyword);

    public void DisableKeyword(string keyword) => disabledKeywords.Add(keyword);

    /// <summary>
    /// Copies both tables and the keywords, so later changes to either material leave the other
    /// alone; the textures themselves and the shader stay shared. The field renderQueue is copied,
    /// not the property, so that an unset queue goes on following the shader.
    /// </summary>
    public Material Clone()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Finish = Finish,
            TwoSided = TwoSided,
            MainTextureOffset = MainTextureOffset,
            MainTextureScale = MainTextureScale,
            renderQueue = renderQueue,
        };
        copy.disabledKeywords.UnionWith(disabledKeywords);
        foreach ((string name, Vector4 value) in values)
            copy.values[name] = value;

        foreach ((string name, Texture? texture) in textures)
            copy.textures[name] = texture;

        return copy;
    }
}
