using Dovrenna.Workshop.Choreography;

namespace Dovrenna.Tour;

/// <summary>Every look and every outfit from six views, a squat and a lunge among them; the prints; the face; and each cast in mid-song.</summary>
internal sealed class DancersChapter : TourChapter
{
    private const int Height = 540;

    public override string Name => "dancers";

    public override void Run(string folder)
    {
        using var studio = new DancerStudio();
        var wardrobe = studio.Wardrobe;
        FemaleCharactersTypes[] women = [.. Enum.GetValues<FemaleCharactersTypes>().Skip(1)];
        MaleCharactersTypes[] men = [.. Enum.GetValues<MaleCharactersTypes>().Skip(1)];

        // Each outfit is worn by the next look in turn, which shows every look at least once.
        studio.Bring(ClothesManager.Dumaro);
        foreach (var (index, outfit) in Enum.GetValues<MaleOutfits>().Skip(1).Index())
        {
            wardrobe.clothesDatabase.SetCharacter(wardrobe.controlCharacterM, men[index % men.Length], outfit, show: true);
            Sheet($"Him {men[index % men.Length]} {outfit}", Views(studio));
        }

        studio.Bring(ClothesManager.Seravin);
        foreach (var (index, outfit) in Enum.GetValues<FemaleOutfits>().Skip(1).Index())
        {
            wardrobe.clothesDatabase.SetCharacter(wardrobe.controlCharacterF, women[index % women.Length], outfit, show: true);
            Sheet($"Her {women[index % women.Length]} {outfit}", Views(studio));
        }

        Sheet("Prints", women.Select((look, print) =>
        {
            wardrobe.clothesDatabase.SetCharacter(wardrobe.controlCharacterF, look, FemaleOutfits.UrbanCasual, show: true);
            wardrobe.ChangeFemaleTShirt(print);
            studio.DanceTo(Animations.FemaleClothes, 2);
            return studio.Figure(Height);
        }));
        wardrobe.clothesDatabase.SetCharacter(wardrobe.controlCharacterF, women[0], FemaleOutfits.TightJeans, show: true);
        Sheet("Moods", Dances.Halvorine.Cues<Cue.Expression>().DistinctBy(cue => cue.Mood).Select(cue => FaceAt(cue.Beat + 0.4)));
        Sheet("Singing", Enumerable.Range(0, 7).Select(step => FaceAt(Dances.Halvorine.FirstBeatOf(Signatures.Sunrise) + step * 0.3)));

        Perform(folder, Songs.Halvorine, CharacterGender.Girl);
        Perform(folder, Songs.Cindrovel, CharacterGender.Boy);
        Perform(folder, Songs.Cindrovel, CharacterGender.BoyAndGirl);

        Texture FaceAt(double beat)
        {
            studio.DanceTo(Animations.Halvorine, Dances.Halvorine.TimeOf(beat));
            return studio.Face(Height);
        }

        void Sheet(string name, IEnumerable<Texture> pictures) => DancerStudio.SaveSheet(Path.Combine(folder, name + ".png"), 7, pictures);
    }

    private static void Perform(string folder, Songs song, CharacterGender gender)
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true });
        game.Do(() => game.Gameplay.SetCharacterGenderChoreography(gender));
        game.StartSong(song, Difficulty.Watch);
        var dance = Dances.Clips.First(clip => clip.Dance.Name == song.ToString()).Dance;
        game.WaitUntil(() => dance.BeatAt(game.Music.audio.PlayTime) >= 71, seconds: 60);
        game.Picture(Path.Combine(folder, $"{song} {gender}.png"));
    }

    private static IEnumerable<Texture> Views(DancerStudio studio)
    {
        var dance = Dances.Cindrovel;
        studio.DanceTo(Animations.FemaleClothes, 2);
        yield return studio.Figure(Height);
        yield return studio.Figure(Height, around: 180);
        yield return studio.Face(Height);
        studio.DanceTo(Animations.Cindrovel, dance.TimeOf(dance.FirstBeatOf(Grooves.StarJump) + 0.7));
        yield return studio.Figure(Height);
        studio.DanceTo(Animations.Cindrovel, dance.TimeOf(dance.FirstBeatOf(Signatures.Rise) + 0.25));
        yield return studio.Figure(Height);
        studio.DanceTo(Animations.Cindrovel, dance.TimeOf(dance.FirstBeatOf(Grooves.LowWine) + 3.5));
        yield return studio.Figure(Height, around: 30);
    }
}
