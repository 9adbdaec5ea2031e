using System.Globalization;
using System.Numerics;
using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// What a player can see of a battle scene, read afresh each time from what is drawn: the sun counter, the cards in
/// the bank and in the chooser, the start button, the suns lying about, the plants and walkers on the lawn, the lawn's
/// cells, and the end-of-battle boards.
/// </summary>
public sealed class FieldView(CardPictures pictures)
{
    /// <summary>A veil this thin is gone to the eye.</summary>
    private const float VeilSeen = 0.001f;

    /// <summary>Shades this close look the same.</summary>
    private const float ShadeSeen = 0.01f;

    /// <summary>Half a cell: a unit this near a cell's centre stands on it.</summary>
    public const float HalfCell = 1.25f;

    public readonly List<CardSight> Bank = [];
    public readonly List<CardSight> Chooser = [];
    public readonly List<Vector2> Suns = [];
    public readonly List<Vector2> Walkers = [];
    public readonly List<Vector2> Plants = [];
    public readonly List<Vector2> Cells = [];

    public int Sun { get; private set; }

    /// <summary>The start button while it is shown and can be pressed.</summary>
    public Vector2? Start { get; private set; }

    public bool ChooserOpen { get; private set; }

    public bool Won { get; private set; }

    public bool Lost { get; private set; }

    public Camera? Camera { get; private set; }

    private Scene scene = null!;

    public void Look(Scene seen)
    {
        scene = seen;
        Bank.Clear();
        Chooser.Clear();
        Suns.Clear();
        Walkers.Clear();
        Plants.Clear();
        Cells.Clear();
        Start = null;
        ChooserOpen = Won = Lost = false;
        Camera = Camera.Of(seen);
        foreach (var o in seen.Objects)
        {
            if (!o.Alive)
                continue;
            if (o.Get<Mannger_UI管理器>() is { } ui)
                Interface(ui);
            else if (o.Get<Data_刷怪器>() is { } spawner)
                Won |= spawner.UI_胜利面板.Get() is { Alive: true };
            else if (o.Get<拾取物>() is { 拾取状态: false } && Sees(o.Position))
                Suns.Add(Flat(o.Position));
            else if (o.Get<Data_单位主属性>() is { 特性_非实体单位: false } unit && Sees(o.Position))
                Unit(unit.判断_阵营, Flat(o.Position));
            else if (o.Get<Data_地图格子>() is { 格子类型_地面可放置: true, 阵营: 1 } cell)
                Cells.Add(cell.测试点);
        }
    }

    public Vector2 ToScreen(Vector2 world) => Camera?.WorldToScreen(world) ?? world;

    /// <summary>Whether a plant already stands on the cell whose planting point is given.</summary>
    public bool Taken(Vector2 cell)
    {
        foreach (var p in Plants)
        {
            if (MathF.Abs(p.X - cell.X) < HalfCell && MathF.Abs(p.Y - cell.Y) < HalfCell)
                return true;
        }
        return false;
    }

    private void Interface(Mannger_UI管理器 ui)
    {
        if (ui.UI_阳光框.Get() is { } counter && int.TryParse(counter.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int sun))
            Sun = sun;
        Lost = ui.UI_游戏失败.Get() is { Alive: true };
        ChooserOpen = ui.UI_总选卡框.Get() is { Alive: true };
        if (ui.UI_卡牌框.Get() is { Alive: true } bar)
            Cards(bar, Bank);
        if (ChooserOpen && ui.UI_选择卡牌框.Get() is { } panel)
            Cards(panel, Chooser);
        if (ChooserOpen && ui.开始战斗按钮.Get() is { Pressable: true } start && scene.Ui.TryScreenCentre(start, out var at))
            Start = at;
    }

    private void Cards(SceneObject panel, List<CardSight> into)
    {
        foreach (var child in panel.Children)
        {
            if (child.Get<Data_卡槽>() is not { } card || child.Get<UiButton>() is not { Shown: true } button
                || card.UI_图像.Get() is not { Shown: true } picture || !scene.Ui.TryScreenCentre(button, out var at))
                continue;
            var veil = card.UI_冷却遮罩.Get();
            bool ready = veil is null || !veil.Shown || veil.FillAmount < VeilSeen;
            int price = card.UI_价格.Get() is { } label && int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int p) ? p : 0;
            bool chosen = picture.Colour.X <= Data_卡槽.暗色_选中 + ShadeSeen;
            into.Add(new CardSight(pictures.LabelOf(picture.Sprite), at, price, ready, chosen));
        }
    }

    private void Unit(int camp, Vector2 at)
    {
        if (camp == 2)
            Walkers.Add(at);
        else if (camp == 1)
            Plants.Add(at);
    }

    private bool Sees(Vector3 world)
    {
        if (Camera is not { } camera)
            return false;
        var s = camera.WorldToScreen(Flat(world));
        return s.X >= 0f && s.X <= Camera.ScreenWidth && s.Y >= 0f && s.Y <= Camera.ScreenHeight;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
