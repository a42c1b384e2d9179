using Dovrenna.Workshop.Choreography;

namespace Dovrenna.Tour;

/// <summary>
/// Every look and every outfit from six views, a squat and a lunge among them; the prints; the face; each cast in mid-song; and the
/// lead close up.
/// </summary>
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
        CloseUp(folder);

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

    /// <summary>
    /// The lead in mid-song as a player with a screen of 7680 by 4320 sees her: through the player's own camera and lens, the part
    /// of the window around her face, at the window's own pixels. Such a screen is driven by a graphics card, so the picture is
    /// drawn at a graphics card's quality.
    /// </summary>
    private static void CloseUp(string folder)
    {
        var (width, height) = (1280, 720);
        var setup = new DriverSetup { Drawing = true, WindowSize = (7680, 4320), RenderQuality = Desktop.RenderQuality.Hardware };
        using var game = GameDriver.ReturningPlayer(setup);
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.WaitUntil(() => game.Music.audio.PlayTime >= 40, seconds: 60);
        var lead = game.Hub.clothesManager.controlCharacter;
        var between = (lead.lEye.Position + lead.rEye.Position) / 2;
        var eyes = game.Hub.playerCamera.WorldToScreenPoint(between).AsVector2() / game.World.Screen.Size;
        var window = game.Look();

        // Her eyes in the middle across and about a third of the way down; the screen's y grows upwards.
        int left = Math.Clamp((int)(eyes.X * window.Width) - width / 2, 0, window.Width - width);
        int top = Math.Clamp((int)((1 - eyes.Y) * window.Height) - height * 36 / 100, 0, window.Height - height);
        var picture = new Texture(width, height);
        int stride = window.Width * Texture.BytesPerPixel;
        picture.SetPixels(0, 0, width, height, window.Pixels.AsSpan(top * stride + left * Texture.BytesPerPixel), stride);
        File.WriteAllBytes(Path.Combine(folder, "Halvorine close up.png"), picture.EncodePng());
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
