/*
 * While active, pushes color and alpha into a material each frame: either the renderer's own as a
 * tint, or the shared one as emission and colour, with bloom given the same colour. The public
 * fields are read afresh in every Update, so a change shows from the next one.
 */
namespace Dovrenna.Game.Stage;

/// <summary>Writes an animated colour and alpha into a renderer's material.</summary>
public sealed class AppScript : GameComponent
{
    private const float StrongestEmission = 104;

    public bool active;
    public float alpha;
    public Color color = Color.White;

    /// <summary>Tints the renderer's own material, instead of lighting up the shared one.</summary>
    public bool tintOrColor;
    public Renderer? localRenderer;
    public Material? bloom;

    protected override void Start()
    {
        bloom?.Color = Color.White;
        localRenderer ??= Owner.Get<Renderer>();
    }

    protected override void Update()
    {
        if (!active || localRenderer is null)
            return;

        if (tintOrColor)
        {
            localRenderer.Material.SetColor("_TintColor", color.WithAlpha(Maths.Clamp01(alpha)));
            return;
        }

        var lit = color.WithAlpha(alpha).ToVector();
        // Alpha above 1 goes on raising the emission, up to 104, while the factor for _Color stops
        // at 1: alpha 3 scales the emission by 3 and _Color by 1.
        localRenderer.SharedMaterial.SetVector("_EmissionColor", lit * Math.Clamp(alpha, 0, StrongestEmission));
        localRenderer.SharedMaterial.SetVector("_Color", lit * Maths.Clamp01(alpha));
        bloom?.SetVector("_Color", lit * Maths.Clamp01(alpha));
    }
}
