/*
 * Fades one canvas of the overlay in or out, a little each frame. Show only sets a request flag;
 * Step, called once a frame by the manager, waits out the delay of a fade-in, moves the alpha and
 * clears the flags when the target is reached. Delay and speed come from a callback, so they can
 * be read again at any time.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class HowToManager
{
    /// <summary>A part of the overlay that fades in after a delay and fades out at once. A button works only once fully shown.</summary>
    public sealed class elementToActivate
    {
        public readonly CanvasGroup canvas;
        public readonly bool isButton;

        /// <summary>Seconds before a fade-in.</summary>
        public float delay;
        public float delayTimer;

        /// <summary>Seconds of a whole fade.</summary>
        public float speed;
        public bool activate;
        public bool deactivate;

        private readonly Func<(float Delay, float Speed)> timing;

        public elementToActivate(SceneObject canvasObject, Func<(float Delay, float Speed)> timing, bool isButton)
        {
            canvas = canvasObject.Require<CanvasGroup>();
            this.timing = timing;
            this.isButton = isButton;
            ReadTiming();
            delayTimer = delay;
        }

        public bool IsVisible => canvas.Alpha > 0;

        public void Activate() => Show(true);

        public void Deactivate() => Show(false);

        /// <summary>
        /// Sets one flag and clears the other, so a new request replaces an unfinished one and the
        /// fade turns round from the present alpha.
        /// </summary>
        public void Show(bool show) => (activate, deactivate) = (show, !show);

        public void ReadTiming()
        {
            (delay, speed) = timing();
            // Step divides by speed.
            if (speed == 0)
                speed = 1;
        }

        public void Step(float seconds)
        {
            bool fading = activate ? Countdown.RunOut(ref delayTimer, seconds) : deactivate;
            if (!fading)
                return;

            float target = activate ? 1 : 0;
            // At speed 0.5, a frame of 0.1 s moves the alpha by 0.2. The frame that arrives at the
            // target returns as well; the next one finds it equal and finishes.
            if (canvas.Alpha != target)
            {
                canvas.Alpha = Maths.MoveTowards(canvas.Alpha, target, seconds / speed);
                return;
            }

            if (isButton)
                canvas.SetUsable(activate);
            activate = deactivate = false;
            delayTimer = delay;
        }
    }
}
