using System.Reflection;
using Hedgerow.Game;
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class WaveKindsTests
{
    private static readonly ContentLibrary Content = GameContent.Load(ContentPaths.Find());

    /// <summary>
    /// Every kind a wave table sends walks in from the street: one that never moves would stand there out of every
    /// plant's reach, and with a walker of the other side still alive the level could never be won.
    /// </summary>
    [Fact]
    public void Every_kind_a_wave_sends_walks_onto_the_lawn()
    {
        var stuck = new List<string>();
        foreach (var (name, template) in Content.Templates)
        {
            if (template.Get<Data_刷怪器>() is not { } table)
                continue;
            foreach (var field in typeof(Data_刷怪器).GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.FieldType != typeof(Template) || field.GetValue(table) is not Template kind)
                    continue;
                var counts = typeof(Data_刷怪器).GetField(field.Name.Replace("敌人", "数量"))?.GetValue(table) as List<int>;
                if (counts is null || !counts.Exists(n => n > 0))
                    continue;
                // The test tables send bare dummies, which are not walkers.
                if (kind.Get<僵尸模板>() is not null && kind.Get<Data_单位主属性>() is { 移动_移动速度: <= 0f })
                    stuck.Add($"{name}: {field.Name} {kind.Name}");
            }
        }
        Assert.Empty(stuck);
    }
}
