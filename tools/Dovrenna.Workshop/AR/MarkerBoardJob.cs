using Dovrenna.Desktop;

namespace Dovrenna.Workshop.AR;

/// <summary>Draws the board that the player prints and the webcam looks for.</summary>
public sealed class MarkerBoardJob : AssetJob
{
    /// <summary>Twelve to the millimetre, at which every edge of the pattern falls between two pixels.</summary>
    private const int PixelsPerSquare = 456;

    public override string Name => "board";

    public override void Build(string assets, Action<double> progress) =>
        File.WriteAllBytes(Path.Combine(assets, "HTML", "marker-board", "board.png"), MarkerBoard.Printed().DrawPng(PixelsPerSquare));
}
