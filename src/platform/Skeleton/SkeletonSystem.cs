namespace Hedgerow.Platform;

/// <summary>The skeletons of one scene: advances their animations and delivers frame events.</summary>
public sealed class SkeletonSystem
{
    private readonly Scene scene;
    private readonly List<Armature> armatures = [];

    /// <summary>The life each armature was registered in: a kept one handed out again registers anew, and its old entry goes.</summary>
    private readonly List<int> lives = [];
    private readonly List<Armature> arrived = [];
    private bool stepping;

    internal SkeletonSystem(Scene scene) => this.scene = scene;

    /// <summary>The registered armatures in order of their objects' creation, dead ones included until pruned.</summary>
    public IReadOnlyList<Armature> Armatures => armatures;

    internal void Register(Armature armature)
    {
        if (stepping)
            arrived.Add(armature);
        else
            Insert(armature);
    }

    /// <summary>The skeleton-event phase: every started, living armature moves on by its scaled share of the time.</summary>
    internal void Step(float deltaTime)
    {
        Prune();
        stepping = true;
        try
        {
            for (int i = 0; i < armatures.Count; i++)
            {
                var a = armatures[i];
                if (a.Started && a.Object.Alive && a.Object.Scene == scene)
                    a.Advance(deltaTime);
            }
        }
        finally
        {
            stepping = false;
            for (int i = 0; i < arrived.Count; i++)
                Insert(arrived[i]);
            arrived.Clear();
        }
    }

    private void Prune()
    {
        int kept = 0;
        for (int i = 0; i < armatures.Count; i++)
        {
            if (armatures[i].ExistsIn(lives[i]))
            {
                lives[kept] = lives[i];
                armatures[kept++] = armatures[i];
            }
        }
        armatures.RemoveRange(kept, armatures.Count - kept);
        lives.RemoveRange(kept, lives.Count - kept);
    }

    /// <summary>In order of object creation: an armature added later to an older object steps before younger ones.</summary>
    private void Insert(Armature armature)
    {
        long serial = armature.Object.Serial;
        int at = armatures.Count;
        while (at > 0 && armatures[at - 1].Object.Serial > serial)
            at--;
        armatures.Insert(at, armature);
        lives.Insert(at, armature.Life);
    }
}
