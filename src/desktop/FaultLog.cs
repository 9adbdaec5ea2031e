namespace Hedgerow.Desktop;

/// <summary>Where the window writes an exception thrown by a component, before the game plays on.</summary>
public interface IFaultLog
{
    void Log(string where, Exception e);
}
