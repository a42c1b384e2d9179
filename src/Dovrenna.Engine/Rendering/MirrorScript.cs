namespace Dovrenna.Engine;

/// <summary>Reflects the scene in the plane through its object, for the renderer on that object to show.</summary>
public sealed class MirrorScript : Component
{
    /// <summary>The most pixels across that the reflection is drawn with.</summary>
    public int TextureSize { get; set; } = 640;

    public int ReflectLayers { get; set; } = -1;

    /// <summary>The side that reflects.</summary>
    public Vector3 LocalNormal { get; set; } = Vector3.UnitY;

    /// <summary>Further renderers in the same plane that show the reflection.</summary>
    public List<Renderer> Surfaces { get; set; } = [];

    public Plane Plane
    {
        get
        {
            var normal = Transform.TransformDirection(LocalNormal).Normalised();
            return new Plane(normal, -Vector3.Dot(normal, Transform.Position));
        }
    }

    public bool IsShownBy(Renderer renderer) => renderer.Owner == Owner || Surfaces.Contains(renderer);
}
