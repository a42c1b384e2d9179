/*
 * Declares one static class with no members and no state.
 */
namespace Dovrenna.Harness;

public static class Pending;
