/*
 * Reads one game pad and turns held buttons and stick positions into events that last one frame.
 * The constructor builds the input names from the pad number and files each stick and button both
 * under its own field and in an array. UpdateState walks the arrays, and the game then reads the
 * named fields, so it should run once a frame, before those reads.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class InputManager
{
    /// <summary>One pad, read through the named axes and buttons that end in its number.</summary>
    public sealed partial class GamePad
    {
        private const int PadsWithAPlayer = 4;

        public readonly Button A, B, X, Y, RB, LB, LS, RS, Start, Back;
        public readonly Stick leftStick, rightStick, dPad;
        public readonly Stick[] sticks;
        public readonly Button[] buttons;
        public readonly VibrationManager.Player playerIndex;

        /// <param name="number">Counted from 1.</param>
        /// <param name="manager">Supplies the input and the log.</param>
        public GamePad(int number, InputManager manager)
        {
            // For pad 2, the left stick reads "L_XAxis_2" and "L_YAxis_2", and button A reads
            // "A_2".
            Stick NewStick(string position) => new($"{position}_XAxis_{number}", $"{position}_YAxis_{number}", manager);
            Button NewButton(string name) => new($"{name}_{number}", manager);

            sticks = [leftStick = NewStick("L"), rightStick = NewStick("R"), dPad = NewStick("DPad")];
            buttons =
            [
                A = NewButton("A"), B = NewButton("B"), X = NewButton("X"), Y = NewButton("Y"),
                LS = NewButton("LS"), RS = NewButton("RS"), Start = NewButton("Start"), Back = NewButton("Back"),
                RB = NewButton("RB"), LB = NewButton("LB"),
            ];
            // Pads 1 to 4 map to consecutive players from One; pad 5 and up get None.
            playerIndex = number <= PadsWithAPlayer ? VibrationManager.Player.One + (number - 1) : VibrationManager.Player.None;
        }

        public void UpdateState()
        {
            foreach (Stick stick in sticks)
                stick.UpdateState();

            foreach (Button button in buttons)
                button.UpdateState();
        }

        public sealed class Button(string buttonString, InputManager manager)
        {
            public readonly string buttonString = buttonString;

            /// <summary>Went down in this frame.</summary>
            public bool pressed;

            /// <summary>Held since it was reported.</summary>
            public bool locked;

            /// <summary>
            /// A button held for two frames and then let go gives pressed as true, false, false. A
            /// second call in the same frame would clear pressed before it is read.
            /// </summary>
            public void UpdateState()
            {
                bool held = manager.World.Input.IsButtonHeld(buttonString);
                pressed = held && !locked;
                // Must follow the line above, which needs the state of the previous call.
                locked = held;
                if (pressed)
                    manager.DEBUGMESSAGE(buttonString);
            }
        }
    }
}
