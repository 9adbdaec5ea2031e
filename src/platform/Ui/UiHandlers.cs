namespace Hedgerow.Platform;

/// <summary>Calls handler lists in order; a handler may change the list, and one that throws does not stop the rest.</summary>
internal static class UiHandlers
{
    public static void Fire(Component owner, List<Action> handlers)
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            try
            {
                handlers[i]();
            }
            catch (Exception e)
            {
                owner.Runtime.ReportFault(owner, e);
            }
        }
    }

    public static void Fire<T>(Component owner, List<Action<T>> handlers, T value)
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            try
            {
                handlers[i](value);
            }
            catch (Exception e)
            {
                owner.Runtime.ReportFault(owner, e);
            }
        }
    }
}
