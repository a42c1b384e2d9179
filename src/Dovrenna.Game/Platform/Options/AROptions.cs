using System.Text.Json.Serialization;

namespace Dovrenna.Game.Platform;

public sealed class AROptions
{
    /// <summary>The number of the webcam. Below 0, none is opened and AR takes place in the virtual room.</summary>
    public int Camera { get; set; }

    /// <summary>A video file that is played, over and over, in place of the webcam.</summary>
    public string Video { get; set; } = "";

    /// <summary>Degrees that the camera sees from left to right.</summary>
    public float FieldOfView { get; set; } = 68;

    /// <summary>The side of a square of the printed marker board: 38 on A4 paper, 54 on A3.</summary>
    public float BoardSquareMillimetres { get; set; } = 38;

    /// <summary>What the AR check answers in developer mode, so that the installation dialogs can be walked through.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<ApkAvailabilityStatus>))]
    public ApkAvailabilityStatus Availability { get; set; } = ApkAvailabilityStatus.SupportedInstalled;

    /// <summary>The address of the AR services' package, for the direct installation.</summary>
    public string PackageAddress { get; set; } = "";

    /// <summary>That package's SHA-256 digest, in hexadecimal.</summary>
    public string PackageDigest { get; set; } = "";

    /// <summary>The address of an older package, for installing by hand.</summary>
    public string OlderPackageAddress { get; set; } = "";
}
