using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>An almanac entry, a button: its picture and the four texts it hands to the almanac when chosen.</summary>
public sealed class Data_图鉴主属性 : Component, IButtonTarget
{
    public Link<UiImage> 显示图片;

    public Sprite? 资源_图片;

    public string 资源_文字属性 = "";

    public string 资源_文字简介 = "";

    public string 资源_文字抗性 = "";

    public string 资源_文字描述 = "";

    public Action? ButtonHandler(string method, string argument) => method == nameof(按下) ? 按下 : null;

    protected override void Update()
    {
        if (显示图片.Get() is { } image)
            image.Sprite = 资源_图片;
    }

    /// <summary>Chosen, but not yet shown: the almanac shows it on its update.</summary>
    public void 按下()
    {
        if (Mannger_图鉴管理器.GetMannger is { } almanac)
            almanac.当前选择图鉴 = this;
    }
}
