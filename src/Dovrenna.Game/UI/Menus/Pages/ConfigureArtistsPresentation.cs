/*
 * Keeps at most one block of credits visible by hiding them all before it shows the chosen one.
 */
namespace Dovrenna.Game.UI;

/// <summary>Shows the credits of one song.</summary>
public sealed class ConfigureArtistsPresentation : Component
{
    /// <summary>One block for each song number.</summary>
    public required SceneObject[] artistsInformation;

    protected override void Start() => DeactivateAllInformation();

    public void DefineArtistsInformation(int index)
    {
        // A number past the end returns before anything is hidden, so the previous credits stay.
        if (index >= artistsInformation.Length)
            return;

        DeactivateAllInformation();
        artistsInformation[index].SetActive(true);
    }

    public void DeactivateAllInformation()
    {
        foreach (var block in artistsInformation)
            block.SetActive(false);
    }
}
