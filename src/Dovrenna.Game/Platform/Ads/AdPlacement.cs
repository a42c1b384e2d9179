/*
 * Ties an ad placement's name to its reward; equal values compare equal.
 */
namespace Dovrenna.Game.Platform;

public sealed record AdPlacement(string Name, string RewardName, int RewardAmount);
