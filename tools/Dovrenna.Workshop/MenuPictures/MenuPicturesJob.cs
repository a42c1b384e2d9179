/*
 * Builds the wordmark and a series of JPEG pictures that show dancers from the game in front of
 * painted grounds. Pictures lists them as names, sizes and paint callbacks; Build opens one
 * PhotoStudio, then paints and saves them one after another. A callback usually paints a backdrop,
 * dresses and poses the dancer, and lays the shot on the easel. The studio is shared and holds one
 * current dancer, so each shot must be taken before the next Dress.
 */
using Dovrenna.Engine;
using Dovrenna.Game.Performance;
using Dovrenna.Workshop.Title;
using SkiaSharp;
using static Dovrenna.Workshop.MenuPictures.Ornaments;
using Her = Dovrenna.Game.Performance.FemaleCharactersTypes;
using Him = Dovrenna.Game.Performance.MaleCharactersTypes;

namespace Dovrenna.Workshop.MenuPictures;

/// <summary>
/// The songs' covers, the posters of the menus, and the thumbnails of looks and outfits: painted grounds, with photographs of the dancers.
/// It runs the game to take them, so run it again whenever the dancers change.
/// </summary>
public sealed class MenuPicturesJob : AssetJob
{
    private const int ShotPixels = 1400;

    /// <summary>
    /// Set only by Build and usable only inside its using block. The callbacks read the field when
    /// they paint, not when they are listed, so listing works while it is still null.
    /// </summary>
    private PhotoStudio studio = null!;

    public override string Name => "menu-pictures";

    /// <summary>
    /// Comes from the same list and the same FileOf as Build, so the names given here match the
    /// files that are written.
    /// </summary>
    public override IEnumerable<string> Photographs => Pictures().Select(picture => FileOf(picture.Name));

    public override void Build(string assets, Action<double> progress)
    {
        Wordmark(assets);
        // Listed once, so that the count for the progress is known before the first picture is
        // painted.
        var pictures = Pictures().ToList();
        using (studio = new PhotoStudio())
        {
            foreach (var (index, picture) in pictures.Index())
            {
                using var easel = new Easel(picture.Width, picture.Height);
                picture.Paint(easel);
                easel.Save(Path.Combine(assets, FileOf(picture.Name)));
                // Reported after saving, so the value reaches 1 only when the last file is
                // written.
                progress((index + 1.0) / pictures.Count);
            }
        }
    }

    private static string FileOf(string picture) => $"Pictures/{picture}.jpg";

    // A picture is posed and painted only when it is asked to paint, so listing them costs nothing.
    // The posters of the other looks come last, so that the pictures taken before them stay as they were.
    private IEnumerable<Picture> Pictures() => [.. Covers(), .. Posters(), .. Looks(), .. Outfits(), .. OtherLooksPosters()];

    private static void Wordmark(string assets)
    {
        const int width = 1080, height = 300;
        using var typeface = SKTypeface.FromFile(Path.Combine(assets, "Fonts", "InterDisplay-ExtraBold.otf"));
        // The transparent area is 1080 by 300 and the name is drawn about its middle, (540, 150).
        // It is saved as PNG because JPEG would lose the transparency.
        var picture = Texture.Paint(width, height, canvas => new Logo(typeface).DrawName(canvas, new SKPoint(width / 2, height / 2), 860));
        string menu = Directory.CreateDirectory(Path.Combine(assets, "Pictures", "Menu")).FullName;
        File.WriteAllBytes(Path.Combine(menu, "Wordmark.png"), picture.EncodePng());
    }

    private IEnumerable<Picture> Covers()
    {
        yield return new("Covers/Halvorine", 640, 640, easel =>
        {
            easel.Sunset();
            // DanceTo comes before FromHip, since the shot is framed on where the hip is at that
            // moment of the dance.
            studio.Dress(Her.Black01, FemaleOutfits.TightJeans).DanceTo(Animations.Halvorine, 39.95f);
            easel.Figure(FromHip(0.28f, span: 1.9f), 470, 580, 1100, 0xCC2B1566);
        });
        yield return new("Covers/Cindrovel", 640, 640, easel =>
        {
            easel.City();
            studio.Dress(Him.Black01, MaleOutfits.TShirt_UrbanJeans_02).DanceTo(Animations.MaleClothes, 3.6f);
            easel.Figure(FromHip(0.3f, span: 1.5f), 500, 620, 1140, Teal.WithAlpha(170));
        });
        yield return new("Covers/Mavrelot", 640, 640, easel =>
        {
            easel.Carnival();
            studio.Dress(Her.Black02, FemaleOutfits.UrbanCasual, print: 1).DanceTo(Animations.Mavrelot, 173.45f);
            easel.Figure(FromHip(0.4f, span: 1.7f), 520, 620, 1120, 0xAA2B1566);
            // Scattered after the figure, so some pieces fall in front of the dancer.
            easel.Confetti(46);
        });
    }

