using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dovrenna.Desktop;

/// <summary>The settings whose values have a natural range. A value outside it stops the reading where it stands.</summary>
internal static partial class SettingRanges
{
    private static readonly Accepts Port = new(1, 65535, "a port from 1 to 65535");
    private static readonly Accepts PortOrAny = new(0, 65535, "a port from 1 to 65535, or 0 for any free one");
    private static readonly Accepts AboveZero = new(0, double.PositiveInfinity, "a number above 0", Open: true);
    private static readonly Accepts ZeroOrMore = new(0, double.PositiveInfinity, "a number from 0 up");

    private static readonly Setting[] Table =
    [
        new(typeof(HueOptions), "hue.httpPort", Port),
        new(typeof(HueOptions), "hue.streamPort", Port),
        new(typeof(FixedLightsOptions), "hue.fixedLights.lights", new(1, 65535, "light numbers from 1 to 65535")),

        // A bridge takes a transition in tenths of a second, up to 65535 of them.
        new(typeof(FixedLightsOptions), "hue.fixedLights.transitionTime", new(0, 6553, "whole seconds from 0 to 6553")),
        new(typeof(FixedLightsOptions), "hue.fixedLights.differencePurcentage", ZeroOrMore),
        new(typeof(FacebookOptions), "facebook.returnPort", PortOrAny),
        new(typeof(AdOptions), "ads.pictureSeconds", AboveZero),
        new(typeof(LocationOptions), "location.latitude", new(-90, 90, "degrees from -90 to 90")),
        new(typeof(LocationOptions), "location.longitude", new(-180, 180, "degrees from -180 to 180")),
        new(typeof(AROptions), "ar.fieldOfView", new(0, 180, "degrees above 0 and below 180", Open: true)),
        new(typeof(AROptions), "ar.boardSquareMillimetres", AboveZero),
    ];

    /// <summary>What the setting takes, such as "a port from 1 to 65535", if it is one of the table.</summary>
    /// <param name="name">As the file spells it, from the top.</param>
    public static string? Words(string name) => Array.Find(Table, row => row.Name == name)?.Accepts.Words;

    /// <summary>Makes each setting of the table refuse, as it is read, a value that it does not take.</summary>
    public static void Check(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            string? name = (property.AttributeProvider as MemberInfo)?.Name;
            if (property.Set is not { } set || Array.Find(Table, row => row.Section == type.Type && row.Names(name)) is not { } setting)
                continue;

            property.Set = (section, value) =>
            {
                setting.Refuse(value);
                set(section, value);
            };
        }
    }

    /// <param name="Open">The ends themselves lie outside.</param>
    private sealed record Accepts(double Least, double Most, string Words, bool Open = false)
    {
        /// <summary>A number too large for its setting is read as an infinite one, which no range holds.</summary>
        public bool Holds(double value) =>
            double.IsFinite(value) && (Open ? value > Least && value < Most : value >= Least && value <= Most);
    }

    /// <param name="Name">As the file spells it, from the top.</param>
    private sealed record Setting(Type Section, string Name, Accepts Accepts)
    {
        public bool Names(string? property) =>
            string.Equals(Name[(Name.LastIndexOf('.') + 1)..], property, StringComparison.OrdinalIgnoreCase);

        /// <exception cref="OutOfRange">The value, or one of a list, lies outside.</exception>
        public void Refuse(object? value)
        {
            double[] numbers = value switch
            {
                int whole => [whole],
                float number => [number],
                int[] list => [.. list.Select(whole => (double)whole)],
                _ => [],
            };
            if (!Array.TrueForAll(numbers, Accepts.Holds))
                throw new OutOfRange(Name, fractional: value is float);
        }
    }
}

/// <summary>A value of the setting so named lies outside what it takes. The reader adds the line where it stopped.</summary>
internal sealed class OutOfRange(string setting, bool fractional) : JsonException($"{setting} has a value outside its range")
{
    /// <summary>As the file spells it, from the top.</summary>
    public string Setting { get; } = setting;

    /// <summary>The setting takes a number with a fraction, and not only a whole one.</summary>
    public bool Fractional { get; } = fractional;
}
