namespace Dovrenna.Game.Foundation;

/// <summary>Marks an object as scaled with the stage. It only carries these values.</summary>
public sealed class SceneScaling : GameComponent
{
    public Vector3 scale;
    public Settings? set;
    public float oldScale;
}
