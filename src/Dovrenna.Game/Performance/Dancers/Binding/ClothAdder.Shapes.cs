/*
 * Sets the blend shapes of a worn piece from two sources: SwayHair moves the hair shapes with the
 * wardrobe's hair angle, and CopyFace copies the others from a face. FindHairShapes must run
 * before both, since it stores the indexes that SwayHair writes and CopyFace leaves alone.
 * LimitedWeight restrains some of the copied weights.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class ClothAdder
{
    /// <summary>What the names of the left, right, left wind and right wind shapes contain.</summary>
    private static readonly Dictionary<HairType, string[]> HairShapeNames = new()
    {
        [HairType.FemaleTwistBraids] = ["LeftOut", "RightOut", "Left Wind", "Right Wind"],
        [HairType.TeskarHair] = ["LeftOut", "RightOut", "Sweep"],
        [HairType.Quoravel] = ["LeftOut", "RightOut", "Front_Hair"],
        [HairType.Fendrask] = ["Wind_l", "Wind_r", "Bang_Orientation"],
    };

    /// <summary>
    /// CopyFace goes through this many shapes; at 0 it copies nothing.
    /// </summary>
    public int blendShapeCount;
    public HairType hairType;
    /// <summary>
    /// In these four indexes -1 means that no shape was found; it matches no shape in CopyFace.
    /// </summary>
    public int hairBlendShapeLeftIndex = -1;
    public int hairBlendShapeRightIndex = -1;
    public int hairBlendShapeLeftWindIndex = -1;
    public int hairBlendShapeRightWindIndex = -1;

    /// <summary>Weight for each degree of the hair controller.</summary>
    public float hairBlendShapeLeftCoeff;
    public float hairBlendShapeRightCoeff;
    public float hairBlendShapeLeftWindCoeff;
    public float hairBlendShapeRightWindCoeff;

    private void FindHairShapes()
    {
        // The position of a name decides its role. A list of three leaves the right wind at -1,
        // and a hair type without a list leaves all four there.
        string[] names = HairShapeNames.GetValueOrDefault(hairType, []);
        int[] found = [-1, -1, -1, -1];
        foreach (var (index, shape) in (myRenderer.Mesh?.BlendShapes ?? []).Index())
        {
            // A shape takes the first role whose name it contains; if two shapes fit one role, the
            // later index stays.
            if (Array.FindIndex(names, name => shape.Name.Contains(name, StringComparison.Ordinal)) is >= 0 and var role)
                found[role] = index;
        }

        (hairBlendShapeLeftIndex, hairBlendShapeRightIndex) = (found[0], found[1]);
        (hairBlendShapeLeftWindIndex, hairBlendShapeRightWindIndex) = (found[2], found[3]);
    }

    private void SwayHair(ClothesManager wardrobe)
    {
        // Brings the angle to at most 180, so that a small turn back is a small negative number.
        // With 350 degrees and an offset of 20, the angle is -10, left is 10 and right is 30.
        float angle = wardrobe.hairFemaleOrientation > 180 ? wardrobe.hairFemaleOrientation - 360 : wardrobe.hairFemaleOrientation;
        float left = wardrobe.hairOrientationOffset + angle;
        float right = wardrobe.hairOrientationOffset - angle;
        myRenderer.SetBlendShapeWeight(hairBlendShapeLeftIndex, hairBlendShapeLeftCoeff * left);
        myRenderer.SetBlendShapeWeight(hairBlendShapeLeftWindIndex, hairBlendShapeLeftWindCoeff * left);
        myRenderer.SetBlendShapeWeight(hairBlendShapeRightIndex, hairBlendShapeRightCoeff * right);
        myRenderer.SetBlendShapeWeight(hairBlendShapeRightWindIndex, hairBlendShapeRightWindCoeff * right);
    }

    private void CopyFace(SkinnedMeshRenderer face)
    {
        for (int shape = 0; shape < blendShapeCount; shape++)
        {
            bool swaysHair = shape == hairBlendShapeLeftIndex || shape == hairBlendShapeRightIndex
                || shape == hairBlendShapeLeftWindIndex || shape == hairBlendShapeRightWindIndex;
            if (!swaysHair)
                myRenderer.SetBlendShapeWeight(shape, LimitedWeight(face, shape));
        }
    }

    /// <summary>Seven shapes are limited: the jaw and the grin share 50 between them, and three pairs stay nearly even.</summary>
    private float LimitedWeight(SkinnedMeshRenderer face, int shape)
    {
        // The limited shapes are found by their distance from the jaw, so this index shifts them
        // all. The same index is used on the face and on this piece.
        int jaw = characterGender == CharacterGender.Girl ? 23 : 22;
        float weight = face.GetBlendShapeWeight(shape);
        float partner = face.GetBlendShapeWeight(shape + 1);
        // Only the first shape of a pair is moved towards the second: a weight of 50 beside a
        // partner of 40 becomes 42.
        float even = Math.Clamp(weight, partner - 2, partner + 2);
        float jawOpen = Math.Clamp(face.GetBlendShapeWeight(jaw), 0, 50);
        // With the jaw at 30, 20 remains for the grin: weights of 50 and 40 first even out to 42
        // and 40, and then both are cut to 20.
        return (shape - jaw) switch
        {
            0 => jawOpen,
            1 => Math.Clamp(even, 0, 50 - jawOpen),
            2 => Math.Clamp(weight, 0, 50 - jawOpen),
            3 or 5 => even,
            _ => weight,
        };
    }
}
