namespace Dovrenna.Game.Foundation;

/// <summary>
/// The save store: typed records in memory, written as a whole a moment after the last request. The start-up scene and the main
/// scene have one each, with its own saving switch and countdown, over the same records.
/// </summary>
public sealed class SaveBaseSystem : GameComponent
{
    public const int NeverSaved = -1;

    /// <summary>Seconds between the last request and the write.</summary>
    public required float delayBeforeSaving;

    public bool savingEnabled;
    public float saveCounter;

    /// <summary>A record was stored since the last write.</summary>
    public bool dataToSave;

    /// <summary>A write is armed.</summary>
    public bool saving;

    public string saveFilename = "save";

    private int writesUnderWay;
    private string? lastFailure;

    public SavedGame? save
    {
        get => Open.Game;
        set => Open.Game = value;
    }

    /// <summary>No write is armed or under way.</summary>
    public bool Idle => !saving && writesUnderWay == 0;

    private OpenSave Open => World.Shared<OpenSave>();

    private SaveFile File => Open.FileAt(Path.Combine(Platform.DataFolder, saveFilename));

    public void LocalAwake() => saveFilename = SaveFile.Name;

    public void FirstLoad(bool create)
    {
        Load();
        if (save is null && create)
            InitSave();
    }

    public void InitSave() => save = new SavedGame([]);

    /// <summary>Reads the file, unless the records are in memory already: those may be newer than the file.</summary>
    public void Load()
    {
        if (save is null && File.Read(Log.Warning) is { } records)
            save = new SavedGame(records);
    }

    public int GetInt(string key) => Read(key, DataType.Int)?.integerValue ?? NeverSaved;

    public float GetFloat(string key) => Read(key, DataType.Float)?.floatValue ?? NeverSaved;

    public string GetString(string key) => Read(key, DataType.String)?.stringValue ?? "";

    /// <returns>0 when stored, -1 when refused.</returns>
    public int SaveInt(string key, int value) => Store(SaveDataUnit.Of(key, value));

    public int SaveFloat(string key, float value) => Store(SaveDataUnit.Of(key, value));

    public int SaveString(string key, string value) => Store(SaveDataUnit.Of(key, value));

    /// <summary>Arms the write, or starts its countdown again.</summary>
    public void Save(bool force)
    {
        if (!force && !(savingEnabled && dataToSave))
            return;

        saving = true;
        saveCounter = delayBeforeSaving;
    }

    public void DeleteAll()
    {
        InitSave();
        Save(force: savingEnabled);
    }

    /// <summary>Keeps a secret that was removed from the records out of the backup too.</summary>
    public void ForgetFileContent() => File.ForgetPresentContent();

    public void ActivateSaving(bool activate)
    {
        savingEnabled = activate;
        Log.Info($"Activate Saving:{activate}");
    }

    public void LocalUpdate()
    {
        if (saving && Countdown.RunOut(ref saveCounter, Time.Delta) && writesUnderWay == 0)
            SaveToDisk();
    }

    /// <summary>Starts writing the records as they are now. The disk is waited for on another thread.</summary>
    public void SaveToDisk()
    {
        if (save is null)
            return;

        dataToSave = saving = false;
        writesUnderWay++;
        var write = File.PrepareWrite(save.saveData);
        World.Launch(async () => WriteEnded(await World.RunInBackground(write)));
    }

    protected override void OnQuit() => Flush();

    protected override void OnDestroy() => Flush();

    private void Flush()
    {
        if (save is null || (Idle && !dataToSave))
            return;

        dataToSave = saving = false;
        Report(File.PrepareWrite(save.saveData)());
    }

    private void WriteEnded(string? failure)
    {
        writesUnderWay--;
        Report(failure);
        if (failure is not null)
            dataToSave = saving = true;
    }

    // A failed write is tried again on every frame, so the same reason is logged once. The player hears of it once a run,
    // from the main scene's own store: the start-up scene's would queue the dialog while the main scene loads, and its
    // dialogs drop what was queued before they start.
    private void Report(string? failure)
    {
        if (failure is null)
            Log.Info("Saving to disk");
        else if (failure != lastFailure)
            Log.Warning($"The save file could not be written: {failure}");
        lastFailure = failure;

        if (failure is not null && !Open.FailureShown && FindOptional<UISetup>(Tags.UISetup) is { } dialogs && dialogs.Owner.Scene == Owner.Scene)
        {
            dialogs.ShowNotificationProgressNotSaved();
            Open.FailureShown = true;
        }
    }

    private SaveDataUnit? Read(string key, DataType type)
    {
        Load();
        if (save is null)
            Log.Info("save null!");
        return save?.Find(key, type);
    }

    private int Store(SaveDataUnit record)
    {
        if (savingEnabled)
            Load();
        if (!savingEnabled || save is null)
            return -1;

        dataToSave = true;
        save.Put(record);
        return 0;
    }

    /// <summary>What the stores of one game have in common.</summary>
    private sealed class OpenSave
    {
        private readonly Dictionary<string, SaveFile> files = [];

        public SavedGame? Game { get; set; }

        /// <summary>The player has been told that their progress cannot be written.</summary>
        public bool FailureShown { get; set; }

        public SaveFile FileAt(string path) => files.TryGetValue(path, out var file) ? file : files[path] = new SaveFile(path);
    }
}
