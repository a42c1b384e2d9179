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

    private PhotoStudio studio = null!;
    private string folder = "";

    public override string Name => "menu-pictures";

    public override void Build(string assets, Action<double> progress)
    {
        folder = Path.Combine(assets, "Pictures");
        Wordmark(Path.Combine(assets, "Fonts", "InterDisplay-ExtraBold.otf"));
        using (studio = new PhotoStudio())
        {
            Action[] families = [Covers, Posters, Looks, Outfits];
            foreach (var (index, paint) in families.Index())
            {
                paint();
                progress((index + 1.0) / families.Length);
            }
        }
    }

    private void Wordmark(string font)
    {
        const int width = 1080, height = 300;
        using var typeface = SKTypeface.FromFile(font);
        var picture = Texture.Paint(width, height, canvas => new Logo(typeface).DrawName(canvas, new SKPoint(width / 2, height / 2), 860));
        File.WriteAllBytes(
            Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "Menu")).FullName, "Wordmark.png"), picture.EncodePng());
    }

    private void Covers()
    {
        Paint("Covers/Halvorine", 640, 640, easel =>
        {
            easel.Sunset();
            studio.Dress(Her.Black01, FemaleOutfits.TightJeans).DanceTo(Animations.Halvorine, 39.95f);
            easel.Figure(FromHip(0.28f, span: 1.9f), 470, 580, 1100, 0xCC2B1566);
        });
        Paint("Covers/Cindrovel", 640, 640, easel =>
        {
            easel.City();
            studio.Dress(Him.Black01, MaleOutfits.TShirt_UrbanJeans_02).DanceTo(Animations.MaleClothes, 3.6f);
            easel.Figure(FromHip(0.3f, span: 1.5f), 500, 620, 1140, Teal.WithAlpha(170));
        });
        Paint("Covers/Mavrelot", 640, 640, easel =>
        {
            easel.Carnival();
            studio.Dress(Her.Black02, FemaleOutfits.UrbanCasual, print: 1).DanceTo(Animations.Mavrelot, 173.45f);
            easel.Figure(FromHip(0.4f, span: 1.7f), 520, 620, 1120, 0xAA2B1566);
            easel.Confetti(46);
        });
    }

    private void Posters()
    {
        Paint("Menu/Play", 702, 642, easel =>
        {
            easel.Spotlight(Magenta, Teal, ringRadius: 350);
            easel.Equaliser(520, Amber);
            studio.Dress(Him.Black01, MaleOutfits.TShirt_UrbanJeans).DanceTo(Animations.MaleClothes, 3.6f);
            easel.Figure(FromHip(0.3f, span: 1.5f), 790, 560, 900, Night.WithAlpha(150));
            studio.Dress(Her.Black02, FemaleOutfits.Hoodie).DanceTo(Animations.FemaleClothes, 1.6f);
            easel.Figure(FromHip(0.3f, span: 1.5f), 210, 570, 900, Night.WithAlpha(150));
            studio.Dress(Her.White01, FemaleOutfits.TightJeans).DanceTo(Animations.FemaleClothes, 18);
            easel.Figure(FromHip(0.3f, span: 1.5f), 500, 560, 1220, Night.WithAlpha(190));
        });
        Poster("Seravin", easel =>
        {
            easel.Spotlight(Magenta, Amber);
            studio.Dress(Her.White01, FemaleOutfits.TightJeans).DanceTo(Animations.FemaleClothes, 18);
            easel.Figure(FromHip(0.3f, span: 1.4f), 500, 740, 1620, Night.WithAlpha(170));
        });
        Poster("Dumaro", easel =>
        {
            easel.Spotlight(0xFF12B5C0, Magenta);
            studio.Dress(Him.Black01, MaleOutfits.TShirt_UrbanJeans).DanceTo(Animations.MaleClothes, 3.6f);
            easel.Figure(FromHip(0.34f, span: 1.45f), 500, 740, 1620, Night.WithAlpha(170));
        });
        Poster("Duet", easel =>
        {
            easel.Spotlight(Amber, Teal);
            studio.Dress(Him.Black01, MaleOutfits.TShirt_UrbanJeans).DanceTo(Animations.MaleClothes, 3.6f);
            easel.Figure(FromHip(0.3f, span: 1.5f), 320, 760, 1440, Night.WithAlpha(170));
            studio.Dress(Her.White01, FemaleOutfits.TightJeans).DanceTo(Animations.FemaleClothes, 18);
            easel.Figure(FromHip(0.3f, span: 1.5f), 680, 800, 1440, Night.WithAlpha(170));
        });
        Poster("Effects", easel => easel.LightShow());

        void Poster(string name, Action<Easel> paint) => Paint("Menu/" + name, 622, 858, paint);
    }

    private void Looks()
    {
        (Her Look, SKColor Ground)[] women =
            [(Her.White01, 0xFF12B5C0), (Her.Black01, Amber), (Her.Black02, Violet), (Her.Asian01, 0xFF3D8BFF)];
        (Him Look, SKColor Ground)[] men = [(Him.Black01, 0xFF12B5C0), (Him.Asian01, Amber), (Him.White01, Violet)];
        foreach (var (look, ground) in women)
            Portrait($"Female{look}", ground, studio.Dress(look, FemaleOutfits.TightJeans).DanceTo(Animations.FemaleClothes, 18.1f));
        foreach (var (look, ground) in men)
            Portrait($"Male{look}", ground, studio.Dress(look, MaleOutfits.TShirt_UrbanJeans).DanceTo(Animations.MaleClothes, 7.6f));

        void Portrait(string name, SKColor ground, PhotoStudio posed) => Paint("Looks/" + name, 657, 405, easel =>
        {
            easel.Spotlight(ground, ring: SKColors.Empty, ringRadius: 0);
            easel.Figure(posed.Shoot(posed.Dancer.head.Position, span: 0.9f, ShotPixels), 560, 340, 1050, Night.WithAlpha(150));
        });
    }

    private void Outfits()
    {
        FemaleOutfits[] hers = [FemaleOutfits.TightJeans, FemaleOutfits.Hoodie, FemaleOutfits.UrbanCasual, FemaleOutfits.ChristmasClothes];
        foreach (var outfit in hers)
        {
            studio.Dress(Her.Asian01, outfit).DanceTo(Animations.FemaleClothes, 0.4f);
            Thumbnail(outfit.ToString(), aboveHip: 0.12f, span: 0.82f);
        }

        foreach (var outfit in Enum.GetValues<MaleOutfits>().Where(outfit => outfit != MaleOutfits.None))
        {
            studio.Dress(Him.Black01, outfit).DanceTo(Animations.MaleClothes, 0.6f);
            Thumbnail(outfit.ToString(), aboveHip: 0.12f, span: 0.9f);
        }

        for (int print = 1; print <= 3; print++)
        {
            studio.Dress(Her.Asian01, FemaleOutfits.UrbanCasual, print).DanceTo(Animations.FemaleClothes, 7);
            Thumbnail($"Print{print}", aboveHip: 0.28f, span: 0.4f);
        }

        void Thumbnail(string name, float aboveHip, float span) => Paint("Outfits/" + name, 200, 200, easel =>
        {
            easel.Band(0, easel.Height, 0xFF8E78FF, 0xFF4A2FB8);
            easel.Figure(FromHip(aboveHip, span), 500, 500, 1000, Night.WithAlpha(120));
        });
    }

    private SKImage FromHip(float above, float span) =>
        studio.Shoot(studio.Dancer.characterHip.Position + Vector3.UnitY * above, span, ShotPixels);

    private void Paint(string name, int width, int height, Action<Easel> paint)
    {
        using var easel = new Easel(width, height);
        paint(easel);
        easel.Save(Path.Combine(folder, name + ".jpg"));
    }
}
