using static Dovrenna.Game.Scenes.MenuLook;

namespace Dovrenna.Game.Scenes;

/// <summary>The frames that mark a button: the tutorial's pointing finger, and the frame round the chosen stage.</summary>
internal static class Selectors
{
    /// <summary>A selector with no shape shown. Built after the pages, it is drawn over them.</summary>
    public static SelectorScript Add(MenuKit kit, string name)
    {
        var part = Root(kit, name);
        var selector = part.Holder.Add(new SelectorScript
        {
            // One finger for the play poster and the easiest level's card: below the ring the poster has its play emblem, title and
            // caption, and the card its words, stars and best score, so the finger stands off the ring's upper right, beside the
            // card's emblem and clear of the poster's faces, and points down into the ring.
            bigRoundSelector = Shape(part, "BigRound", 220, 220, Theme.Pill, finger: new Vector2(208, 10), turn: 135),
            smallRoundSelector = Shape(part, "SmallRound", 100, 100, Theme.Pill),
            smallRoundSelectorV2 = Shape(part, "SmallRoundV2", 128, 128, Theme.Pill),
            // The results' next button stands on the foot of the page too: there the finger rests on the button's right end, clear
            // of its words in every language, and no lower than the page.
            smallRoundSelectorV3 = Shape(part, "SmallRoundV3", 376, 120, Theme.Pill, finger: new Vector2(308, 34)),
            bigRectangleSelector = Shape(part, "BigRectangle", 428, 600, Radius),
            smallRectangleSelector = Shape(part, "SmallRectangle", 466, 148, Radius),
            // The stage cards stand on the foot of the page, where a finger below them would sink into the floor: it points from
            // the corner of the card's picture instead.
            stageRectangleSelector = Shape(part, "StageRectangle", 442, 326, Radius, finger: new Vector2(376, 188)),
            // A song card's play button has its song's style just above it and the foot of the page just below: the finger stands
            // past the button's right end, on the card's edge, and points back at it, high enough to stay on the page when the card
            // stands first on the shelf and swells as the highlighted one.
            demoButtonSelector = Shape(part, "DemoButton", 380, 84, Theme.Pill, finger: new Vector2(400, 36), turn: 90),
            smallSquareSelectorV1 = Shape(part, "SmallSquareV1", 112, 112, Radius),
            smallSquareSelectorV2 = Shape(part, "SmallSquareV2", 140, 140, Radius),
            pointingFinger = part.Art(Around(0, 0, 104), "Finger", MenuArt.Finger, softEdged: true).Owner,
        });
        selector.ChooseType(SelectorScript.SelectorType.None);
        return selector;
    }

    /// <summary>Frames the stage that was clicked once, and says what a second click does.</summary>
    public static SceneObject StageFrame(MenuKit kit)
    {
        var size = StagePage.Row.Cell(0, 3).Size + new Vector2(12);
        var frame = Root(kit, "StageFrame").Part("Frame", new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y));
        frame.Box(frame.Whole, Halo(Palette.Teal, Radius + 6) with { Border = Palette.Teal, Top = Color.Clear });
        var tag = frame.Part("Tag", frame.Band(-76, 60, 12));
        tag.Box(tag.Whole, Filled(Palette.Teal));
        tag.Icon(Around(36, 30, 28), "play", Palette.Night, filled: true);
        tag.Label(new Rect(58, 10, tag.Width - 78, 40), Text.MenuStageConfirm, ButtonText.In(Palette.Night) with { Size = 26 });
        return frame.Holder.Transform.Parent!.Owner.SetActive(false);
    }

    private static MenuPart Root(MenuKit kit, string name) =>
        new(kit, kit.Grades, kit.Stand.AddChild(name).Add(new PlaneGroup()).Owner, Vector2.Zero);

    /// <param name="finger">Where the finger stands, from the top-left corner; by default under the button, near its right.</param>
    /// <param name="turn">Degrees by which the finger, which points up, turns anticlockwise; it nods along the way it points.</param>
    private static SceneObject Shape(
        MenuPart selector, string name, float width, float height, float radius, Vector2? finger = null, float turn = 0)
    {
        var shape = selector.Part(name, new Rect(-width / 2, -height / 2, width, height));
        shape.Box(shape.Whole, Halo(Palette.Amber, radius) with { Top = Color.Clear });
        var place = finger ?? new Vector2(width * 0.85f, height + 16);
        var holder = shape.Spot("Finger holder", Around(place.X, place.Y, 0));
        var turning = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180);
        holder.Transform.LocalRotation = turning;

        // A hand turned to the left is the other one, so that its pointing finger leads along the top as it does on one turned right.
        if (turn > 0)
            holder.Transform.LocalScale = new Vector3(-1, 1, 1);
        var nod = Vector3.Transform(new Vector3(0.02f, -0.06f, 0), turning);
        shape.Holder.Add(new SelectorWithPointingFinger { selector = shape.Holder, pointingFinderHolder = holder, nod = nod });
        return shape.Holder;
    }
}
