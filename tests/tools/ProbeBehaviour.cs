using Hedgerow.Platform;

namespace Hedgerow.Tests;

public enum ProbeMood
{
    Calm,
    Angry,
}

/// <summary>A behaviour that remembers what its fields held when it started, and plays a clip then.</summary>
public sealed class ProbeBehaviour : Component
{
    public static readonly AudioClip Chime = new("叮", 0.1f, _ => []);

    public float 生命值_当前值;
    public int Range = 3;
    public ProbeMood Mood;
    public string Note = "";
    public Link<SceneObject> 判断_当前目标;
    public int RangeAtStart = -1;
    public bool TargetAtStart;

    protected internal override void Start()
    {
        RangeAtStart = Range;
        TargetAtStart = 判断_当前目标.Exists;
        Runtime.Audio.PlayOneShot(Chime, 1f);
    }
}
