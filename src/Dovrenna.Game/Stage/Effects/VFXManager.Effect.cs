/*
 * Joins a cloned effect to the seconds it has left, so that it can be shown and hidden repeatedly
 * instead of being made anew. Play sets the countdown and HideWhenOver, called once a frame, ends
 * it. As this is a struct, both must be called on the stored entry: on a copy, the new removeDelay
 * would be lost.
 */
namespace Dovrenna.Game.Stage;

public sealed partial class VFXManager
{
    /// <summary>One ready-made instance of an effect.</summary>
    public struct Effect(SceneObject instance)
    {
        public readonly SceneObject gameObject = instance;
        public readonly ParticleSystem effect = instance.Require<ParticleSystem>();
        public readonly EffectTrailScaling? effectScaling = instance.Get<EffectTrailScaling>();

        /// <summary>Seconds until it is hidden.</summary>
        public float removeDelay;

        public readonly bool IsIdle => !gameObject.ActiveSelf;

        public void Play(Vector3 position, float seconds)
        {
            gameObject.Transform.Position = position;
            gameObject.SetActive(true);
            // The stage may have changed its scale while this was hidden, so the size is brought
            // up to date before particles are emitted.
            effectScaling?.FollowStageScale();
            effect.Play();
            removeDelay = seconds;
        }

        /// <summary>True in the call that hides it.</summary>
        public bool HideWhenOver(float delta)
        {
            if (!Countdown.RunOut(ref removeDelay, delta) || IsIdle)
                return false;

            gameObject.SetActive(false);
            return true;
        }
    }
}
