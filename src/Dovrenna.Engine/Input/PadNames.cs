/*
 * Builds the tables once, through which Input turns a name into a zero-based pad slot and a
 * control.
 */
namespace Dovrenna.Engine;

/// <summary>The names by which the game asks for pad controls. Pads are numbered from 1.</summary>
internal static class PadNames
{
    /// <summary>
    /// Must stay above Axes, since static initialisers run in textual order.
    /// </summary>
    private static readonly (string Name, PadAxis Axis)[] AxisNames =
    [
        ("L_XAxis", PadAxis.LeftX), ("L_YAxis", PadAxis.LeftY),
        ("R_XAxis", PadAxis.RightX), ("R_YAxis", PadAxis.RightY),
        ("DPad_XAxis", PadAxis.DPadX), ("DPad_YAxis", PadAxis.DPadY),
    ];

    /// <summary>
    /// "Start_1" leads to slot 0 and PadButton.Start; case matters.
    /// </summary>
    public static Dictionary<string, (int Pad, PadButton Button)> Buttons { get; } =
        (from pad in Enumerable.Range(0, 4) from button in Enum.GetValues<PadButton>() select ($"{button}_{pad + 1}", (pad, button)))
        .ToDictionary();

    public static Dictionary<string, (int Pad, PadAxis Axis)> Axes { get; } =
        (from pad in Enumerable.Range(0, 4) from axis in AxisNames select ($"{axis.Name}_{pad + 1}", (pad, axis.Axis)))
        .ToDictionary();
}
