/*
 * Starts a song, checks which stage pictures have been set aside to free their memory, then lets
 * the song end and waits for them to return. Hashes of the pixels, taken at the menu and again at
 * the end, show that the pictures came back unchanged.
 */
using System.Security.Cryptography;

namespace Dovrenna.Tests;

public sealed class SongMemoryTests
{
    [Fact]
    public void The_pictures_of_the_other_stages_give_their_memory_back_for_a_song_and_are_ready_as_they_were_for_the_menus()
    {
        using var game = GameDriver.ReturningPlayer();
        game.WaitUntil(() => game.Hub.sceneIdentifiersList?.Count == Dovrenna.Game.Scenes.StageScenes.Count);
        var pictures = game.World.Assets.Pictures().Where(picture => !picture.IsSetAside).ToList();
        byte[][] before = [.. pictures.Select(picture => SHA256.HashData(picture.Pixels))];
        var (parkingWalls, studioFloor) = (Largest(SceneNames.UndergroundParking), Largest(SceneNames.DanceStudio));
        Assert.Contains(parkingWalls, pictures);

        game.StartSong(Songs.Halvorine, Difficulty.Hard);
        // Listed once, while the song runs, because IsSetAside turns false again later and the
        // same pictures must be followed until then.
        var aside = pictures.Where(picture => picture.IsSetAside).ToList();
        Assert.Contains(parkingWalls, aside);
        Assert.DoesNotContain(studioFloor, aside);
        Assert.True(game.Outside.Device.ReleasedBytes >= aside.Sum(picture => (long)picture.Width * picture.Height * Texture.BytesPerPixel));

        // Jumping to 2.5 seconds before the end of the clip lets the song finish without playing
        // it through.
        game.Music.audio.PlayTime = game.Music.audio.Clip!.Length - 2.5;
        game.WaitForOutside(() => aside.All(picture => !picture.IsSetAside));
        Assert.Equal(before, pictures.Select(picture => SHA256.HashData(picture.Pixels)));

        Texture Largest(string scene) => game.World.Scenes.Find(scene)!.Objects().Select(node => node.Get<MeshRenderer>())
            .OfType<MeshRenderer>().SelectMany(renderer => renderer.SharedMaterials).Select(material => material.MainTexture)
            .OfType<Texture>().MaxBy(texture => texture.Width * texture.Height)!;
    }
}
