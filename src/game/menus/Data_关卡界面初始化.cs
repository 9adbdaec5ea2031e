using Hedgerow.Platform;

namespace Hedgerow.Game;

/// <summary>The level choice forgets the last level id, so that only a level button names the next battle.</summary>
public sealed class Data_关卡界面初始化 : Component
{
    protected override void Start() => Runtime.Prefs.DeleteKey(偏好.关卡);
}
