namespace Dovrenna.Game.Performance;

/// <summary>Keeps a set of materials on a scene object.</summary>
public sealed class MaterialsHolder : GameComponent
{
    public Material[] materials = [];
    public Texture? noiseTexture;
}
