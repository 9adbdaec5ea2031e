namespace Hedgerow.Game;

/// <summary>The thirds of a unit's health between its critical value and its maximum, where the walls change their looks.</summary>
public static class 生命分段
{
    public const float 上段 = 0.66f;
    public const float 下段 = 0.33f;

    public static float 界(Data_单位主属性 r, float f) => r.生命值_临界值 + ((r.生命值_上限值 - r.生命值_临界值) * f);
}
