/*
 * Builds the leads, the dancers at their sides, their clothes, eye targets, facial tracks and hair
 * movement, and gathers them in one ClothesManager. There are three spots, and a woman and a man
 * are made for each, sharing that spot's eye targets. BuildDancers keeps the manager in a field
 * and passes the side dancers' transforms to the hub, and the test benchmark later reads both. It
 * therefore has to run before the developer tools are built.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    /// <summary>
    /// Used by the left woman and the left man alike, so moving it moves both.
    /// </summary>
    private static readonly Vector3 LeftDancerSpot = new(-1.76f, 0, 1.68f);
    private static readonly Vector3 RightDancerSpot = new(1.62f, 0, 1.68f);

    /// <summary>
    /// Null until BuildDancers has run. The developer tools read it without a check.
    /// </summary>
    private ClothesManager clothesManager = null!;

    private void BuildDancers()
    {
        // Everything made here hangs below this object, on the character layer and within the
        // stage content.
        var dancers = stageContent.AddChild("Dancers").OnLayer(Layers.Character);
        var women = new DancerRigBuilder(dancers, CharacterGender.Girl);
        var men = new DancerRigBuilder(dancers, CharacterGender.Boy);
        var wardrobe = new WardrobeBuilder(dancers.AddChild("Wardrobe"));
        var eyeTargets = dancers.AddChild("Eye targets");

        // The way the dancers face, from which their eyes' reflections slide as they turn their heads.
        dancers.AddChild("Front").Turned(0, 180, 0).Tag = Tags.Front;
        // The eye targets come before the dancers, since each dancer is given the right eye's
        // point when it is added.
        var leadEyes = AddEyeTargets(eyeTargets, "Lead");
        var leftEyes = AddEyeTargets(eyeTargets, "Left dancer");
        var rightEyes = AddEyeTargets(eyeTargets, "Right dancer");
        // Within each list of side dancers the left one comes first and the right one second, an
        // order the hub assignments below rely on. The leads' duet spots mirror each other, at
        // 0.92 and -0.92 in x. The unseen woman goes into a field of her own and is in neither
        // list.
        clothesManager = AddManager(Tags.ClothesManager, new ClothesManager
        {
            clothesDatabase = wardrobe.Build(),
            controlCharacterF = women.AddLead("Seravin", duetSpot: new(0.92f, 0, 0), leadEyes.R.dummy),
            controlCharacterF_Arrows = women.AddUnseen("Arrow timing"),
            controlCharacterFs =
            [
                women.Add("Left woman", LeftDancerSpot, leftEyes.R.dummy),
                women.Add("Right woman", RightDancerSpot, rightEyes.R.dummy),
            ],
            controlCharacterM = men.AddLead("Dumaro", duetSpot: new(-0.92f, 0, 0), leadEyes.R.dummy),
            controlCharacterMs =
            [
                men.Add("Left man", LeftDancerSpot, leftEyes.R.dummy),
                men.Add("Right man", RightDancerSpot, rightEyes.R.dummy),
            ],
            lEyeFollowTarget = leadEyes.L,
            rEyeFollowTarget = leadEyes.R,
            lEyeFollowTargetLeftDancer = leftEyes.L,
            rEyeFollowTargetLeftDancer = leftEyes.R,
            lEyeFollowTargetRightDancer = rightEyes.L,
            rEyeFollowTargetRightDancer = rightEyes.R,
            fullAnimationDatabase = AddFacialTracks(dancers.AddChild("Facial tracks")),
            hairController = AddBreeze(dancers.AddChild("Hair controller")),
            checkAnmationDelay = 1,
            femaleTShirtsfilenames = ["Sunset", "Hibiscus", "Heartbeat", "Hummingbird"],
            femaleTShirtMaterial = wardrobe.PrintMaterial,
        });

        // Only the female lead's hip gets the tag, so a search by it leads to her and not to the
        // male lead.
        clothesManager.controlCharacterF.characterHip.Owner.Tag = Tags.CharacterHip;
        // The hub gets the women of the side spots, by position in the list: 0 is left and 1 is
        // right.
        hub.controlCharacterLeft = clothesManager.controlCharacterFs[0].Transform;
        hub.controlCharacterRight = clothesManager.controlCharacterFs[1].Transform;
        (hub.minX, hub.maxX, hub.minY, hub.maxY) = (25, 335, 60, 300);
        hub.focusCameraChangeMaxDelay = 6;
    }

    /// <summary>The targets of one spot's eyes. The point of the right eye, aimed last, is also where the neck turns.</summary>
    private static (FollowTarget L, FollowTarget R) AddEyeTargets(SceneObject parent, string spot) =>
        (AddEyeTarget(parent, spot + ", left eye"), AddEyeTarget(parent, spot + ", right eye"));

    // The correction lets an eye rise less than the point it looks at, so that a nod does not count as a viewer too high up.
    private static FollowTarget AddEyeTarget(SceneObject parent, string name)
    {
        var target = parent.AddChild(name);
        // The point is a child of the target, so it is carried along when the target moves or
        // turns.
        return target.Add(new FollowTarget { dummy = target.AddChild("Point").Transform, xCorrection = 0.014f });
    }

    /// <summary>
    /// Each track is added to the holder as a component and also referred to by the database, so
    /// the holder's object owns them all.
    /// </summary>
    private FullAnimationDatabase AddFacialTracks(SceneObject holder) => holder.Add(new FullAnimationDatabase
    {
        vessaPosesFacialAnimation = holder.Add(AnimationData.Load(Assets, "VessaPoses")),
        choreographyFacialAnimation = holder.Add(AnimationData.Load(Assets, "Halvorine")),
        cindrovelFacialAnimation = holder.Add(AnimationData.Load(Assets, "Cindrovel")),
        mavrelotFacialAnimation = holder.Add(AnimationData.Load(Assets, "Mavrelot")),
    });

    /// <summary>Rocks the hair controller, which keeps the hair stirring while a dancer stands still.</summary>
    private static Transform AddBreeze(SceneObject controller)
    {
        // Pairs of time and roll in degrees. The first and last values are both -8, so the loop
        // starts again without a jump. A full round lasts 6 seconds and swings between -8 and 10
        // degrees.
        var gusts = Curve.Smooth((0, -8), (1.7f, 10), (3, -3), (4.2f, 7), (6, -8));
        // The empty path aims the animation at the object that holds the animator. Each step
        // writes all three angles, leaving x and y at zero, so a turn about those axes would not
        // last.
        var breeze = new AnimationClip("Breeze") { Loop = true }
            .Animate<Transform>("", (transform, roll) => transform.LocalEulerAngles = Vector3.UnitZ * roll, gusts);
        controller.Add(new Animator()).AddState(breeze).Play(breeze.Name);
        return controller.Transform;
    }
}
