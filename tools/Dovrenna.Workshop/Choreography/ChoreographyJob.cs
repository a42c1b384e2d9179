/*
 * Performs every listed pair of dance and skeleton and saves the poses as a .glb clip, then
 * composes the scores and saves a .face track for four of the dances. Clips and faces share the
 * dance's name as file name but lie in separate folders.
 */
using Dovrenna.Workshop.Dancers;
using Dovrenna.Workshop.Music;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Bakes every dance into a clip, and the four facial tracks.</summary>
public sealed class ChoreographyJob : AssetJob
{
    public override string Name => "choreography";

    /// <summary>The asset that holds a dance for a build, without its ending.</summary>
    public static string ClipName(Dance dance, Skeleton skeleton) =>
        $"Dancers/Clips/{(skeleton == Skeleton.Male ? "Male" : "Female")}/{dance.Name}";

    public override void Build(string assets, Action<double> progress)
    {
        foreach (var (index, (dance, skeleton)) in Dances.Clips.Index())
        {
            Save(assets, ClipName(dance, skeleton) + ".glb", ClipFile.Encode(dance, new Performer(dance, skeleton).Perform()));
            // The extra one in the divisor keeps a share for the faces: after the last of 9 clips
            // this reports 0.9.
            progress((index + 1.0) / (Dances.Clips.Count + 1));
        }

        var scores = DanceSong.ComposeAll();
        foreach (var dance in (Dance[])[Dances.Halvorine, Dances.Cindrovel, Dances.Mavrelot, Dances.VessaPoses])
        {
            // A dance whose song matches no score gets null here, and so a face with moods and
            // blinks but no singing.
            var face = new FacialTrack(dance, scores.FirstOrDefault(score => score.Form == dance.Song));
            Save(assets, $"Dancers/Faces/{dance.Name}.face", face.Encode());
        }
    }

    private static void Save(string assets, string name, byte[] bytes)
    {
        string path = Path.Combine(assets, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
