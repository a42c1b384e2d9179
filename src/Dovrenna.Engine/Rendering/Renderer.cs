namespace Dovrenna.Engine;

/// <summary>A component that cameras draw. It only holds data, so a game runs the same with or without a graphics device.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>One for each sub-mesh. A sub-mesh without one is not drawn.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    /// <summary>The first material, which other renderers may be using too.</summary>
    public Material SharedMaterial
    {
        get => SharedMaterials[0];
        set
        {
            if (SharedMaterials.Length == 0)
                SharedMaterials = [value];
            else
                SharedMaterials[0] = value;
        }
    }

    /// <summary>The first material, copied on first use so that changes affect this renderer alone.</summary>
    public Material Material
    {
        get => SharedMaterial == ownMaterial ? ownMaterial : Material = SharedMaterial.Clone();
        set => SharedMaterial = ownMaterial = value;
    }

    /// <summary>Multiplies the colour of unlit materials for this renderer alone, so that things which share one can fade apart.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastShadows { get; set; }

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>Among see-through things of one queue, the higher order is drawn later, whatever the distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box, in the world, around what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnCloned()
    {
        if (ownMaterial is not null && SharedMaterials is [var first, ..] && first == ownMaterial)
            Material = ownMaterial.Clone();
    }
}
