/*
 * Holds an empty static class, with no members or behaviour.
 */
namespace Tuskleaf.Game;

internal static class Placeholder;
