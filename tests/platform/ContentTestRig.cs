/*
 * Holds one component whose fields cover the kinds of value that content can write, together with
 * two fields that record when its callbacks ran. Tests compare the content fields with the
 * fixtures, and use CreateRan and HealthAtStart to tell a bare template from a created or started
 * copy.
 */
using System.Numerics;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

/// <summary>A test component with a field of every kind content can write.</summary>
public sealed class TestRig : Component
{
    public float Speed;
    public int Health;
    public long Score;
    public double Weight;
    public bool Brave;
    public string? Label;
    public ContentTestMood Mood;
    public Vector2 Offset;
    public Vector3 Reach;
    /// <summary>
    /// Starts at one, not zero, so an unwritten tint leaves colours unchanged when multiplied.
    /// </summary>
    public Vector4 Tint = Vector4.One;
    public List<int> Steps = [];
    public RandomList<string> Lines = ["hm"];
    public string[] Tags = [];
    public Dictionary<string, int> Loot = [];
    public ContentTestGait Gait = new();
    public ContentTestState State = new();
    public Sprite? Look;
    public AudioClip? Cry;
    public Template? Shot;
    public ContentTestSkeleton? Skeleton;
    public Link<SceneObject> Head;
    public int? Rank { get; set; }
    /// <summary>
    /// A name outside ASCII, to show that content can address such fields as well.
    /// </summary>
    public int 攻击_伤害值;

    public bool CreateRan;
    /// <summary>
    /// Stays at -1 until Start has run, so a Health of 0 at start can still be told apart.
    /// </summary>
    public int HealthAtStart = -1;

    protected internal override void OnCreate() => CreateRan = true;

    protected internal override void Start() => HealthAtStart = Health;
}
