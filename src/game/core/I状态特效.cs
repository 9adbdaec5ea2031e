namespace Hedgerow.Game;

/// <summary>
/// A status visual that follows a host unit while the host's timer runs. Whoever creates one hands it its host and
/// its height above the host's feet before its first frame.
/// </summary>
public interface I状态特效
{
    void 跟随(Data_单位主属性 宿主, float 高度);
}
