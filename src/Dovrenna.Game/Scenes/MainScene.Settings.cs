/*
 * Creates the settings object with its language and resolution components, camera profiles, render
 * targets and AR lights. BuildFrame calls AddSettings before it creates the hub, so nothing here
 * may read the hub. The returned component goes to the hub, and its playerCameraMaterial is later
 * used for the last camera's picture.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private Settings AddSettings(SceneObject arLights)
    {
        var owner = scene.Add("Settings", Tags.Settings);
        // Base look for the camera profiles below. Each with-expression copies it and changes only
        // the named values, so the reduced bloom is 1 / 2 = 0.5 with the vignette still 0.22, and
        // an edit to this line carries over to the values they keep.
        var look = new PostProcessingProfile { Bloom = 1, Vignette = 0.22f, ToneMapping = true };
        owner.Add(new Languages());
        owner.Add(new ResolutionDefine { force_60_fps = true });
        return owner.Add(new Settings
        {
            version = typeof(Settings).Assembly.GetName().Version!.ToString(3),
            allowDebug = platform.DeveloperMode,
            resolutionManager = owner.Add(new ResolutionManager()),
            startWithMusic = true,
            startWithFadeIn = true,
            fadingSpeed = 1.5f,
            sound = true,
            Fps60 = true,
            vsyncOn = true,

            eyesDownLockCounterDelay = 0.3f,
            feetShadowSize = 1,
            optimizeLigthingforMirrors = true,
            noImageDelay = 5,
            mobileNoARCameraCenterHeight = 0.4f,
            mobileNoARCameraMaxZoom = 2,
            mobileNoARCameraMinZoom = 3,

            arrowsLightIntensity = 1,
            arrowsLightRange = 0.3f,
            wallColorSaturation = 0.36f,
            groundLightMaxIntensity = 2,
            airLightMaxIntensity = 2,
            mobileKeyLight = AddARLight(arLights, "Key light", 55, 20, 0.9f, shadows: true),
            mobileFillLight = AddARLight(arLights, "Fill light", 20, -50, 0.35f),
            mobileBackLight = AddARLight(arLights, "Back light", 30, 180, 0.4f),

            RT640p = new RenderTexture(1136, 640),
            RT1080p = new RenderTexture(1920, 1080),
            playerCameraMaterial = new Material(Shader.Panel),
            cameraProfileMobileBloom = look,
            cameraProfileMobileNoBloom = look with { Bloom = 0 },
            cameraProfileMobileReducedBloom = look with { Bloom = look.Bloom / 2 },
            cameraProfileMobileNoVignette = look with { Vignette = 0 },
            cameraProfileMobileReducedBloomNoVignette = look with { Bloom = look.Bloom / 2, Vignette = 0 },
            cameraProfileMobileBloomNoToneMapping = look with { ToneMapping = false },
            cameraProfileMobileBloomAANoToneMapping = look with { ToneMapping = false, AntiAliasing = true },
        });
    }
}
