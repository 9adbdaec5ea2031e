/*
 * Checks how a button's text entry is resolved to a component's method, and what is reported when
 * it can't be. Each row builds a fresh scene, binds the entry and clicks twice, then looks either
 * at the arguments heard or at the errors and faults collected.
 */
using Hedgerow.Platform;

namespace Hedgerow.Tests;

public sealed class ButtonBindingTests
{
    private sealed class Counter : Component, IButtonTarget
    {
        public List<string> Heard { get; } = [];

        public Action? ButtonHandler(string method, string argument) =>
            method == "数" ? () => Heard.Add(argument) : null;
    }

    [Theory]
    [InlineData("管理/Counter.数", "", null)]
    [InlineData("面板/管理/Counter.数(场景_一/二)", "场景_一/二", null)] // a path, and an argument that holds a slash
    [InlineData("管理/Counter.乘", null, "has no operation \"乘\"")]
    [InlineData("管理/Other.数", null, "has no component Other")]
    [InlineData("无此物/Counter.数", null, "has no object \"无此物\"")]
    [InlineData("管理.数", null, "Object/Component.Method")]
    [InlineData("管理/Counter.", null, "Object/Component.Method")]
    [InlineData("管理/Counter.数(开", null, "Method(argument)")]
    public void ANamedHandlerIsFoundByPathComponentAndMethod(string entry, string? heard, string? error)
    {
        var ui = new UiFixture();
        var panel = ui.Scene.Create("面板");
        var counter = ui.Scene.Create("管理", panel).Add<Counter>();
        // A second object of the same name as the one under the panel, so a path that starts with
        // "面板/" has to pick the right one: a call that reached the wrong Counter would leave the
        // expected list empty.
        ui.Scene.Create("管理").Add<Counter>();
        var button = ui.Box("按钮", 0, 0, 100, 40).Add<UiButton>();
        button.OnClick.Add(entry);
        ui.Runtime.Step();
        var faults = new List<Exception>();
        ui.Runtime.OnFault = (_, e) => faults.Add(e);

        var errors = new List<string>();
        button.BindNamed(errors);
        button.Click();
        button.Click();
        if (error is null)
        {
            Assert.Empty(errors);
            Assert.Empty(faults);
            var target = entry.StartsWith("面板/") ? counter : ui.Scene.Find("管理")!.Get<Counter>()!;
            // Two clicks, so the argument must be heard exactly twice.
            Assert.Equal([heard!, heard!], target.Heard);
        }
        else
        {
            Assert.Contains(error, Assert.Single(errors));
            Assert.Contains(error, Assert.Single(faults).Message); // reported once, not at every click
        }
    }
}
