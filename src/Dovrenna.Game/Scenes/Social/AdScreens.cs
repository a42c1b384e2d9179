/*
 * Builds the curtain that closes over the game before an ad, and the modal that shows the ad. The
 * curtain is two halves and an emblem, moved by an animator with an opening and a closing clip for
 * each screen format. Events in those clips drive the sequence: the opening clip calls ShowAd on
 * the AdPanel, and the closing clip calls CloseAdPanel. The ad's modal is separate and closes
 * through AdScreen.Close.
 */
using static Dovrenna.Game.Scenes.SocialWords;

namespace Dovrenna.Game.Scenes;

/// <summary>Builds the curtain around an ad, and the screen that shows the ad itself.</summary>
internal static class AdScreens
{
    private const float CurtainSeconds = 0.4f;
    private const string Emblem = "Emblem";

    /// <summary>
    /// Side is the direction in which a half leaves the middle, 1 up and -1 down. Name is also the
    /// path by which the clips find the half.
    /// </summary>
    private static readonly (string Name, float Side, Color Edge)[] Halves = [("Upper", 1, Palette.Magenta), ("Lower", -1, Palette.Teal)];

    /// <summary>Canvas units from the middle of each screen format to beyond its edge.</summary>
    private static readonly (string Name, float Travel)[] Formats = [("Regular", 260), ("Tablet", 340), ("Wide", 245)];

    public static AdPanel Panel(SceneObject root)
    {
        var screen = root.AddScreen("AdPanel", ScreenOrder.Pause).SetActive(false);
        // Invisible, but it keeps clicks from reaching what lies below while the curtain moves.
        screen.AddFill(Color.Clear, blocksPointer: true);
        foreach (var (name, side, edge) in Halves)
        {
            // The pivot is the edge at the seam, so at Y 0 the upper half ends and the lower half
            // begins exactly at the middle.
            var half = screen.AddBox(name, Place.Centred(2400, 600) with { Pivot = new Vector2(0.5f, side > 0 ? 0 : 1) });
            var seam = side > 0 ? Anchor.Bottom : Anchor.Top;
            half.AddFill(Palette.Night);
            var glow = half.AddImage(Place.At(seam, 0, 0, 1100, 260), Sprites.Glow, ImageFit.Stretch);
            (glow.Uv, glow.Color) = (new Rect(0, side > 0 ? 0.5f : 1, 1, -0.5f), Color.Lerp(edge, Palette.Violet, 0.5f).WithAlpha(0.8f));
            half.AddBox("Edge", Place.At(seam, 0, 0, 2400, 1.5f)).AddFill(edge);
        }

        var emblem = screen.AddBox(Emblem, Place.Centred(104, 104));
        // The clips animate a CanvasGroup on the emblem, so it needs one.
        emblem.AddGroup();
        emblem.AddLogo(Place.Fill());
        emblem.AddLabel(Place.At(Anchor.Bottom, 0, -38, 400, 28), Text.AdPanelMoment, Theme.Heading);

        // Unscaled time lets the curtain move while game time is stopped.
        var animator = screen.Add(new Animator { UnscaledTime = true });
        // Ordered by format, opening before closing: Regular_Open, Regular_Close, Tablet_Open and
        // so on.
        AnimationClip[] clips = [.. Formats.SelectMany(format => new[] { Clip(format, opening: true), Clip(format, opening: false) })];
        foreach (var clip in clips)
            animator.AddState(clip);
        screen.Add(new ModalScreen());
        return screen.Add(new AdPanel { animation = animator, animationClips = clips });
    }

    public static AdScreen Screen(SceneObject root)
    {
        var frame = root.AddModal("Ad", Place.Fill(), shade: 1, ScreenOrder.Blackout);
        var content = frame.Content!.Owner;
        var picture = content.AddImage(Place.Fill(), null);
        var mark = content.AddPanel(From(12, 14, 104, 26), Theme.Chip).Owner;
        mark.AddLabel(Place.Fill(8, 0, 8, 0), Text.AdMark, Theme.Caption with { Color = Palette.White, Wrap = false });
        var dial = content.AddPanel(Place.At(Anchor.TopRight, -52, -10, 34, 34), Theme.Chip).Owner;
        var progress = content.AddBox("Progress", new Place(Vector2.Zero, Vector2.UnitX, Vector2.Zero, Vector2.Zero, new Vector2(0, 3)));
        progress.AddFill(Palette.Teal);

        var ad = root.Add(new AdScreen
        {
            Frame = frame,
            Picture = picture,
            Player = content.Add(new ClipPlayer { Loop = false }),
            Seconds = dial.AddLabel(Place.Fill(3), "", Theme.ButtonText),
            Progress = progress.Require<RectTransform>(),
        });
        // Set afterwards, because the AdScreen needs the frame before its own Close exists.
        frame.Dismiss = ad.Close;
        content.AddIconButton("CloseAd", Place.At(Anchor.TopRight, -10, -10, 34, 34), "x", ad.Close, Palette.Teal);
        return ad;
    }

    private static AnimationClip Clip((string Name, float Travel) format, bool opening)
    {
        // Share is how far the screen is covered. Opening the panel runs it from 0 to 1, so the
        // halves come together; closing runs it back.
        var (from, to) = opening ? (0, 1) : (1, 0);
        var covered = Curve.Ease(0, from, CurtainSeconds, to);
        // Alpha stays at or below zero until the screen is half covered, then rises: a share of
        // 0.75 gives 0.5.
        var clip = new AnimationClip($"{format.Name}_{(opening ? "Open" : "Close")}")
            .Animate<CanvasGroup>(Emblem, (group, share) => group.Alpha = 2 * share - 1, covered)
            .Animate<RectTransform>(Emblem, (box, share) => box.Scale = new Vector2(0.6f + 0.4f * share), covered);
        // At share 0 the Regular halves stand at 260 and -260, at 0.5 at 130 and -130, and at 1
        // they meet at 0.
        foreach (var (name, side, _) in Halves)
            clip.Animate<RectTransform>(name, (half, share) => half.SetY(side * format.Travel * (1 - share)), covered);

        // ShowAd comes at 0.65 seconds, a short hold after the halves meet; CloseAdPanel comes as
        // soon as they are apart.
        return opening
            ? clip.Event(CurtainSeconds + 0.25f, panel => panel.Require<AdPanel>().ShowAd())
            : clip.Event(CurtainSeconds, panel => panel.Require<AdPanel>().CloseAdPanel());
    }
}
