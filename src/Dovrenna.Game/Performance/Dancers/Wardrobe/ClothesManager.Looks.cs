/*
 * Chooses which looks a lead and the two dancers at the sides wear. The setters store the lead's
 * look, take the sides from the line-up tables, tell the menu, dress all three through
 * ClothesDatabase and save the choice. InitCharacters does the same from defaults without saving.
 * Two numberings are in use: the line-up index, which the menu choice and the cycle use, and the
 * button index of ChoicePage.
 */
using static Dovrenna.Game.Performance.FemaleCharactersTypes;
using Man = Dovrenna.Game.Performance.MaleCharactersTypes;

namespace Dovrenna.Game.Performance;

public sealed partial class ClothesManager
{
    /// <summary>Each look of a lead with those of the dancers behind, in the order of the saved index and of the cycle.</summary>
    private static readonly (FemaleCharactersTypes Main, FemaleCharactersTypes Left, FemaleCharactersTypes Right)[] FemaleLineUps =
    [
        (Black01, White01, Asian01),
        (Black02, White01, Asian01),
        (Asian01, Black01, White01),
        (White01, Black02, Asian01),
    ];

    /// <summary>
    /// Each row names three different looks, because there is a single instance of every piece and
    /// two dancers cannot wear it at once.
    /// </summary>
    private static readonly (Man Main, Man Left, Man Right)[] MaleLineUps =
    [
        (Man.Black01, Man.White01, Man.Asian01),
        (Man.Asian01, Man.Black01, Man.White01),
        (Man.White01, Man.Black01, Man.Asian01),
    ];

    /// <summary>The buttons of the page on which the female lead is chosen.</summary>
    private static readonly FemaleCharactersTypes[] ChoicePage = [White01, Black01, Black02, Asian01];

    public FemaleCharactersTypes mainFemaleCharacterType, rightFemaleCharacterType, leftFemaleCharacterType;
    public MaleCharactersTypes mainMaleCharacterType, rightMaleCharacterType, leftMaleCharacterType;

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison covers both ends. Any
    /// index outside the table gives the first look, on which the cycle in ChangeMainCharacterType
    /// depends.
    /// </summary>
    public FemaleCharactersTypes FemaleCharacterType(int index) => FemaleLineUps[(uint)index < FemaleLineUps.Length ? index : 0].Main;

    public MaleCharactersTypes MaleCharacterType(int index) => MaleLineUps[(uint)index < MaleLineUps.Length ? index : 0].Main;

    /// <summary>
    /// LineUpOf gives -1 for a look that leads no row, and that becomes 0 here.
    /// </summary>
    public int MainFemaleCharacterIndex() => Math.Max(LineUpOf(mainFemaleCharacterType), 0);

    public int MainMaleCharacterIndex() => Math.Max(LineUpOf(mainMaleCharacterType), 0);

    /// <summary>
    /// Takes a button index, not a line-up index: White01 is button 0 but line-up 3. Gives 1 for
    /// the button of the current lead and 0 for the rest, also when the index is off the page.
    /// </summary>
    public short IsCharacterActive(int index) =>
        (short)((uint)index < ChoicePage.Length && ChoicePage[index] == mainFemaleCharacterType ? 1 : 0);

    /// <summary>Dresses a gender's three dancers as a new player finds them, hidden. Nothing is stored.</summary>
    public void InitCharacters(CharacterGender characterGender)
    {
        // Girl and Boy are the only values that do anything, and Boy only when there are men.
        if (characterGender == CharacterGender.Girl)
        {
            // The outfits must be chosen before DressWomen, which reads them from the fields.
            // Index 0 leaves the T-shirt print alone.
            ChooseFemaleOutfits(clothIndex: 0);
            (mainFemaleCharacterType, leftFemaleCharacterType, rightFemaleCharacterType) =
                gameController.configurator.defaultFemaleCharacter switch
                {
                    1 => (Black02, Asian01, White01),
                    2 => (Asian01, Black02, White01),
                    _ => (White01, Black02, Asian01),
                };
            // The menu gets the line-up index, so the default lead White01 is passed as 3.
            gameController.menuManager.SetMainFemaleCharacterChoice(MainFemaleCharacterIndex());
            DressWomen(show: false);
        }
        else if (characterGender == CharacterGender.Boy && HasMen)
        {
            ChooseMaleOutfits(clothIndex: 0);
            (mainMaleCharacterType, leftMaleCharacterType, rightMaleCharacterType) = MaleLineUps[0];
            gameController.menuManager.maleCharacterChoice?.SetChoice(0);
            DressMen(show: false);
        }
    }

