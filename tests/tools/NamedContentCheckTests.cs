/*
 * Runs the content check over the fixture "named" and keeps the errors filed under 代码所需内容检查.来源, so
 * errors filed elsewhere cannot upset the exact, ordered list of one template and one sound.
 */
using Hedgerow.Game;
using Hedgerow.Tools;

namespace Hedgerow.Tests;

public sealed class NamedContentCheckTests
{
    [Fact]
    public void The_check_fails_on_content_that_lacks_a_template_or_a_sound_the_code_names()
    {
        var report = ContentHooks.Check(ContentFixtures.Path("named"));
        var named = report.Errors.Where(e => e.File == 代码所需内容检查.来源).Select(e => e.Message).ToList();
        Assert.Equal(
            [
                "the code names the template \"Tx_特效_根除者召唤\", which the content lacks",
                "the code names the sound \"音效_忍者僵尸烟雾弹\", which the content lacks",
            ],
            named);
    }

}
