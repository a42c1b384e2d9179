namespace Dovrenna.Game.Performance;

public sealed partial class GameplayManager
{
    public required SceneObject arrowPrefab;

    /// <summary>The track and hit square of the two rhythm modes.</summary>
    public required SceneObject UIBar;

    public int arrowsNumber;
    public ArrowScript[] arrowsShown = [];
    public ArrowScript[] arrowsShownLimb = [];
    public int arrowsShownLimbIndex;
    public Transform[] controlCharacterArrowsLimbs = [];
    public SceneObject arrowAnchor = null!;

    /// <summary>Seconds an arrow takes to cross the lane.</summary>
    public float deactivationDelay;

    /// <summary>Seconds an arrow lives on after the end of its run.</summary>
    public float addidtionnalDeactivationDelayinS;

    /// <summary>The relaxation row: the x of its first slot, and the step to the next.</summary>
    public float anchorOffset, spaceBetweenArrows;

    /// <summary>The chart is being played.</summary>
    public bool showInputs;

    public ArrowColor arrowColor;
    public float arrowColorChangeCounter;

    private float clockAtLastArrowStep;

    /// <summary>
    /// Seconds by which the arrows and their sequence move on in this frame. During a song that is the frame's length as the song
    /// clock measured it, so that neither a pause nor a stall leaves them behind the music.
    /// </summary>
    public float ArrowStep { get; private set; }

    private float RowStart => IsRhythmMode ? LaneGeometry.WindowCentre : anchorOffset;

    public void LocalFixedUpdate()
    {
        float clock = Music.musicPlayPosition;
        ArrowStep = Music.playSong == 1 ? MathF.Max(0, clock - clockAtLastArrowStep) / 1000 : Time.Delta;
        clockAtLastArrowStep = clock;

        if (gameController.inGame || gameMode is GameMode.HowTo or GameMode.ChooseGameMode)
        {
            ArrowInSquare();
            RecordInputs();
        }

        if (showInputs)
            ShowInputs();

        Step(arrowsShown);
        Step(arrowsShownLimb);
    }

    /// <summary>Closes a finished sequence and spawns at most one chart entry.</summary>
    public void ShowInputs()
    {
        UpdateSequence();
        if (songInputs is null || currentInput >= songInputs.inputs.Count)
            return;

        SongInput entry = songInputs.inputs[currentInput];
        float clock = Music.musicPlayPosition;
        if (clock < entry.timeStamp - 1000 * deactivationDelay)
            return;

        currentInput++;
        if (TakeLaneArrow(entry.type) is not { } arrow || gameMode != GameMode.Playing)
            return;

        // The entry fell due part-way through this frame. After the frame's step the arrow is exactly where its stamp puts it.
        arrow.timeToDeactive = (entry.timeStamp - clock) / 1000 + ArrowStep;
        ExtendSequence();
    }

    /// <summary>False when no arrow can be taken.</summary>
    public bool AddArrowToAnchor(InputTypes input) => TakeLaneArrow(input) is not null;

    /// <summary>Shows an arrow at the dancer's next free limb. False when no arrow can be taken.</summary>
    public bool AddArrowToLimbNext(InputTypes input)
    {
        if (FreeSlot(arrowsShownLimb, searchFrom: arrowsShownLimbIndex + 1) is not { } slot)
            return false;

        ArrowScript arrow = arrowsShownLimb[slot];
        arrow.Transform.Position = controlCharacterArrowsLimbs[slot].Position;
        arrow.indication = DirectionShownFor(input);
        arrow.Activate(deactivationDelay, activateRound: false);
        arrowsShownLimbIndex = slot;
        return true;
    }

    /// <summary>The frontmost lane arrow.</summary>
    public ArrowScript? CurrentDisplayedIndication() => Least(arrowsShown, static arrow => arrow.Transform.LocalPosition.X);

    /// <summary>The limb arrow with the least time left.</summary>
    public ArrowScript? CurrentDisplayedIndicationLimb() => Least(arrowsShownLimb, static arrow => arrow.timeToDeactive);

