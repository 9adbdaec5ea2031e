namespace Hedgerow.Game;

/// <summary>The pea godfather blesses a pea planted near it, before the pea's first frame.</summary>
public interface I豌豆教父
{
    void Buff(Data_单位主属性 pea);
}
