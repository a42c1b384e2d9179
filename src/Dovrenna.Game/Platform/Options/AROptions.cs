using System.Text.Json.Serialization;

namespace Dovrenna.Game.Platform;

public sealed class AROptions
{
    /// <summary>What the AR check answers in developer mode, so that the installation dialogs can be walked through.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<ApkAvailabilityStatus>))]
    public ApkAvailabilityStatus Availability { get; set; } = ApkAvailabilityStatus.SupportedInstalled;
}
