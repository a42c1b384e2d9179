namespace Dovrenna.Game.UI;

// The last questions before a song, and the credits that stand while it loads.
public sealed partial class MenuManager
{
    /// <summary>The mode of <see cref="PlayMusic"/> that plays the last song again.</summary>
    public const int Restart = -2;

    /// <summary>The mode of <see cref="PlayMusic"/> on the way back from the tutorial or the dancers page.</summary>
    public const int Continue = -1;

    private const int StartPositionStep = 15;
    private const int LatestStartPosition = 300;

    public required SceneObject menuSetDancersGender;
    public required SceneObject menuSetMusicStartPosition;
    public required SceneObject menuArtistsPresentation;
    public required NumberMeshCreator musicStartPositionMesh;

    /// <summary>Seconds for which the credits stay.</summary>
    public float artistsPresentationDuration;

    public float artistsPresentationCounter;

    /// <summary>The start of a song was put off by the tutorial or by a question.</summary>
    public bool launchMusicWhenReady;

    public bool IsArtistsPresentationMenuActive() => menuCurrent == menuArtistsPresentation;

    public void PlayMusic(int mode)
    {
        DeactivateCurrentMenu();
        Gameplay.restartingSong = mode == Restart;
        if (mode == Continue && !settings.dontShowHowTo3D)
            Chooser.CloseHowTo3D(true);

        // Set before the branches: the one that launches the song clears it again.
        launchMusicWhenReady = true;
        bool watching = Gameplay.currentSongDifficulty == Difficulty.Watch;
        if (!settings.dontShowHowTo3D && !watching)
            ShowHowTo(beforeGameplay: true);
        else if (Gameplay.isSongUnisex() && !Gameplay.characterGenderSet)
            LaunchSetDancersGenderMenu();
        else if (watching && settings.askForMusicStartPosition)
            LaunchMenuSetMusicStartPosition();
        else
            LaunchMusic();
    }

    public void LaunchMusic()
    {
        if (IsOnPhone && Gameplay.adBasedSong && Gameplay.restartingSong)
            gameController.adsManager.ShowAdSetup(AdsManager.TypeOfAd.Interstitial, AdsManager.EndOfAdFunction.StartSong);
        else
            LaunchMusic02();
        launchMusicWhenReady = false;
    }

    public void LaunchMusic02()
    {
        LaunchMenuArtistsPresentation();
        Gameplay.PlayMusicInit();
    }

    public void LaunchMenuArtistsPresentation()
    {
        LaunchMenu(menuArtistsPresentation);
        Music.stopMenuMusic = true;
        Music.fadeOutMenuMusicForGameplay = true;
        Music.fadeOutGameMusic = true;
        menuArtistsPresentation.Require<ConfigureArtistsPresentation>().DefineArtistsInformation(Music.songNbr);
        artistsPresentationCounter = artistsPresentationDuration;
    }

    public void LaunchSetDancersGenderMenu() => LaunchMenu(menuSetDancersGender);

    public void SetDancersGender(CharacterGender characterGender)
    {
        Gameplay.SetCharacterGenderChoreography(characterGender);
        PlayMusic(Continue);
    }

    public void LaunchMenuSetMusicStartPosition()
    {
        LaunchMenu(menuSetMusicStartPosition);
        SetStartPosition(Music.startPosition);
    }

    public void IncreaseMusicStartPosition(bool increase)
    {
        if (!increase)
            SetStartPosition(Math.Max(0, Music.startPosition - StartPositionStep));
        else if (Music.startPosition < LatestStartPosition)
            SetStartPosition(Music.startPosition + StartPositionStep);
    }

    public void ResetMusicStartPosition() => SetStartPosition(0);

    public void LaunchOldMenuFromSetMusicStartPosition()
    {
        Gameplay.characterGenderSet = false;
        if (Gameplay.isSongUnisex())
            LaunchSetDancersGenderMenu();
        else
            LaunchMenuDifficulty();
    }

    private void SetStartPosition(float seconds)
    {
        Music.startPosition = seconds;
        musicStartPositionMesh.number = seconds;
    }
}
