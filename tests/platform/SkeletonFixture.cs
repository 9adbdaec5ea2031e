using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A small skeleton for the armature tests, and a receiver that writes down what it hears.</summary>
internal static class SkeletonFixture
{
    public static readonly Vector2 Origin = new(200, 300);

    /// <summary>
    /// Bones root > body (100 px above the feet) > arm (50 px right of the body). Slots: shadow on root, torso on
    /// body, hand on arm with three displays. "beat" (1 s) has events at 0, 0.5 and 1; "twice" the same, played twice;
    /// "once" the same, played once.
    /// </summary>
    public static SkeletonData Build(Action<SkeletonData>? change = null)
    {
        var data = new SkeletonData
        {
            Art = "art.svg",
            Origin = Origin,
            Bones =
            [
                new BoneData { Name = "root" },
                new BoneData { Name = "body", Parent = "root", Y = -100 },
                new BoneData { Name = "arm", Parent = "body", X = 50 },
            ],
            Slots =
            [
                new SlotData { Name = "shadow", Bone = "root", Displays = ["shadow"] },
                new SlotData { Name = "torso", Bone = "body", Displays = ["torso"] },
                new SlotData { Name = "hand", Bone = "arm", Displays = ["hand-open", "hand-fist", "hand-hurt"] },
            ],
            Animations =
            [
                Beat("beat", 0),
                Beat("twice", 2),
                Beat("once", 1),
                new AnimationData { Name = "still", Duration = 1f },
            ],
        };
        change?.Invoke(data);
        return data;
    }

    public static AnimationData Beat(string name, int playTimes) => new()
    {
        Name = name,
        Duration = 1f,
        PlayTimes = playTimes,
        Events = [new EventKey { T = 1f, Name = "end" }, new EventKey { T = 0f, Name = "start" }, new EventKey { T = 0.5f, Name = "mid" }],
    };

    public static AnimationData Turn(string name, string bone, float from, float to, Ease ease = Ease.Linear) => new()
    {
        Name = name,
        Duration = 1f,
        Bones = [new BoneTimeline { Bone = bone, Keys = [new BoneKey { T = 0f, Rotate = from, Ease = ease }, new BoneKey { T = 1f, Rotate = to }] }],
    };

    /// <summary>A started armature on a fresh object (one frame run), with a log on the same object.</summary>
    public static (Runtime Runtime, Armature Armature, EventLog Log) Start(SkeletonData? data = null)
    {
        var runtime = new Runtime();
        var scene = runtime.NewScene();
        var o = scene.Create("unit");
        var armature = o.Add<Armature>();
        armature.Skeleton = data ?? Build();
        var log = o.Add<EventLog>();
        runtime.Step();
        return (runtime, armature, log);
    }

    /// <summary>Runs frames; the time scale makes one frame any length of animation time.</summary>
    public static void Frames(this Runtime runtime, int count)
    {
        for (int i = 0; i < count; i++)
            runtime.Step();
    }

    /// <summary>The time scale at which one frame moves an animation on by <paramref name="seconds"/>.</summary>
    public static float PerFrame(float seconds) => seconds / Clock.FrameTime;

    /// <summary>The world matrix drawn for each slot's part, by group id.</summary>
    public static Dictionary<string, DrawItem> Drawn(Armature armature)
    {
        var list = new DrawList();
        armature.Draw(list);
        var byPart = new Dictionary<string, DrawItem>();
        foreach (var item in list.Items)
            byPart[list.SpriteOf(item).Part!] = item;
        return byPart;
    }
}

/// <summary>Writes down every frame event of its object's armature as "type:name".</summary>
internal sealed class EventLog : Component, IFrameEventReceiver
{
    public readonly List<string> Heard = [];

    public Action<Armature, FrameEvent>? OnEvent;

    public void OnFrameEvent(Armature armature, in FrameEvent e)
    {
        Heard.Add(e.Type == FrameEvent.FrameEventType ? e.Name : $"{e.Type}:{e.Name}");
        OnEvent?.Invoke(armature, e);
    }

    public string Take()
    {
        var text = string.Join(" ", Heard);
        Heard.Clear();
        return text;
    }
}
