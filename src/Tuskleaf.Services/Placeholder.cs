/*
 * Declares an empty static class, with no state and no behaviour.
 */
namespace Tuskleaf.Services;

internal static class Placeholder;
