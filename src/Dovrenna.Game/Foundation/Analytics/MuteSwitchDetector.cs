namespace Dovrenna.Game.Foundation;

/// <summary>Reports how the player listens. A report made before the player's age is known waits in the settings.</summary>
public sealed class MuteSwitchDetector : GameComponent
{
    public GameController gameController = null!;
    public bool muteSwitchActivatedShownThisSession;
    public float checkCounter;

    /// <summary>Seconds between two rounds of the timer.</summary>
    public required float checkCounterDelay;

    public bool mutedErrorMessageSent;
    public bool headphonesUsedMessageSent;

    public void LocalAwake()
    {
        gameController = Find<GameController>(Tags.GameController);
        checkCounter = checkCounterDelay;
    }

    /// <summary>There is nothing to prepare beyond the wake step.</summary>
    public void LocalStart()
    {
    }

    public void LocalUpdate()
    {
        if (headphonesUsedMessageSent && muteSwitchActivatedShownThisSession)
            return;

        if (gameController.speechReecognizerManager.listening || Countdown.RunOut(ref checkCounter, Time.Delta))
            checkCounter = checkCounterDelay;
    }

    public void SendMessageHeadphonesUsed() =>
        Report("HeadphonesUsed", ref headphonesUsedMessageSent, ref gameController.settings.sendHeadphonesUsedMessageWhenReady);

    public void SendMessageSoundWasMutedAndNoHeadphones() =>
        Report("SoundWasMutedAndNoHeadphones", ref mutedErrorMessageSent, ref gameController.settings.sendMutedErrorMessageWhenReady);

    private void Report(string name, ref bool sent, ref bool waiting)
    {
        if (!gameController.settings.MayReport)
        {
            waiting = true;
            return;
        }

        Platform.Analytics.Send(name);
        Log.Info($"Message sent:{name}");
        sent = true;
    }
}
