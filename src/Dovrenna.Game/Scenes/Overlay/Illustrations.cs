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

        TableMode = area.AddImage(Place.Centred(size.X, size.Y), screen.World.Assets.LoadTexture("Pictures/TableMode")).Owner;
        TableMode.SetActive(false);
        EntertainmentArea = AddPicture("EntertainmentArea", Place.Centred(300, 130), Palette.Amber, "lamp-floor", "monitor", "lamp");
        HueBridges = AddPicture("HueBridges", Place.Centred(130, 130, x: 285), Palette.Amber, "circle-power");
    }

    public ConfigureRawImageVideo Clip { get; }

    public Label Caption { get; }

    public SceneObject TableMode { get; }

    public SceneObject EntertainmentArea { get; }

    public SceneObject HueBridges { get; }

    private SceneObject AddPicture(string name, Place place, Color accent, params string[] icons)
    {
        const float pitch = 88;
        var card = area.AddBox($"{name}Picture", place).SetActive(false);
        card.Add(new Panel { Style = Theme.Glowing(accent) });
        foreach (var (index, icon) in icons.Index())
            card.AddIcon(Place.Centred(64, 64, x: (index - (icons.Length - 1) / 2f) * pitch), icon, index % 2 == 0 ? accent : Palette.Mist);
        return card;
    }
}
