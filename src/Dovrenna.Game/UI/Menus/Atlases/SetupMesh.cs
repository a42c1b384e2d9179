namespace Dovrenna.Game.UI;

/// <summary>A plane of the 3D menu that shows one cell of an atlas, and has no text of its own.</summary>
public sealed class SetupMesh : AtlasCell
{
    public MeshRenderer? meshFilter;

    public void SetMeshOnPlane()
    {
        if (meshFilter is null)
        {
            Log.Info("Problème");
        }
        else if (FindCellMesh() is { } mesh)
        {
            meshFilter.Mesh = mesh;
            Log.Info("Found:" + planeName);
        }
    }

    protected override void StartCell()
    {
        base.StartCell();
        meshFilter ??= Owner.Get<MeshRenderer>();
        planeName = CellName();
        SetMeshOnPlane();
    }
}
