namespace Dovrenna.Game.UI;

/// <summary>
/// Keeps a lead's poster in the look that the player has chosen. A new look has its atlas paint the poster again, at the
/// next change of page, as the queue does for every refresh.
/// </summary>
public sealed class LeadPoster : GameComponent
{
    public required AtlasWidget art;

    /// <summary>The <see cref="MenuCreation.textureIndex"/> of the atlas that holds the poster.</summary>
    public required int atlas;

    public CharacterGender lead;

    /// <summary>One picture file for each look, in the order in which looks are saved.</summary>
    public required string[] pictures;

    private GameController gameController = null!;
    private int lookSeen = -1;

    /// <summary>The picture last painted; none before the first painting.</summary>
    public string? Painted { get; private set; }

    private bool Hers => lead == CharacterGender.Girl;

    /// <summary>The look's picture, which the atlas paints. The atlas paints while the game waits for it.</summary>
    public string TakeCurrent()
    {
        var wardrobe = gameController.clothesManager;
        int look = Hers ? wardrobe.MainFemaleCharacterIndex() : wardrobe.MainMaleCharacterIndex();
        return Painted = pictures[Math.Clamp(look, 0, pictures.Length - 1)];
    }

    protected override void Awake() => gameController = Find<GameController>(Tags.GameController);

    protected override void Update()
    {
        var wardrobe = gameController.clothesManager;
        int look = Hers ? (int)wardrobe.mainFemaleCharacterType : (int)wardrobe.mainMaleCharacterType;
        if (look == lookSeen)
            return;

        lookSeen = look;
        int index = Hers ? wardrobe.MainFemaleCharacterIndex() : wardrobe.MainMaleCharacterIndex();
        if (Painted is null || Painted == pictures[Math.Clamp(index, 0, pictures.Length - 1)])
            return;

        art.Changed = true;
        gameController.menuManager.AddTextureToUpdate(atlas);
        gameController.menuManager.updateTexture = true;
    }
}
