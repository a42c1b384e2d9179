/*
 * Describes an area: Id goes to IHueStreamingClient.Connect, and Locations can build a
 * StreamingGroup.
 */
namespace Dovrenna.Game.Platform;

public sealed record EntertainmentArea(string Id, string? Name, IReadOnlyList<LightLocation> Locations, bool IsStreaming = false);
