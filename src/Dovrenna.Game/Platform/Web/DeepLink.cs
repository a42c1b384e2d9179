/*
 * A link that started the game, as StartSession hands it over.
 */
namespace Dovrenna.Game.Platform;

public sealed record DeepLink(string Url, string Path);
