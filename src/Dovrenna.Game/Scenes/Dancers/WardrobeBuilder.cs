/*
 * Turns the model files of looks and outfits into a ClothesDatabase on the wardrobe object. Build
 * goes through Woman, Man and Outfit, which all get their pieces from Pieces: it instantiates a
 * model, hides it and puts a ClothAdder on each skinned mesh. ReadAhead is an optional head start,
 * to be called before Build, which loads the same files itself either way.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Loads every look and outfit, and hangs their pieces up, hidden, in a database.</summary>
public sealed class WardrobeBuilder(SceneObject wardrobe)
{
    /// <summary>Blend-shape weight for each degree of the hair controller.</summary>
    private const float HairSway = 1.6f;

    /// <summary>
    /// Starts reading every model that <see cref="Build"/> takes, each on a worker of its own: they are the slowest part of the scene to
    /// read, and one after the other they would hold up all that comes after them.
    /// </summary>
    public static void ReadAhead(AssetStore assets)
    {
        // The prefix and the member's name are joined as they stand, giving
        // "Dancers/FemaleBlack01" or "Dancers/Outfits/Hoodie". These must match the paths that
        // Pieces loads, or the head start is lost without any error.
        string[] files =
        [
            .. Looks<FemaleCharactersTypes>("Female"), .. Looks<MaleCharactersTypes>("Male"),
            .. Looks<FemaleOutfits>("Outfits/"), .. Looks<MaleOutfits>("Outfits/"),
        ];
        foreach (string file in files)
        {
            // Nothing awaits the task, so ReadAhead returns at once. Build may ask for the same
            // file while a worker is still reading it, so LoadModel has to bear calls from several
            // threads.
            _ = Task.Run(() =>
            {
                try
                {
                    // The result is dropped, so this only helps as far as the store keeps the
                    // model for the next call.
                    assets.LoadModel(file);
                }
                catch (MissingAssetException)
                {
                    // Build meets the same fault, and reports it.
                }
            });
        }

        // GetValues sorts by number, so Skip(1) leaves out the lowest member, which must be the
        // one that stands for no model.
        static IEnumerable<string> Looks<T>(string prefix)
            where T : struct, Enum => Enum.GetValues<T>().Skip(1).Select(value => $"Dancers/{prefix}{value}");
    }

    /// <summary>
    /// Comes from the loaded model, not from a hung piece, so it does not need Build to have run.
    /// </summary>
    public Material PrintMaterial => wardrobe.World.Assets.LoadModel($"Dancers/Outfits/{FemaleOutfits.UrbanCasual}").Material("Print");

    /// <summary>
    /// Each call hangs up a second set of pieces and adds another database, so one call is enough.
    /// A new enum member is read ahead by itself, but reaches the database only through a line
    /// here.
    /// </summary>
    public ClothesDatabase Build() => wardrobe.Add(new ClothesDatabase
    {
        femaleBlack01 = Woman(FemaleCharactersTypes.Black01, HairType.FemaleTwistBraids),
        femaleBlack02 = Woman(FemaleCharactersTypes.Black02, HairType.TeskarHair),
        femaleAsian01 = Woman(FemaleCharactersTypes.Asian01, HairType.Quoravel),
        femaleWhite01 = Woman(FemaleCharactersTypes.White01, HairType.Fendrask),
        femaleTightJeansOutfit = Outfit(FemaleOutfits.TightJeans, BodyType.Minimal),
        femaleHoodieOutfit = Outfit(FemaleOutfits.Hoodie, BodyType.MinimalNoForeamrs),
        femaleUrbanCasualOutfit = Outfit(FemaleOutfits.UrbanCasual, BodyType.Body_T_Shirt_Female),
        femaleChristmasOutfit = Outfit(FemaleOutfits.ChristmasClothes, BodyType.Top),
        femaleChristmasOutfitLeft = Outfit(FemaleOutfits.ChristmasClothesLeft, BodyType.Top),
        femaleChristmasOutfitRight = Outfit(FemaleOutfits.ChristmasClothesRight, BodyType.Top),
        maleBlack01 = Man(MaleCharactersTypes.Black01),
        maleAsian01 = Man(MaleCharactersTypes.Asian01),
        maleWhite01 = Man(MaleCharactersTypes.White01),
        maleTShirtUrbanJeansOutfit = Outfit(MaleOutfits.TShirt_UrbanJeans, BodyType.Body_T_Shirt_Male),
        maleTShirtUrbanJeans02Outfit = Outfit(MaleOutfits.TShirt_UrbanJeans_02, BodyType.MinimalNoForeamrs),
        maleTShirtCasualJeansOutfit = Outfit(MaleOutfits.TShirt_CasualJeans, BodyType.Body_T_Shirt_Male),
    });

    private ClothesDatabase.FemaleCharacter Woman(FemaleCharactersTypes look, HairType hairType)
    {
        // Pieces are found by the names of their objects in the model. A missing name or one used
        // twice throws, which stops Build.
        var pieces = Pieces($"Female{look}", CharacterGender.Girl).ToDictionary(piece => piece.Owner.Name);
        return new()
        {
            minimal = pieces["Minimal"],
            minimalNoForeArms = pieces["MinimalNoForeArms"],
            top = pieces["Top"],
            topTShirtFeet = pieces["TopTShirtFeet"],
            hair = Swaying(pieces["Hair"], hairType),
            hairChristmas = Swaying(pieces["HairChristmas"], hairType),
        };
    }

    private ClothesDatabase.MaleCharacter Man(MaleCharactersTypes look)
    {
        var pieces = Pieces($"Male{look}", CharacterGender.Boy).ToDictionary(piece => piece.Owner.Name);
        return new()
        {
            bodyTShirt = pieces["BodyTShirt"],
            minimalNoForeArms = pieces["MinimalNoForeArms"],
            hair = Swaying(pieces["Hair"], HairType.Male),
        };
    }

    /// <summary>
    /// The enum's type decides the gender: FemaleOutfits.Hoodie gives "Outfits/Hoodie" for a girl,
    /// and any other enum counts as a boy's.
    /// </summary>
    private ClothesDatabase.Outfit Outfit(Enum outfit, BodyType bodyType) =>
        new(bodyType, Pieces($"Outfits/{outfit}", outfit is FemaleOutfits ? CharacterGender.Girl : CharacterGender.Boy));

    /// <summary>
    /// Changes the given piece and returns the same one, so that it fits into an initialiser.
    /// </summary>
    private static ClothAdder Swaying(ClothAdder hair, HairType hairType)
    {
        hair.hairType = hairType;
        hair.hairBlendShapeLeftCoeff = hair.hairBlendShapeRightCoeff = HairSway;
        // Wind gets half the sway, 0.8 against 1.6.
        hair.hairBlendShapeLeftWindCoeff = hair.hairBlendShapeRightWindCoeff = HairSway / 2;
        return hair;
    }

    private ClothAdder[] Pieces(string file, CharacterGender gender)
    {
        var model = wardrobe.World.Assets.LoadModel("Dancers/" + file).Instantiate(wardrobe).OnLayer(wardrobe.Layer);

        // The skeleton that the pieces were modelled on is only ever read for its names, so it is hidden with them.
        foreach (var child in model.Transform.Children)
            child.Owner.SetActive(false);
        // The children are already hidden by now, so this search has to find inactive objects too.
        // Blend shapes are only followed by meshes that have some.
        return [.. model.GetAllInChildren<SkinnedMeshRenderer>().Select(renderer => renderer.Owner.Add(new ClothAdder
        {
            characterGender = gender,
            getBlendshapes = renderer.BlendShapeCount > 0,
            hidingSpeed = 2,
        }))];
    }
}
