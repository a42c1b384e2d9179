namespace Dovrenna.Desktop;

/// <summary>The figures that Character.frag shades each finish with.</summary>
/// <param name="Shade">What the light is multiplied by on the shaded side.</param>
/// <param name="CastShadow">How dark cast shadows are.</param>
/// <param name="Highlight">The strength of the highlight.</param>
/// <param name="Tightness">How small the highlight is.</param>
/// <param name="Band">1 draws the highlight out into a band.</param>
/// <param name="Warmth">The red glow where light turns to shade.</param>
/// <param name="Flatness">1 leaves the colour nearly unlit.</param>
internal sealed record FinishLook(
    Vector3 Shade, float CastShadow, float Highlight, float Tightness, float Band = 0, float Warmth = 0, float Flatness = 0)
{
    private static readonly Vector3 Cool = new(0.4f, 0.38f, 0.55f);
    private static readonly Vector3 Warm = new(0.63f, 0.46f, 0.48f);

    private static readonly Dictionary<Finish, FinishLook> Looks = new()
    {
        [Finish.Cloth] = new(Cool, CastShadow: 0.85f, Highlight: 0.01f, Tightness: 6),
        [Finish.Satin] = new(Cool, CastShadow: 0.85f, Highlight: 0.09f, Tightness: 18),
        [Finish.Gloss] = new(Cool, CastShadow: 0.85f, Highlight: 0.4f, Tightness: 55),
        [Finish.Skin] = new(Warm, CastShadow: 0.5f, Highlight: 0.04f, Tightness: 26, Warmth: 1),
        [Finish.Hair] = new(Cool, CastShadow: 0.6f, Highlight: 0.7f, Tightness: 40, Band: 1),
        [Finish.Eye] = new(Cool, CastShadow: 0, Highlight: 0, Tightness: 1, Flatness: 1),
    };

    public static FinishLook Of(Finish finish) => Looks[finish];

    public void Apply(GlProgram program)
    {
        program.Set("finishShade", new Vector4(Shade, CastShadow));
        program.Set("finishHighlight", new Vector4(Highlight, Tightness, Band, Warmth));
        program.Set("finishFlatness", Flatness);
    }
}
