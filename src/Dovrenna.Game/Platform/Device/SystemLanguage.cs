/*
 * Names three system languages; Other comes first, so it is the default value.
 */
namespace Dovrenna.Game.Platform;

public enum SystemLanguage { Other, English, French, Portuguese }