    public void UpdateCurrentDisplayedInficationLimbColor()
    {
        currentDisplayedIndication = CurrentDisplayedIndicationLimb();
        currentDisplayedIndication?.SetArrowAndLightColor(ArrowColor.Green);
    }

    /// <summary>True when the lane is empty.</summary>
    public bool IsArrowDisplayed() => CurrentDisplayedIndication() is null;

    public void DeactivateAllArrows()
    {
        gameController.followCharacter02Lerp.ActivateGameplayInfoAnchor(false, fast: false);
        DeactivateAllArrowsOnly();
    }

    public void DeactivateAllArrowsOnly()
    {
        foreach (ArrowScript arrow in arrowsShown)
            arrow.Deactivate();

        arrowsShownLimbIndex = 0;
    }

    private void CreateArrowPools()
    {
        var feedback = Find<LaneFeedback>(RhythmTags.GameplayInfoAnchor);
        arrowAnchor = feedback.Owner;
        arrowsShown = [.. Enumerable.Range(0, arrowsNumber).Select(_ => CreateArrow(arrowAnchor))];
        Array.ForEach(arrowsShown, feedback.Watch);
        arrowsShownLimb = [.. controlCharacterArrowsLimbs.Select(_ => CreateArrow(parent: null))];
    }

    private ArrowScript CreateArrow(SceneObject? parent)
    {
        ArrowScript arrow = arrowPrefab.Clone(parent?.Transform).Require<ArrowScript>();
        arrow.Transform.LocalScale = Vector3.One;
        arrow.onLimb = parent is null;
        arrow.Prepare(gameController);
        return arrow;
    }

    private ArrowScript? TakeLaneArrow(InputTypes input)
    {
        if (FreeSlot(arrowsShown, searchFrom: 0) is not { } slot)
            return null;

        ArrowScript arrow = arrowsShown[slot];

        // Arrows that do not travel stand in a row.
        if (gameplayMode == GameplayMode.Relaxation || gameMode == GameMode.HowTo)
            arrow.Transform.LocalPosition = new Vector3(RowStart + spaceBetweenArrows * slot, 0, 0);

        arrow.indication = DirectionShownFor(input);
        arrow.Activate(gameMode == GameMode.HowTo ? ArrowScript.Eternal : deactivationDelay, gameplayMode == GameplayMode.RhythmStandard);
        return arrow;
    }

    /// <summary>In relaxation the slot after the last arrow of the row; in the rhythm modes the next free one.</summary>
    private int? FreeSlot(ArrowScript[] pool, int searchFrom)
    {
        if (gameplayMode == GameplayMode.Relaxation)
        {
            int slot = Array.FindLastIndex(pool, static arrow => !arrow.IsFree) + 1;
            return slot < pool.Length ? slot : null;
        }

        for (int step = 0; IsRhythmMode && step < pool.Length; step++)
        {
            int slot = (searchFrom + step) % pool.Length;
            if (pool[slot].IsFree)
                return slot;
        }

        return null;
    }

    private InputTypes DirectionShownFor(InputTypes input) =>
        gameplayMode == GameplayMode.RhythmStandard || input == InputTypes.Down ? InputTypes.Up : input;

    private void UpdateArrowColor()
    {
        if (currentSongDifficulty != Difficulty.Watch && Countdown.RunOut(ref arrowColorChangeCounter, Time.Delta))
        {
            RestartArrowColorCounter();
            arrowColor = Random.Range(0f, 1f) < 0.33f ? ArrowColor.Red : ArrowColor.Blue;
        }
    }

    private void RestartArrowColorCounter() => arrowColorChangeCounter = Random.Range(5f, 15f);

    private static void Step(ArrowScript[] pool)
    {
        foreach (ArrowScript arrow in pool)
        {
            if (!arrow.Owner.ActiveSelf)
                continue;

            arrow.LocalFixedUpdate();
            if (arrow.IsFree)
                arrow.Deactivate();
        }
    }

    private static ArrowScript? Least(ArrowScript[] pool, Func<ArrowScript, float> measure)
    {
        ArrowScript? least = null;
        foreach (ArrowScript arrow in pool)
        {
            if (!arrow.IsFree && (least is null || measure(arrow) < measure(least)))
                least = arrow;
        }

        return least;
    }
}
