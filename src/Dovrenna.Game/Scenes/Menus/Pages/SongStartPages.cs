/*
 * Builds four menu pages, each in a method that asks the kit for a named page and lays elements on
 * it. No state is kept here: the caller gets the page back, and out parameters carry the parts it
 * also needs, the lead buttons and the seconds display. A click is wired by giving an element an
 * action and, where the action needs one, a value. The dancers and start position pages also pass
 * their title bar to SongSheet, which adds the chosen song's banner.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The pages between the choice of a song and its first note.</summary>
internal static class SongStartPages
{
    public static MenuPage LeadChoice(MenuKit kit, out List<ButtonAction> leads)
    {
        var page = kit.Page("ChooseCharacter", kit.Grades).BehindDancer();
        page.Header(Text.MenuLeadTitle, Text.MenuLeadCaption, back: GoBackToLastTracksPage, width: SideWidth);

        // In the order of the buttons' values. Two stand on either side of the dancer.
        LookSheet[] looks = [LookSheet.Women[3], LookSheet.Women[0], LookSheet.Women[1], LookSheet.Women[2]];
        // Filled in the order of the looks, so leads[i] is the button made with the value i:
        // leads[0] shows Women[3] and leads[1] shows Women[0]. Reordering the looks changes which
        // look each value stands for.
        leads = [];
        foreach (var (index, look) in looks.Index())
        {
            // Values 0 and 1 go to the left column, 2 and 3 to the right. The remainder picks the
            // row, so value 2 gives 2 % 2 = 0 and stands at the top right.
            var column = new Rect(index < 2 ? 0 : PageWidth - SideWidth, ContentTop, SideWidth, ContentHeight);
            var card = page.Element(look.Id, column.Cell(index % 2, columns: 1, rows: 2)).Backed(Card(Palette.Magenta), Palette.Magenta);
            card.Picture(card.Whole.Inset(6), look.Portrait, radius: Radius - 6, shade: 0.36f);
            card.Label(card.Band(card.Height - 62, 44, 24), look.Name, Name.Left());
            leads.Add(page.Choice(card, SetMainFemaleCharacterType, index));
        }

        return page;
    }

    public static MenuPage Dancers(MenuKit kit)
    {
        var page = kit.Page("SetDancersGender", kit.Grades);
        SongSheet.AddBanner(page.Header(Text.MenuDancers, Text.MenuWhoDances, back: GoBackToDifficultyMenu));
        page.Shade(page.Whole);
        Add(0, "Seravin", Palette.Magenta, "Seravin", Text.MenuWithHerCrew, CharacterGender.Girl);
        Add(1, "Duet", Palette.Amber, Text.MenuDuet, Text.MenuDuetCaption, CharacterGender.BoyAndGirl);
        Add(2, "Dumaro", Palette.Teal, "Dumaro", Text.MenuWithHisCrew, CharacterGender.Boy);
        return page;

        void Add(int slot, string name, Color accent, MenuWords title, Text caption, CharacterGender gender)
        {
            var place = ContentArea.Cell(slot, 3);
            // The duet poster names its own picture, Menu/Duet.jpg. The posters of a single lead
            // hand over the gender instead of a file, so their name is not used as a picture path
            // here.
            var poster = gender == CharacterGender.BoyAndGirl
                ? page.Poster(name, place, $"Menu/{name}.jpg", accent, title, caption)
                : page.Poster(name, place, gender, accent, title, caption);
            poster.Does(SetDancersGender).characterGender = gender;
        }
    }

    public static MenuPage StartPosition(MenuKit kit, out NumberMeshCreator seconds)
    {
        var page = kit.Page("SetMusicStartPosition", kit.Grades);
        SongSheet.AddBanner(
            page.Header(Text.MenuStartPosition, Text.MenuStartPositionCaption, back: LaunchOldMenuFromSetMusicStartPosition));
        page.Shade(page.Whole);

        // The dial's middle is 400 + 260 = 660 across and 190 + 150 = 340 down. The round buttons
        // stand 350 to either side of it, at 310 and 1010, and the two pills together span 250 to
        // 1070 around the same middle, so these numbers have to move together.
        var dial = page.Element("Dial", new Rect(400, 190, 520, 300)).Backed(Card(Palette.Teal));
        seconds = dial.CentredNumber("Seconds", new Rect(0, 66, dial.Width, 110), digits: 3);
        dial.Label(dial.Band(216, 44), Text.MenuSecondsIn, BodyText);

        page.Pill("Start", new Rect(670, 540, 400, 96), "play", Text.MenuStart, Palette.Magenta).Does(LaunchMusicRightNow);
        page.Pill("Reset", new Rect(250, 540, 400, 96), "skip-back", Text.MenuFromTheTop).Does(ResetMusicStartPosition);
        page.Round("Earlier", Around(310, 340, 120), "minus").Does(DecreaseMusicStartPosition);
        page.Round("Later", Around(1010, 340, 120), "plus").Does(IncreaseMusicStartPosition);
        return page;
    }

    public static MenuPage Credits(MenuKit kit)
    {
        var page = kit.Page("ArtistsPresentation", kit.Songs);
        var place = new Rect(110, 150, 1100, 436);
        page.Ground(place);
        var card = page.Element("Credits", place);
        page.Holder.Add(new ConfigureArtistsPresentation { artistsInformation = [.. SongSheet.ByNumber.Select(Block)] });
        return page;

        // Each block uses the same coordinates on the one card, so the songs lie over one another.
        // The array follows the catalogue, which puts Halvorine at position 0.
        SceneObject Block(SongSheet song)
        {
            var block = card.Part(song.Name);
            block.Box(block.Whole, Halo(song.Accent, Radius) with { Border = song.Accent, BorderWidth = 2.4f });
            block.Picture(new Rect(24, 24, 388, 388), song.Cover, kit.Songs);
            block.Label(new Rect(456, 66, 400, 40), Text.MenuNowPlaying, ButtonText.Left().In(song.Accent));
            block.Label(new Rect(452, 104, 560, 116), song.Name, Hero.Left() with { Size = 92 });
            block.Label(new Rect(456, 220, 560, 44), song.Style, Name.Left());
            block.Label(new Rect(456, 290, 600, 76), Text.MenuSongCredit, BodyText.Left());
            return block.Holder;
        }
    }
}
