namespace Dovrenna.Game.Performance;

/// <summary>On a body, a hair or an outfit piece: binds it to the skeleton of whichever dancer wears it.</summary>
public sealed partial class ClothAdder : GameComponent
{
    public SkinnedMeshRenderer myRenderer = null!;

    /// <summary>The piece follows the dancer's blend shapes, and can sway and dissolve.</summary>
    public bool getBlendshapes;

    public SkinnedMeshRenderer? targetRenderer;
    public List<Transform> eyesTransforms = [];
    public CharacterGender characterGender;
    public GameController? gameController;
    public Transform?[] newBones = [];

    /// <summary>The bones that the piece was modelled on. Every binding starts again from these.</summary>
    public Transform?[]? originalBones;

    public void ResetParent()
    {
        if (originalBones is not null)
            myRenderer.Bones = originalBones;
    }

    /// <summary>Binds the piece to <see cref="targetRenderer"/>. It runs at start, and each time that the piece is put on.</summary>
    public void Bind()
    {
        gameController ??= FindOptional<GameController>(Tags.GameController);
        ResetParent();
        hairBlendShapeLeftIndex = hairBlendShapeRightIndex = hairBlendShapeLeftWindIndex = hairBlendShapeRightWindIndex = -1;
        if (targetRenderer is null)
            return;

        myRenderer = Owner.Require<SkinnedMeshRenderer>();
        if (getBlendshapes)
        {
            blendShapeCount = myRenderer.BlendShapeCount;
            FindHairShapes();
            FindClothMaterial();
        }

        originalBones ??= myRenderer.Bones;
        var skeleton = BoneNames.Of(targetRenderer);
        newBones = new Transform?[originalBones.Length];
        for (int i = 0; i < newBones.Length; i++)
            newBones[i] = Counterpart(originalBones[i], skeleton, previous: i > 0 ? newBones[i - 1] : null);
        myRenderer.Bones = newBones;
    }

    protected override void Start() => Bind();

    protected override void LateUpdate()
    {
        if (targetRenderer is null)
            return;

        if (hairType != HairType.None && gameController is not null)
            SwayHair(gameController.clothesManager);
        if (animateClothSwitch)
            AnimateClothSwitchDissolve();
        if (getBlendshapes)
            CopyFace(targetRenderer);
    }

    private Transform? Counterpart(Transform? bone, Dictionary<string, Transform> skeleton, Transform? previous)
    {
        if (bone is null)
        {
            Log.Warning("No bones:" + Owner.Name);
            return null;
        }

        string name = bone.Owner.Name;
        if (skeleton.TryGetValue(name, out var same))
            return same;

        // A twist bone that the dancer lacks comes along with the piece, hung from the bone before it.
        bool twist = name.Contains("Twist", StringComparison.Ordinal);
        if (twist && previous is not null)
            bone.SetParent(previous, keepWorldPose: false);

        string? fallback = name == "Hood" ? "head" : BoneNames.Fallbacks.GetValueOrDefault(name);
        if (fallback is not null && skeleton.TryGetValue(fallback, out var renamed))
            return renamed;

        Log.Warning(BoneNames.Unmapped(name));
        return twist ? bone : null;
    }
}
