namespace Dovrenna.Game.Foundation;

// Which dancers lead, and the two things that the hub does to them.
public sealed partial class GameController
{
    private const int FemaleLead = 1;

    /// <summary>The male control dancer, set by the wardrobe.</summary>
    public CharacterSetup currentCharacter00 = null!;

    /// <summary>The female control dancer, set by the wardrobe.</summary>
    public CharacterSetup currentCharacter01 = null!;

    /// <summary>The dancer that the performance or tutorial features.</summary>
    public CharacterSetup currentCharacter = null!;

    /// <summary>0 when he was last made the control dancer, 1 when she was.</summary>
    public int currentCharacterIndex;

    /// <summary>The two background dancers, who stand closer in AR.</summary>
    public Transform? controlCharacterLeft;
    public Transform? controlCharacterRight;

    // How far and how often a dancer's head turns to the camera.
    public bool deactivateLootAtCameraCorrection;
    public float maxY;
    public float minY;
    public float maxX;
    public float minX;
    public float focusCameraChangeMaxDelay;

    public bool makeDisappear;
    public float disappearCounter;

    public bool animateHair;

    /// <summary>Seconds between a change of the stage's scale and the rebuild of her hair.</summary>
    public float updateClothDelayTime;

    public float updateClothDelay;
    public bool updateCloth;

    /// <summary>Hides the chosen dancer after a number of seconds.</summary>
    public void MakeDisappear(float delay)
    {
        disappearCounter = delay;
        makeDisappear = true;
    }

    private void HideDancerWhenDue()
    {
        if (!makeDisappear || !Countdown.RunOut(ref disappearCounter, Time.Delta))
            return;

        makeDisappear = false;
        clothesManager.ShowChosenCharacter(false, false, 0, true);
        Log.Info("Make disappear");
    }

    // A simulation keeps the lengths that it started with, so a new scale needs a fresh one.
    private void RebuildHairWhenDue()
    {
        if (updateClothDelay > 0)
            updateClothDelay -= Time.Delta;
        if (currentCharacter01 is not { initialized: true, hair: { } hair })
            return;

        if (setting.scaleChanged)
        {
            updateClothDelay = updateClothDelayTime;
            hair.Enabled = false;
            updateCloth = true;
        }

        if (!updateCloth || updateClothDelay > 0 || !animateHair)
            return;

        var copy = hair.Owner.Clone(hair.Transform.Parent);
        copy.Name = "hair";
        currentCharacter01.hair = copy.Require<HairSimulation>();
        currentCharacter01.hair.Enabled = true;
        hair.Owner.Destroy();
        updateCloth = false;
    }
}
