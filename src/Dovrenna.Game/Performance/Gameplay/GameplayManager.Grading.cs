namespace Dovrenna.Game.Performance;

// A sequence is a run of arrows with no long rest in it. It earns its points when it closes.
public sealed partial class GameplayManager
{
    /// <summary>The state that each grade animation plays.</summary>
    public const string GradeClip = "Grade";

    private const int PerfectGrade = 3;

    /// <summary>The four grade animations, weakest first.</summary>
    public required Animator[] appAnim;
    public required AudioSource songEffectSource;

    public int arrowsInSequence;
    public int arrowsHitInSequence;
    public int maxArrowsHitInSequence;
    public bool sequenceFinished;

    /// <summary>Seconds a sequence stays open after its last arrow has appeared.</summary>
    public float arrowSequenceSamplingDelay;
    public float arrowSequenceCounter;

    public void GradeFromHitsInSequence()
    {
        if (arrowsInSequence < 1 || arrowsHitInSequence < 1)
            return;

        bool hard = currentSongDifficulty == Difficulty.Hard;
        (int animation, int basePoints) = ((float)arrowsHitInSequence / arrowsInSequence) switch
        {
            <= 0.25f => (0, 111),
            <= 0.5f => (1, 222),
            < 1 => (2, 351),
            _ => (hard ? PerfectGrade : Math.Min((int)Random.Range(1, 3.2f), appAnim.Length - 1), 444),
        };
        if (hard || arrowsHitInSequence >= 2)
            PlayGradeAnimation(animation);

        float bonus = gameplayMode switch
        {
            GameplayMode.RhythmStandard => 1.05f,
            GameplayMode.RhythmAdvanced => 1.1f,
            _ => 1,
        };
        results.points += (int)(basePoints * bonus);
    }

    public void PlayGradeAnimation(int animIndex)
    {
        appAnim[animIndex].Play(GradeClip);
        PlayGradeSound(1);
    }

    /// <param name="volume">A share of the player's sound volume.</param>
    public void PlayGradeSound(float volume)
    {
        songEffectSource.Volume = volume * gameController.realMenu.volumeSettings;
        songEffectSource.Play();
    }

    private void UpdateSequence()
    {
        if (!sequenceFinished && arrowSequenceCounter > 0 && arrowsHitInSequence < maxArrowsHitInSequence)
        {
            arrowSequenceCounter -= ArrowStep;
            return;
        }

        sequenceFinished = true;
        GradeFromHitsInSequence();
        arrowsInSequence = arrowsHitInSequence = 0;
        arrowSequenceCounter = 0;
    }

    private void ExtendSequence()
    {
        sequenceFinished = false;
        arrowSequenceCounter = arrowSequenceSamplingDelay;
        arrowsInSequence++;
    }
}
