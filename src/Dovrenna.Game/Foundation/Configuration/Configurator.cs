/*
 * Loads a remote document and applies it over the scene's values. LocalStart finds the save
 * manager, which attribution needs before Update can start it. Setting getConfigNow makes the next
 * Update call GetConfiguration; the answer comes to Received, which parses it with
 * DeserializeString, checks the number of records and passes it to Apply. waitingForFile allows
 * one request at a time, and validDataFound tells whether the latest answer passed the checks.
 */
using System.Xml.Linq;
using XmlException = System.Xml.XmlException;

namespace Dovrenna.Game.Foundation;

/// <summary>Holds the feature switches and tunings, and fetches the remote document that may replace them for this run.</summary>
public sealed partial class Configurator : GameComponent
{
    /// <summary>Absent on the main scene's backup.</summary>
    public LoadMainScene? loadMainScene;

    /// <summary>The last document received.</summary>
    public SavedGame? save;

    /// <summary>Absent until the main scene is up.</summary>
    public GameController? gameController;

    public required string configurationFilename;
    public bool waitingForFile;

    /// <summary>Fetches the document on the next frame.</summary>
    public bool getConfigNow;

    public bool setup;
    public bool validDataFound;
    public SaveManager saveManager = null!;
    public required FacebookManager facebookManager;

    /// <summary>The clip player of the table preview; its parent is the panel.</summary>
    public ConfigureRawImageVideo? howToScanTutorialVideo;

    public void LocalStart()
    {
        if (setup)
            return;

        // Comes before CheckAttribution, which reads saveManager. Without a loadMainScene, a
        // gameController must be present.
        saveManager = loadMainScene?.saveManager ?? gameController!.saveManager;
        CheckAttribution();
        setup = true;
    }

    public void GetConfiguration(string url)
    {
        if (waitingForFile)
        {
            Log.Info("Waiting for File");
            return;
        }

        waitingForFile = true;
        // Values set by an earlier document stay as they are; only the mark is withdrawn until the
        // new answer passes.
        validDataFound = false;
        Platform.Http.Get(url, Received);
    }

    /// <summary>
    /// Returns null both when saveData is missing and when reading throws one of the listed errors;
    /// other exceptions reach the caller.
    /// </summary>
    public SavedGame? DeserializeString(string xml)
    {
        try
        {
            if (XmlText.Parse(xml, "SavedGame").Element("saveData") is { } list)
                return new SavedGame(list.Elements("SaveDataUnit").Select(ReadRecord));
            Log.Error("Could not load xml");
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException or ArgumentException)
        {
            Log.Error("Could not load xml,errors in data");
        }

        return null;
    }

    public void ShowTableARPreview(bool show)
    {
        howToScanTutorialVideo?.Transform.Parent?.Owner.SetActive(show);
        if (show)
        {
            howToScanTutorialVideo?.LocalStart("TableARPreview");
        }
        else
        {
            howToScanTutorialVideo?.StopVideo();
            RemoveUnusedTextures();
        }
    }

    public void RemoveUnusedTextures() => MemoryManager.Unload(World, Platform);

    protected override void Awake() => gameController ??= FindOptional<GameController>(Tags.GameController);

    protected override void Update()
    {
        if (getConfigNow)
        {
            // Cleared first, so one setting makes one request. If another is still waiting,
            // GetConfiguration only logs, and the wish is not kept for later.
            getConfigNow = false;
            GetConfiguration($"{Platform.Options.Configuration.Address.TrimEnd('/')}/{configurationFilename}");
        }

        StartAttributionOnceAccepted();
    }

    private void Received(HttpAnswer answer)
    {
        bool found = answer.Error is null && answer.Text.Length >= 2;
        if (!found)
            Log.Info(answer.Error is null ? $"Error Content.Size:{answer.Text.Length}" : "Error WWW");
        // Reset for failed answers too, or GetConfiguration would refuse every later request.
        waitingForFile = false;
        Log.Info(found ? "Data found." : "Data not found.");
        if (!found)
            return;

        // A failed parse overwrites save with null, and a short document is kept there without
        // being applied, so validDataFound is the test for usable data.
        save = DeserializeString(answer.Text);
        if (save is null)
            Log.Info("Error in Data");
        else if (save.saveData.Count < ItemCount)
            Log.Info("Configurator: Error in data size.");
        else
            Apply(save);
    }

    private void Apply(SavedGame document)
    {
        // Has to be set before EvalutateContestEndDate, which does nothing without it.
        validDataFound = true;
        ApplyItems(document.saveData);
        EvalutateContestEndDate();
        gameController?.uiSetup.ActivateKickstarterCommunityEntry(kickstarterReferences);
    }

    /// <summary>
    /// A missing element gives None, 0 or null, but a number or data type that cannot be read makes
    /// the cast or Enum.Parse throw.
    /// </summary>
    private static SaveDataUnit ReadRecord(XElement record) => new(
        record.Element("dataType") is { } type ? Enum.Parse<DataType>(type.Value) : DataType.None,
        (string?)record.Element("key"),
        (int?)record.Element("integerValue") ?? 0,
        (float?)record.Element("floatValue") ?? 0,
        (string?)record.Element("stringValue"));
}
