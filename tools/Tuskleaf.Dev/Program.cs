namespace Tuskleaf.Dev;

internal static class Program
{
    private static int Main() => 0;
}
