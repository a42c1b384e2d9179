namespace Dovrenna.Game.Foundation;

// The three stages, each made of scenes that load beside the main one, and the effects on them.
public sealed partial class GameController
{
    private static readonly Dictionary<EffectsAndObjects, StageScenes> Stages = new()
    {
        [EffectsAndObjects.DanceStudio] = new(SceneNames.DanceStudio, SceneId.DanceStudioScene, [SceneId.DanceStudioScenePart02], []),
        [EffectsAndObjects.BeachStage] = new(
            SceneNames.BeachObjects,
            SceneId.BeachScene_Part_01,
            [SceneId.BeachScene_Part_02, SceneId.BeachScene_Part_03],
            [EffectsAndObjects.Speakersx4]),
        [EffectsAndObjects.UndergroundParkingStage] = new(
            SceneNames.UndergroundParking,
            SceneId.UndergoundParkingScene,
            [],
            [EffectsAndObjects.FloorReflection, EffectsAndObjects.Speakersx4]),
    };

    private static readonly EffectsAndObjects[] HiddenByStageChange =
    [
        EffectsAndObjects.StarGlitter, EffectsAndObjects.Speakersx4, EffectsAndObjects.Speakersx2,
        EffectsAndObjects.BeachARStage, EffectsAndObjects.FloorReflection,
    ];

    /// <summary>The stage that was last switched on.</summary>
    public EffectsAndObjects currentStage;

    /// <summary>Absent until the first stage scene has started.</summary>
    public List<SceneIdentifier>? sceneIdentifiersList;

    /// <summary>Seconds until the beach and the parking are asked for, so that the first frames do not wait for them.</summary>
    public float loadScenesAsyncCounter;

    public bool loadedScenesAsync;

    /// <summary>The effect objects that can be switched.</summary>
    public EffectInfo[] effectList = [];

    // The pools of the beat effects, and how many copies they hold of each huge, air, ground and hit effect.
    public readonly List<List<ParticleSystem>> effects = [];
    public readonly List<List<ParticleSystem>> effectsH = [];
    public float numberEffect1 = 8;
    public float numberEffect2 = 20;
    public float numberEffect3 = 8;
    public float numberEffect4 = 15;
    public SceneObject? FxList;

    // What the stage show colours.
    public Light? mainLight;
    public Light? airLight1;
    public Light? groundLight;
    public Material? mainLightMaterial;
    public Material? wallMaterial;
    public Material? danceStudioFloorMaterial;
    public Material? beachSkyboxMaterial;

    public void LoadScenesAsync()
    {
        RequestScenes(SceneNames.UndergroundParking, SceneNames.BeachObjects, SceneNames.BeachCloseObjects, SceneNames.BeachGround);
        loadedScenesAsync = true;
    }

    /// <summary>Switches a stage or an effect. Outside AR an effect is switched only when forced.</summary>
    /// <returns>Whether an effect object was switched; always false for a stage.</returns>
    public bool activateEffects(bool activate, EffectsAndObjects effect, bool force)
    {
        if (!Stages.TryGetValue(effect, out var stage))
            return (arModeOn || force) && SwitchEffectObject(effect, activate);

        if (!(arModeOn && activate))
            SwitchStage(effect, stage, activate);
        return false;
    }

    /// <summary>Shows or hides the content of a stage scene. False when that scene has not started yet.</summary>
    public bool ActivateScene(SceneId sceneId, bool activate)
    {
        if (sceneIdentifiersList?.Find(known => known.sceneId == sceneId) is not { } identifier)
            return false;

        identifier.scene.SetActive(activate);
        Log.Info($"{sceneId} ,activate:{activate}");
        return true;
    }

    /// <summary>Switches an effect as its menu button would: the setting, the saved choice and the object.</summary>
    public void SwitchEffect(EffectsAndObjects effect, bool on) => menuManager.setEffectActive(on ? (short)1 : (short)0, effect);

    private void RequestScenes(params string[] names)
    {
        foreach (string name in names)
            _ = World.Scenes.LoadAsync(name);
    }

    private void SwitchStage(EffectsAndObjects id, StageScenes stage, bool activate)
    {
        foreach (var effect in HiddenByStageChange)
            SwitchEffectObject(effect, false);

        if (ActivateScene(stage.MainPart, activate) && activate)
        {
            World.Scenes.Active = World.Scenes.Find(stage.SceneName);
            currentStage = id;
            foreach (var prop in stage.Props)
                SwitchEffectObject(prop, true);
            if (id != EffectsAndObjects.DanceStudio)
                songsVFXManager.SetAmbiantDefaultColor();
        }

        foreach (var part in stage.OtherParts)
            ActivateScene(part, activate);
    }

    private bool SwitchEffectObject(EffectsAndObjects effect, bool activate)
    {
        foreach (var info in effectList)
        {
            if (info.effect != effect)
                continue;

            // The pattern of lights puts itself away at its next refresh.
            bool isPattern = effect == EffectsAndObjects.PatternOfLights;
            if (isPattern)
                info.activate = activate;
            if (activate || !isPattern)
                info.Owner.SetActive(activate);
            return true;
        }

        return false;
    }

    /// <param name="SceneName">The scene whose sky and ambient light apply.</param>
    /// <param name="MainPart">Without this part the stage cannot be switched on.</param>
    /// <param name="OtherParts">Shown and hidden with it.</param>
    /// <param name="Props">The effects that belong to the stage.</param>
    private sealed record StageScenes(string SceneName, SceneId MainPart, SceneId[] OtherParts, EffectsAndObjects[] Props);
}
