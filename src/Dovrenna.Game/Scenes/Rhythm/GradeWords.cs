namespace Dovrenna.Game.Scenes;

/// <summary>Builds the words of praise that leap up above the hit square when a sequence closes.</summary>
public static class GradeWords
{
    // Outside Hard a flawless sequence draws one of the last three, so none of those may sound like second best.
    private static readonly (Text Word, Color Color)[] Grades =
    [
        (Text.GradeKeepGoing, Palette.Mist),
        (Text.GradeCool, Palette.Teal),
        (Text.GradeGreat, Color.Lerp(Palette.Magenta, Palette.White, 0.25f)),
        (Text.GradeAmazing, Palette.Amber),
    ];

    private static readonly AnimationClip Leap = new AnimationClip(GameplayManager.GradeClip)
        .Animate<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, Curve.Lines((0, 0), (0.06f, 1), (0.9f, 1), (1.15f, 0)))
        .Animate<RectTransform>("", (box, size) => box.Scale = new Vector2(size), Curve.Smooth((0, 0.4f), (0.12f, 1.12f), (0.26f, 1)))
        .Animate<RectTransform>("", (box, degrees) => box.Rotation = degrees, Curve.Smooth((0, 10), (0.14f, -2), (0.3f, 0)));

    /// <summary>The four animations, weakest first.</summary>
    public static Animator[] Add(SceneObject screen) => [.. Grades.Select(grade => Add(screen, grade.Word, grade.Color))];

    private static Animator Add(SceneObject screen, Text word, Color color)
    {
        var aboveSquare = new Vector2(0.5f, 0.94f);
        SceneObject box = screen.AddBox(word.ToString(), Place.Centred(190, 32) with { AnchorMin = aboveSquare, AnchorMax = aboveSquare });
        box.AddGroup(alpha: 0).SetUsable(false);
        box.AddPanel(Place.Fill(), Theme.Glowing(color) with { Radius = Theme.Pill, BorderWidth = 2 });
        box.AddIcon(Place.At(Anchor.Left, 12, 0, 17, 17), "sparkles", color, filled: true);
        box.AddIcon(Place.At(Anchor.Right, -12, 0, 17, 17), "sparkles", color, filled: true);
        box.AddLabel(Place.Fill(32, 1, 32, 1), word, Theme.Title with { Size = 23, Color = color, Wrap = false });
        return box.Add(new Animator()).AddState(Leap);
    }
}
