/*
 * Saves sheets of dancer figures, eight to a row: one for each move, one for each loop of poses,
 * and one for his chorus. Everything goes through Strip, which poses the studio's dancer at each
 * given moment and draws the figure. The studio keeps its lead between calls, so Bring must come
 * before the strips of that lead.
 */
using Dovrenna.Workshop.Choreography;

namespace Dovrenna.Tour;

/// <summary>A strip of every move where a song first has it, with a frame for each half beat, and of every loop of poses.</summary>
internal sealed class MovesChapter : TourChapter
{
    private const int Columns = 8;
    private const int Height = 360;

    public override string Name => "moves";

    public override void Run(string folder)
    {
        using var studio = new DancerStudio();
        studio.Bring(ClothesManager.Seravin);
        foreach (var move in Dances.Moves)
        {
            var dance = Dances.Clips.First(clip => clip.Dance.Phrases.Any(phrase => phrase.Name == move.Name)).Dance;
            int first = dance.FirstBeatOf(move);
            // Two frames to a beat: a move of 4 beats gives 8 moments, from 0 to 3.5 beats after
            // its first, which fills one row. Dividing by 2.0 keeps the halves.
            var moments = Enumerable.Range(0, 2 * move.Beats).Select(half => dance.TimeOf(first + half / 2.0));
            Strip(move.Name, Enum.Parse<Animations>(dance.Name), moments);
        }

        Loop("Her fitting", Animations.FemaleClothes);
        Loop("Her photo shoot", Animations.KaelithIntroduction);
        studio.Bring(ClothesManager.Dumaro);
        Loop("His fitting", Animations.MaleClothes);
        Loop("His photo shoot", Animations.Brevolk);
        int chorus = Dances.Cindrovel.FirstBeatOf(Signatures.Sparks);
        Strip("His chorus", Animations.Cindrovel, Enumerable.Range(chorus, 32).Select(beat => Dances.Cindrovel.TimeOf(beat)));

        void Loop(string name, Animations animation)
        {
            // Comes before the length is read, so that ClipLength belongs to this animation.
            studio.DanceTo(animation, 1);
            float length = studio.Wardrobe.controlCharacter.animator.ClipLength;
            // Sixteen moments spread evenly, each three quarters into its slice: a clip of 8
            // seconds is taken at 0.375, 0.875 and so on up to 7.875.
            Strip(name, animation, Enumerable.Range(0, 2 * Columns).Select(frame => (frame + 0.75f) * length / (2 * Columns)));
        }

        void Strip(string name, Animations animation, IEnumerable<float> moments) =>
            DancerStudio.SaveSheet(Path.Combine(folder, name + ".png"), Columns, moments.Select(seconds =>
            {
                studio.DanceTo(animation, seconds);
                return studio.Figure(Height);
            }));
    }
}
