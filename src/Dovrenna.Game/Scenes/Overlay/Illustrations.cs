/*
 * Builds one captioned clip card and three picture cards, all centred in the space above the
 * dialog banner. Everything starts inactive, and the clip's group is clear as well; other code
 * shows what a dialog needs through the properties. The area ends 10 units above the banner, so it
 * moves along if the banner's height changes.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The clip and the pictures that stand above the banner while their dialogs are up.</summary>
public sealed class Illustrations
{
    private const float Frame = 8;
    private const float CaptionHeight = 26;

    private static readonly Vector2 ClipSize = new(384, 216);

    private readonly SceneObject area;

    public Illustrations(SceneObject screen)
    {
        area = screen.AddBox("Illustrations", Place.Fill(0, DialogBanner.Top + 10, 0, 0));

        // The card is 384 + 16 = 400 wide and 216 + 16 + 26 = 258 high, the last 26 being the
        // caption's strip above the clip.
        var size = ClipSize + new Vector2(2 * Frame, 2 * Frame + CaptionHeight);
        var panel = area.AddChild("ClipPanel").SetActive(false);
        var card = panel.AddPanel(Place.Centred(size.X, size.Y), Theme.Card with { Radius = 12 }).Owner;
        Caption = card.AddLabel(Place.At(Anchor.Top, 0, -4, ClipSize.X, CaptionHeight), "", Theme.ButtonText);
        Clip = card.Add(new ConfigureRawImageVideo
        {
            rawImage = card.AddImage(Place.At(Anchor.Bottom, 0, Frame, ClipSize.X, ClipSize.Y), null),
            videoPlayer = card.Add(new ClipPlayer()),
            canvasGroup = card.AddGroup(alpha: 0),
        });

        TableMode = area.AddPanel(Place.Centred(size.X, ClipSize.Y + 2 * Frame), Theme.Card with { Radius = 18 }).Owner.SetActive(false);
        TableMode.AddImage(Place.Fill(Frame), screen.World.Assets.LoadTexture("Pictures/TableMode"));
        EntertainmentArea = AddDrawing("Hue/EntertainmentArea", Place.Centred(400, 232));
        // Spans 214 to 350 from the middle, while the entertainment area's card ends at 200, so
        // the two can stand side by side with 14 units between them.
        HueBridges = AddDrawing("Hue/Bridges", Place.Centred(136, 232, x: 282));
    }

    public ConfigureRawImageVideo Clip { get; }

    public Label Caption { get; }

    public SceneObject TableMode { get; }

    public SceneObject EntertainmentArea { get; }

    public SceneObject HueBridges { get; }

    private SceneObject AddDrawing(string name, Place place)
    {
        // Needs the area to exist already, so the constructor makes that first.
        var card = area.AddPanel(place, Theme.Card with { Radius = 12 }).Owner.SetActive(false);
        card.AddImage(Place.Fill(Frame), area.World.Assets.LoadTexture($"Pictures/{name}"));
        return card;
    }
}
