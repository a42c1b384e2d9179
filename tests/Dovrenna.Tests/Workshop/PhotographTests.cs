using Dovrenna.Workshop;

namespace Dovrenna.Tests;

public class PhotographTests
{
    public static TheoryData<string> Photographs =>
    [
        .. typeof(AssetJob).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AssetJob)))
            .SelectMany(type => ((AssetJob)Activator.CreateInstance(type)!).Photographs),
    ];

    // A draft stands in under the name that a job lists, so a name that the job does not write would be drafted for ever.
    [Theory, MemberData(nameof(Photographs))]
    public void Each_photograph_that_a_job_lists_is_a_shipped_picture(string picture) =>
        Assert.True(AssetStore.Shipped().Exists(picture), picture);

    [Fact]
    public void Only_the_pictures_that_are_missing_are_drafted()
    {
        using var drafts = new TemporaryFolder();
        Photography.Draft(AssetStore.ShippedFolder, drafts.Path, ["Pictures/Icon.png", "Pictures/Covers/Unmade.jpg"]);

        Assert.Equal(["Pictures/Covers/Unmade.jpg"], Directory.EnumerateFiles(drafts.Path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(drafts.Path, file).Replace('\\', '/')));
        using var draft = Texture.Decode(File.ReadAllBytes(drafts["Pictures/Covers/Unmade.jpg"]));
        Assert.NotNull(draft);
    }
}
