using Hedgerow.Game;

namespace Hedgerow.Tests;

public sealed class MortarAimTests
{
    // From (0, 0): aim point, time factor, facing; then where the shell comes down after its 1 / factor seconds.
    [Theory]
    [InlineData(4f, 3f, 1f, 1f, 3.8f, 3f)] // ahead and up a row: 0.95 of the way along, all the way up
    [InlineData(-4f, 0f, 1f, 1f, 3.8f, 0f)] // behind: it still flies forward, as far ahead
    [InlineData(2f, -2.5f, 1.2f, -1f, -1.9f, -2.5f)] // facing left, aimed behind it, down a row, a faster arc
    [InlineData(0f, 3f, 1f, 1f, 0f, 0f)] // straight above: no way along the row, so no drift; it comes down where thrown
    [InlineData(0f, -2.5f, 0.8f, 1f, 0f, 0f)] // straight below
    [InlineData(1e-44f, 3f, 1f, 1f, 0f, 0f)] // so little along the row that the drift would not be a number
    public void A_shell_lands_ahead_at_its_aim_height_and_never_on_a_number_that_is_not_one(
        float aimX, float aimY, float factor, float facing, float landX, float landY)
    {
        var (speed, heading) = AI_西瓜迫击炮ai.瞄准(0f, 0f, aimX, aimY, factor, facing);
        Assert.True(float.IsFinite(speed) && float.IsFinite(heading.X) && float.IsFinite(heading.Y));
        Assert.Equal(facing, heading.X);
        float flight = 1f / factor;
        Assert.Equal(landX, heading.X * speed * flight, 3);
        Assert.Equal(landY, heading.Y * speed * flight, 3);
    }

    // Row offset drawn, the reference row, the rows in use: the offset kept.
    [Theory]
    [InlineData(1, 1, 5, 0)] // no row above the first
    [InlineData(1, 2, 5, 1)]
    [InlineData(-1, 5, 5, 0)] // no row below the last in use
    [InlineData(-1, 5, 6, -1)]
    [InlineData(0, 1, 5, 0)]
    public void A_shell_for_a_row_that_is_not_there_goes_to_the_target_s_own(int offset, int row, int rows, int kept) =>
        Assert.Equal(kept, AI_西瓜迫击炮ai.可用偏移(offset, row, rows));
}
