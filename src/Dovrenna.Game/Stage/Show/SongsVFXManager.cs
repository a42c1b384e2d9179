namespace Dovrenna.Game.Stage;

/// <summary>Turns the playing song's beat events into the show: impacts, booms, camera steps, stage colours and room lights.</summary>
public sealed partial class SongsVFXManager : GameComponent
{
    /// <summary>The position in a list that has no event left.</summary>
    public const int Finished = -1;

    /// <summary>Milliseconds by which the second channel runs ahead, since room lights answer late.</summary>
    private const float Channel1Lead = 200;

    /// <summary>One document for each song, in the catalogue's order; null where the file is missing.</summary>
    public required string?[] songsEventsXmls;
    public SongEvents?[] songsEvents = [];
    public SongEvents? currentSongEvents;

    public int nextKickPosition;
    public int nextSnarePosition;
    public int nextChannel_0Position;
    public int nextChannel_1Position;

    /// <summary>Lets the first channel of the third song animate the room lights.</summary>
    public bool channel0on;

    // On each snare the camera moves to the next of these distances, there and back.
    public bool snareCameraEffect;
    public required float[] cameraInGamePositions;
    public int cameraPositionIndex;
    public bool cameraMoveForward;

    private GameController gameController = null!;
    private Songs currentSong = Songs.None;

    private VFXManager Effects => gameController.vfxManager;

    private Configurator Configuration => gameController.configurator;

    /// <summary>Moves a position past the events that lie before a time in seconds.</summary>
    public static void SynchronizeEvents(float[] events, ref int index, float start)
    {
        while (TakeEvent(events, ref index, start))
            continue;
    }

    public void LocalStart()
    {
        gameController = Find<GameController>(Tags.GameController);
        songsEvents = [.. songsEventsXmls.Select(ReadEvents)];
        effectGroundDefaultColor = Effects.effectGroundColor1;
        SetWaveColorDefaultColor();
    }

    public void SetCurrentSongVFXEffects(Songs song)
    {
        currentSong = song;
        currentSongEvents = songsEvents.ElementAtOrDefault(gameController.contentManager.GetSongID(song));
        if (currentSongEvents is not null)
            Rewind();

        bool hasBrightLines = song != Songs.Cindrovel;
        Effects.ActivateGroundImpactBrightLines(hasBrightLines);
        activateBrightLines |= hasBrightLines;
        SynchronizeSongEventsWithStartPosition();
    }

    public void SynchronizeSongEventsWithStartPosition()
    {
        if (currentSongEvents is not { } events)
            return;

        float start = gameController.musicManager.startPosition;
        SynchronizeEvents(events.kicks, ref nextKickPosition, start);
        SynchronizeEvents(events.snares, ref nextSnarePosition, start);
        SynchronizeEvents(events.channel_0, ref nextChannel_0Position, start);
        SynchronizeEvents(events.channel_1, ref nextChannel_1Position, start);
    }

    public void LocalUpdate()
    {
        if (gameController.inGame)
        {
            if (currentSongEvents is not null)
                PlayDueEvents(currentSongEvents, gameController.musicManager.musicPlayPosition);
            if (currentSong is Songs.Halvorine or Songs.Mavrelot || changeWaveColorForAllSongs)
                DriftColors();
        }

        FadeFlashes();
        UpdateBrightLines();
    }

    /// <summary>Moves past the next event if it lies before a time in seconds.</summary>
    private static bool TakeEvent(float[] events, ref int index, float now)
    {
        if (index == Finished || index >= events.Length || events[index] >= now)
            return false;

        index = index + 1 < events.Length ? index + 1 : Finished;
        return true;
    }

    private SongEvents? ReadEvents(string? xml, int index)
    {
        var events = xml is null ? null : SongEvents.Read(xml);
        if (events is null)
            Log.Error("Could not load xml");
        else
            Log.Info($"Songs Events No.{index}  Read!");
        return events;
    }

    private void Rewind()
    {
        nextKickPosition = nextSnarePosition = nextChannel_0Position = nextChannel_1Position = 0;
        groundImpactBrightLinesCounter = Configuration.groundImpactBrightLinesOnDelay;
        RewindRoomLights();
        MoveCameraTo(0);
    }

    // At most one event of each list in a frame.
    private void PlayDueEvents(SongEvents events, float milliseconds)
    {
        float now = milliseconds / 1000;
        if (TakeEvent(events.kicks, ref nextKickPosition, now))
            PlayKick();

        int snare = nextSnarePosition;
        if (TakeEvent(events.snares, ref nextSnarePosition, now))
            PlaySnare(snare);

        if (channel0on && currentSong == Songs.Mavrelot && TakeEvent(events.channel_0, ref nextChannel_0Position, now))
            LightRoomOnChannel0();

        if (TakeEvent(events.channel_1, ref nextChannel_1Position, (milliseconds + Channel1Lead) / 1000))
            PlayChannel1();
    }

    private void PlayKick()
    {
        if (gameController.settings.groundImpact01)
            GroundImpactEFfect();
        MakeSpeakersBoomEffect();
    }

    private void PlaySnare(int number)
    {
        if (snareCameraEffect)
            StepCamera();
        LightRoomOnSnare(number);
        if (currentSong == Songs.Halvorine && number % 4 == 0)
            ShowBrightLines(Configuration.groundImpactBrightLinesOffDelay);
    }

    private void PlayChannel1()
    {
        LightRoomOnChannel1();
        if (currentSong == Songs.Mavrelot)
            ShowBrightLines(Configuration.groundImpactBrightLinesOnDelay);
        numberOfChannel_1_events++;
    }

    private void StepCamera()
    {
        int last = cameraInGamePositions.Length - 1;
        if (cameraPositionIndex == (cameraMoveForward ? last : 0))
            cameraMoveForward = !cameraMoveForward;
        MoveCameraTo(Math.Clamp(cameraPositionIndex + (cameraMoveForward ? 1 : -1), 0, last));
    }

    private void MoveCameraTo(int index)
    {
        cameraPositionIndex = index;
        gameController.cameraManager.cameraCharacterMinDistance = cameraInGamePositions[index];
    }
}
