namespace Dovrenna.Game.Scenes;

/// <summary>A stage model that has been put in a scene, and the words that bring it to life.</summary>
public sealed class StagePart(SceneObject parent, string model)
{
    public SceneObject Content { get; } = parent.World.Assets.LoadModel($"Stages/{model}").Instantiate(parent, ownMaterials: true);

    public SceneEnvironment Environment => Content.Scene.Environment;

    /// <summary>The lights that take the song's colour.</summary>
    public List<Light> Spotlights { get; } = [];

    /// <summary>Swings an object between two sets of angles for ever, starting some way through its round.</summary>
    public static void Swing(SceneObject head, Vector3 from, Vector3 to, float seconds, float start = 0)
    {
        var clip = new AnimationClip("Swing") { Loop = true }.Animate<Transform>(
            "",
            (transform, turns) => transform.LocalEulerAngles = Vector3.Lerp(from, to, 0.5f - MathF.Cos(turns * MathF.Tau) / 2),
            Curve.Linear(0, 0, seconds, 1));
        head.Add(new Animator()).AddState(clip).Play(clip.Name, start);
    }

    /// <summary>The model's nodes of that name.</summary>
    public List<SceneObject> All(string name) => [.. Content.SelfAndDescendants().Where(node => node.Name == name)];

    public MeshRenderer this[string name] => All(name)[0].Require<MeshRenderer>();

    /// <summary>The floor's picture holds half of its baked light, which the exposure makes up for.</summary>
    public Material Floor(float exposure) => this["Floor"].SharedMaterial.SetColor("_TintColor", Color.White * exposure);

    /// <summary>Lets the nodes of a name drift about their places, each in its own time.</summary>
    /// <param name="name">The nodes' name.</param>
    /// <param name="strength">Metres sideways and up.</param>
    /// <param name="speed">Radians a second.</param>
    public void Float(string name, Vector2 strength, float speed)
    {
        foreach (var (index, node) in All(name).Index())
        {
            node.Transform.SetParent(Content.AddChild("Mooring").At(node.Transform.LocalPosition).Transform);
            node.Add(new SineCosineMovement { speed = speed, strength = strength, startOffset = new Vector2(index * 1.3f, index * 2.1f) });
        }
    }
}
