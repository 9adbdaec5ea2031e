/*
 * Gives the test rig an enum field whose numbers are not consecutive.
 */
namespace Hedgerow.Tests;

public enum ContentTestMood
{
    Calm,
    Cross,
    /// <summary>
    /// Jumps from 1 to 7, so a value's position and its number differ.
    /// </summary>
    Furious = 7,
}
