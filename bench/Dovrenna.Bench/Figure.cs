/*
 * Carries one measured value and its printed name from a group to the output.
 */
namespace Dovrenna.Bench;

internal readonly record struct Figure(string Name, double Value);
