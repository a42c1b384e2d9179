/*
 * Drives the colours from one hue, waveMaterialHue, counted in turns from 0 to 1. During play
 * LocalUpdate calls DriftColors, which lowers the hue, gives it to ColorEffects for the waves,
 * impacts and ground light, and then to ChangeAmbiantColor for the room light, the ambient light
 * and the studio. SetWaveColorDefaultColor puts all of these back to rest. LocalStart has to find
 * gameController before any of this runs.
 */
namespace Dovrenna.Game.Stage;

// The hue that drifts through a song, and all that it colours.
public sealed partial class SongsVFXManager
{
    /// <summary>
    /// In turns: 0.625 of 360 is 225 degrees, a blue.
    /// </summary>
    private const float RestingHue = 0.625f;
    private const int BrightestRoomLight = 254;

    /// <summary>Worn by the sound waves and all else that glows in the song's colour.</summary>
    public required Material waveMaterial;
    public Color waveDefaultColor;
    public Color waveCurrentColor;
    public float waveMaterialHue;

    /// <summary>Turns of the colour wheel a second.</summary>
    public float waveColorChangeSpeed;
    public float colorIntensity;

    /// <summary>Without this the second song keeps the resting colours.</summary>
    public bool changeWaveColorForAllSongs;
    public Color effectGroundDefaultColor;

    public float wallIntensity;
    public float danceStudioFloorSaturationVFX;
    public float danceStudioFloorIntensityVFX;

    /// <summary>The part of a turn by which the single room light leads the stage.</summary>
    public float lightHueAdvance;

    /// <summary>
    /// AR mode wins over the stage, and a stage without a case of its own gets the underground
    /// value.
    /// </summary>
    private float ImpactAlpha => gameController.arModeOn
        ? Configuration.groundImpact01EffectARAlpha
        : gameController.uiSetup.currentStage switch
        {
            EffectsAndObjects.DanceStudio => Configuration.groundImpact01EffectStudioAlpha,
            EffectsAndObjects.BeachStage => Configuration.groundImpact01EffectBeachAlpha,
            _ => Configuration.groundImpact01EffectUndergroundAlpha,
        };

    public void SetWaveColorDefaultColor()
    {
        // Must come before ColorEffects, which takes the ground light's colour from this field and
        // not from its arguments.
        waveMaterialHue = RestingHue;
        ColorEffects(waveDefaultColor, effectGroundDefaultColor);
        SetAmbiantDefaultColor();
    }

    /// <summary>
    /// Leaves waveMaterialHue alone, so DanceStudioSurfaces can call this when the studio arrives
    /// late without rewinding the drift. While the colours drift, the next ChangeAmbiantColor
    /// paints over it.
    /// </summary>
    public void SetAmbiantDefaultColor()
    {
        World.Graphics.Environment.Ambient = Color.FromHsv(0, 0, 0.26f);
        gameController.mainLightMaterial?.SetColor("_TintColor", Color.White);
        gameController.wallMaterial?.Color = Color.White;
        gameController.danceStudioFloorMaterial?.Color = Color.FromHsv(0, 0, 0.58f);
        gameController.mainLight?.Color = Color.White;
        gameController.lightManager?.ResetLights();
        Effects.ResetDanceStudioSpotlightsCOlor();
        gameController.settings.mobileKeyLight.light.Color = Color.White;
    }

    public void ChangeAmbiantColor(float ambiantHue)
    {
        // Subtracting the lead can go below zero, hence the wrap: hue 0.125 with a lead of 0.25
        // gives 0.875, sent as 315 degrees. Without a room light, AR mode ends here.
        if (gameController.lightManager is { } roomLight)
            roomLight.SetLightsColor((int)(Maths.Repeat(ambiantHue - lightHueAdvance, 1) * 360), BrightestRoomLight, BrightestRoomLight);
        else if (gameController.arModeOn)
            return;

        if (IsOn(EffectsAndObjects.DanceStudio))
            World.Graphics.Environment.Ambient = Color.FromHsv(ambiantHue, 0.79f, 0.31f);
        // Tests for what is not active, so the studio's surfaces are also coloured when none of
        // the three stages is on.
        if (!gameController.arModeOn && !IsOn(EffectsAndObjects.BeachStage) && !IsOn(EffectsAndObjects.UndergroundParkingStage))
            ColorStudio(ambiantHue);
    }

    private bool IsOn(EffectsAndObjects stage) => gameController.menuManager.IsEffectActive(stage) == 1;

    private void DriftColors()
    {
        waveMaterialHue -= Time.Delta * waveColorChangeSpeed;
        // The overshoot below zero is dropped. Hue 1 is the same red as hue 0, so the restart does
        // not show as a jump.
        if (waveMaterialHue < 0)
            waveMaterialHue = 1;

        waveCurrentColor = Color.FromHsv(waveMaterialHue, 1, colorIntensity);
        ColorEffects(waveCurrentColor, waveCurrentColor.WithAlpha(ImpactAlpha));
        ChangeAmbiantColor(waveMaterialHue);
    }

    private void ColorEffects(Color waves, Color impacts)
    {
        waveMaterial.SetColor("_CoreColor", waves);
        Effects.effectGroundColor1 = impacts;
        groundLight.Color = Color.FromHsv(waveMaterialHue, 0.44f, 0.83f);
    }

    private void ColorStudio(float hue)
    {
        var hub = gameController;
        hub.mainLightMaterial?.SetColor("_TintColor", Color.FromHsv(hue, 0.79f, 1));
        hub.mainLight?.Color = Color.FromHsv(hue, 0.4f, 1);
        if (hub.currentStage == EffectsAndObjects.DanceStudio)
            Effects.SetDanceStudioSpotlightsColor(Color.FromHsv(hue, 1, 1));
        // A kick played earlier in the same update shows at full strength, because FadeFlashes
        // lowers boomWallLight only after the colours have been set.
        hub.wallMaterial?.Color = Color.FromHsv(hue, hub.settings.wallColorSaturation, wallIntensity + boomWallLight);
        hub.danceStudioFloorMaterial?.Color = Color.FromHsv(hue, danceStudioFloorSaturationVFX, danceStudioFloorIntensityVFX);
    }
}
