/*
 * Clones a test effect under EffectsAnchor when its key is pressed, and destroys the clones
 * together when their shared countdown, run from LocalUpdate, is over.
 */
namespace Dovrenna.Game.Stage;

// Effects that a developer plays with the keys 1, 2 and 3.
public sealed partial class VFXManager
{
    private const float TestSeconds = 10;

    private static readonly Key[] TestKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public ParticleSystem[] tests = [];
    public readonly List<SceneObject> testInstances = [];
    public float testsRemoveDelay;

    private void ReadTestKeys()
    {
        for (int index = 0; index < Math.Min(TestKeys.Length, tests.Length); index++)
        {
            if (!Input[TestKeys[index]].WasPressed)
                continue;

            testInstances.Add(tests[index].Owner.Clone(EffectsAnchor));
            testInstances[^1].Require<ParticleSystem>().Play();
            // Each press restarts the one countdown for all clones: with presses at 0 and 6
            // seconds, both clones go at 16.
            testsRemoveDelay = TestSeconds;
        }

        if (Countdown.RunOut(ref testsRemoveDelay, Time.Delta))
        {
            foreach (var instance in testInstances)
                instance.Destroy();
            testInstances.Clear();
        }
    }
}
