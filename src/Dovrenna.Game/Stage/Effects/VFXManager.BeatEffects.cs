/*
 * Makes the copies of the beat effects that the game controller holds, and switches them and the
 * song's lights on and off. MakeBeatEffects fills the controller's lists once, from LocalStart.
 * DeactivateInGameVfx only sets a request and a countdown, which RemoveInGameVfxWhenDue works off
 * from LocalUpdate.
 */
namespace Dovrenna.Game.Stage;

// The hub's pools of beat effects, and the lights that are on during a song.
public sealed partial class VFXManager
{
    private const float InGameVfxLingerSeconds = 2;

    private static readonly Vector3 BeatEffectParking = new(1000, 1000, 1000);

    // The templates, each with a LightsOut. The first ground template is also the ground impact.
    public required ParticleSystem[] effectHugeExp;
    public required ParticleSystem[] effectAirExp;
    public required ParticleSystem[] effectGroundExp;
    public required ParticleSystem[] hitEffect;

    public required SceneObject VFXLights;
    public bool inGameVfxRemove = true;
    public float inGameVfxRemoveDelay;
    public bool groundImpactBrightLinesActivated;

    public void PowerOnLights()
    {
        VFXLights.SetActive(true);
        // Cancels a removal that is still counting down; otherwise a song started within two
        // seconds of the last one would lose its lights and effects.
        inGameVfxRemove = false;
    }

    public void PowerOffLights() => VFXLights.SetActive(false);

    /// <summary>Hides the beat effects and their lights, once the last of them have had time to fade.</summary>
    public void DeactivateInGameVfx()
    {
        inGameVfxRemove = true;
        inGameVfxRemoveDelay = InGameVfxLingerSeconds;
    }

    public void InGameVfxActivate(bool activate)
    {
        foreach (var copy in gamecontroller.effects.Concat(gamecontroller.effectsH).SelectMany(copies => copies))
            copy.Owner.SetActive(activate);
        PowerOffLights();
    }

    public void ActivateGroundImpactBrightLines(bool activate)
    {
        groundImpactBrightLinesActivated = activate;
        foreach (var impact in groundImpactInstances)
            impact.gameObject.Require<LightsOut>().lineBright?.EmissionEnabled = activate;
    }

    private void RemoveInGameVfxWhenDue()
    {
        if (inGameVfxRemove && Countdown.RunOut(ref inGameVfxRemoveDelay, Time.Delta))
        {
            // Cleared so that one request hides the effects once, and not again in later frames.
            inGameVfxRemove = false;
            InGameVfxActivate(false);
        }
    }

    /// <summary>
    /// Needs the colour lists to have been read. The order huge, air, ground is fixed, because
    /// RestyleAirEffects finds air template i at effectHugeExp.Length + i: with two huge templates,
    /// the first air one is at index 2.
    /// </summary>
    private void MakeBeatEffects()
    {
        var hub = gamecontroller;
        hub.effects.AddRange(effectHugeExp.Select(template => MakeCopies(template, hub.numberEffect1)));
        // The air colours repeat: with three of them, the fourth template (index 3) gets colour 0
        // again.
        hub.effects.AddRange(effectAirExp.Select((template, index) =>
            MakeCopies(template, hub.numberEffect2, listAirColor[index % listAirColor.Length], lifetimeAir)));
        // The first template gets ground colour 0 and the later ones share colour 1, so index 2
        // stays inside the list of two.
        hub.effects.AddRange(effectGroundExp.Select((template, index) =>
            MakeCopies(template, hub.numberEffect3, listGroundColor[Math.Min(index, 1)], lifetimeGround)));
        hub.effectsH.AddRange(hitEffect.Select(template => MakeCopies(template, hub.numberEffect4)));
    }

    private List<ParticleSystem> MakeCopies(ParticleSystem template, float count, Color? color = null, float lifetimeFactor = 1)
    {
        var copies = new List<ParticleSystem>();
        // A fractional count is rounded up: 2.5 gives three copies.
        while (copies.Count < count)
        {
            var copy = template.Owner.Clone((gamecontroller.FxList ?? Owner).Transform);
            copy.Transform.Position = BeatEffectParking;
            // The fresh copy serves as its own template, since it still has the lifetimes it was
            // cloned with. Without a colour, both colours and lifetimes stay as they are.
            if (color is not null)
                ChangeColor(copy, color.Value, lifetimeFactor, copy);
            copy.Require<LightsOut>().active = false;
            copies.Add(copy.Require<ParticleSystem>());
            copies[^1].Stop();
        }

        return copies;
    }
}
