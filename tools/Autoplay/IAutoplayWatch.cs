namespace Hedgerow.Tools;

/// <summary>Someone looking over the player's shoulder: shown every frame that has been stepped, and the last one.</summary>
public interface IAutoplayWatch
{
    void Frame(Runtime runtime, AutoplayLevel level, double gameSeconds, bool last);
}
