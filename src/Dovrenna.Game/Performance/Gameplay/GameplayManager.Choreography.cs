/*
 * Starts and ends a song's choreography and holds the dancers to the song clock, which runs in
 * milliseconds. The gender setters choose the lead, whom StartChoreography then shows, so they
 * have to run first. KeepDancersInStep measures the lead's clip once she is visible, then compares
 * her place in it with the clock and calls SyncAnimation when they drift apart. Until
 * animationLength is known, SyncAnimation does nothing.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class GameplayManager
{
    /// <summary>Milliseconds at the start of a song during which the dancers' animation is not yet trusted.</summary>
    private const float SettlingTime = 1500;
    /// <summary>
    /// Milliseconds between clip and song clock that are tolerated before the animation is moved.
    /// </summary>
    private const float MaxDancerDrift = 200;
    private const float ArrowRigLead = 1000;
    private const float LightsPatternCueLength = 500;

    private static readonly (float Milliseconds, bool On)[] LightsPatternCues =
        [(23_000, true), (47_000, false), (93_000, true), (117_000, false), (166_000, true)];

    public bool startChoreography;
    public float choreographyStartDelay;
    public float choreographyStartCounter;

    /// <summary>The share of the choreography after which the dancers leave.</summary>
    public float choreographyEndTime;
    public bool choreographyEnded;

    /// <summary>The choreography that the hub's animation test plays.</summary>
    public int choreographyNumber;

    public bool characterGenderSet;
    public bool boyAndGirlChoreography;

    /// <summary>Seconds of the control dancer's clip.</summary>
    public float animationLength;
    /// <summary>
    /// A measurement of the clip is pending, and drift is not corrected until it is done.
    /// </summary>
    public bool getAnimationLength;
    public float animationLengthTimer;
    public float animationNormalizedTime;

    public MirrorScript? mirrorScript;
    public bool lightsPatternOn;

    private bool DancersVisible => Dancers.dancersVisiliby != DancersVisibility.None;

    /// <summary>Either lead can dance the chosen song.</summary>
    public bool isSongUnisex() => song == Songs.Cindrovel;

    public void SetCharacterGenderChoreography(CharacterGender characterGender)
    {
        // A duet makes the male lead the control dancer, and PlaceDancers treats the female lead
        // as his partner. None keeps the present lead but still ends a duet and counts as set.
        boyAndGirlChoreography = characterGender == CharacterGender.BoyAndGirl;
        if (characterGender != CharacterGender.None)
            Dancers.SetControlCharacter(boyAndGirlChoreography ? CharacterGender.Boy : characterGender);

        characterGenderSet = true;
    }

    public void SetCharacterGenderNotUnisex() =>
        SetCharacterGenderChoreography(song is Songs.Halvorine or Songs.Mavrelot ? CharacterGender.Girl : CharacterGender.Boy);

    public void StartChoreography()
    {
        NoteFirstSong();
        Dancers.ShowChosenCharacter(show: true, switchClothesEffect: false, delay: 0.75f, showbackgroundDancers: true);
        if (currentSongDifficulty != Difficulty.Watch)
            gameController.followCharacter02Lerp.ActivateGameplayInfoAnchor(true, fast: false);

        // Has to follow ShowChosenCharacter, which may start the clothes animation on a lead it
        // brings on and would replace the choreography.
        Dancers.PlayAnimation(CharacterGender.None, choreography);
        ShowCharactersInMirror(false);
    }

    public void EndChoreography()
    {
        // The flag lets the dancers be sent off only once, and also stops the drift correction.
        if (!choreographyEnded)
        {
            gameController.MakeDisappear(0);
            choreographyEnded = true;
        }
    }

    /// <summary>Puts the dancers back on the song clock.</summary>
    public void SyncAnimation()
    {
        if (animationLength <= 0)
            return;

        float length = animationLength * 1000;
        // A share of the clip: at 90,000 ms in a 180 s clip it is 0.5, and the arrow rig, a second
        // ahead, gets 91,000 / 180,000, about 0.506.
        float time = Music.musicPlayPosition / length;
        Dancers.SetAnimationTime(choreography, time);
        Log.Info(FormattableString.Invariant($"Syncing animation to {time}"));
        Dancers.SetAnimationTimeArrows(choreography, (Music.musicPlayPosition + ArrowRigLead) / length);
    }

    public void ShowCharactersInMirror(bool show)
    {
        const int dancers = 1 << Layers.Character;
        // Only the dancers' bit changes, so the mirror's other layers stay as they were.
        mirrorScript?.ReflectLayers = show ? mirrorScript.ReflectLayers | dancers : mirrorScript.ReflectLayers & ~dancers;
    }

    public void EffectsControl()
    {
        if (!gameController.inGame)
            return;

        // Several frames can fall within one cue: the first lies between 23,000 and 23,500 ms.
        // ActivateLightsPattern ignores the repeats, as lightsPatternOn already matches.
        foreach ((float cue, bool on) in LightsPatternCues)
        {
            if (Music.musicPlayPosition > cue && Music.musicPlayPosition < cue + LightsPatternCueLength)
                ActivateLightsPattern(on);
        }
    }

    public void ActivateLightsPattern(bool activate)
    {
        if (Settings.lightsPattern && lightsPatternOn != activate)
        {
            gameController.activateEffects(activate, EffectsAndObjects.PatternOfLights, true);
            lightsPatternOn = activate;
        }
    }

    private void KeepDancersInStep()
    {
        // The order of the tests matters: the timer runs only while a length is wanted and the
        // lead is visible.
        if (getAnimationLength && Dancers.IsACharacterVisible() && Countdown.RunOut(ref animationLengthTimer, Time.Delta))
        {
            animationLength = Dancers.controlCharacter.animator.ClipLength;
            getAnimationLength = false;
        }

        if (!gameController.inGame)
        {
            animationNormalizedTime = 1;
            return;
        }

        if (!DancersVisible)
            return;

        animationNormalizedTime = Dancers.controlCharacter.animator.NormalizedTime;
        float drift = MathF.Abs(Music.musicPlayPosition - animationNormalizedTime * animationLength * 1000);
        // With a 180 s clip at 0.5 the dancers stand at 90,000 ms. A clock of 90,150 is let pass,
        // while 90,250 exceeds the limit and calls SyncAnimation.
        bool dancing = !choreographyEnded && !getAnimationLength && Music.audio.IsPlaying && Music.musicPlayPosition > SettlingTime;
        if (dancing && drift > MaxDancerDrift)
            SyncAnimation();
    }
}
