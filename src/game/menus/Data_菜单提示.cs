using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>A short note across the foot of a menu, which fades after a few seconds; a new note replaces the last.</summary>
public sealed class Data_菜单提示 : Component
{
    /// <summary>Real seconds a note stays.</summary>
    public const float 显示秒数 = 3f;

    /// <summary>The strip the note is written on, hidden between notes.</summary>
    public Link<SceneObject> 字条;

    public Link<UiText> 文字;

    protected override void Start() => 字条.Get()?.SetActive(false);

    public void 说(string text)
    {
        if (文字.Get() is { } words)
            words.Text = text;
        字条.Get()?.SetActive(true);
        CancelInvoke(收起);
        Invoke(收起, 显示秒数, TimeBase.Real);
    }

    private void 收起() => 字条.Get()?.SetActive(false);
}
