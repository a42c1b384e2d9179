/*
 * Builds two views of the same array of achievements: a page of cards in two columns, and a small
 * notice that drops in at the top. A card holds a lit and a dim face in the same place, while the
 * notice holds one face per achievement in a single card. Labels for the count, date and details
 * start empty, and are handed with the bars and faces to the screen component, which fills and
 * switches them.
 */
using static Dovrenna.Game.Scenes.SocialWords;

namespace Dovrenna.Game.Scenes;

/// <summary>Builds the list of achievements, and the notice for one that is earned.</summary>
internal static class AchievementScreens
{
    /// <summary>
    /// Cards to a column. With two columns the page has room for ten achievements.
    /// </summary>
    private const int Rows = 5;
    private const float CardWidth = (PageWidth - Gap) / 2;
    /// <summary>
    /// The gap is taken off each row's share, so five cards, each with a gap above it, end exactly
    /// at PageHeight.
    /// </summary>
    private const float CardHeight = (PageHeight - HeaderHeight) / Rows - Gap;

    private static readonly Place Emblem = Place.At(Anchor.Left, 10, 0, 44, 44);

    public static AchievementsScreen List(SceneObject root, SocialManager.Achievement[] achievements)
    {
        var frame = root.AddPage("Achievements", Text.MenuAchievements, Text.MenuAchievementsCaption, out var header);
        header.AddEmblem(Place.At(Anchor.Right, -10, 0, 36, 36), "trophy", Palette.Amber);
        var count = Theme.Title with { Size = 18, Alignment = Anchor.Right, Color = Palette.Amber };
        return root.Add(new AchievementsScreen
        {
            Frame = frame,
            Count = header.AddLabel(Place.At(Anchor.Right, -56, 7, 130, 24), "", count),
            CountBar = header.AddBar(Place.At(Anchor.Right, -56, -12, 130, 8), Palette.Amber),
            Cards = [.. achievements.Select((achievement, slot) => Card(frame.Content!.Owner, achievement, slot))],
        });
    }

    public static AchievementNotice Notice(SceneObject root, SocialManager.Achievement[] achievements)
    {
        var card = root.AddScreen("AchievementNotice", ScreenOrder.Pause).AddBox("Card", Place.At(Anchor.Top, 0, 0, 300, 50));
        // ToDictionary throws on a repeated key, so an achievement may occur once in the array.
        // HiddenY exceeds the card's height of 50, which lifts it past the top edge.
        return root.Add(new AchievementNotice
        {
            Card = card.Require<RectTransform>(),
            Faces = achievements.ToDictionary(each => each.achievement, each => NoticeFace(card, each)),
            Chime = card.Add(new AudioSource { Clip = root.World.Audio.Cue("Sounds/Grade") }),
            Seconds = 3.2f,
            HiddenY = 70,
            ShownY = -7,
        });
    }

    private static AchievementsScreen.Card Card(SceneObject page, SocialManager.Achievement achievement, int slot)
    {
        // Fills a column downwards before starting the next: slot 7 gives column 7 / 5 = 1 and row
        // 7 % 5 = 2.
        var place = From(slot / Rows * (CardWidth + Gap), HeaderHeight + Gap + slot % Rows * (CardHeight + Gap), CardWidth, CardHeight);
        var card = page.AddBox($"{achievement.achievement}", place);
        var titlePlace = From(66, 11, 215, 22);
        var accent = achievement.accent;

        // The face for an earned achievement, with a check mark and a date. It shares its place
        // with the dim face below, and this method leaves both switched on.
        var lit = card.AddPanel(Place.Fill(), Tinted(accent)).Owner;
        lit.AddEmblem(Emblem, achievement.icon, accent);
        lit.AddLabel(titlePlace, achievement.title, Left with { Size = 16, Weight = FontWeight.Display });
        lit.AddIcon(Place.At(Anchor.Right, -41, 9, 18, 18), "check", accent);
        var date = lit.AddLabel(Place.At(Anchor.Right, -10, -10, 80, 16), "", Theme.Caption with { Size = 10.5f, Color = accent });

        // The face for a locked one, with a progress bar where the lit face has its date.
        var dim = card.AddPanel(Place.Fill(), Quiet).Owner;
        var socket = dim.AddPanel(Emblem, Well with { Radius = Theme.Pill, Border = accent.WithAlpha(0.45f), BorderWidth = 1.2f }).Owner;
        socket.AddIcon(Place.Fill(10), achievement.icon, accent.WithAlpha(0.55f));
        dim.AddLabel(titlePlace, achievement.title, Left with { Size = 16, Weight = FontWeight.Display, Color = Palette.Mist });
        dim.AddIcon(Place.At(Anchor.Right, -42, 9, 16, 16), "lock", Palette.Mist.WithAlpha(0.55f));
        var progress = dim.AddBar(Place.At(Anchor.Right, -19, -10, 62, 8), accent);

        // The details label hangs on the card itself, not on a face, so it stays in view whichever
        // face is shown.
        return new(achievement, lit, dim, card.AddLabel(From(66, 33, 215, 18), "", Small with { Wrap = false }), date, progress);
    }

    private static SceneObject NoticeFace(SceneObject card, SocialManager.Achievement achievement)
    {
        var accent = achievement.accent;
        // The faces are stacked in one card and start switched off; the notice has to turn on the
        // one it announces.
        var face = card.AddPanel(Place.Fill(), Theme.Glowing(accent) with { Radius = Theme.Pill }).Owner.SetActive(false);
        face.AddEmblem(Place.At(Anchor.Left, 6, 0, 38, 38), achievement.icon, accent);
        face.AddLabel(From(54, 6, 205, 15), Text.AchievementEarned, Small with { Color = accent, Weight = FontWeight.Bold });
        face.AddLabel(From(54, 20, 205, 23), achievement.title, Left with { Size = 17, Weight = FontWeight.Display });
        face.AddIcon(Place.At(Anchor.Right, -16, 0, 20, 20), "trophy", accent);
        return face;
    }
}
