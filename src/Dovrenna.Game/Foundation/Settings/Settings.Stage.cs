namespace Dovrenna.Game.Foundation;

// The effect switches, the lights, and the size of the stage and the menus.
public sealed partial class Settings
{
    private const float SmallestFactor = 0.01f;

    /// <summary>One entry for each effect of the catalogue, made by the menus.</summary>
    public bool[] currentEffect = [];

    public bool glowingDices;
    public bool floorLights;
    public bool LensFlare;
    public bool lightsPattern;
    public bool starsGlitter;
    public bool sLights;
    public bool glowingSpeakers;
    public bool lightTrails;
    public bool speakersx4;
    public bool speakersx2;
    public bool stageLights;
    public bool glowingSphere;
    public bool fireworks;
    public bool smallHalfCircles;
    public bool bigHalfCircles;
    public bool groundImpact01;
    public bool floorReflection;
    public bool beachARStage;
    public bool danceStudioBool;
    public bool beachStageActive;
    public bool undergroundStageActive;

    public Light? directionalLightShadow;
    public required LightWithSettings mobileKeyLight;
    public required LightWithSettings mobileFillLight;
    public required LightWithSettings mobileBackLight;

    // Factors for the range and the intensity of the effect lights and of the main lights.
    public float lightsRange = 1;
    public float lightIntensity = 1;
    public float mainLightRange = 1;
    public float mainLightIntensity = 1;

    public float groundLightMaxIntensity;
    public float airLightMaxIntensity;
    public float wallColorSaturation;

    /// <summary>Lets the main lights shine white instead of in their colour.</summary>
    public bool whiting;

    public float sceneScale = 1;
    public float menuScale = 1;

    // A factor is applied once, when it differs from the one before it.
    public float ScaleMultiplier = 1;
    public float oldScaleMultiplier = 1;
    public float ScaleMultiplierMenu = 1;
    public float oldScaleMultiplierMenu = 1;

    /// <summary>The stage's scale changed in this frame.</summary>
    public bool scaleChanged;

    /// <summary>The menus' scale changed in this frame.</summary>
    public bool scaleChanged1;

    public bool IsAnEffectActive() =>
        glowingDices || floorLights || LensFlare || starsGlitter || sLights || lightTrails || speakersx2 || speakersx4
        || stageLights || glowingSphere || fireworks || smallHalfCircles || bigHalfCircles || groundImpact01;

    /// <summary>Shows the small half circles as the player chose, or hides them, without touching that choice.</summary>
    public void ActivateArcs(bool activate)
    {
        Saves.ActivateSaving(false);
        gameController.SwitchEffect(
            EffectsAndObjects.SmallHalfCircles, activate && Saves.LoadSettingBool(SaveKeyBool.SmallHalfCircles) != 0);
        Saves.ActivateSaving(true);
    }

    private void ApplyScaleRequests()
    {
        if (Differ(ScaleMultiplier, oldScaleMultiplier))
        {
            if (gameController.clothesManager.IsACharacterVisible() || IsAnEffectActive())
                ScaleStage();
            else
                ScaleMultiplier = oldScaleMultiplier;
        }
        else if (Differ(ScaleMultiplierMenu, oldScaleMultiplierMenu))
        {
            menuScale = Math.Clamp(menuScale * ScaleMultiplierMenu, 0.1f, 100);
            oldScaleMultiplierMenu = ScaleMultiplierMenu;
            scaleChanged1 = true;
        }
        else
        {
            scaleChanged = scaleChanged1 = false;
        }
    }

    private void ScaleStage()
    {
        oldScaleMultiplier = ScaleMultiplier = Math.Max(ScaleMultiplier, SmallestFactor);
        ScaleMultiplierMenu = Math.Max(ScaleMultiplierMenu, SmallestFactor);
        sceneScale = Math.Clamp(sceneScale * ScaleMultiplier, 0.1f, 2);
        lightsRange *= ScaleMultiplier;
        directionalLightShadow?.ShadowBias = sceneScale * 0.05f + 0.08f;
        scaleChanged = true;
    }

    private static bool Differ(float a, float b) => MathF.Abs(a - b) > 1e-6f * Math.Max(MathF.Abs(a), MathF.Abs(b));
}
