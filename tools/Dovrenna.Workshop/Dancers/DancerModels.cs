/*
 * Turns the raw surfaces of looks and outfits into pieces ready to be written. Modelling, shadows
 * and bone weights all work in body millimetres, so scaling to life size comes last. Shadows are
 * baked as colour multipliers from how enclosed a point is among the surfaces handed to an
 * Occlusion. A look yields one body piece per variant, with the same bust in each, plus its hair;
 * an outfit yields clothes alone.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>Finishes looks and outfits: weights, baked shadows, and life size.</summary>
internal static class DancerModels
{
    private static readonly Vector3 SkinShadow = new(0.62f, 0.44f, 0.44f);
    private static readonly Vector3 ClothShadow = new(0.42f, 0.38f, 0.5f);
    private static readonly Vector3 HairShadow = new(0.4f, 0.34f, 0.4f);

    /// <summary>A speck inside the head. It gives the game one renderer that has every bone and every shape of the face.</summary>
    public static Piece RigBody(Physique body)
    {
        var speck = Sweeps.Sheet(1, 1, Paints.Skin(0xffffff), (up, across) => new(across, up, 0)).Transform(body.HeadToBody);
        return new("Body", [LifeSize(new Skinning(body).Bind(speck, _ => new("Head")), body)], FaceShapes(body));
    }

    public static List<Piece> Of(Look look)
    {
        var body = look.Body;
        var bust = new Bust(body, look.Face).Model();
        var hair = new HairPiece(look).Model(withHat: false);
        // Bust and hair go in together so that they shade each other. The bust is shaded with the
        // plain hair, even where a second hair piece for a hat is made.
        var occlusion = new Occlusion(bust, hair);
        ShadeBust(bust, occlusion, body);
        var pieces = new List<Piece> { new("Hair", [LifeSize(occlusion.Bake(hair, HairShadow), body)], look.Hair.SwayShapes) };
        if (!body.IsMale)
        {
            var hat = new HairPiece(look).Model(withHat: true);
            pieces.Add(new("HairChristmas", [LifeSize(new Occlusion(bust, hat).Bake(hat, HairShadow), body)], look.Hair.SwayShapes));
        }

        // Scales the bust in place, once, because all the variants below share it. It must wait
        // until the hat's occlusion has been worked out, which still needs millimetres.
        LifeSize(bust, body);
        var bodies = BodyVariant.Of(body).Select(variant => new Piece(variant.Name, [bust, Limbs(look, variant)], FaceShapes(body)));
        return [.. bodies, .. pieces];
    }

    public static List<Piece> Of(Outfit outfit)
    {
        var body = outfit.Body;
        var skinning = new Skinning(body);
        var pieces = outfit.Pieces();
        // These limbs just cast shadows on the clothes and are not returned, so their paint does
        // not matter. The visible ones belong to the look.
        var limbs = outfit.Variant.Model(body, Paints.White, Paints.White);
        var occlusion = new Occlusion(pieces.Select(piece => piece.Surface).Append(limbs));
        return [.. pieces.Select(piece =>
            new Piece(piece.Name, [LifeSize(skinning.Bind(occlusion.Bake(piece.Surface, ClothShadow), skinning.Body), body)]))];
    }

    private static Surface Limbs(Look look, BodyVariant variant)
    {
        var skin = Paints.Skin(look.Face.Skin);
        // Without polish, nails are the skin's own paint, moved 40% towards a pale pink.
        var nails = look.Face.Nails is { } polish ? Paints.Skin(polish) : skin with { Colour = Mix(skin.Colour, Rgb(0xf6cdbd), 0.4f) };
        var limbs = variant.Model(look.Body, skin, nails);
        var skinning = new Skinning(look.Body);
        // The outfit is not known here, so the limbs are shaded by themselves alone.
        return LifeSize(skinning.Bind(new Occlusion(limbs).Bake(limbs, SkinShadow), skinning.Body), look.Body);
    }

    // The eyes and the mouth lie in hollows that open and close, so no shadow is baked into them.
    private static void ShadeBust(Surface bust, Occlusion occlusion, Physique body) => bust.Tint(point =>
    {
        var place = body.ToHead(point.Position);
        float nostrils = Bell(place.X, 16) * Bell(place.Y + 37, 8);
        // Near 1 over the front of the face, which suppresses the shadow there. The nostrils are
        // taken out again and keep theirs.
        float features = Ramp(30, 50, place.Z) * Ramp(34, 22, place.Y) * Ramp(-100, -85, place.Y) * (1 - nostrils);
        // Full shadow up to an openness of 0.05, none from 0.85; the larger of the two values
        // wins.
        return Mix(SkinShadow, Vector3.One, MathF.Max(features, Ramp(0.05f, 0.85f, occlusion.Openness(point))));
    });

    private static string[] FaceShapes(Physique body) => Array.ConvertAll(Expression.Of(body), shape => shape.Name);

    private static Surface LifeSize(Surface surface, Physique body) =>
        surface.Transform(Matrix4x4.CreateScale(body.Joints.Scale / Physique.Millimetres));
}
