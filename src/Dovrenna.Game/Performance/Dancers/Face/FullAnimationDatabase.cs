/*
 * Looks up the animator state, facial track and frame rate that belong to an animation. Awake
 * builds the seven records from the four tracks, and GetAnimationData picks one of them, calling
 * Awake itself if they are not built yet.
 */
namespace Dovrenna.Game.Performance;

public sealed class FullAnimationDatabase : GameComponent
{
    private const int Framerate = 60;

    public required AnimationData vessaPosesFacialAnimation;
    public required AnimationData choreographyFacialAnimation;
    public required AnimationData cindrovelFacialAnimation;
    public required AnimationData mavrelotFacialAnimation;

    public FullAnimationData femaleClothes = null!;
    public FullAnimationData choreography = null!;
    public FullAnimationData cindrovel = null!;
    public FullAnimationData maleClothes = null!;
    public FullAnimationData mavrelot = null!;
    public FullAnimationData kaelithIntroduction = null!;
    public FullAnimationData brevolk = null!;

    /// <summary>
    /// A value without a case of its own gets the choreography, so a new animation needs a case
    /// here as well as a record in Awake.
    /// </summary>
    public FullAnimationData GetAnimationData(Animations animation)
    {
        // The hub may show a dancer before this component has woken.
        if (choreography is null)
            Awake();

        return animation switch
        {
            Animations.FemaleClothes => femaleClothes,
            Animations.Cindrovel => cindrovel,
            Animations.MaleClothes => maleClothes,
            Animations.Mavrelot => mavrelot,
            Animations.KaelithIntroduction => kaelithIntroduction,
            Animations.Brevolk => brevolk,
            _ => choreography!,
        };
    }

    /// <summary>
    /// May run twice, first from GetAnimationData and then on waking; with the same tracks, the
    /// second run just puts equal records in place of the first. Some tracks serve several states:
    /// Cindrovel's also goes with ManPoses and Kaelith_Introduction, and that of VessaPoses with
    /// Brevolk.
    /// </summary>
    protected override void Awake()
    {
        femaleClothes = new("VessaPoses", vessaPosesFacialAnimation, Framerate);
        choreography = new("Halvorine", choreographyFacialAnimation, Framerate);
        cindrovel = new("Cindrovel", cindrovelFacialAnimation, Framerate);
        maleClothes = new("ManPoses", cindrovelFacialAnimation, Framerate);
        mavrelot = new("Mavrelot", mavrelotFacialAnimation, Framerate);
        kaelithIntroduction = new("Kaelith_Introduction", cindrovelFacialAnimation, Framerate);
        brevolk = new("Brevolk", vessaPosesFacialAnimation, Framerate);
    }
}
