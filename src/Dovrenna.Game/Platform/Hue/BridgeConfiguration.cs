/*
 * Carries what IHueClient.ReadConfiguration learns of a bridge; without a model it gives null
 * instead.
 */
namespace Dovrenna.Game.Platform;

public sealed record BridgeConfiguration(string BridgeId, string ModelId);
