namespace Dovrenna.Game.Performance;

public sealed partial class ClothesManager
{
    public required FullAnimationDatabase fullAnimationDatabase;
    public float checkAnimationCounter;

    /// <summary>Seconds between checks that a dancer who is shown outside a song is posing.</summary>
    public float checkAnmationDelay;

    /// <summary>Those who dance with the control dancer.</summary>
    private CharacterSetup[] Partners => Duet ? [controlCharacterF] : backgroundDancerscontrols;

    private bool IsPosing => controlCharacter.animator.IsInState(StateOf(Animations.FemaleClothes));

    /// <summary>Starts an animation on the control dancer and on those who dance along, whatever gender is named.</summary>
    public void PlayAnimation(CharacterGender characterGender, Animations animation)
    {
        var data = fullAnimationDatabase.GetAnimationData(animation);
        controlCharacter.currentAnimation = controlCharacterF_Arrows.currentAnimation = animation;
        controlCharacterF_Arrows.animator.Play(data.animationName);

        // Partners who are switched off start too, so that they have the right face if they are brought on later in the song.
        foreach (var dancer in Partners.Prepend(controlCharacter))
        {
            dancer.animator.Play(data.animationName);
            dancer.SetFacialAnimationSource(data);
        }
    }

    /// <param name="time">From 0 at the start of the animation to 1 at its end.</param>
    public void SetAnimationTime(Animations animation, float time)
    {
        foreach (var dancer in Partners.Prepend(controlCharacter).Union(controlCharacterFs).Union(controlCharacterMs))
            dancer.animator.Play(StateOf(animation), time);
    }

    /// <inheritdoc cref="SetAnimationTime"/>
    public void SetAnimationTimeArrows(Animations animation, float time) => controlCharacterF_Arrows.animator.Play(StateOf(animation), time);

    public void CheckAnimationClothes()
    {
        if (!IsACharacterVisible() || gameController.inGame || !Countdown.RunOut(ref checkAnimationCounter, Time.Delta))
            return;

        if (!IsPosing)
        {
            PlayAnimation(controlCharacter.characterGender, Animations.FemaleClothes);
            Log.Info("Playing Female Clothes animation");
        }

        checkAnimationCounter = checkAnmationDelay;
    }

    public void MakeBrevolkPose() => PlayAnimation(controlCharacter.characterGender, Animations.Brevolk);

    private string StateOf(Animations animation) => fullAnimationDatabase.GetAnimationData(animation).animationName;
}
