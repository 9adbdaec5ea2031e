/*
 * Pins the script language: ScriptParser.ParseLine turns a line into a step or throws
 * FormatException, ScriptParser.Parse does so for a whole text and gathers the errors, and
 * Literal.Parse reads a single value. GoodLines feeds ReadsEachStep, which compares steps through
 * Shape, while the bad rows match a fragment of the message. No script is run here, so the tests
 * need no content to look names up in.
 */
using System.Text.Json;
using Hedgerow.Platform;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class ScriptParserTests
{
    private static Literal I(long v) => new(LiteralKind.Int, Int: v);

    private static Literal F(double v) => new(LiteralKind.Float, Float: v);

    private static Literal T(string v) => new(LiteralKind.Text, Text: v);

    private static SimRef Id(string name) => new(name, false);

    /// <summary>
    /// The true flag marks a manager of the scene, where Id's false marks a spawned object.
    /// </summary>
    private static SimRef Manager(string name) => new(name, true);

    public static TheoryData<string, SimStep?> GoodLines => new()
    {
        { "", null },
        { "   # only a comment", null },
        { "seed 7", new SeedStep(1, 7) },
        { "pref 关卡 \"无尽_一阶段1\"", new PrefStep(1, "关卡", T("无尽_一阶段1")) },
        { "pref Level 3", new PrefStep(1, "Level", I(3)) },
        { "pref 音效量 0.5", new PrefStep(1, "音效量", F(0.5)) },
        { "scene test_field   # five dry rows", new SceneStep(1, "test_field") },
        { "scene \"a # b\"", new SceneStep(1, "a # b") },
        { "click 0 2.5", new ClickStep(1, 0f, 2.5f, null) },
        { "click 向日葵", new ClickStep(1, 0f, 0f, "向日葵") },
        { "press -3 2.5", new PointerStep(1, PointerPhase.Press, -3f, 2.5f) },
        { "move 1 2.5", new PointerStep(1, PointerPhase.Move, 1f, 2.5f) },
        { "release 1 -2.5", new PointerStep(1, PointerPhase.Release, 1f, -2.5f) },
        { "key Escape", new KeyStep(1, KeyAction.Tap, Key.Escape) },
        { "keydown w", new KeyStep(1, KeyAction.Down, Key.W) },
        { "keyup 3", new KeyStep(1, KeyAction.Up, Key.Digit3) },
        { "wait 2.5", new FramesStep(1, 150) },
        { "wait 0", new FramesStep(1, 0) },
        { "wait 0.01", new FramesStep(1, 1) },
        { "frames 3", new FramesStep(1, 3) },
        { "dump", new DumpStep(1) },
        { "shot out.png", new ShotStep(1, "out.png") },
        { "spawn d test_dummy 5 -0.8", new SpawnStep(1, "d", "test_dummy", 5f, -0.8f, []) },
        {
            "spawn a Obj_豌豆射手 -10 -0.5 攻击_伤害值=20 名字=\"小 豆\" 判断_当前目标=@d",
            new SpawnStep(1, "a", "Obj_豌豆射手", -10f, -0.5f,
                [new("攻击_伤害值", I(20)), new("名字", T("小 豆")), new("判断_当前目标", new Literal(LiteralKind.Ref, Text: "d"))])
        },
        {
            "set a 生命值_当前值=50 状态_无法攻击=true 阵营=敌方",
            new SetStep(1, Id("a"), [new("生命值_当前值", I(50)), new("状态_无法攻击", new Literal(LiteralKind.Bool, Int: 1)), new("阵营", new Literal(LiteralKind.Word, Text: "敌方"))])
        },
        { "set @ui 资源_阳光=500", new SetStep(1, Manager("ui"), [new("资源_阳光", I(500))]) },
        { "set @a x=1.5", new SetStep(1, Id("a"), [new("x", F(1.5))]) },
        { "status a 冰冻 5", new StatusStep(1, Id("a"), "冰冻", 5f) },
        { "hit a 100 钝伤 物理 直线弹药 b", new HitStep(1, Id("a"), 100f, ["钝伤", "物理", "直线弹药"], Id("b"), false, false) },
        { "hit a 100 钝伤 物理 直线弹药 b pierce", new HitStep(1, Id("a"), 100f, ["钝伤", "物理", "直线弹药"], Id("b"), true, false) },
        { "armour a 40.5 钝伤 @game", new HitStep(1, Id("a"), 40.5f, ["钝伤"], Manager("game"), false, true) },
        { "speed 2", new SpeedStep(1, 2f) },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void ReadsEachStep(string line, SimStep? expected)
    {
        var step = ScriptParser.ParseLine(line, 1);
        Assert.Equal(Shape(expected), Shape(step));
    }

    /// <summary>
    /// 99999999999 fits the long of a literal but is refused as a pref. key 12 must fail although
    /// Enum.TryParse would take digits as a value. 1e39 is a valid double but above the largest
    /// float, about 3.4e38, and a plain cast would make it infinity; the rows try it as a
    /// coordinate, a time, an amount, a speed and a pref.
    /// </summary>
    [Theory]
    [InlineData("jump 1", "unknown step \"jump\"")]
    [InlineData("seed", "seed takes 1 value")]
    [InlineData("seed -1", "whole number")]
    [InlineData("seed 1.5", "whole number")]
    [InlineData("pref 音效量 true", "a pref is an int, a float or quoted text")]
    [InlineData("pref 关卡 无尽", "a pref is an int, a float or quoted text")]
    [InlineData("pref Level 99999999999", "too large")]
    [InlineData("scene \"test_field", "a quote is not closed")]
    [InlineData("click 1 2 3", "click takes 2 values")]
    [InlineData("click 1 y", "y is not a number")]
    [InlineData("press 1", "press takes 2 values")]
    [InlineData("key Hyper", "unknown key \"Hyper\"")]
    [InlineData("key None", "unknown key")]
    [InlineData("key 12", "unknown key")]
    [InlineData("wait -1", "cannot be negative")]
    [InlineData("wait soon", "not a number")]
    [InlineData("frames 2.5", "whole number")]
    [InlineData("dump now", "dump takes 0 values")]
    [InlineData("spawn a test_dummy 1", "spawn ID TEMPLATE X Y")]
    [InlineData("spawn @a test_dummy 1 2", "cannot be an id")]
    [InlineData("spawn ui test_dummy 1 2", "cannot be an id")]
    [InlineData("spawn a test_dummy 1 2 攻击", "攻击 is not field=value")]
    [InlineData("spawn a test_dummy 1 2 =3", "is not field=value")]
    [InlineData("spawn a test_dummy 1 2 x=1.2.3", "1.2.3 is not a number")]
    [InlineData("set a", "set TARGET field=value")]
    [InlineData("set a x=ab\"c\"", "quote the whole value")]
    [InlineData("status a 冰冻", "status takes 3 values")]
    [InlineData("hit a 100 b", "hit TARGET AMOUNT KIND")]
    [InlineData("hit a lots 钝伤 b", "lots is not a number")]
    [InlineData("speed -1", "cannot be negative")]
    [InlineData("press 0 2.5 / move 1 2.5", "one step a line")]
    [InlineData("spawn a test_dummy 1e39 0", "1e39 is too large for a float (a coordinate)")]
    [InlineData("click 0 -1e39", "too large for a float")]
    [InlineData("status a 冰冻 1e39", "too large for a float (a time)")]
    [InlineData("hit a 1e39 钝伤 b", "too large for a float (an amount)")]
    [InlineData("speed 1e39", "too large for a float (a speed)")]
    [InlineData("pref 音效量 1e39", "too large for a float (a float pref)")]
    public void RejectsBadLines(string line, string error)
    {
        var e = Assert.Throws<FormatException>(() => ScriptParser.ParseLine(line, 1));
        Assert.Contains(error, e.Message);
    }

    [Fact]
    public void ErrorsNameTheFileAndLineAndEveryBadLineIsReported()
    {
        var steps = ScriptParser.Parse("field.sim", "seed 1\n\n# note\nfly 2\r\ndump\nwait x\n", out var errors);
        // The good lines still give their steps when others fail.
        Assert.Equal(2, steps.Count);
        Assert.Equal([4, 6], errors.Select(e => e.Line));
        Assert.StartsWith("field.sim:4: unknown step", errors[0].Message);
        Assert.Equal(5, steps[1].Line);
    }

    /// <summary>
    /// Spelling alone decides: 3.0 stays a Float though it shows as 3, quotes make "3" a Text, and
    /// True is a Word because flags are lower case, as is -x, which only starts like a number.
    /// </summary>
    [Theory]
    [InlineData("3", LiteralKind.Int, "3")]
    [InlineData("-10", LiteralKind.Int, "-10")]
    [InlineData("+4", LiteralKind.Int, "4")]
    [InlineData("0.5", LiteralKind.Float, "0.5")]
    [InlineData("-.5", LiteralKind.Float, "-0.5")]
    [InlineData("3.0", LiteralKind.Float, "3")]
    [InlineData("2e3", LiteralKind.Float, "2000")]
    [InlineData("true", LiteralKind.Bool, "true")]
    [InlineData("false", LiteralKind.Bool, "false")]
    [InlineData("\"3\"", LiteralKind.Text, "\"3\"")]
    [InlineData("\"\"", LiteralKind.Text, "\"\"")]
    [InlineData("\"say \\\"hi\\\" \\\\\"", LiteralKind.Text, "\"say \"hi\" \\\"")]
    [InlineData("@d", LiteralKind.Ref, "@d")]
    [InlineData("钝伤", LiteralKind.Word, "钝伤")]
    [InlineData("True", LiteralKind.Word, "True")]
    [InlineData("-x", LiteralKind.Word, "-x")]
    public void ALiteralsTypeIsThatOfItsSpelling(string raw, LiteralKind kind, string shown)
    {
        var v = Literal.Parse(raw);
        Assert.Equal(kind, v.Kind);
        // ToString puts quotes around a text but does not escape those inside, so the shown form
        // of the "say" row would not parse back.
        Assert.Equal(shown, v.ToString());
    }

    /// <summary>
    /// In turn: a number's start that is no number, a quote left open, text after the closing
    /// quote, a reference with no name, and a quote in the middle of a word.
    /// </summary>
    [Theory]
    [InlineData("1.2.3")]
    [InlineData("\"open")]
    [InlineData("\"a\"b\"")]
    [InlineData("@")]
    [InlineData("ab\"c\"")]
    public void RejectsMalformedLiterals(string raw) => Assert.Throws<FormatException>(() => Literal.Parse(raw));

    /// <summary>
    /// Steps hold collections, whose default equality is by reference, so they are compared as JSON
    /// text. Passing the runtime type makes the serializer write the derived step's own members,
    /// not just those of SimStep, and the type name in front keeps apart steps of different types
    /// with like members.
    /// </summary>
    private static string Shape(SimStep? step) =>
        step is null ? "none" : step.GetType().Name + JsonSerializer.Serialize(step, step.GetType());
}
