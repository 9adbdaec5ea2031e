using Hedgerow.Game;

namespace Hedgerow.Tests;

/// <summary>
/// The scenes of the level buttons with the random flag off and on: the two front-yard routes have random fields of
/// their own, every other campaign level shares one, and the challenges never change.
/// </summary>
public sealed class LevelRouteTests
{
    [Theory]
    [InlineData("切换关卡_前院白天路线1", "场景_关卡_前院白天1", "场景_关卡_前院白天随机1")]
    [InlineData("切换关卡_前院白天路线2", "场景_关卡_前院白天3", "场景_关卡_前院白天随机3")]
    [InlineData("切换关卡_前院白天", "场景_关卡_前院白天", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_前院黑夜", "场景_关卡_前院黑夜", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_后院白天", "场景_关卡_后院白天", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_郊外白天", "场景_关卡_郊外白天", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_郊外黑夜", "场景_关卡_郊外黑夜", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_最终之战", "场景_关卡_最终之战", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_郊外黑夜本末倒置", "场景_关卡_郊外黑夜本末倒置", "场景_关卡_前院白天随机")]
    [InlineData("切换关卡_挑战_黄金时间", "场景_挑战_黄金时间", "场景_挑战_黄金时间")]
    [InlineData("切换关卡_挑战_病毒性扩散", "场景_挑战_病毒性扩散", "场景_挑战_病毒性扩散")]
    [InlineData("切换关卡_挑战_蘑菇派对", "场景_挑战_蘑菇派对", "场景_挑战_蘑菇派对")]
    public void A_level_button_loads_its_scene_or_the_random_one(string button, string plain, string random)
    {
        Assert.Equal(plain, 关卡路线.场景(button, random: false));
        Assert.Equal(random, 关卡路线.场景(button, random: true));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    public void Only_the_string_1_turns_the_random_fields_on(string stored, bool on)
    {
        var prefs = new Platform.MemoryStore();
        var runtime = new Platform.Runtime(new Platform.RuntimeServices { Prefs = prefs });
        var flag = runtime.NewScene().Create("开关").Add<RandomSpr>();
        flag.SetMod(stored);
        Assert.Equal(on, 偏好.随机模式(prefs));
    }

    [Fact]
    public void No_other_operation_counts_as_a_level_button() =>
        Assert.Null(关卡路线.场景("切换场景", random: true));
}
