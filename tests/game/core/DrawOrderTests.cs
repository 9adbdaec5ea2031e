/*
 * Pins 排序层 to -100 times the height, cut toward zero, plus the offset, so a unit lower on the
 * field gets a larger value.
 */
using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class DrawOrderTests
{
    [Theory]
    [InlineData(-0.8f, 0, 80)]
    [InlineData(2.5f, 0, -250)]
    [InlineData(0.129f, 0, -12)] // truncated toward zero, not floored
    [InlineData(-0.129f, 0, 12)]
    [InlineData(-3.3f, Data_单位主属性.层偏移_飞行物, 430)]
    [InlineData(1f, Data_单位主属性.层偏移_特效, 900)]
    public void Lower_on_the_field_draws_in_front(float y, int offset, int expected) =>
        Assert.Equal(expected, Data_单位主属性.排序层(y, offset));
}
