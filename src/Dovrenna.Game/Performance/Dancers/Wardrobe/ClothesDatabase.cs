/*
 * Dresses dancers from a shared stock of pieces. LocalAwake must run first, as it builds the lists
 * through which pieces are hidden. SetCharacter then picks a look, clears the dancer's list, hides
 * the whole stock, and binds hair, outfit and body to the dancer in turn, adding each to the
 * dancer's list. Since hiding reaches the pieces of other dancers too, whoever should be visible
 * has to be dressed last or shown again through that list.
 */
namespace Dovrenna.Game.Performance;

/// <summary>Holds the one instance of every body, hair and outfit piece. A piece follows the dancer who was last dressed in it.</summary>
public sealed partial class ClothesDatabase : GameComponent
{
    public required FemaleCharacter femaleBlack01, femaleBlack02, femaleAsian01, femaleWhite01;
    public List<FemaleCharacter> femaleCharacters = [];
    public required Outfit femaleTightJeansOutfit, femaleHoodieOutfit, femaleUrbanCasualOutfit;
    public required Outfit femaleChristmasOutfit, femaleChristmasOutfitLeft, femaleChristmasOutfitRight;
    public List<ClothAdder[]> femaleOutfits = [];
    public required MaleCharacter maleBlack01, maleAsian01, maleWhite01;
    public List<MaleCharacter> maleCharacters = [];
    public required Outfit maleTShirtUrbanJeansOutfit, maleTShirtUrbanJeans02Outfit, maleTShirtCasualJeansOutfit;
    public List<ClothAdder[]> maleOutfits = [];

    public void LocalAwake()
    {
        femaleCharacters = [femaleBlack01, femaleBlack02, femaleAsian01, femaleWhite01];
        // Skips the lowest enum value, and takes the pieces of the others from RecordOf. These
        // lists serve ShowAllOutfits, so an outfit left out of them would stay visible after a
        // change of clothes.
        femaleOutfits = [.. Enum.GetValues<FemaleOutfits>().Skip(1).Select(outfit => RecordOf(outfit).outfit)];
        maleCharacters = [maleBlack01, maleAsian01, maleWhite01];
        maleOutfits = [.. Enum.GetValues<MaleOutfits>().Skip(1).Select(outfit => RecordOf(outfit).outfit)];
        // Owners are collected rather than components, since visibility is switched on the owner.
        // OfType drops the missing pieces.
        foreach (var character in femaleCharacters.Concat<Character>(maleCharacters))
            character.all = [.. character.Pieces.OfType<Component>().Select(piece => piece.Owner)];
    }

    public void SetCharacter(
        CharacterSetup controlCharacter, FemaleCharactersTypes femaleCharacterType, FemaleOutfits femaleOutfit, bool show)
    {
        // A type without an arm of its own gets the look of femaleBlack01.
        var character = femaleCharacterType switch
        {
            FemaleCharactersTypes.Asian01 => femaleAsian01,
            FemaleCharactersTypes.White01 => femaleWhite01,
            FemaleCharactersTypes.Black02 => femaleBlack02,
            _ => femaleBlack01,
        };
        // Has to come before any piece is put on, because it empties the dancer's list and hides
        // the very pieces that may be worn next.
        Undress(controlCharacter);

        // Relies on the three Christmas values standing next to each other in the enum. A value
        // placed between them would get the Christmas hair as well.
        bool christmas = femaleOutfit is >= FemaleOutfits.ChristmasClothes and <= FemaleOutfits.ChristmasClothesRight;
        // Tries the Christmas hair for a Christmas outfit, then the ordinary skinned hair, then
        // the rigid hair. A look with no Christmas hair therefore keeps its usual hair, and one
        // with none of the three goes without.
        if (((christmas ? character.hairChristmas : null) ?? character.hair) is { } hair)
            ConfigureCharacter(controlCharacter, hair, show);
        else if (character.hairNotSkinned is { } rigidHair)
            PutOnRigid(controlCharacter, rigidHair, show);

        var outfit = RecordOf(femaleOutfit);
        SetControlCharacterForOutfit(controlCharacter, outfit.outfit, show);
        SetFemaleCharacter(controlCharacter, character, outfit, show);
    }

