namespace Tuskleaf.Engine;

/// <summary>The boundary around game code: an exception is logged, and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action action) => Run(action, static action => action());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
