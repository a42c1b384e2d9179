/*
 * Pairs a bridge's id with the address that IHueBridges.Client takes; Locate lists them.
 */
namespace Dovrenna.Game.Platform;

public sealed record LocatedBridge(string Ip, string BridgeId);