    public void SetCharacter(CharacterSetup controlCharacter, MaleCharactersTypes maleCharacterType, MaleOutfits maleOutfit, bool show)
    {
        var character = maleCharacterType switch
        {
            MaleCharactersTypes.Asian01 => maleAsian01,
            MaleCharactersTypes.White01 => maleWhite01,
            _ => maleBlack01,
        };
        Undress(controlCharacter);

        var outfit = RecordOf(maleOutfit);
        // Only skinned hair is put on a man. When it is null, ConfigureCharacter skips it and the
        // rest is still put on.
        ConfigureCharacter(controlCharacter, character.hair, show);
        SetControlCharacterForOutfit(controlCharacter, outfit.outfit, show);
        SetMaleCharacter(controlCharacter, character, outfit, show);
    }

    /// <summary>Switches every piece in the database, whoever wears it.</summary>
    public void ShowAllOutfits(bool show)
    {
        // The lists may name a piece more than once, which does no harm, as each mention sets the
        // same state.
        var outfits = femaleOutfits.Concat(maleOutfits).SelectMany(pieces => pieces).Select(piece => piece.Owner);
        foreach (var piece in outfits.Concat(femaleCharacters.Concat<Character>(maleCharacters).SelectMany(character => character.all)))
            piece.SetActive(show);
    }

    public static void SetFemaleCharacter(CharacterSetup controlCharacter, FemaleCharacter femaleCharacter, Outfit outfit, bool show) =>
        ConfigureCharacter(controlCharacter, femaleCharacter.Body(outfit.bodyType), show);

    public static void SetMaleCharacter(CharacterSetup controlCharacter, MaleCharacter maleCharacter, Outfit outfit, bool show) =>
        ConfigureCharacter(controlCharacter, maleCharacter.Body(outfit.bodyType), show);

    /// <summary>Puts one skinned piece on a dancer.</summary>
    public static void ConfigureCharacter(CharacterSetup controlCharacter, ClothAdder? body, bool show)
    {
        // A look may lack a hair or a body variant. Nothing is then bound or added to the list,
        // and no substitute is sought.
        if (body is null)
            return;

        // The target is set before Bind, so that the piece binds to this dancer's skeleton and not
        // to that of its last wearer.
        body.targetRenderer = controlCharacter.rendererBody;
        body.Bind();
        // The piece is listed even when it is hidden, so that ShowSkinnedMeshRenrederes can bring
        // it on later without dressing the dancer again.
        controlCharacter.skinnedMeshRenderers.Add(body.Owner.SetActive(show));
    }

    public static void SetControlCharacterForOutfit(CharacterSetup controlCharacter, ClothAdder[] outfit, bool show)
    {
        foreach (var piece in outfit)
            ConfigureCharacter(controlCharacter, piece, show);
    }

    private static void PutOnRigid(CharacterSetup dancer, clothAdderNotSkinned piece, bool show)
    {
        piece.targetRenderer = dancer.rendererBody;
        piece.Bind();
        dancer.skinnedMeshRenderers.Add(piece.Owner.SetActive(show));
    }

    /// <summary>
    /// Clears only this dancer's list. Others keep theirs although their pieces are now hidden, and
    /// a piece given to someone new stays in the old wearer's list too.
    /// </summary>
    private void Undress(CharacterSetup dancer)
    {
        dancer.skinnedMeshRenderers.Clear();
        ShowAllOutfits(false);
    }

    /// <summary>
    /// An outfit without an arm gets the tight jeans, so a caller never has to handle a missing
    /// record.
    /// </summary>
    private Outfit RecordOf(FemaleOutfits outfit) => outfit switch
    {
        FemaleOutfits.Hoodie => femaleHoodieOutfit,
        FemaleOutfits.UrbanCasual => femaleUrbanCasualOutfit,
        FemaleOutfits.ChristmasClothes => femaleChristmasOutfit,
        FemaleOutfits.ChristmasClothesLeft => femaleChristmasOutfitLeft,
        FemaleOutfits.ChristmasClothesRight => femaleChristmasOutfitRight,
        _ => femaleTightJeansOutfit,
    };

    private Outfit RecordOf(MaleOutfits outfit) => outfit switch
    {
        MaleOutfits.TShirt_UrbanJeans_02 => maleTShirtUrbanJeans02Outfit,
        MaleOutfits.TShirt_CasualJeans => maleTShirtCasualJeansOutfit,
        _ => maleTShirtUrbanJeansOutfit,
    };
}
