/*
 * Holds the panel's handlers for speakers, dancers, mirrors, lights, the floor and the camera
 * profile. Several are toggles that flip a public flag first and then apply the state it now
 * stands for, so the flag tells what the last press chose. Lights have to be handed over through
 * their setters before a range can be scaled. Some handlers call LocalStart to find the hub, while
 * ChangeMobileProfile expects gameController to be set already.
 */
namespace Dovrenna.Game.Foundation;

// The handlers that move, hide and tune things on the stage.
public sealed partial class TestBenchmark
{
    private static readonly Vector3 CloseSpeakers = new(0, 0, -2);

    /// <summary>
    /// ChangeMobileProfile walks through these in order and wraps at the end.
    /// </summary>
    private static readonly CameraProfile[] ProfileCycle =
    [
        CameraProfile.Normal, CameraProfile.ReducedBloom, CameraProfile.NoVignette, CameraProfile.ReducedBloomNoVignette,
        CameraProfile.NoBloom,
    ];

    public required SceneObject backgroundDancers;

    // Dancers for comparing shaders, where a scene has them.
    public SceneObject? dancerWithALotOfMaterial;
    public SceneObject? dancerWithMobileSpecular;
    public SceneObject? dancerWithDiffuseOnly;

    public required SceneObject[] controlCharacters;
    public required SceneObject controlCharacterLeft;
    public required SceneObject controlCharacterRight;
    public required SceneObject speakers;
    public required SceneObject simpleSpeakers;
    public required Transform[] speakersTransforms;
    public required Material floorReflectionMaterial;
    public SceneObject? danceStudioFloorReflection;
    public Label? floorReflectionData;
    public Label? smallSpaceText;

    public Light? keyLight;
    public Light? fillLight;
    public Light? backLight;
    /// <summary>
    /// The base values are taken when a light is handed over, so that scaling starts from them and
    /// not from an earlier result.
    /// </summary>
    public float keyLightBaseIntensity, keyLightBaseRange;
    public float fillLightBaseIntensity, fillLightBaseRange;
    public float backLightBaseIntensity, backLightBaseRange;

    public bool speakersClose;
    public bool mirrorsResolutionHigh;
    public bool activateStarsGlitter;
    public bool smallSpace;

    /// <summary>
    /// The first press from false pulls the speakers 2 units along negative Z and brings the two
    /// dancers from 3.38 units apart to 2. The next press puts back the fixed wide positions, not
    /// whatever was there before.
    /// </summary>
    public void SetSmallSpace()
    {
        smallSpace = !smallSpace;
        speakers.Transform.LocalPosition = simpleSpeakers.Transform.LocalPosition = smallSpace ? CloseSpeakers : Vector3.Zero;
        controlCharacterLeft.At(smallSpace ? new Vector3(-1, 0, 1) : new Vector3(-1.76f, 0, 1.68f));
        controlCharacterRight.At(smallSpace ? new Vector3(1, 0, 1) : new Vector3(1.62f, 0, 1.68f));
        Show(smallSpaceText, $"smallSpace :{smallSpace}");
    }

    public void ChangeSpeakersPositions()
    {
        speakersClose = !speakersClose;
        foreach (var set in speakersTransforms)
            set.LocalPosition = speakersClose ? CloseSpeakers : Vector3.Zero;
    }

    /// <summary>
    /// A mirror that the scene lacks is skipped, but the flag still flips. High means 1920 for the
    /// wall mirror and 800 for the floor; otherwise both get 640.
    /// </summary>
    public void ChangeMirrorResolution()
    {
        mirrorsResolutionHigh = !mirrorsResolutionHigh;
        FindOptional<MirrorScript>(Tags.DanceStudioMirror)?.TextureSize = mirrorsResolutionHigh ? 1920 : 640;
        FindOptional<MirrorScript>(Tags.DanceStudioFloorReflection)?.TextureSize = mirrorsResolutionHigh ? 800 : 640;
        Log.Info($"MirrorsResolutionHigh:{mirrorsResolutionHigh}");
    }

    public void RemoveFloorReflection()
    {
        // Kept, because a look-up by tag would not find it again once it is hidden.
        danceStudioFloorReflection ??= World.FindWithTag(Tags.DanceStudioFloorReflection);
        // Toggles, so a second press shows the reflection again. If the scene has none, the field
        // stays null and the next press looks again.
        danceStudioFloorReflection?.SetActive(!danceStudioFloorReflection.ActiveSelf);
    }

    /// <summary>
    /// Toggles despite its name: with the flag at false, the first press turns the glitter on and
    /// the second turns it off.
    /// </summary>
    public void RemoveStarsGlitter()
    {
        LocalStart();
        activateStarsGlitter = !activateStarsGlitter;
        gameController.activateEffects(activateStarsGlitter, EffectsAndObjects.StarGlitter, force: true);
    }

    public void DisableARCamera()
    {
        LocalStart();
        gameController.arCamera?.Enabled = false;
    }

    public void RemoveAllDancers()
    {
        backgroundDancers.SetActive(false);
        dancerWithALotOfMaterial?.SetActive(false);
        dancerWithMobileSpecular?.SetActive(false);
        dancerWithDiffuseOnly?.SetActive(false);
        ActivateControlCharacters(false);
    }

    /// <summary>
    /// Reaches only the control characters, so after RemoveAllDancers a call with true brings back
    /// these and leaves the background and comparison dancers hidden.
    /// </summary>
    public void ActivateControlCharacters(bool activate)
    {
        foreach (var character in controlCharacters)
            character.SetActive(activate);
    }

    public void ChangeFloorReflectionAlpha(float value) => NudgeFloorReflection("_Alpha", value);

    public void ChangeFloorReflectionEMission(float value) => NudgeFloorReflection("_Emission", value);

    public void SetKeyLight(Light light) =>
        (keyLight, keyLightBaseIntensity, keyLightBaseRange) = (light, light.Intensity, light.Range);

    public void SetFillLight(Light light) =>
        (fillLight, fillLightBaseIntensity, fillLightBaseRange) = (light, light.Intensity, light.Range);

    public void SetBackLight(Light light) =>
        (backLight, backLightBaseIntensity, backLightBaseRange) = (light, light.Intensity, light.Range);

    /// <summary>
    /// The scale applies to the recorded base and does not build up: with a base range of 10, a
    /// scale of 0.5 gives 5, and a scale of 2 after that gives 20, not 10. A light that was not
    /// handed over is skipped.
    /// </summary>
    public void setLightsRange(float scale)
    {
        keyLight?.Range = keyLightBaseRange * scale;
        fillLight?.Range = fillLightBaseRange * scale;
    }

    public void ChangeMobileProfile()
    {
        // A profile outside the cycle gives -1 and is left alone. From NoBloom, at index 4, (4 +
        // 1) % 5 leads back to Normal.
        int step = Array.IndexOf(ProfileCycle, gameController.settings.currentCameraProfile);
        if (step >= 0)
            gameController.settings.SetCameraProfile(ProfileCycle[(step + 1) % ProfileCycle.Length]);
    }

    /// <summary>
    /// Steps one property from the material's current value, then reads both back, so the label
    /// shows alpha and emission whichever of them changed. No range is enforced here.
    /// </summary>
    private void NudgeFloorReflection(string property, float step)
    {
        var floor = floorReflectionMaterial;
        floor.SetFloat(property, Nudged(floor.GetFloat(property), step));
        Show(floorReflectionData, $"FloorAlpha:{floor.GetFloat("_Alpha")}, FloorEmission:{floor.GetFloat("_Emission")}");
    }
}