    private IEnumerable<Picture> Posters()
    {
        yield return new("Menu/Play", 702, 642, easel =>
        {
            easel.Spotlight(Magenta, Teal, ringRadius: 350);
            easel.Equaliser(520, Amber);
            // Three dancers share one studio, and each is on the easel before the next is dressed.
            // The last one lands in front, and is larger: 1220 against 900.
            studio.Dress(Him.Black01, MaleOutfits.TShirt_UrbanJeans).DanceTo(Animations.MaleClothes, 3.6f);
            easel.Figure(FromHip(0.3f, span: 1.5f), 790, 560, 900, Night.WithAlpha(150));
            studio.Dress(Her.Black02, FemaleOutfits.Hoodie).DanceTo(Animations.FemaleClothes, 1.6f);
            easel.Figure(FromHip(0.3f, span: 1.5f), 210, 570, 900, Night.WithAlpha(150));
            studio.Dress(Her.White01, FemaleOutfits.TightJeans).DanceTo(Animations.FemaleClothes, 18);
            easel.Figure(FromHip(0.3f, span: 1.5f), 500, 560, 1220, Night.WithAlpha(190));
        });
        // These two looks are left out of OtherLooksPosters, so no poster is made twice. If one
        // changes here, change the filter there as well.
        yield return HerPoster(Her.White01);
        yield return HisPoster(Him.Black01);
        yield return Poster("Duet", easel =>
        {
            easel.Spotlight(Amber, Teal);
            studio.Dress(Him.Black01, MaleOutfits.TShirt_UrbanJeans).DanceTo(Animations.MaleClothes, 3.6f);
            easel.Figure(FromHip(0.3f, span: 1.5f), 320, 760, 1440, Night.WithAlpha(170));
            studio.Dress(Her.White01, FemaleOutfits.TightJeans).DanceTo(Animations.FemaleClothes, 18);
            easel.Figure(FromHip(0.3f, span: 1.5f), 680, 800, 1440, Night.WithAlpha(170));
        });
        yield return Poster("Effects", easel => easel.LightShow());

        static Picture Poster(string name, Action<Easel> paint) => new("Menu/" + name, 622, 858, paint);
    }

    /// <summary>Each lead has a poster for each look, so that the menus show the lead whom the player has chosen.</summary>
    private IEnumerable<Picture> OtherLooksPosters() =>
    [
        .. Enum.GetValues<Her>().Where(look => look is not (Her.None or Her.White01)).Select(HerPoster),
        .. Enum.GetValues<Him>().Where(look => look is not (Him.None or Him.Black01)).Select(HisPoster),
    ];

    /// <summary>
    /// The name of the enum member becomes part of the file name, so renaming a look also renames
    /// its poster.
    /// </summary>
    private Picture HerPoster(Her look) => new($"Posters/Female{look}", 622, 858, easel =>
    {
        easel.Spotlight(Magenta, Amber);
        studio.Dress(look, FemaleOutfits.TightJeans).DanceTo(Animations.FemaleClothes, 18);
        easel.Figure(FromHip(0.3f, span: 1.4f), 500, 740, 1620, Night.WithAlpha(170));
    });

    private Picture HisPoster(Him look) => new($"Posters/Male{look}", 622, 858, easel =>
    {
        easel.Spotlight(0xFF12B5C0, Magenta);
        studio.Dress(look, MaleOutfits.TShirt_UrbanJeans).DanceTo(Animations.MaleClothes, 3.6f);
        easel.Figure(FromHip(0.34f, span: 1.45f), 500, 740, 1620, Night.WithAlpha(170));
    });

