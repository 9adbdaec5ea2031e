namespace Hedgerow.Game;

/// <summary>The snake grass redraws itself with as many heads as its record says; planting one onto it raises the count first.</summary>
public interface I蛇草
{
    void 头改变();
}
