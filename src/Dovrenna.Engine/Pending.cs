/*
 * An empty static class that holds no state and does nothing.
 */
namespace Dovrenna.Engine;

public static class Pending;