    public void SetMainFemaleCharacterType(FemaleCharactersTypes femaleCharacterType, bool show)
    {
        mainFemaleCharacterType = femaleCharacterType;
        // A look that leads no row keeps the side dancers as they were.
        if (LineUpOf(femaleCharacterType) is >= 0 and var index)
            (_, leftFemaleCharacterType, rightFemaleCharacterType) = FemaleLineUps[index];
        gameController.menuManager.SetMainFemaleCharacterChoice(MainFemaleCharacterIndex());
        DressWomen(show);
        // Only the key is passed, not the value, so the field has to be set before this call.
        gameController.saveManager.SaveSettingInt(SaveKeyInt.MainFemaleCharacter);
    }

    public void SetMainMaleCharacterType(MaleCharactersTypes maleCharacterType, bool show)
    {
        mainMaleCharacterType = maleCharacterType;
        if (LineUpOf(maleCharacterType) is >= 0 and var index)
            (_, leftMaleCharacterType, rightMaleCharacterType) = MaleLineUps[index];
        gameController.menuManager.maleCharacterChoice?.SetChoice(MainMaleCharacterIndex());
        DressMen(show);
        gameController.saveManager.SaveSettingInt(SaveKeyInt.MainMaleCharacter);
    }

    /// <param name="index">A button of the page on which the female lead is chosen.</param>
    public void SetMainFemaleCharacterTypeFromIndex(int index, bool show)
    {
        // An index off the page changes nothing and saves nothing.
        if ((uint)index < ChoicePage.Length)
            SetMainFemaleCharacterType(ChoicePage[index], show);
    }

    /// <summary>Gives a lead the next look. After the last comes the first.</summary>
    public void ChangeMainCharacterType(CharacterGender characterGender, bool show)
    {
        // With White01 in the lead the index is 3, and asking for 4 falls outside the table and
        // gives Black01. A lead without a row is left alone.
        if (characterGender == CharacterGender.Girl && LineUpOf(mainFemaleCharacterType) is >= 0 and var woman)
            SetMainFemaleCharacterType(FemaleCharacterType(woman + 1), show);
        else if (characterGender == CharacterGender.Boy && LineUpOf(mainMaleCharacterType) is >= 0 and var man)
            SetMainMaleCharacterType(MaleCharacterType(man + 1), show);
    }

    private static int LineUpOf(FemaleCharactersTypes main) => Array.FindIndex(FemaleLineUps, lineUp => lineUp.Main == main);

    private static int LineUpOf(Man main) => Array.FindIndex(MaleLineUps, lineUp => lineUp.Main == main);

    // Dressing one dancer hides the pieces of all the others, so the lead comes last.
    private void DressWomen(bool show)
    {
        // The side dancers are dressed hidden, but their lists keep the pieces, so they can be
        // shown later.
        clothesDatabase.SetCharacter(controlCharacterFs[0], leftFemaleCharacterType, leftFemaleOutfit, show: false);
        clothesDatabase.SetCharacter(controlCharacterFs[1], rightFemaleCharacterType, rightFemaleOutfit, show: false);
        clothesDatabase.SetCharacter(controlCharacterF, mainFemaleCharacterType, mainFemaleOutfit, show);
    }

    private void DressMen(bool show)
    {
        // SetMainMaleCharacterType does not test for men itself. Without them it still stores and
        // saves the choice, and only the dressing is skipped.
        if (!HasMen)
            return;

        clothesDatabase.SetCharacter(controlCharacterMs[0], leftMaleCharacterType, leftMaleOutfit, show: false);
        clothesDatabase.SetCharacter(controlCharacterMs[1], rightMaleCharacterType, rightMaleOutfit, show: false);
        clothesDatabase.SetCharacter(controlCharacterM, mainMaleCharacterType, mainMaleOutfit, show);
    }
}
