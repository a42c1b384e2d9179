/*
 * Lists the dancers and holds what sets each apart: a body, a hairstyle with its scalp and tip
 * colours, and a face. The women's faces start from the defaults of Face, the men's from the
 * shared Man, and each entry then overrides what differs. HairPiece takes one Look and reads all
 * three parts from it, so the hair is fitted to the same face and body that the entry names.
 */
namespace Dovrenna.Workshop.Dancers;

/// <summary>One of the people who can be chosen to dance. The name is that of the file.</summary>
internal sealed record Look(string Name, Physique Body, Hairstyle Hair, Face Face)
{
    /// <summary>
    /// Holds shape only, so an entry built on it must still give Skin, Lips, Iris and Brows. A
    /// value changed here reaches just the men who don't override it: JawWidth 48 holds for
    /// MaleBlack01, while MaleAsian01 sets 44 and MaleWhite01 sets 49.
    /// </summary>
    private static readonly Face Man = new()
    {
        CheekWidth = 67,
        JawWidth = 48,
        JawDrop = 55,
        ChinWidth = 10,
        ChinDrop = 87,
        BrowRidge = 3,
        NoseWidth = 9.6f,
        NoseTip = 7.8f,
        NoseReach = 96,
        NoseBridge = 84,
        UpperLid = 10.8f,
        LowerLid = 6.4f,
        EyeTilt = 4.5f,
        Lashes = 2.2f,
        IrisRadius = 10.6f,
        BrowHeight = 18,
        BrowArch = 3.6f,
        BrowThickness = 7.4f,
        MouthWidth = 22.5f,
        UpperLip = 3.6f,
        LowerLip = 5.6f,
        Blush = 0.35f,
    };

    /// <summary>
    /// Each read builds the array, hairstyles and faces anew, so keep the result if you need the
    /// same objects again. Records compare member by member, but Ponytail has no equality of its
    /// own, so FemaleWhite01 from one read does not equal FemaleWhite01 from another.
    /// </summary>
    public static Look[] All =>
    [
        new("FemaleBlack01", Physique.Female, new TwistBraids(0x38202c, 0xb0357c), new()
        {
            Skin = 0x8d5638, Lips = 0x9a3a48, Iris = 0x9a5622, Brows = 0x1f1216, Eyeshadow = 0x7a3a52, Nails = 0xffc53d,
            NoseWidth = 10.2f, NoseTip = 7.2f, NoseReach = 91.5f, NoseBridge = 79, EyeTilt = 7.5f, UpperLid = 13,
            MouthWidth = 21.5f, UpperLip = 6, LowerLip = 8, BrowArch = 6.5f, ChinDrop = 82,
        }),
        new("FemaleBlack02", Physique.Female, new Curls(0x3e251e, 0x92502a), new()
        {
            Skin = 0xb4754c, Lips = 0xb8484e, Iris = 0xc4822e, Brows = 0x2a1816, Eyeshadow = 0xa8602c, Nails = 0x17c3b2,
            CheekWidth = 69, JawWidth = 41, ChinDrop = 80, NoseWidth = 9.6f, NoseTip = 7.2f, NoseReach = 92, NoseBridge = 79,
            UpperLid = 14.2f, EyeTilt = 5.5f, MouthWidth = 22, UpperLip = 5.6f, LowerLip = 7.8f, BrowThickness = 5.2f,
        }),
        new("FemaleAsian01", Physique.Female, new Bob(0x38325c, 0x19b5c8), new()
        {
            Skin = 0xefc09c, Lips = 0xdc5560, Iris = 0x8a5230, Brows = 0x2c2230, Eyeshadow = 0xdc8a7c, Nails = 0xff4f9a,
            CheekWidth = 68.5f, ChinWidth = 3, ChinDrop = 79.5f, NoseWidth = 7.8f, NoseTip = 6.4f, NoseReach = 91.5f, NoseBridge = 78,
            UpperLid = 12.2f, LowerLid = 7.6f, EyeTilt = 7, LidCrease = false, BrowHeight = 23.5f, BrowArch = 3.6f, BrowThickness = 4.4f,
            MouthWidth = 19.5f, UpperLip = 4.8f, LowerLip = 6.8f,
        }),
        new("FemaleWhite01", Physique.Female, new Ponytail(0xa8431f, 0xf7a440), new()
        {
            Skin = 0xf5c3a5, Lips = 0xd9606a, Iris = 0x3fb58a, Brows = 0x6e2c18, Eyeshadow = 0xc98472, Nails = 0xe8386d,
            NoseWidth = 7.4f, NoseTip = 6.2f, NoseReach = 95, NoseBridge = 81.5f, UpperLip = 4.4f, LowerLip = 6.6f, Freckles = true,
        }),
        new("MaleBlack01", Physique.Male, new TwistFade(0x21161a, 0x8a5a2c), Man with
        {
            Skin = 0x83502f, Lips = 0x7c4034, Iris = 0x8a4c22, Brows = 0x190f12, Beard = true, Stubble = 0.3f,
            NoseWidth = 11.6f, NoseTip = 8.2f, NoseReach = 93, NoseBridge = 81.5f, UpperLip = 5, LowerLip = 7.2f, MouthWidth = 23,
        }),
        new("MaleAsian01", Physique.Male, new Curtains(0x252234, 0x4a5586), Man with
        {
            Skin = 0xe0ae86, Lips = 0xc67a68, Iris = 0x7a4828, Brows = 0x1e1a26,
            JawWidth = 44, JawDrop = 51, ChinWidth = 7, ChinDrop = 86, BrowRidge = 2, NoseWidth = 9, NoseTip = 7.2f, NoseReach = 94,
            NoseBridge = 82, UpperLid = 10.2f, EyeTilt = 5.6f, LidCrease = false, BrowArch = 4.2f, BrowThickness = 6.6f, MouthWidth = 21,
        }),
        new("MaleWhite01", Physique.Male, new Quiff(0x74492a, 0xe0b060), Man with
        {
            Skin = 0xedb594, Lips = 0xcc7f70, Iris = 0x4aa0e8, Brows = 0x543420, Stubble = 0.42f,
            JawWidth = 49, ChinWidth = 11, ChinDrop = 88, NoseWidth = 8.8f, NoseTip = 7.4f, NoseReach = 98, NoseBridge = 85.5f,
        }),
    ];
}
