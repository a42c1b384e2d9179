/*
 * Opens the outfit pages of the two leads, puts on the outfit that a button asks for and keeps the
 * check marks on the buttons in step. A page opens through OpenWardrobe, which also makes its lead
 * the current one and previews that dancer. A choice goes to ChangeClothes, which passes the
 * outfit to Wardrobe and then refreshes the buttons through UpdateClothesStatus. The state of an
 * outfit is not kept here: each refresh asks Wardrobe again through IsClothesActive.
 */
namespace Dovrenna.Game.UI;

// The outfit and look pages of the two leads.
public sealed partial class MenuManager
{
    public const int MaleLead = 0;
    public const int FemaleLead = 1;

    /// <summary>Seconds that the appearing effect plays before the dancer stands there.</summary>
    private const float PreviewDelay = 0.75f;

    public required SceneObject[] menuClothesSeravin;
    public required SceneObject[] menuClothesDumaro;
    public required SceneObject menuCustomizable;
    public required List<ButtonAction> listButtonCustomizable;
    public required ButtonAction femaleCharacterChoice;
    public required ButtonAction maleCharacterChoice;
    public ButtonAction? customizableFemaleCharacterChoice;

    public readonly List<ButtonAction> listButtonClothes = [];

    public bool IsFemaleClothesMenuActive() => IsCurrentAmong(menuClothesSeravin);

    public void LaunchMenuClothesSeravin()
    {
        OpenWardrobe(FemaleLead, Wardrobe.currentCharacter01);
        ReportOpened("Clothes");
    }

    public void LaunchMenuClothesDumaro() => OpenWardrobe(MaleLead, Wardrobe.currentCharacter00);

    /// <summary>
    /// A charIndex other than MaleLead opens the female lead's pages.
    /// </summary>
    public void SwitchPagesClothes(int page, int charIndex) =>
        TryLaunch(charIndex == MaleLead ? menuClothesDumaro : menuClothesSeravin, page);

    /// <param name="index">The outfit.</param>
    /// <param name="index2">The lead.</param>
    public void ChangeClothes(int index, int index2)
    {
        // Another lead number skips the outfit work, yet it is still stored in currentCharacter
        // below and the buttons are refreshed.
        if (index2 is MaleLead or FemaleLead)
        {
            // A locked outfit still goes to SetCurrentCharacter and is shown on the dancer, but it
            // is not stored in the settings and does not open the customizable page.
            bool locked = IsClothesActive(index, index2) == BoxState.Locked;
            if (!locked)
                settings.currentClothes = index;

            Wardrobe.SetCurrentCharacter(index2, index, true);
            Wardrobe.ShowCharacter(true, true, index2, 0, false);
            if (!locked && Wardrobe.isFemaleTShirt(index2, index))
                LaunchMenuCustomizable();
        }

        settings.currentCharacter = index2;
        UpdateClothesStatus();
    }

    /// <returns>The <see cref="BoxState"/> of outfit <paramref name="index"/> of lead <paramref name="index2"/>.</returns>
    public short IsClothesActive(int index, int index2) => Wardrobe.IsActive(index2, index);

    public void UpdateClothesStatus()
    {
        foreach (var button in listButtonClothes.Where(button => button.valueInt2 is MaleLead or FemaleLead))
        {
            short own = IsClothesActive(button.valueInt, button.valueInt2);
            // A lock on the button's own outfit wins over its group. Otherwise a female lead's
            // button with a group shows the group's state: with its own outfit Off and a group of
            // Off and On, it shows On.
            bool byGroup = button is { valueInt2: FemaleLead, valueIntList.Count: > 0 } && own != BoxState.Locked;
            button.SetBoxCheck(byGroup ? GroupState(button.valueIntList) : own);
        }

        UpdateCurrentBadges();
        UpdateCustomizableButtons();
    }

    public void UpdateCustomizableButtons()
    {
        foreach (var button in listButtonCustomizable.Where(button => button.buttonAction == ButtonActionEnum.ChangeClothes))
        {
            // Here the group alone decides and the button's own outfit is not asked, unlike in
            // UpdateClothesStatus.
            bool byGroup = button.valueIntList.Count > 0;
            button.SetBoxCheck(byGroup ? GroupState(button.valueIntList) : IsClothesActive(button.valueInt, button.valueInt2));
        }
    }

    public void LaunchMenuCustomizable()
    {
        Overlay.SetFemaleTshirtsPage(0);
        foreach (var button in listButtonCustomizable)
            button.LocalStart();

        // After the buttons' own start, which knows nothing of groups.
        UpdateCustomizableButtons();
        LaunchMenu(menuCustomizable);
    }

    public void UpdateCustomizableMenuExclamationPointsMenuTypes(MenuType menuType) =>
        menuCustomizable.Require<PanelScript>().SetExclamationPointsMenuType(menuType);

    public void ChangeFemaleTshirt(int index) => Wardrobe.ChangeFemaleTShirt(index);

    public void ChangeMainCharacter(CharacterGender gender) => Wardrobe.ChangeMainCharacterType(gender, true);

    public void SetMainFemaleCharacterChoice(int index)
    {
        femaleCharacterChoice.SetChoice(index);
        customizableFemaleCharacterChoice?.SetChoice(index);
    }

    internal void HidePreviewDancers()
    {
        Wardrobe.ShowCharacter(false, false, FemaleLead, PreviewDelay, false);
        Wardrobe.ShowCharacter(false, false, MaleLead, PreviewDelay, false);
    }

    private void ShowPreviewDancer(int lead)
    {
        // The other lead goes with no delay, so that the two do not stand there together while the
        // chosen one appears.
        Wardrobe.ShowCharacter(false, false, lead == FemaleLead ? MaleLead : FemaleLead, 0, false);
        Wardrobe.ShowCharacter(true, false, lead, PreviewDelay, false);
    }

    private void OpenWardrobe(int lead, CharacterSetup rig)
    {
        SwitchPagesClothes(0, lead);
        UpdateClothesStatus();
        ShowPreviewDancer(lead);
        gameController.currentCharacterIndex = lead;
        gameController.currentCharacter = rig;
        Overlay.ShowNotificationHowToUseClothesMenu();
    }

    /// <summary>A group of the female lead's outfits is worn when one of them is, and locked when all are.</summary>
    private short GroupState(List<int> outfits)
    {
        // For the states Locked, Off, Locked the answer is Off, and a single On would make it On.
        // An empty list would come out as Locked, so the callers check the count first.
        var states = outfits.ConvertAll(outfit => IsClothesActive(outfit, FemaleLead));
        if (states.Contains(BoxState.On))
            return BoxState.On;
        return states.Contains(BoxState.Off) ? BoxState.Off : BoxState.Locked;
    }
}
