namespace Hedgerow.Game;

/// <summary>
/// One slot's three damage pictures that follow health through the band above the critical value, down and back up:
/// whole above two thirds of it, worn above a third, nearly spent above the critical value. A grave's stone, a
/// striker's head and a coffin's lid all wear this way, and healing takes the wear back.
/// </summary>
public static class 三图损伤
{
    public const float 第一 = 0.66f;
    public const float 第二 = 0.33f;

    /// <summary>
    /// Shows the picture the health asks for and writes the step (0 to 2) to the record; each picture is taken only
    /// from a step that shows another, and a step past the pictures (headless, broken) comes back only to the last
    /// one. Returns the step.
    /// </summary>
    public static int 跟随(Data_单位主属性 r, string slot)
    {
        float hp = r.生命值_当前值;
        float c = r.生命值_临界值;
        float band = r.生命值_上限值 - c;
        float first = c + band * 第一;
        float second = c + band * 第二;
        int n = r.生命值_临界状态;
        if (n is 1 or 2 && hp > first)
            n = 显示(r, slot, 0);
        if (n is 0 or 2 && hp > second && hp <= first)
            n = 显示(r, slot, 1);
        if (n != 2 && hp > c && hp <= second)
            n = 显示(r, slot, 2);
        return n;
    }

    private static int 显示(Data_单位主属性 r, string slot, int look)
    {
        if (r.Data_Arm?.GetSlot(slot) is { } s)
            s.DisplayIndex = look;
        r.生命值_临界状态 = look;
        return look;
    }
}
