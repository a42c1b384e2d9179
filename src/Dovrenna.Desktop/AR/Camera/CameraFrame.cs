namespace Dovrenna.Desktop;

/// <summary>A picture of the camera, with all that was learnt from it.</summary>
internal sealed class CameraFrame
{
    /// <summary>RGBA, top row first.</summary>
    public byte[] Pixels { get; set; } = [];

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Pixels.</summary>
    public float FocalLength { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float MeanGrey { get; set; }

    /// <summary>Where the camera was when it last saw the board; null until it has.</summary>
    public ARPose? Pose { get; set; }

    public int FramesSinceBoard { get; set; }

    public int FramesSinceChange { get; set; }
}
