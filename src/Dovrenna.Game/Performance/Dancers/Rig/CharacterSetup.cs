/*
 * Plays the face in time with the body and passes visibility on to the pieces.
 * SetFacialAnimationSource stores a track and asks for the clip length, which
 * FacialAnimationHandling reads about a second later and uses, frame by frame, to turn the
 * animator's progress into a keyframe. Update drives this, and hands a changed show flag to the
 * cloth pieces that Start collected. The list of worn pieces is filled by ClothesDatabase, and
 * ShowSkinnedMeshRenrederes switches those directly.
 */
namespace Dovrenna.Game.Performance;

/// <summary>A dancer's rig: its bones, the pieces that it wears, and the face that plays along with its body.</summary>
public sealed class CharacterSetup : GameComponent
{
    /// <summary>Facial tracks follow the women's blend shapes. The men lack this one.</summary>
    private const int WomenOnlyShape = 19;

    public required Transform characterHip;
    public required Transform character;
    public required Transform head;
    public required Transform lEye;
    public required Transform rEye;
    public required Animator animator;
    public HairSimulation? hair;
    public bool initialized;
    public bool show = true;
    public bool currentShow = true;
    public ClothAdder[] clothAdders = [];

    /// <summary>Its bones are the skeleton that pieces bind to, and its blend shapes the face that they copy.</summary>
    public SkinnedMeshRenderer? rendererBody;

    public Vector3 characterPos;
    public Vector3 characterPosBothGenders;
    public CharacterGender characterGender;
    public AnimationData? facialAnimationData;
    public Animations currentAnimation;
    public bool getAnimationLength;
    public float animationNormalizedTime;
    public float animationLengthTimer;
    public float animationTime;
    public float animationLength;
    public int facialAnimationFramerate;
    public int keyframe;
    public int blendShapesCount;

    /// <summary>The hair, outfit pieces and body that the dancer wears.</summary>
    public List<SceneObject> skinnedMeshRenderers = [];

    public bool characterVisible;

    public void InitCharacterControl() => characterPos = Transform.LocalPosition;

    public void SetupEyeFollow(FollowTarget lEyeFollowTarget, FollowTarget rEyeFollowTarget)
    {
        if (head.Owner.Get<LookAtCamera>() is { } gaze)
            (gaze.followTargetL, gaze.followTargetR) = (lEyeFollowTarget, rEyeFollowTarget);
        (lEyeFollowTarget.eye, lEyeFollowTarget.head) = (lEye, head);
        (rEyeFollowTarget.eye, rEyeFollowTarget.head) = (rEye, head);
    }

    /// <summary>
    /// The parameter hides the field of the same name, which stays as it was. The value goes to
    /// characterVisible instead, and that also lets the wait for the clip length run.
    /// </summary>
    public void ShowSkinnedMeshRenrederes(bool show)
    {
        foreach (var piece in skinnedMeshRenderers)
            piece.SetActive(show);
        characterVisible = show;
    }

    public void SetFacialAnimationSource(FullAnimationData animationData)
    {
        facialAnimationData = animationData.facialAnimation;
        facialAnimationFramerate = animationData.facialAnimationFramerate;
        // The length is read again only when the timer of one second has run out, and
        // animationLength keeps its old value until then.
        getAnimationLength = true;
        animationLengthTimer = 1;
        if (!facialAnimationData.Covers(rendererBody?.BlendShapeCount ?? 0, (int)(animator.ClipLength * facialAnimationFramerate)))
            Log.Warning($"The facial track \"{facialAnimationData.clipName}\" is too short for {Owner.Name}.");
    }

    /// <summary>
    /// Only flips the flag. The pieces follow at the next Update, which compares it with
    /// currentShow.
    /// </summary>
    public void ShowHide() => show = !show;

    public void FacialAnimationHandling()
    {
        // The order of the tests matters: the timer counts only while a length is wanted and the
        // dancer is visible.
        if (getAnimationLength && characterVisible && Countdown.RunOut(ref animationLengthTimer, Time.Delta))
        {
            animationLength = animator.ClipLength;
            getAnimationLength = false;
        }

        // Progress counts on past 1 when a clip loops, so only the fraction is used. At 2.25 in a
        // clip of 60 seconds with 30 frames a second, this gives 0.25, then 15 seconds, then
        // keyframe 450.
        animationNormalizedTime = Maths.Repeat(animator.NormalizedTime, 1);
        animationTime = animationNormalizedTime * animationLength;
        keyframe = (int)(animationTime * facialAnimationFramerate);
        if (facialAnimationData is null || characterGender is not (CharacterGender.Girl or CharacterGender.Boy))
            return;

        for (int track = 0; track < blendShapesCount; track++)
        {
            // Later tracks move down by one for a man: track 20 drives shape 19 and replaces what
            // track 19 wrote there just before.
            int shape = characterGender == CharacterGender.Boy && track > WomenOnlyShape ? track - 1 : track;
            rendererBody?.SetBlendShapeWeight(shape, facialAnimationData.GetData(track, keyframe));
        }
    }

    protected override void Start()
    {
        initialized = true;
        clothAdders = [.. Owner.GetAllInChildren<ClothAdder>()];
        blendShapesCount = rendererBody?.BlendShapeCount ?? 0;
    }

    protected override void Update()
    {
        if (rendererBody is not null)
            FacialAnimationHandling();
        if (show == currentShow)
            return;

        foreach (var piece in clothAdders)
            piece.hide = !show;
        currentShow = show;
    }
}
