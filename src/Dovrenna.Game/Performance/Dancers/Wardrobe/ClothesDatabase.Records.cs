/*
 * Describes what a look is made of and which body goes under which outfit. ClothesDatabase fills
 * each look's list of all pieces from Pieces, so that it can hide them together, and calls Body
 * with the outfit's body type when it dresses a dancer. Body falls back to one variant for types
 * that a gender has no arm for, and its result may still be null.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class ClothesDatabase
{
    /// <summary>A look: its hair, and those variants of its body that some outfit asks for.</summary>
    public abstract class Character
    {
        public ClothAdder? fullBody;
        public ClothAdder? minimal;
        public ClothAdder? minimalNoForeArms;
        public ClothAdder? top;
        public ClothAdder? hair;
        public clothAdderNotSkinned? hairNotSkinned;
        /// <summary>
        /// Filled by LocalAwake from Pieces, without the missing ones. ShowAllOutfits reads it.
        /// </summary>
        public List<SceneObject> all = [];

        /// <summary>Every piece that the look may wear. Any may be missing.</summary>
        public abstract Component?[] Pieces { get; }

        public abstract ClothAdder? Body(BodyType bodyType);
    }

    public sealed class FemaleCharacter : Character
    {
        public ClothAdder? topFeet;
        public ClothAdder? topTShirtFeet;
        public ClothAdder? hairChristmas;

        /// <summary>
        /// A new piece must be listed here as well as declared, or undressing a dancer will not
        /// hide it.
        /// </summary>
        public override Component?[] Pieces =>
            [fullBody, minimal, minimalNoForeArms, top, topFeet, topTShirtFeet, hair, hairNotSkinned, hairChristmas];

        /// <summary>
        /// The fallback is the body without forearms, so None and the male T-shirt type give that
        /// one too.
        /// </summary>
        public override ClothAdder? Body(BodyType bodyType) => bodyType switch
        {
            BodyType.Full => fullBody,
            BodyType.Minimal => minimal,
            BodyType.Top => top,
            BodyType.TopFeet => topFeet,
            BodyType.Body_T_Shirt_Female => topTShirtFeet,
            _ => minimalNoForeArms,
        };
    }

    public sealed class MaleCharacter : Character
    {
        public ClothAdder? bodyTShirt;

        public override Component?[] Pieces => [fullBody, minimal, minimalNoForeArms, top, bodyTShirt, hair];

        /// <summary>
        /// The fallback here is the full body, unlike the women's. TopFeet, for example, gives a
        /// man fullBody.
        /// </summary>
        public override ClothAdder? Body(BodyType bodyType) => bodyType switch
        {
            BodyType.Minimal => minimal,
            BodyType.MinimalNoForeamrs => minimalNoForeArms,
            BodyType.Top => top,
            BodyType.Body_T_Shirt_Male => bodyTShirt,
            _ => fullBody,
        };
    }

    /// <param name="outfit">The pieces, in the order in which they are put on.</param>
    public sealed record Outfit(BodyType bodyType, ClothAdder[] outfit);
}
