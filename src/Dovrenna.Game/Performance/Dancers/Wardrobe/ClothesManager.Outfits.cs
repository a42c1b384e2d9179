/*
 * Turns a catalogue entry into the outfits of a lead and two side dancers, and into a T-shirt
 * print where one is needed. SetCurrentCharacter checks the entry's status, lets DressSeravin or
 * DressDumaro store and save the index, choose the outfits and dress the dancers, and then
 * switches the lead. The Choose methods only fill the outfit fields, which DressWomen and DressMen
 * read afterwards, so they have to run first.
 */
using static Dovrenna.Game.Performance.FemaleOutfits;
using static Dovrenna.Game.Performance.MaleOutfits;

namespace Dovrenna.Game.Performance;

public sealed partial class ClothesManager
{
    /// <summary>The catalogue entry that stands for all of Seravin's T-shirts.</summary>
    private const int TShirtEntry = 2;
    /// <summary>
    /// An index into femaleTShirtsfilenames. It equals TShirtEntry by value only, which counts
    /// catalogue entries.
    /// </summary>
    private const int DefaultPrint = 2;

    /// <summary>Each lead's entry in his or her list of the catalogue.</summary>
    public int clothesIndexDumaro;
    /// <summary>
    /// May be 6, 7 or 8 while the button pressed was TShirtEntry, as DressSeravin keeps the print
    /// that she wears.
    /// </summary>
    public int clothesIndexSeravin;

    /// <summary>
    /// Each set of three is assigned together and names three different outfits, since every piece
    /// exists once.
    /// </summary>
    public FemaleOutfits mainFemaleOutfit, rightFemaleOutfit, leftFemaleOutfit;
    public MaleOutfits mainMaleOutfit, rightMaleOutfit, leftMaleOutfit;
    public required string[] femaleTShirtsfilenames;
    public required Material femaleTShirtMaterial;

    /// <summary>
    /// The print that ChangeFemaleTShirt loaded last, kept so that it can be disposed of when the
    /// next replaces it. A texture that the material had before the first change is not tracked
    /// here.
    /// </summary>
    private Texture? currentPrint;

    public bool isFemaleTShirt(int characterIndex, int clothIndex) => characterIndex == Seravin && clothIndex == TShirtEntry;

    /// <summary>The state of an outfit's button: 3 when it is locked, 1 when it is worn, otherwise 0.</summary>
    public short IsActive(int characterIndex, int clothIndex) => StatusOf(characterIndex, clothIndex) switch
    {
        ContentStatus.Locked => 3,
        ContentStatus.New => 0,
        _ when characterIndex == Seravin && clothIndex == clothesIndexSeravin => 1,
        _ when characterIndex == Dumaro && clothIndex == clothesIndexDumaro => 1,
        _ => 0,
    };

    /// <summary>Makes a lead the control dancer and, if the player has the outfit, dresses that lead's three dancers for it.</summary>
    public void SetCurrentCharacter(int characterIndex, int clothIndex, bool show)
    {
        Log.Info($"SETCURRENTCHARACTER: character{characterIndex} clothIndex{clothIndex}");
        if (characterIndex == Dumaro && !HasMen)
            return;

        // TakeFromCatalogue changes a new entry's status, so it stands after the test of the lead
        // and runs for the matching list only.
        if (characterIndex == Seravin && TakeFromCatalogue(Seravin, clothIndex))
            DressSeravin(clothIndex, show);
        else if (characterIndex == Dumaro && TakeFromCatalogue(Dumaro, clothIndex))
            DressDumaro(clothIndex, show);

        // Runs even if the outfit is locked or not in the catalogue: the lead still changes, in
        // the clothes worn before.
        if (ChooseLead(characterIndex))
            gameController.currentCharacterIndex = characterIndex;
        gameController.currentCharacter01 = controlCharacterF;
        gameController.currentCharacter00 = controlCharacterM;
    }

