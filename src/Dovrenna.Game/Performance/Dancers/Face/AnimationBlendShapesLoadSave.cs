/*
 * Reads through the asset store, and writes into the authoring project's folder under the same
 * file name. Load gets its document from DeserializeTextAsset, which passes the text on to
 * DeserializeString. A missing asset or malformed XML is logged and comes back as null, so callers
 * must check for it.
 */
using System.Xml.Serialization;

namespace Dovrenna.Game.Performance;

/// <summary>Reads and writes facial tracks as XML.</summary>
/// <param name="authoringProject">The folder of the project being authored. The game has none, and then nothing is written.</param>
public sealed class AnimationBlendShapesLoadSave(AssetStore assets, Log log, string? authoringProject = null)
{
    public const string AssetsPath = "AnimationBlendShapesData/";
    public const string FullAssetsPath = "Assets/Resources/" + AssetsPath;

    public AnimationBlendShapesData? Load(string nom)
    {
        var document = DeserializeTextAsset(nom);
        log.Info((document is null ? "Error Loading:" : "Loaded:") + FullPath(nom));
        return document;
    }

    public AnimationBlendShapesData? DeserializeTextAsset(string filename)
    {
        if (assets.ReadText($"{AssetsPath}{filename}.xml") is { } xml)
            return DeserializeString<AnimationBlendShapesData>(xml);

        log.Info("Text Asset: Error Loading:" + FullPath(filename));
        return null;
    }

    /// <summary>
    /// XmlSerializer reports malformed XML, or a root element that does not fit T, as an
    /// InvalidOperationException, which becomes null here.
    /// </summary>
    public T? DeserializeString<T>(string xml)
        where T : class
    {
        T? document;
        try
        {
            using var reader = XmlText.Reader(xml);
            document = new XmlSerializer(typeof(T)).Deserialize(reader) as T;
        }
        catch (InvalidOperationException)
        {
            document = null;
        }

        if (document is null)
            log.Error("Could not load xml");
        return document;
    }

    public void SerializeObject(string filename, List<List<float>> data)
    {
        if (authoringProject is null)
            return;

        // File.Create does not make missing folders, so the folder has to exist first. One that is
        // already there is left as it is.
        Directory.CreateDirectory(Path.Combine(authoringProject, FullAssetsPath));
        // Replaces any track already saved under that name.
        using var file = File.Create(Path.Combine(authoringProject, FullPath(filename)));
        new XmlSerializer(typeof(AnimationBlendShapesData)).Serialize(file, new AnimationBlendShapesData { data = data });
        log.Info("Writing:" + FullPath(filename));
    }

    private static string FullPath(string name) => $"{FullAssetsPath}{name}.xml";
}
