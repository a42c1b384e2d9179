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
        var walls = game.World.Scenes.Find(SceneNames.UndergroundParking)!.Objects().Select(node => node.Get<MeshRenderer>())
            .OfType<MeshRenderer>().SelectMany(renderer => renderer.SharedMaterials).Select(material => material.MainTexture)
            .OfType<Texture>().MaxBy(texture => texture.Width * texture.Height)!;
        byte[][] before = [.. pictures.Select(picture => SHA256.HashData(picture.Pixels))];
        Assert.Contains(walls, pictures);

        game.StartSong(Songs.Halvorine, Difficulty.Hard);
        Assert.All(pictures, picture => Assert.True(picture.IsSetAside));
        Assert.True(game.Outside.Device.ReleasedBytes >= pictures.Sum(picture => (long)picture.Width * picture.Height * Texture.BytesPerPixel));

        game.Music.audio.PlayTime = game.Music.audio.Clip!.Length - 2.5;
        game.WaitForOutside(() => pictures.All(picture => !picture.IsSetAside));
        Assert.Equal(before, pictures.Select(picture => SHA256.HashData(picture.Pixels)));
    }
}
