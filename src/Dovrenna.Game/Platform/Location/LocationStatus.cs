/*
 * Lists the states of ILocation.Status; LastFix has meaning only in Running.
 */
namespace Dovrenna.Game.Platform;

public enum LocationStatus { Stopped, Initialising, Running, Failed }