    private IEnumerable<Picture> Looks()
    {
        (Her Look, SKColor Ground)[] women =
            [(Her.White01, 0xFF12B5C0), (Her.Black01, Amber), (Her.Black02, Violet), (Her.Asian01, 0xFF3D8BFF)];
        (Him Look, SKColor Ground)[] men = [(Him.Black01, 0xFF12B5C0), (Him.Asian01, Amber), (Him.White01, Violet)];
        // Unlike the posters, these looks are listed by hand with their grounds, so a new one has
        // to be added to the array.
        foreach (var (look, ground) in women)
        {
            yield return Portrait(
                $"Female{look}", ground, () => studio.Dress(look, FemaleOutfits.TightJeans).DanceTo(Animations.FemaleClothes, 18.1f));
        }

        foreach (var (look, ground) in men)
        {
            yield return Portrait(
                $"Male{look}", ground, () => studio.Dress(look, MaleOutfits.TShirt_UrbanJeans).DanceTo(Animations.MaleClothes, 7.6f));
        }

        // The pose is passed as a function because the studio does not exist yet when the list is
        // made. It is called first thing in painting and returns the studio, ready for the shot.
        static Picture Portrait(string name, SKColor ground, Func<PhotoStudio> pose) => new("Looks/" + name, 657, 405, easel =>
        {
            var posed = pose();
            easel.Spotlight(ground, ring: SKColors.Empty, ringRadius: 0);
            // Framed on the head instead of the hip. The picture is only about 616 units high, so
            // the square of 1050 runs over its top and bottom and is cropped there.
            easel.Figure(posed.Shoot(posed.Dancer.head.Position, span: 0.9f, ShotPixels), 560, 340, 1050, Night.WithAlpha(150));
        });
    }

    private IEnumerable<Picture> Outfits()
    {
        FemaleOutfits[] hers = [FemaleOutfits.TightJeans, FemaleOutfits.Hoodie, FemaleOutfits.UrbanCasual, FemaleOutfits.ChristmasClothes];
        // The women's outfits are a fixed choice, the men's come from the whole enum. Both go into
        // one folder under their bare names, so two equal names would overwrite each other.
        foreach (var outfit in hers)
            yield return Thumbnail($"{outfit}", 0.12f, 0.82f, () => studio.Dress(Her.Asian01, outfit), Animations.FemaleClothes, 0.4f);

        foreach (var outfit in Enum.GetValues<MaleOutfits>().Where(outfit => outfit != MaleOutfits.None))
            yield return Thumbnail($"{outfit}", 0.12f, 0.9f, () => studio.Dress(Him.Black01, outfit), Animations.MaleClothes, 0.6f);

        // The callback runs long after this loop has moved on. That works because foreach gives
        // each pass its own variable; a counter in a for loop would be shared, and the callbacks
        // would see its last value.
        foreach (int print in Enumerable.Range(1, 3))
        {
            var dress = () => studio.Dress(Her.Asian01, FemaleOutfits.UrbanCasual, print);
            yield return Thumbnail($"Print{print}", 0.28f, 0.4f, dress, Animations.FemaleClothes, 7);
        }

        // Dressing is left to the caller, as the two sexes have different types for looks and
        // outfits. The picture is square, so it is 1000 by 1000 units and the shot fills it.
        Picture Thumbnail(string name, float aboveHip, float span, Func<PhotoStudio> dress, Animations dance, float seconds) =>
            new("Outfits/" + name, 200, 200, easel =>
        {
            dress().DanceTo(dance, seconds);
            easel.Band(0, easel.Height, 0xFF8E78FF, 0xFF4A2FB8);
            easel.Figure(FromHip(aboveHip, span), 500, 500, 1000, Night.WithAlpha(120));
        });
    }

    /// <summary>
    /// Shoots whoever was dressed last, around a point above the hip in world units. Following the
    /// hip keeps a moving dancer in the frame. The caller passes the image on to Figure, which
    /// disposes it.
    /// </summary>
    private SKImage FromHip(float above, float span) =>
        studio.Shoot(studio.Dancer.characterHip.Position + Vector3.UnitY * above, span, ShotPixels);

    /// <param name="Name">Under the pictures, without its ending.</param>
    private sealed record Picture(string Name, int Width, int Height, Action<Easel> Paint);
}
