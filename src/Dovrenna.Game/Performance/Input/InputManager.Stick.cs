namespace Dovrenna.Game.Performance;

public sealed partial class InputManager
{
    public sealed partial class GamePad
    {
        /// <summary>Reports each push of a stick once. Easing off a little and pushing again counts as a new push.</summary>
        public sealed class Stick(string horStickInput, string verStickInput, InputManager manager)
        {
            private const float VerticalSensitivity = 0.7f;

            /// <summary>After a step on one axis, the other lets go only near the centre.</summary>
            private const float CrossRelease = 0.1f;

            public readonly string horStickInput = horStickInput, verStickInput = verStickInput;

            /// <summary>A step happened in this frame.</summary>
            public bool up, down, left, right;

            /// <summary>Per axis, the reading at which it is released.</summary>
            public Vector2 unlockParams;

            /// <summary>The axis has stepped and has not been released yet.</summary>
            public bool lockedX, lockedY;

            /// <summary>This frame's readings, -1 to 1. Down is positive.</summary>
            public float hor, ver;

            public float minValue = 0.7f;
            public float minStep = 0.1f;

            /// <summary>Per axis, the furthest reading since the last step, or the reading at the last release.</summary>
            public Vector2 stickStepPosition;

            public void UpdateState()
            {
                hor = manager.World.Input.Axis(horStickInput);
                ver = manager.World.Input.Axis(verStickInput);
                var x = new Axis(hor, minValue, minStep);
                var y = new Axis(ver, VerticalSensitivity * minValue, VerticalSensitivity * minStep);
                lockedX = lockedX && x.StaysLocked(ref stickStepPosition.X, ref unlockParams.X);
                lockedY = lockedY && y.StaysLocked(ref stickStepPosition.Y, ref unlockParams.Y);

                right = !lockedX && x.StepsForward(stickStepPosition.X);
                left = !lockedX && x.StepsBack(stickStepPosition.X);
                if (left || right)
                {
                    (lockedX, stickStepPosition.X, unlockParams) = (true, hor, new Vector2(x.ReleasePoint, CrossRelease));
                    manager.DEBUGMESSAGE(horStickInput, right ? " right" : " left");
                }

                down = !lockedY && y.StepsForward(stickStepPosition.Y);
                up = !lockedY && y.StepsBack(stickStepPosition.Y);
                if (up || down)
                {
                    (lockedY, stickStepPosition.Y, unlockParams) = (true, ver, new Vector2(CrossRelease, y.ReleasePoint));
                    manager.DEBUGMESSAGE(verStickInput, down ? " down" : "up");
                }
            }

            private readonly record struct Axis(float Reading, float Threshold, float Step)
            {
                public float ReleasePoint => Reading > 0 ? Reading - Step : Reading + Step;

                public bool StepsForward(float from) => Reading > Threshold && Reading > from + Step;

                public bool StepsBack(float from) => Reading < -Threshold && Reading < from - Step;

                public bool StaysLocked(ref float position, ref float release)
                {
                    float reach = MathF.Abs(Reading);
                    if (reach > MathF.Abs(position))
                        (position, release) = (Reading, ReleasePoint);

                    if (reach > MathF.Abs(release) && reach >= Threshold)
                        return true;

                    position = Reading;
                    return false;
                }
            }
        }
    }
}
