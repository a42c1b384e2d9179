/*
 * Builds the page that leads to the wardrobes and effects, the page with the two leads alone, and
 * one effects page for each entry of Tabs. Style and Character share AddLeads and differ in where
 * they place the posters. Effects turns the Tabs table into pages in table order, and each page
 * repeats the whole row of tab buttons with its own one highlighted. A tab button passes its index
 * in the table, so the table, the returned array and the buttons have to keep one order.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The way to the wardrobes and the effects, and the effects themselves.</summary>
internal static class StylePages
{
    /// <summary>The last entry of the catalogue's effects that a player can earn.</summary>
    public const int LastEffect = 15;

    private const float ListWidth = 560;
    private const float TabWidth = 196;

    /// <summary>
    /// The position of a tab is the number its button sends, and the last tab gets the wording for
    /// stages, so a new tab belongs before Stages. A tab has room for five effects, since its page
    /// divides the list into five rows.
    /// </summary>
    private static readonly EffectTab[] Tabs =
    [
        new("Lights", Text.MenuTabLights, Text.MenuEffectsCaption,
        [
            new(EffectsAndObjects.SmallHalfCircles, "rainbow", Text.CatalogueSmallHalfCircles),
            new(EffectsAndObjects.BigHalfCircles, "rainbow", Text.MenuBigArcs),
            new(EffectsAndObjects.GroundImpact01, "target", Text.MenuGroundImpacts),
            new(EffectsAndObjects.PatternOfLights, "grid-3x3", Text.CataloguePatternOfLights),
            new(EffectsAndObjects.FloorLights, "lamp-floor", Text.CatalogueFloorLights),
        ]),
        new("AR", Text.MenuTabAR, Text.MenuEffectsInARCaption,
        [
            new(EffectsAndObjects.Speakersx4, "speaker", Text.CatalogueFourSpeakers),
            new(EffectsAndObjects.Speakersx2, "speaker", Text.CatalogueTwoSpeakers),
            new(EffectsAndObjects.BeachARStage, "tree-palm", Text.CatalogueBeachAR),
            new(EffectsAndObjects.StarGlitter, "sparkles", Text.CatalogueStarGlitter),
            new(EffectsAndObjects.FloorReflection, "blend", Text.CatalogueFloorReflection),
        ]),
        new("Stages", Text.MenuTabStages, Text.MenuStagesCaption,
        [
            new(EffectsAndObjects.DanceStudio, "warehouse", Text.MenuStudio),
            new(EffectsAndObjects.BeachStage, "tree-palm", Text.MenuBeach),
            new(EffectsAndObjects.UndergroundParkingStage, "square-parking", Text.MenuParking),
        ]),
    ];

    public static MenuPage Style(MenuKit kit)
    {
        var page = kit.Page("ClothesFx", kit.Catalogue);
        page.Header(Text.MenuStyle, Text.MenuStyleCaption, back: LaunchMainMenu);
        page.Shade(page.Whole);
        AddLeads(page, ContentArea.Cell(0, 3), ContentArea.Cell(1, 3));
        var effects =
            page.Poster("Effects", ContentArea.Cell(2, 3), "Menu/Effects.jpg", Palette.Amber, Text.MenuEffects, Text.MenuEffectsCaption);
        effects.Does(LaunchMenuFx);
        // Covers the catalogue's effects from entry 0 to LastEffect, so the poster's badge stands
        // for the whole range and not for a single entry.
        effects.Badge(MenuType.FX, 0, LastEffect);
        return page;
    }

    /// <summary>The two leads alone, on either side of the stage.</summary>
    public static MenuPage Character(MenuKit kit)
    {
        var page = kit.Page("Character", kit.Catalogue);
        page.Header(Text.MenuDancers, Text.MenuWardrobeCaption, back: LaunchMainMenu, width: SideWidth);
        // Cells 0 and 2 of three leave the middle one free for the dancer. Style uses cells 0 and
        // 1, because its third cell holds the effects poster.
        AddLeads(page.BehindDancer(), ContentArea.Cell(0, 3), ContentArea.Cell(2, 3));
        return page;
    }

    /// <summary>One page for each tab. The list keeps to the left, so that what it switches can be seen.</summary>
    public static SceneObject[] Effects(MenuKit kit) => [.. Tabs.Select(tab => EffectsPage(kit, tab).Holder)];

    private static void AddLeads(MenuPage page, Rect hers, Rect his)
    {
        var seravin = page.Poster("Seravin", hers, CharacterGender.Girl, Palette.Magenta, "Seravin", Text.MenuWardrobeCaption);
        seravin.Does(LaunchClothesSeravinMenu);
        // Entries 0 to 3 are the four outfits that WardrobePages lists for her, and 0 to 2 below
        // are his three. An outfit added there needs a wider range here.
        seravin.Badge(MenuType.Seravin_Clothes, 0, 3);
        var dumaro = page.Poster("Dumaro", his, CharacterGender.Boy, Palette.Teal, "Dumaro", Text.MenuWardrobeCaption);
        dumaro.Does(LaunchClothesDumaroMenu);
        dumaro.Badge(MenuType.Dumaro_Clothes, 0, 2);
    }

    private static MenuPage EffectsPage(MenuKit kit, EffectTab shown)
    {
        var page = kit.Page("Fx" + shown.Name, kit.Catalogue);
        page.Header(Text.MenuEffects, shown.Caption, back: LaunchClothesFxMenu, width: ListWidth);
        page.Shade(page.Whole with { Width = ListWidth });
        // A stage is in use or can be visited, while other effects are on or off. The comparison
        // holds because each page is built from the very entry in Tabs, so even the effect arrays,
        // which records compare by reference, are the same.
        var says = shown == Tabs[^1] ? (Text.MenuStageInUse, Text.MenuStageVisit) : (Text.MenuOn, Text.MenuOff);
        foreach (var (slot, (effect, icon, name)) in shown.Effects.Index())
        {
            // Looked up from the effect, because the row's slot starts again at 0 on each tab and
            // cannot serve as a catalogue index.
            int entry = BuiltInCatalogue.IndexOf(effect);
            var place = (ContentArea with { Width = ListWidth }).Cell(slot, columns: 1, rows: 5);
            // Eight units taller than its cell, so the row reaches a little way towards the next
            // one.
            var row = page.Element(effect.ToString(), place with { Height = place.Height + 8 }).Backed(Quiet(), Palette.Teal);
            row.Emblem(Around(58, row.Height / 2, 96), icon, Palette.Violet);
            row.Label(new Rect(112, 12, 360, 40), name, ButtonText.Left());
            page.ItemFaces(row, 112, ActivateEffect, says, MenuWords.Catalogue(MenuType.FX, entry)).effect = effect;
            row.Badge(MenuType.FX, entry, entry);
        }

        foreach (var (index, tab) in Tabs.Index())
        {
            // Counts back from the right edge in steps of 196 + 12 = 208. With three tabs the
            // first starts 3 * 208 - 12 = 612 from the edge and the last 196 from it, which makes
            // the last one end flush with the page.
            var place = new Rect(PageWidth - (Tabs.Length - index) * (TabWidth + 12) + 12, 12, TabWidth, 72);
            var button = page.Element("Tab" + tab.Name, place)
                .Backed(tab == shown ? Filled(Palette.Amber) : Quiet(Theme.Pill), Palette.Amber);
            button.Label(button.Band(16, 40), tab.Title, ButtonText.In(tab == shown ? Palette.Night : Palette.White));
            button.Does(SwitchPagesFx, index);
        }

        return page;
    }

    /// <summary>
    /// Effect is the key of a row: it names the element, finds the catalogue entry and is handed to
    /// the button.
    /// </summary>
    private sealed record EffectRow(EffectsAndObjects Effect, string Icon, Text Name);

    /// <summary>
    /// Name becomes part of element names: Lights gives the page FxLights and the button TabLights.
    /// </summary>
    private sealed record EffectTab(string Name, Text Title, Text Caption, EffectRow[] Effects);
}
