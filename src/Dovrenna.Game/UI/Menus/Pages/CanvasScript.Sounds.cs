namespace Dovrenna.Game.UI;

public sealed partial class CanvasScript
{
    public AudioSource? audioSource;

    /// <summary>The applause.</summary>
    public required AudioSource audioSource02;

    // The confirming click, the click of a way back, and the chime of a notice.
    public AudioClip? audioClip01, audioClip02, audioClip03;

    public AudioClip? arrowSucess;
    public AudioClip? arrowSucess02;
    public AudioClip? arrowFailed;
    public AudioClip? newSelectionClip;
    public AudioClip? choosePositionNotificationSound;
    public AudioClip? moveDevicenotificationSound;

    public float volumeSettings = 1;
    public bool stopApplause;

    /// <summary>Plays a cue once, over any that still sounds.</summary>
    public void Play(AudioClip? cue) => audioSource?.PlayOneShot(cue);

    public void PlayConfirmationSound() => Play(audioClip01);

    public void PlayArrowSucessClip() => Play(arrowSucess);

    public void PlayArrowFailedClip() => Play(arrowFailed);

    public void PlayNewSelectionClip() => Play(newSelectionClip);

    public void PlayChoosePositionNotificationSound() => Play(choosePositionNotificationSound);

    public void PlayMoveDevicenotificationSound() => Play(moveDevicenotificationSound);

    public void PlayApplauseSound()
    {
        audioSource02.Volume = volumeSettings;
        audioSource02.Play();
    }

    public void StopApplause() => stopApplause = true;

    /// <summary>A full fade takes a second.</summary>
    private void FadeApplause()
    {
        audioSource02.Volume = Math.Max(0, audioSource02.Volume - Time.Delta * volumeSettings);
        stopApplause = audioSource02.Volume > 0;
    }
}
