namespace Dovrenna.Harness;

/// <summary>A recorder whose videos are small numbered files, finished when and how a test says.</summary>
public sealed class StandInRecorder(World world, string folder) : IVideoRecorder
{
    public List<StandInRecording> Recordings { get; } = [];

    public bool CanRecord { get; set; } = true;

    /// <summary>Leaves each recording unfinished until the test ends it.</summary>
    public bool Slow { get; set; }

    public IRecording Start(RecordingFormat format)
    {
        Recordings.Add(new StandInRecording(world, format, Path.Combine(folder, $"video-{Recordings.Count + 1}.mp4"), Slow));
        return Recordings[^1];
    }
}
