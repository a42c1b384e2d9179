namespace Dovrenna.Game.Performance;

public sealed partial class ClothesManager
{
    /// <summary>The most by which the dancers hurry or hold back, as a part of their speed. More would show.</summary>
    private const float MostCatchUp = 0.15f;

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
    public void SetAnimationTimeArrows(Animations animation, float time) =>
        controlCharacterF_Arrows.animator.Play(StateOf(animation), time);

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

    /// <summary>
    /// The gameplay puts the dancers back on the song only once they are 200 ms off, which is a third of a beat.
    /// Short of that they ease back, so that a late start or a sound device with a clock of its own never shows.
    /// </summary>
    private void KeepInStep()
    {
        var song = gameController.musicManager.audio;
        var lead = controlCharacter.animator;
        float lag = gameController.inGame && song.IsPlaying ? (float)song.PlayTime - (lead.ClipTime + Time.Delta) : 0;
        float speed = 1 + Math.Clamp(lag * 4, -MostCatchUp, MostCatchUp);
        controlCharacterF.animator.Speed = controlCharacterM.animator.Speed = controlCharacterF_Arrows.animator.Speed = speed;
        foreach (var dancer in backgroundDancerscontrols)
            dancer.animator.Speed = speed;
    }

    private string StateOf(Animations animation) => fullAnimationDatabase.GetAnimationData(animation).animationName;
}
