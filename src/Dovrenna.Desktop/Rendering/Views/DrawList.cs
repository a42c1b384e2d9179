/*
 * Turns the running renderers of a world into lists of surfaces ready to draw. Gather fills the
 * list of drawables, and Sort picks from it what one view sees, so Gather comes first and Sort can
 * follow for several views. A Surface names its drawable by an index into that list, so after a
 * new Gather the sorted lists are stale until Sort runs again. The spans look straight into the
 * lists and hold only until the next Gather or Sort.
 */
using System.Runtime.InteropServices;

namespace Dovrenna.Desktop;

/// <summary>Gathers what a world shows, and sorts what one view sees of it into the order of drawing.</summary>
internal sealed class DrawList
{
    private readonly List<Drawable> drawables = new(1024);
    private readonly List<Surface> characters = new(256);
    private readonly List<Surface> solid = new(1024);
    private readonly List<Surface> decals = new(256);
    private readonly List<Surface> seeThrough = new(1024);

    public ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(drawables);

    public ReadOnlySpan<Surface> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<Surface> Solid => CollectionsMarshal.AsSpan(solid);

    public ReadOnlySpan<Surface> Decals => CollectionsMarshal.AsSpan(decals);

    public ReadOnlySpan<Surface> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public void Gather(World world)
    {
        drawables.Clear();
        foreach (var renderer in world.Running<Renderer>())
        {
            bool hasShape = renderer is MeshRenderer { Mesh: not null } or SpriteRenderer { IsEmpty: false };
            if (hasShape && new Drawable(renderer) is { Dissolved: < 1 } shown)
                drawables.Add(shown);
        }
    }

    public void Sort(in View view)
    {
        characters.Clear();
        solid.Clear();
        decals.Clear();
        seeThrough.Clear();
        for (int index = 0; index < drawables.Count; index++)
        {
            ref readonly var drawable = ref Drawables[index];
            // Without a mirror the last test compares null with true, and so lets the drawable
            // through.
            if (drawable.IsOn(view.Layers) && view.Sees(drawable.Bounds) && view.Mirror?.IsShownBy(drawable.Renderer) != true)
                AddSurfaces(index, view);
        }

        CollectionsMarshal.AsSpan(solid).Sort();
        CollectionsMarshal.AsSpan(decals).Sort();
        CollectionsMarshal.AsSpan(seeThrough).Sort();
    }

    private void AddSurfaces(int index, in View view)
    {
        ref readonly var drawable = ref Drawables[index];
        var materials = drawable.Renderer.SharedMaterials;
        // The smaller number wins, so 3 materials on 2 sub-meshes give 2 surfaces. A sprite has no
        // mesh and counts as one. A mirror counts on the coarse mesh where there is one.
        int count = Math.Min(materials.Length, drawable.MeshFor(coarse: view.Mirror is not null)?.SubMeshes.Length ?? 1);
        float depth = Vector3.Dot(drawable.Bounds.Centre - view.Eye, view.Forward);
        for (int subMesh = 0; subMesh < count; subMesh++)
        {
            if (materials[subMesh] is not { } material || ListFor(material, drawable.Renderer, view) is not { } list)
                continue;

            // Solid things go near to far, with the broad ones last, so that hidden pixels are never shaded.
            float order = material.Shader.Blending == Blending.Opaque ? depth + drawable.Bounds.Extents.Length() : -depth;
            // Queue decides first, then the sorting order, then distance. Blended things at depths
            // 10 and 4 get -10 and -4, so the farther one is drawn first and the nearer blends
            // over it.
            list.Add(new Surface(index, subMesh, material, (material.RenderQueue, drawable.Renderer.SortingOrder, order)));
        }
    }

    private List<Surface>? ListFor(Material material, Renderer renderer, in View view)
    {
        var (shader, queue) = (material.Shader, material.RenderQueue);
        if (queue >= RenderQueues.Overlay && view.Mirror is not null)
            return null;
        if (shader.Blending != Blending.Opaque && MaterialBinder.TintOf(material).W * renderer.Tint.A <= 0)
            return null;

        // The queue is tested before the blending: even an opaque material goes to the see-through
        // list if its queue is late enough, and a blended one with an earlier queue is a decal.
        return queue >= RenderQueues.Transparent ? seeThrough
            : shader.Blending != Blending.Opaque ? decals
            : shader.Shading == Shading.Character ? characters
            : solid;
    }
}
