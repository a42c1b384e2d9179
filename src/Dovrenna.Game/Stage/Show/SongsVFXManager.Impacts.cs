namespace Dovrenna.Game.Stage;

// What a kick sets off: the ground impacts, the speakers and their flashes of light.
public sealed partial class SongsVFXManager
{
    /// <summary>Every speaker membrane adds itself when it starts.</summary>
    public readonly List<BassBooming> bassBoomers = [];

    // The light under the dancers and the lights of the speakers. Decay is intensity a second.
    public required Light groundLight;
    public float groundLightMaxIntensity;
    public float groundLightDecaySpeed;
    public Light[] boomLights = [];
    public float boomLightstMaxIntensity;
    public float boomLightsDecaySpeed;
    public bool activateBoomLights;

    /// <summary>What a kick adds to the brightness of the studio's walls.</summary>
    public float boomWallLight;

    /// <summary>Whether the impacts should have their bright lines, and for how many more seconds.</summary>
    public bool activateBrightLines;
    public float groundImpactBrightLinesCounter;

    public void GroundImpactEFfect()
    {
        var dancers = gameController.clothesManager;
        ImpactUnder(dancers.controlCharacter);
        if (gameController.gameplayManager.boyAndGirlChoreography)
        {
            ImpactUnder(dancers.controlCharacterF);
        }
        else
        {
            foreach (var dancer in dancers.backgroundDancerscontrols)
                ImpactUnder(dancer);
        }

        groundLight.Intensity = groundLightMaxIntensity;
    }

    public void MakeSpeakersBoomEffect()
    {
        foreach (var membrane in bassBoomers)
        {
            if (membrane.IsRunning)
                membrane.MakeBoom();
        }

        if (activateBoomLights && bassBoomers.Count > 0)
        {
            foreach (var light in boomLights)
                light.Intensity = boomLightstMaxIntensity;
        }

        boomWallLight = boomLightstMaxIntensity;
    }

    private void ImpactUnder(CharacterSetup dancer) =>
        Effects.GroundImpactEffect(dancer.characterHip.Position with { Y = dancer.character.Position.Y });

    private void FadeFlashes()
    {
        groundLight.Intensity -= Time.Delta * groundLightDecaySpeed;
        foreach (var light in boomLights)
            light.Intensity -= Time.Delta * boomLightsDecaySpeed;
        boomWallLight = MathF.Max(boomWallLight - Time.Delta * boomLightsDecaySpeed, 0);
    }

    private void ShowBrightLines(float seconds)
    {
        activateBrightLines = true;
        Effects.ActivateGroundImpactBrightLines(true);
        groundImpactBrightLinesCounter = seconds;
    }

    private void UpdateBrightLines()
    {
        if (activateBrightLines != Effects.groundImpactBrightLinesActivated && currentSong != Songs.Cindrovel)
            Effects.ActivateGroundImpactBrightLines(activateBrightLines);

        bool counting = gameController.inGame && gameController.settings.groundImpact01;
        if (counting && Countdown.RunOut(ref groundImpactBrightLinesCounter, Time.Delta))
            activateBrightLines = false;
    }
}
