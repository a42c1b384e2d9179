namespace Dovrenna.Game.Platform;

/// <summary>Where a light stands, from -1 to 1: x to the right, y to the front, z up.</summary>
public readonly record struct LightLocation(ushort Id, Vector3 Position);
