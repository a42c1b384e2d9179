namespace Dovrenna.Game.Stage;

// The metronome by which the player sets the audio delay: a click, and a flash that follows it by that delay.
public sealed partial class VFXManager
{
    private const float FirstClickSeconds = 1;
    private const float SecondsBetweenClicks = 2;
    private const float SecondsPerDelayStep = 0.2f;

    private static readonly Vector3 CalibrationPlace = new(0, 1.2f, 0);

    /// <summary>The flash's template, with a <see cref="LightsOut"/>.</summary>
    public required ParticleSystem calibrationEffect;
    public Effect calibrationInstance;
    public bool startCalibration;

    /// <summary>A click has sounded, and its flash is still to come.</summary>
    public bool startC;

    // Seconds until the next click, and from a click to its flash.
    public float SoundDelay = SecondsBetweenClicks;
    public float calibrationDelay;

    private CanvasScript canvasScript = null!;

    public void StartCalibration()
    {
        startCalibration = true;
        SoundDelay = FirstClickSeconds;
        ArmFlash();
    }

    public void StopCalibration() => startCalibration = startC = false;

    public void CalibationEffect(Vector3 position)
    {
        calibrationInstance.Play(position, FlashSeconds);
        calibrationInstance.gameObject.Require<LightsOut>().active = true;
        ArmFlash();
    }

    private void ArmFlash() => calibrationDelay = gamecontroller.settings.delay * SecondsPerDelayStep;

    private void RunMetronome()
    {
        if (Countdown.RunOut(ref SoundDelay, Time.Delta))
        {
            canvasScript.Play(canvasScript.audioClip01);
            SoundDelay = SecondsBetweenClicks;
            startC = true;
        }

        if (startC && Countdown.RunOut(ref calibrationDelay, Time.Delta))
        {
            CalibationEffect(CalibrationPlace);
            startC = false;
        }
    }
}
