/*
 * Fills the stage with effects, beat lights, the song show and the spectrum ring, and gives the
 * hub its references to them. BuildStage needs the hub, the dancers and the music to exist: it
 * writes hub fields, hands the show's ground light to the foot shadows and finds the music object
 * by tag. AddEffectPools and AddShow each add a manager and hang flash lights on one common
 * parent. One wave material is shared by the effects, the show and the ring.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildStage()
    {
        var waves = new Material(Shader.Glow).SetFloat("_Bloom", 0.3f);
        var effects = new SwitchableEffects(stageContent, waves);
        hub.effectList = effects.Build(hub);
        hub.mainLight = hub.consoleLights!.GetInChildren<Light>();
        hub.mainLightMaterial = new Material(Shader.Beam) { Color = Color.White.WithAlpha(0.85f) };
        hub.beachSkyboxMaterial = BeachScenes.NewSky();

        // Stage doors open for the viewer.
        hub.workCamera.Owner.AddChild("Viewer", Tags.Player).Add(new Collider { Size = new Vector3(0.05f) });

        var lights = stageContent.AddChild("Effect lights");
        AddEffectPools(lights);
        // Build has already run when BoomLights is read, and the spread copies it into an array,
        // so a light added to it later would not reach the show.
        var show = AddShow(lights, waves, [.. effects.BoomLights]);

        // When the floor flashes on the beat, it fills the shadows under the dancers' feet as it would real ones.
        foreach (var shadow in stageContent.GetAllInChildren<Foot_Shadow>())
            (shadow.groundLight, shadow.groundLightCoeff) = (show.groundLight, 0.05f);
        // First throws if no object carries the tag. Build prevents that by calling BuildRhythm,
        // and so AddMusic, before BuildStage.
        SpectrumRing.Add(stageContent, scene.Objects().First(node => node.Tag == Tags.MusicManager), waves);
    }

    /// <summary>
    /// Starts at zero intensity, so the light gives nothing until its holder raises it.
    /// </summary>
    private static Light AddFlashLight(SceneObject parent, string name, float height, float range) =>
        parent.AddChild(name).At(0, height, 0.3f).Add(new Light { Intensity = 0, Range = range });

    private void AddEffectPools(SceneObject lights)
    {
        var anchor = stageContent.AddChild("Effects");
        // The templates live on an inactive root outside the stage, while the anchor given to
        // VFXManager is beneath stageContent and moves with the stage.
        var templates = new EffectTemplates(scene.Add("Effect templates").SetActive(false));
        hub.FxList = anchor.AddChild("Beat effects");
        hub.airLight1 = AddFlashLight(lights, "Air effect light", height: 2, range: 5);
        // This light belongs to the hub. The show's "Ground light" is a separate one, at height
        // 0.7 instead of 0.4, and that is the one the foot shadows follow.
        hub.groundLight = AddFlashLight(lights, "Ground effect light", height: 0.4f, range: 4);

        var arrowLight = anchor.AddChild("Arrow light");
        arrowLight.Add(new Light { Color = Palette.Teal, Intensity = 0.6f, Range = 2 });
        // The beat bursts come from one template method and differ by reach: 3 for huge, 1 for
        // air, 0.4 for hits. Outside developer mode, tests is empty, not null.
        AddManager(Tags.VFXManager, new VFXManager
        {
            focus = templates.Appearing(Palette.Magenta),
            focusReverse = templates.Disappearing(Palette.Magenta),
            focusB = templates.Appearing(Palette.Teal),
            focusBReverse = templates.Disappearing(Palette.Teal),
            arrowExplosionEffect = templates.ArrowBurst(),
            flash = templates.Flash(),
            fireworks = templates.Fireworks(),
            calibrationEffect = templates.CalibrationFlash(),
            effectHugeExp = [templates.BeatBurst(reach: 3)],
            effectAirExp = [templates.BeatBurst(reach: 1)],
            effectGroundExp = [templates.GroundImpact()],
            hitEffect = [templates.BeatBurst(reach: 0.4f)],
            tests = platform.DeveloperMode ? templates.Trials() : [],
            effectsCount = 24,
            arrowExplosionEffectsCount = 24,
            EffectsAnchor = anchor.Transform,
            VFXLights = lights,
            explosionLight = arrowLight.Add(new ExplosionLight { duration = 0.15f }),
            updateColor = true,
            effectAirColor1 = Palette.Magenta,
            effectAirColor2 = Palette.Teal,
            effectAirColor3 = Palette.Amber,
            effectGroundColor1 = Palette.Violet,
            effectGroundColor2 = Palette.Teal,
            effectHitColor1 = Palette.Amber,
            effectHitColor2 = Palette.Coral,
            effectHitColor3 = Palette.White,
            danceStudioSpotlightsDefaultColor = Color.Hex(0xFFE9D6),
        });
    }

    /// <summary>
    /// Returns the manager because BuildStage needs its groundLight for the foot shadows.
    /// songsEventsXmls holds file contents read during the build, one per song in id order,
    /// starting with Songs Events/Halvorine_Events.xml; the gameplay manager's chart lists hold
    /// paths instead.
    /// </summary>
    private SongsVFXManager AddShow(SceneObject lights, Material waves, Light[] boomLights) => AddManager(Tags.SongsVFXManager, new SongsVFXManager
    {
        songsEventsXmls = [.. SongsById.Select(song => Assets.ReadText($"Songs Events/{song}_Events.xml"))],
        groundLight = AddFlashLight(lights, "Ground light", height: 0.7f, range: 3.6f),
        groundLightMaxIntensity = 2,
        groundLightDecaySpeed = 5,
        boomLights = boomLights,
        boomLightstMaxIntensity = 0.2f,
        boomLightsDecaySpeed = 0.7f,
        activateBoomLights = true,
        wallIntensity = 1,
        waveMaterial = waves,
        waveDefaultColor = Color.Hex(0x8F7BFF),
        waveColorChangeSpeed = 0.1f,
        colorIntensity = 0.9f,
        changeWaveColorForAllSongs = true,
        danceStudioFloorSaturationVFX = 0.1f,
        danceStudioFloorIntensityVFX = 0.58f,
        lightHueAdvance = 0.04f,
        snareCameraEffect = true,
        cameraInGamePositions = [3.8f, 3.45f, 3.1f],
        cameraMoveForward = true,
        bassLightsChannelToControlv2 = [2, 3],
        snaresLightsChannelToControlv2 = [0, 1],
        snareAnimation = SongsVFXManager.SnareAnimation.All,
        numberOfSnaresColorShiftPoint = 8,
        numberOfChannel_1_eventsColorShiftPoint = 4,
        channel0on = true,
        halvorineBassChannelTransitionTime = 400,
        mavrelotBassChannelTransitionTime = 200,
    });
}
