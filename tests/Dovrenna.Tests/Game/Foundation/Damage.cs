namespace Dovrenna.Tests;

internal static class Damage
{
    /// <summary>A copy with up to four bytes replaced.</summary>
    public static byte[] Bytes(byte[] whole, Random random)
    {
        byte[] damaged = [.. whole];
        for (int hits = random.Next(1, 5); hits > 0; hits--)
            damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
        return damaged;
    }
}
