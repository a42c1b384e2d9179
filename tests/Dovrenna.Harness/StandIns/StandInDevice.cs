namespace Dovrenna.Harness;

/// <summary>A device whose language, apps, permissions, memory and AR services are as a test sets them.</summary>
public sealed class StandInDevice(World world) : IDeviceInfo, IOutsideApps, IReview, IPermissions, IMemory
{
    public event Action? RunningLow;

    public string Model => "Test device";

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public ApkAvailabilityStatus ARAvailability { get; set; } = ApkAvailabilityStatus.SupportedInstalled;

    public HashSet<string> InstalledApps { get; } = [];

    public List<string> LaunchedApps { get; } = [];

    public bool IsOnline { get; set; } = true;

    public bool CanPlaySound { get; set; } = true;

    public int TotalMegabytes { get; set; } = 8192;

    public bool HasStore { get; set; }

    public int ReviewRequests { get; private set; }

    public HashSet<string> Granted { get; } = [];

    /// <summary>The permissions that the player refuses when asked.</summary>
    public HashSet<string> Refused { get; } = [];

    public int Collections { get; private set; }

    public bool IsInstalled(string package) => InstalledApps.Contains(package);

    public bool Launch(string package)
    {
        if (IsInstalled(package))
            LaunchedApps.Add(package);
        return IsInstalled(package);
    }

    public void Request(Action<bool> shown)
    {
        ReviewRequests++;
        world.Post(() => shown(HasStore));
    }

    public bool IsGranted(string permission) => Granted.Contains(permission);

    public void Request(string permission, Action<bool>? answered = null) => world.Post(() =>
    {
        if (!Refused.Contains(permission))
            Granted.Add(permission);
        answered?.Invoke(IsGranted(permission));
    });

    public void Collect() => Collections++;

    /// <summary>Really collects, as the game's few garbage collections during a song depend on it.</summary>
    public void CollectYoung() => GC.Collect(0);

    public void ReleaseFreedNative() => Dovrenna.Desktop.MemoryPages.TrimHeap();

    public void ReleaseIdleCode() => Dovrenna.Desktop.IdleCode.Release();

    public long ReleasedBytes { get; private set; }

    /// <summary>Really releases, so that a measurement sees the memory that the game gives back.</summary>
    public bool Release(byte[] block)
    {
        bool released = Dovrenna.Desktop.MemoryPages.Release(block);
        ReleasedBytes += released ? block.Length : 0;
        return released;
    }

    public void WarnOfLowMemory() => world.Post(() => RunningLow?.Invoke());
}
