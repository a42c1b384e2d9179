/*
 * Builds three pages in the constructor: a wardrobe for each lead and a page of prints for her
 * shirt. Wardrobe makes a page with its header and look card, then Outfit fills the left column
 * and OtherLead adds the way to the other wardrobe. The prints are rows of the same shape, but
 * their texts come from Labels, which the overlay writes. HandTo passes those texts and the print
 * buttons on, so it can only follow construction. The buttons kept as properties let a caller
 * reach them later.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The outfits and looks of the two leads. The pages keep to the sides and leave the middle to the dancer.</summary>
internal sealed class WardrobePages
{
    /// <summary>The customizable labels also name the screen's resolutions, of which there can be this many.</summary>
    private const int CustomizableLabels = 8;

    /// <summary>
    /// Where a row's text begins, to the right of its picture. The picture ends at the row's height
    /// less 10, so a row of 146 or more would push it into the text.
    /// </summary>
    private const float TextIndent = 136;
    private const int TShirt = 2;

    private static readonly Rect LeftColumn = new(0, ContentTop, SideWidth, ContentHeight);
    /// <summary>
    /// Derived from LeftColumn, which has to be declared first: static fields are initialised in
    /// the order they are written.
    /// </summary>
    private static readonly Rect RightColumn = LeftColumn with { X = PageWidth - SideWidth };

    private readonly MenuKit kit;

    public WardrobePages(MenuKit kit)
    {
        this.kit = kit;
        // Made before the prints, since Print takes Labels[slot]. They start without words and
        // take grid cells in order. The three prints use the first three labels, and the others
        // get no row on these pages.
        Labels = [.. Enumerable.Range(0, CustomizableLabels).Select(_ => kit.Catalogue.GridText(MenuWords.None, ButtonText.Left()))];

        Seravin = Wardrobe("Seravin", LookSheet.Women, CharacterGender.Girl, out var herLook);
        Outfit(Seravin, MenuManager.FemaleLead, 0, "TightJeans", Text.OutfitTightJeans);
        Outfit(Seravin, MenuManager.FemaleLead, 1, "Hoodie", Text.OutfitHoodie);
        // This one row stands for several catalogue entries. Of those listed, 7, 8 and 9 are the
        // ones the print buttons below put on, so a new print has to be added in both places.
        Outfit(Seravin, MenuManager.FemaleLead, TShirt, "UrbanCasual", Text.OutfitUrbanCasual).valueIntList = [TShirt, 6, 7, 8, 9];
        Outfit(Seravin, MenuManager.FemaleLead, 3, "ChristmasClothes", Text.OutfitChristmas);
        OtherLead(Seravin, "Dumaro", LaunchClothesDumaroMenu);

        Dumaro = Wardrobe("Dumaro", LookSheet.Men, CharacterGender.Boy, out var hisLook);
        Outfit(Dumaro, MenuManager.MaleLead, 0, "TShirt_UrbanJeans", Text.OutfitUrbanJeans);
        Outfit(Dumaro, MenuManager.MaleLead, 1, "TShirt_UrbanJeans_02", Text.OutfitUrbanJeans02);
        Outfit(Dumaro, MenuManager.MaleLead, 2, "TShirt_CasualJeans", Text.OutfitCasualJeans);
        OtherLead(Dumaro, "Seravin", LaunchClothesSeravinMenu);

        Prints = kit.Page("Customizable", kit.Catalogue).BehindDancer();
        Prints.Header(Text.MenuPrints, Text.MenuPrintsCaption, back: SwitchPagesClothesS, width: SideWidth);
        // Slot, entry and picture number are separate: the first row wears entry 8 and shows
        // Print2.jpg. Prints has to be set by now, because Print reads it.
        PrintButtons = [Print(0, entry: 8, print: 2), Print(1, entry: 7, print: 1), Print(2, entry: 9, print: 3)];
        (HerLook, HisLook, HerLookOnPrints) = (herLook, hisLook, LookCard(Prints, LookSheet.Women, CharacterGender.Girl));
    }

    public MenuPage Seravin { get; }

    public MenuPage Dumaro { get; }

    public MenuPage Prints { get; }

    public ButtonAction HerLook { get; }

    public ButtonAction HisLook { get; }

    public ButtonAction HerLookOnPrints { get; }

    public List<ButtonAction> PrintButtons { get; }

    /// <summary>The texts that the overlay writes: the prints' names, or the resolutions.</summary>
    public MenuItemPlane[] Labels { get; }

    public void HandTo(UISetup overlay)
    {
        // The texts and the buttons both go over in slot order, so the same index means the same
        // print. There are eight texts but only three buttons.
        overlay.menuCreatorsCustomizableEntries = [.. Labels.Select(label => label.text!)];
        overlay.customizableMenuEntries = [.. PrintButtons];
    }

    private MenuPage Wardrobe(string lead, LookSheet[] looks, CharacterGender gender, out ButtonAction look)
    {
        var page = kit.Page("Clothes" + lead, kit.Catalogue).BehindDancer();
        page.Header(lead, Text.MenuWardrobeCaption, back: LaunchClothesFxMenu, width: SideWidth);
        look = LookCard(page, looks, gender);
        return page;
    }

    /// <summary>Shows the current look; a click goes on to the next.</summary>
    private static ButtonAction LookCard(MenuPage page, LookSheet[] looks, CharacterGender gender)
    {
        // OtherLead starts its pill at this height plus the gap, so the 382 has to be changed in
        // both places.
        var card = page.Element("Look", RightColumn with { Height = 382 }).Backed(Card(Palette.Magenta), Palette.Magenta);
        // The portraits share one rectangle and keep the order of the looks. Building the array
        // here makes each part exactly once; a lazy sequence would add the parts again whenever it
        // was read.
        var choices = looks.Select((look, index) => Portrait(card.Part(look.Id, new Rect(0, 0, SideWidth, 282)), look, index, looks.Length))
            .ToArray();
        var pill = card.Part("Change", card.Band(294, 68, 24));
        pill.Box(pill.Whole, Filled(Palette.Magenta));
        MenuPage.PillFace(pill, "refresh-cw", Text.MenuChangeLook, Palette.White);

        // The whole card takes the click, and the pill is only drawn on it.
        var button = card.Does(ChangeMainCharacter);
        (button.characterGender, button.choices) = (gender, choices);
        return button;
    }

    private static SceneObject Portrait(MenuPart part, LookSheet look, int index, int looks)
    {
        part.Picture(part.Whole.Inset(6), look.Portrait, radius: Radius - 6, shade: 0.36f);
        part.Label(new Rect(24, part.Height - 62, 290, 44), look.Name, Name.Left());
        // One dot for each look, with the current one opaque. The dots are 22 apart and end at the
        // right: with four looks the first is centred 12 + 4 * 22 = 100 from the edge and the last
        // 34.
        for (int dot = 0; dot < looks; dot++)
            part.Box(
                Around(part.Width - 12 - (looks - dot) * 22, part.Height - 38, 12), Flat(Palette.White.WithAlpha(dot == index ? 1 : 0.3f)));
        return part.Holder;
    }

    private static void OtherLead(MenuPage page, string lead, ButtonActionEnum action) =>
        page.Pill(lead, RightColumn with { Y = ContentTop + 382 + Gap, Height = 80 }, "user-round", lead).Does(action);

    private static ButtonAction Outfit(MenuPage page, int lead, int index, string outfit, Text name)
    {
        // The index serves as row, catalogue entry and button value at once, so the outfits of a
        // lead have to be listed in catalogue order, counted from 0.
        var list = lead == MenuManager.FemaleLead ? MenuType.Seravin_Clothes : MenuType.Dumaro_Clothes;
        var row = Row(page, outfit, index, $"Outfits/{outfit}.jpg");
        row.Label(new Rect(TextIndent, 20, row.Width - TextIndent - 66, 40), name, ButtonText.Left());
        var button =
            page.ItemFaces(row, TextIndent, ChangeClothes, (Text.MenuWearing, Text.MenuClickToWear), MenuWords.Catalogue(list, index));
        (button.valueInt, button.valueInt2) = (index, lead);
        row.Badge(list, index, index);
        return button;
    }

    /// <summary>The overlay shows the parent of each print's button, and gives the button its catalogue entry.</summary>
    private ButtonAction Print(int slot, int entry, int print)
    {
        var row = Row(Prints, $"Print{slot}", slot, $"Outfits/Print{print}.jpg");
        row.GridLabel(TextIndent, 18, kit.Catalogue, Labels[slot]);
        // Puts a level between the row's root and its content: Root, then Button, then the old
        // Holder. This gives each print a parent of its own, so showing or hiding that parent
        // affects one row. ItemFaces takes the new holder, so it has to come afterwards.
        var holder = row.Root.AddChild("Button");
        row.Holder.Transform.SetParent(holder.Transform);

        var unlockedBy = MenuWords.Catalogue(MenuType.Seravin_Clothes, entry);
        var button = Prints.ItemFaces(row, TextIndent, ChangeClothes, (Text.MenuWearing, Text.MenuClickToWear), unlockedBy, holder);
        (button.valueInt, button.valueInt2, button.customizable) = (entry, MenuManager.FemaleLead, true);
        // Unlike an outfit's badge, this one is given no fixed entry but is told to take its index
        // from the plane, as the overlay sets the button's entry.
        row.Badge(() => new() { menuType = MenuType.Seravin_Clothes, getIndexFromPlane = true });
        return button;
    }

    private static MenuElement Row(MenuPage page, string name, int slot, string picture)
    {
        // The column holds four rows, so slots run from 0 to 3, and her four outfits fill it.
        var row = page.Element(name, LeftColumn.Cell(slot, columns: 1, rows: 4)).Backed(Quiet(), Palette.Teal);
        row.Picture(new Rect(10, 10, row.Height - 20, row.Height - 20), picture, page.Kit.Grades);
        return row;
    }
}