    public void ChangeFemaleTShirt(int index)
    {
        // An index outside the list keeps the current print.
        if ((uint)index >= femaleTShirtsfilenames.Length)
            return;

        currentPrint?.Dispose();
        string file = $"Textures/T-Shirts/{femaleTShirtsfilenames[index]}.png";
        femaleTShirtMaterial.MainTexture = currentPrint = Assets.ReadTexture(file);
    }

    /// <summary>
    /// Any index other than Seravin reads Dumaro's list. An entry outside the list gives null,
    /// which TakeFromCatalogue refuses and IsActive still compares with the entry worn.
    /// </summary>
    private ContentStatus? StatusOf(int characterIndex, int clothIndex)
    {
        var entries = characterIndex == Seravin ? contentManager.clothesListS : contentManager.clothesListD;
        return (uint)clothIndex < entries.Count ? entries[clothIndex].status : null;
    }

    /// <summary>True when the player has the outfit. Putting on a new one makes it an ordinary one.</summary>
    private bool TakeFromCatalogue(int characterIndex, int clothIndex)
    {
        var status = StatusOf(characterIndex, clothIndex);
        var list = characterIndex == Seravin ? MenuType.Seravin_Clothes : MenuType.Dumaro_Clothes;
        if (status == ContentStatus.New)
            contentManager.ChangeContentStatus(list, clothIndex, ContentStatus.Unlocked);
        // Tests the status read before the change, which is why New counts as owned too.
        return status is ContentStatus.New or ContentStatus.Unlocked;
    }

    private void DressSeravin(int clothIndex, bool show)
    {
        // Choosing the T-shirt entry again must not reset her print. If she wears 7, with print 1,
        // choosing 2 leaves the index at 7; if she wears 0, it becomes 2 and the default print is
        // loaded.
        bool keepsHerPrint = clothIndex == TShirtEntry && clothesIndexSeravin is TShirtEntry or 6 or 7 or 8;
        if (!keepsHerPrint)
        {
            ChooseFemaleOutfits(clothIndex);
            clothesIndexSeravin = clothIndex;
            gameController.saveManager.SaveSettingInt(SaveKeyInt.ClothesIndexSeravin);
        }

        // Needed even when the print is kept, since this is what applies the show flag to her
        // pieces.
        DressWomen(show);
    }

    private void DressDumaro(int clothIndex, bool show)
    {
        clothesIndexDumaro = clothIndex;
        gameController.saveManager.SaveSettingInt(SaveKeyInt.ClothesIndexDumaro);
        ChooseMaleOutfits(clothIndex);
        DressMen(show);
    }

    private void ChooseFemaleOutfits(int clothIndex)
    {
        // Null means that the entry needs no print of its own. Entry 7 gives print 1, and so
        // UrbanCasual for the lead, Hoodie on the left and TightJeans on the right.
        int? print = clothIndex switch
        {
            6 or 7 => 1,
            TShirtEntry or 8 => DefaultPrint,
            9 => 3,
            _ => null,
        };
        (mainFemaleOutfit, leftFemaleOutfit, rightFemaleOutfit) = clothIndex switch
        {
            1 => (Hoodie, UrbanCasual, TightJeans),
            3 => (ChristmasClothes, ChristmasClothesLeft, ChristmasClothesRight),
            _ when print is not null => (UrbanCasual, Hoodie, TightJeans),
            _ => (TightJeans, Hoodie, UrbanCasual),
        };
        // Without a print the shared material keeps the last one loaded.
        if (print is not null)
            ChangeFemaleTShirt(print.Value);
    }

    /// <summary>
    /// The same three outfits change places, so no two men share one. Any index but 1 and 2 gives
    /// the arrangement of entry 0.
    /// </summary>
    private void ChooseMaleOutfits(int clothIndex) => (mainMaleOutfit, leftMaleOutfit, rightMaleOutfit) = clothIndex switch
    {
        1 => (TShirt_UrbanJeans_02, TShirt_UrbanJeans, TShirt_CasualJeans),
        2 => (TShirt_CasualJeans, TShirt_UrbanJeans_02, TShirt_UrbanJeans),
        _ => (TShirt_UrbanJeans, TShirt_CasualJeans, TShirt_UrbanJeans_02),
    };
}
