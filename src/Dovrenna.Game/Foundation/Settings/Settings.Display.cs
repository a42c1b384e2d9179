/*
 * Chooses the logical screen size, the frame rate, the render texture and the post-processing
 * profile. WakeDisplay discards the old measurement and calls Force1080p, which gets the screen's
 * class from MeasuredFormat and applies it with UseScreen. Later switches use the same
 * measurement, so the class stays the same whatever size was set in between.
 */
namespace Dovrenna.Game.Foundation;

// The logical screen, the frame rate and the look of the picture.
public sealed partial class Settings
{
    /// <summary>The screen as first measured, which decides its class for the whole run.</summary>
    public int standardWidth;
    /// <summary>
    /// Zero here or in standardWidth means not measured yet.
    /// </summary>
    public int standardHeight;

    public ScreenFormat screenFormat;
    public bool isTablet;
    public bool force1080p;
    public GameResolution gameResolution = GameResolution.Resolution_640p;
    public bool Fps60;
    public bool vsyncOn;

    /// <summary>Draws the player's view into a texture, which <see cref="lastCamera"/> then shows.</summary>
    public bool useRT;

    public required RenderTexture RT640p;
    /// <summary>
    /// Without it, turning 1080p on still changes the screen size but leaves the cameras on their
    /// present texture.
    /// </summary>
    public RenderTexture? RT1080p;
    public required Material playerCameraMaterial;
    public SceneObject? lastCamera;

    public CameraProfile currentCameraProfile;

    /// <summary>Takes the tone mapping from the profile instead of the camera's own.</summary>
    public bool forceiOSTonemappingConfigOnAndroid;

    public required PostProcessingProfile cameraProfileMobileBloom;
    public required PostProcessingProfile cameraProfileMobileNoBloom;
    public required PostProcessingProfile cameraProfileMobileReducedBloom;
    public required PostProcessingProfile cameraProfileMobileNoVignette;
    public required PostProcessingProfile cameraProfileMobileReducedBloomNoVignette;
    public required PostProcessingProfile cameraProfileMobileBloomNoToneMapping;
    public required PostProcessingProfile cameraProfileMobileBloomAANoToneMapping;

    public void SetMobileCameraProfile(bool AA) => SetCameraProfile(AA ? CameraProfile.AA : CameraProfile.Normal);

    public void SetCameraProfile(CameraProfile profile)
    {
        currentCameraProfile = profile;
        // Normal gets the profile without tone mapping unless forceiOSTonemappingConfigOnAndroid
        // is set. In that case it falls to the last arm, as None does, and gets
        // cameraProfileMobileBloom. The flag changes nothing for the other profiles.
        gameController.playerCamera.Profile = profile switch
        {
            CameraProfile.Normal when !forceiOSTonemappingConfigOnAndroid => cameraProfileMobileBloomNoToneMapping,
            CameraProfile.AA => cameraProfileMobileBloomAANoToneMapping,
            CameraProfile.NoBloom => cameraProfileMobileNoBloom,
            CameraProfile.ReducedBloom => cameraProfileMobileReducedBloom,
            CameraProfile.NoVignette => cameraProfileMobileNoVignette,
            CameraProfile.ReducedBloomNoVignette => cameraProfileMobileReducedBloomNoVignette,
            _ => cameraProfileMobileBloom,
        };
    }

    public void Force1080p2() => Force1080p(!force1080p);

    public void Force1080p(bool value)
    {
        // Comes before any size is set, because the first call reads the live screen.
        var format = MeasuredFormat();
        if (value)
        {
            // Only the size changes here. The camera distances and isTablet keep what UseScreen
            // last gave them.
            Screen.SetSize(ScreenSizes.FullHD(format));
        }
        else
        {
            screenFormat = format;
            UseScreen(format, GameResolution.Resolution_640p);
        }

        // Both cameras draw into the texture that the material shows, so all three must change
        // together.
        if (useRT && (value ? RT1080p : RT640p) is { } target)
            playerCameraMaterial.MainTexture = gameController.playerCamera.TargetTexture = gameController.menuCamera.TargetTexture = target;
        Store(out force1080p, value, SaveKeyBool.Force1080p);
    }

    public void SwitchResoltuion()
    {
        // Steps on by one and wraps from 320p to 640p. This relies on GameResolution numbering its
        // steps without gaps, with 320p last.
        gameResolution = gameResolution == GameResolution.Resolution_320p ? GameResolution.Resolution_640p : gameResolution + 1;
        UseScreen(MeasuredFormat(), gameResolution);
    }

    public void Set60FPS()
    {
        // Turns 60 on only if neither the flag nor the screen has it already. If the flag is off
        // but the target is 60, the flag stays off and the rate drops to 30.
        Fps60 = !Fps60 && Screen.TargetFrameRate != 60;
        Screen.TargetFrameRate = Fps60 ? 60 : 30;
    }

    public void SetVSyncOn()
    {
        vsyncOn = !vsyncOn;
        Screen.VSyncCount = vsyncOn ? 1 : 0;
    }

    private void WakeDisplay()
    {
        Screen.TargetFrameRate = 30;
        lastCamera = World.FindWithTag(Tags.LastCamera)?.SetActive(useRT);
        // One zero is enough to make MeasuredFormat read the screen again, so it must come before
        // the call below.
        standardHeight = 0;
        Force1080p(false);
    }

    private ScreenFormat MeasuredFormat()
    {
        if (standardWidth == 0 || standardHeight == 0)
            (standardWidth, standardHeight) = (Screen.Width, Screen.Height);
        // The cast keeps the fraction: 1920 by 1080 gives about 1.78, where whole numbers would
        // give 1.
        return ScreenSizes.FormatOf((float)standardWidth / standardHeight);
    }

    private void UseScreen(ScreenFormat format, GameResolution step)
    {
        Screen.SetSize(ScreenSizes.Of(format, step));
        isTablet = format == ScreenFormat.Tablet;
        gameController.cameraManager.distanceCoeff = isTablet ? 1.36f : 1;
        gameController.cameraManager.backwardDistance = isTablet ? 4 : 4.5f;
        if (format == ScreenFormat.Wide)
            Overlay.SetPlayerTooFarCloseMessageXSMAX(false);
    }
}
