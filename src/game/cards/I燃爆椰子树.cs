namespace Hedgerow.Game;

/// <summary>The exploding coconut tree as a blasting card fed to it sees it: its coconuts, and one of them going off.</summary>
public interface I燃爆椰子树
{
    int 椰子 { get; set; }

    /// <summary>Called only while the tree holds a coconut.</summary>
    void 椰子爆炸();
}
