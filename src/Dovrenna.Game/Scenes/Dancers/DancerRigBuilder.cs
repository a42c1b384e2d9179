namespace Dovrenna.Game.Scenes;

/// <summary>Builds the rigs of one gender, each hidden and wearing nothing until the wardrobe dresses it.</summary>
public sealed partial class DancerRigBuilder(SceneObject parent, CharacterGender gender)
{
    /// <summary>Each animator state, with the clips that the women and the men play in it.</summary>
    private static readonly (string State, string Women, string Men)[] States =
    [
        ("VessaPoses", "Female/VessaPoses", "Male/ManPoses"),
        ("ManPoses", "Female/VessaPoses", "Male/ManPoses"),

        // Only women dance Halvorine and Mavrelot, but the hidden men are kept in time with them too.
        ("Halvorine", "Female/Halvorine", "Female/Halvorine"),
        ("Cindrovel", "Female/Cindrovel", "Male/Cindrovel"),
        ("Mavrelot", "Female/Mavrelot", "Female/Mavrelot"),
        ("Kaelith_Introduction", "Female/Kaelith_Introduction", "Male/Kaelith_Introduction"),
        ("Brevolk", "Female/Brevolk", "Male/Brevolk"),
        ("Animation", "Female/Animation", "Male/ManPoses"),
    ];

    /// <summary>The share of the neck's turn that goes to the viewer; the dance keeps the rest.</summary>
    private const float NeckLookShare = 0.5f;

    private readonly Mesh footShadow = Meshes.Floor(0.34f, 0.52f);

    private AssetStore Assets => parent.World.Assets;

    private bool Women => gender == CharacterGender.Girl;

    public CharacterSetup AddLead(string name, Vector3 duetSpot, Transform gazePoint)
    {
        var lead = Add(name, Vector3.Zero, gazePoint);
        lead.characterPosBothGenders = duetSpot;
        return lead;
    }

    /// <param name="gazePoint">The point at which the eyes of whoever dances in this spot are aimed.</param>
    public CharacterSetup Add(string name, Vector3 spot, Transform gazePoint)
    {
        var dancer = AddUnseen(name);
        dancer.Owner.At(spot);
        dancer.rendererBody = dancer.Owner.GetAllInChildren<SkinnedMeshRenderer>()[0];
        dancer.hair = AddHair(dancer);

        // The neck turns towards the viewer ahead of the eyes, which are then aimed from where it has brought the head. It
        // takes only part of the dance's turn, and the head keeps its own nods and tilts on top, so the dance's glances and
        // looks over the shoulder still read. It moves no shapes: the lids follow the eyes, which the gaze already lowers
        // with the blink, and a second shape for the same look down would close them half-way.
        Bone(dancer.Owner, "Neck").Owner.Add(new LookAtObject { target = gazePoint, isNeck = true, weight = NeckLookShare });
        dancer.head.Owner.Add(new LookAtCamera
        {
            playerMeshrender = dancer.rendererBody,
            characterGender = gender,
            updateBlendshape = true,
            useControlCharacter2 = true,
            maxBlinkShapeValue = 25,
            coeffUp = -15,
            coeffDown = 20,
        });
        AddEyeReflections(dancer);
        AddFootShadow(dancer, "Left Toe");
        AddFootShadow(dancer, "Right Toe");
        return dancer;
    }

    /// <summary>A skeleton that dances, with no face, hair or shadow.</summary>
    public CharacterSetup AddUnseen(string name)
    {
        var root = parent.AddChild(name).Turned(0, 180, 0).SetActive(false);
        var model = Assets.LoadModel(Women ? "Dancers/FemaleRig" : "Dancers/MaleRig").Instantiate(root).OnLayer(root.Layer);

        // This mesh only carries the bones and the blend shapes for the pieces to follow.
        model.GetAllInChildren<SkinnedMeshRenderer>()[0].Enabled = false;
        var animator = root.Add(new Animator());
        foreach (var (state, women, men) in States)
            animator.AddState(AnimationClip.Load(Assets, "Dancers/Clips/" + (Women ? women : men)), name: state);

        return root.Add(new CharacterSetup
        {
            characterGender = gender,
            character = root.Transform,
            characterHip = Bone(root, "Hip"),
            head = Bone(root, "Head"),
            lEye = Bone(root, "Left Eye"),
            rEye = Bone(root, "Right Eye"),
            animator = animator,
        });
    }

    private static Transform Bone(SceneObject rig, string name) =>
        rig.Transform.Find(name) ?? throw new InvalidDataException($"The rig of {rig.Name} has no bone \"{name}\".");

    private static HairSimulation AddHair(CharacterSetup dancer)
    {
        Transform[] Lock(string name) => [.. Bone(dancer.Owner, name + " 1").Owner.SelfAndDescendants().Select(link => link.Transform)];

        return dancer.Owner.AddChild("hair").Add(new HairSimulation
        {
            Chains =
            [
                new(Lock("Hair Back"), Stiffness: 110, Limit: 32, Weight: 1),
                new(Lock("Hair Left"), Stiffness: 190, Limit: 16, Weight: 1),
                new(Lock("Hair Right"), Stiffness: 190, Limit: 16, Weight: 1),
                new(Lock("Hair Top"), Stiffness: 600, Limit: 6, Weight: 0),
            ],
            Obstacles =
            [
                new(dancer.head, new(0, 0.04f, 0.01f), Radius: 0.108f),
                new(Bone(dancer.Owner, "Chest"), new(0, 0.09f, 0), Radius: 0.15f),
            ],
        });
    }

    private void AddFootShadow(CharacterSetup dancer, string toe)
    {
        var shadow = dancer.Owner.AddChild(toe + " shadow");
        var material = new Material(Shader.Transparent) { MainTexture = Sprites.Glow }.SetColor("_TintColor", Color.Black.WithAlpha(0.55f));
        shadow.AddMesh("Blob", footShadow, material).Owner.At(0, 0.006f, -0.05f);
        shadow.Add(new Foot_Shadow { footToFollow = Bone(dancer.Owner, toe), shadowFadingSpeed = 3, materialChanger = true });
    }
}
