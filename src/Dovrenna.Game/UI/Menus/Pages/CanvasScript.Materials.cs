/*
 * Owns the shared materials of the menu elements and puts the atlas textures on them. MaterialsFor
 * hands an element its normal, flash and next material, while MaterialGroup lists the materials
 * that SetMaterialTexture must update together. The two count differently: element numbers 0 to 3
 * go with groups 1 to 4, but 5 goes with group 6 and 7 with group 7. Because elements share these
 * instances, a new texture or colour shows on all that wear the material.
 */
namespace Dovrenna.Game.UI;

// The materials that show the atlases. Those named Copy or HL are what an element flashes to when it is pressed.
public sealed partial class CanvasScript
{
    private const string SavedAtlases = "Textures/SavedCameraTextures/";

    public readonly Material resultMaterial = Plain(), resultMaterialCopy = Flash(), resultMaterialNext = Plain();
    public readonly Material resultMaterialBoxes = Plain(), overlayMaterialSquare = Plain();
    public readonly Material resultMaterial02 = Plain(), resultMaterial02Copy = Flash(), resultMaterial02Next02 = Plain();
    public readonly Material resultMaterial02_Bloom = Plain(), howToMessageMaterial = Plain();
    public readonly Material resultMaterial03 = Plain(), resultMaterial03Copy = Flash();
    public readonly Material resultMaterial03_Depth_01 = Plain(), overlayMaterialTri = Plain();
    public readonly Material resultMaterial04 = Plain(), resultMaterial04Copy = Flash();
    public readonly Material resultMaterial05 = Plain(), resultMaterial05HL = Flash(), resultMaterial05_Indicator_Border = Plain();
    public readonly Material resultMaterial06 = Plain(), resultMaterial06HL = Flash();
    public readonly Material resultMaterial07 = Plain(), resultMaterial07HL = Flash();
    public readonly Material[] gradesMaterials = [Plain()];

    /// <summary>The atlases that were drawn ahead of time and are now loaded.</summary>
    public readonly List<Texture> cameraTextures = [];

    /// <summary>The material of a backing box at rest.</summary>
    public Material regularMaterial => resultMaterialBoxes;

    /// <summary>The materials that show an atlas, the ordinary one first.</summary>
    public Material[] MaterialGroup(int index) => index switch
    {
        1 => [resultMaterial, resultMaterialBoxes, overlayMaterialSquare, resultMaterialNext, resultMaterialCopy],
        2 => [resultMaterial02, resultMaterial02_Bloom, resultMaterial02Next02, resultMaterial02Copy, howToMessageMaterial],
        3 => [resultMaterial03, overlayMaterialTri, resultMaterial03Copy, resultMaterial03_Depth_01],
        4 => [resultMaterial04, resultMaterial04Copy],
        5 => [resultMaterial05, resultMaterial05_Indicator_Border, resultMaterial05HL],
        6 => [resultMaterial06, resultMaterial06HL],
        7 => [resultMaterial07, resultMaterial07HL],
        8 => gradesMaterials,
        _ => [],
    };

    /// <summary>The materials of an element, or null when it brings its own.</summary>
    public (Material Normal, Material Highlight, Material? Next)? MaterialsFor(int textureId, int depth, int isBorder) => textureId switch
    {
        0 => (depth == 1 ? resultMaterialNext : resultMaterial, resultMaterialCopy, resultMaterialNext),
        1 => (depth == 2 ? resultMaterial02Next02 : resultMaterial02, resultMaterial02Copy, null),
        2 => (depth == 1 ? resultMaterial03_Depth_01 : resultMaterial03, resultMaterial03Copy, null),
        3 => (resultMaterial04, resultMaterial04Copy, null),
        4 when isBorder == 2 => (resultMaterial06HL, resultMaterial06HL, null),
        4 => (resultMaterial05, resultMaterial05HL, null),
        5 => (resultMaterial06, resultMaterial06HL, null),
        7 => (resultMaterial07, resultMaterial07HL, null),
        8 => (howToMessageMaterial, resultMaterialCopy, null),
        _ => null,
    };

    public void SetMaterialTexture(int index, Texture texture)
    {
        // These materials also take the atlas as their emission map; the rest of a group gets only
        // the main texture. For index 3, four materials change their main texture but only
        // resultMaterial03 its emission map, and for index 4 both materials change both.
        Material[] glowing = [resultMaterial02_Bloom, resultMaterial03, resultMaterial04, resultMaterial04Copy, resultMaterial07];
        foreach (var material in MaterialGroup(index))
        {
            material.MainTexture = texture;
            if (glowing.Contains(material))
                material.SetTexture("_EmissionMap", texture);
        }
    }

    public void SetSavedTexturesAsMaterialTextures()
    {
        // Loading comes first, so that the materials already show the new pictures and the list
        // has let go of the old ones when unused textures are removed.
        LoadTexturesFromDisk();
        gameController.configurator.RemoveUnusedTextures();
    }

    public void LoadTexturesFromDisk()
    {
        FreeCameraTexturesMemory();
        // Atlas 3 is read from disk only in the mobile version; 1, 2 and 5 are not loaded here in
        // either case.
        int[] saved = gameController.mobileVersion ? [3, 4, 6, 7, 8] : [4, 6, 7, 8];
        foreach (int index in saved)
            LoadTextureFromDisk(index);
    }

    public void LoadTextureFromDisk(int index)
    {
        // The name depends on the current language, so the atlases must be loaded again after the
        // language changes.
        string path = SavedAtlases + MenuCreation.PictureName(index, Texts.currentLanguageID);
        if (Assets.LoadOptionalTexture(path) is not { } picture)
        {
            // A missing picture is not an error: the group keeps the texture it had, and the loop
            // goes on with the next atlas.
            Log.Info("Can't load " + path);
            return;
        }

        cameraTextures.Add(picture);
        SetMaterialTexture(index, picture);
    }

    /// <summary>
    /// Empties only the list; the materials hold their textures until SetMaterialTexture replaces
    /// them.
    /// </summary>
    public void FreeCameraTexturesMemory() => cameraTextures.Clear();

    private static Material Plain() => new(Shader.Panel);

    /// <summary>
    /// Every call makes a new material, so fields can take different textures and fade apart. The
    /// colour channels lie above 1 to make the flash brighter than the plain material.
    /// </summary>
    private static Material Flash() => new(Shader.Panel) { Color = new Color(1.7f, 1.6f, 1.8f) };
}
