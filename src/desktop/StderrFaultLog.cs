namespace Hedgerow.Desktop;

/// <summary>Writes component exceptions to standard error.</summary>
public sealed class StderrFaultLog : IFaultLog
{
    public void Log(string where, Exception e) =>
        Console.Error.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} 组件出错 / fault in {where}: {e}");
}
