using System.Globalization;
using System.Numerics;
using Hedgerow.Game;

namespace Hedgerow.Tools;

/// <summary>
/// What a player can see of a battle scene, read afresh each time from what is drawn: the sun counter, the cards in
/// the bank and in the chooser, the start button, the suns lying about, the plants and walkers on the lawn, the lawn's
/// cells and the water's, the mowers, and the end-of-battle boards. A few things it keeps from one look to the next, as an eye does:
/// where each sun and mower was, to tell a sun flying to the counter and a mower that has driven off.
/// </summary>
public sealed class FieldView(CardPictures cards, UnitPictures units)
{
    /// <summary>A sun moving this straight at the counter is on its way there: it has been collected.</summary>
    private const float FlightAim = 0.98f;

    /// <summary>Screen pixels a frame below which a thing is taken to stand still.</summary>
    private const float StillPixels = 0.5f;

    /// <summary>A mower this far from where it was first seen has started.</summary>
    private const float MowerMoved = 0.25f;

    /// <summary>A veil this thin is gone to the eye.</summary>
    private const float VeilSeen = 0.001f;

    /// <summary>Shades this close look the same.</summary>
    private const float ShadeSeen = 0.01f;

    /// <summary>Half a cell: a unit this near a cell's centre stands on it.</summary>
    public const float HalfCell = 1.25f;

    /// <summary>The lawns drawn by night, known by their pictures.</summary>
    private static readonly string[] NightLawns = ["lawn_night.svg"];

    /// <summary>Whether the card's plant is one the almanac says sleeps by day.</summary>
    public bool SleepsByDay(string? label) => cards.SleepsByDay(label);

    public readonly List<CardSight> Bank = [];
    public readonly List<CardSight> Chooser = [];
    public readonly List<Vector2> Suns = [];
    public readonly List<UnitSight> Walkers = [];
    public readonly List<UnitSight> Plants = [];
    public readonly List<Vector2> Cells = [];

    /// <summary>The cells over water: nothing stands there but on a floating base.</summary>
    public readonly List<Vector2> WaterCells = [];

    /// <summary>Where the mowers still waiting at the house end stand.</summary>
    public readonly List<Vector2> Mowers = [];

    public int Sun { get; private set; }

    /// <summary>The start button while it is shown and can be pressed.</summary>
    public Vector2? Start { get; private set; }

    public bool ChooserOpen { get; private set; }

    /// <summary>The chooser's page-turning tags while they can be pressed.</summary>
    public Vector2? NextPage { get; private set; }

    public Vector2? PreviousPage { get; private set; }

    public bool Won { get; private set; }

    /// <summary>The lawn is drawn by moonlight: the mushrooms are awake and the sky gives little.</summary>
    public bool Night { get; private set; }

    public bool Lost { get; private set; }

    public Camera? Camera { get; private set; }

    /// <summary>Mowers seen to start (or to be gone) since the battle was first seen.</summary>
    public int MowersUsed { get; private set; }

    private readonly Dictionary<SceneObject, Vector2> sunsBefore = [];
    private readonly HashSet<SceneObject> flying = [];
    private readonly Dictionary<SceneObject, float> mowersAt = [];
    private readonly HashSet<SceneObject> seen = [];
    private readonly List<SceneObject> gone = [];
    private Vector2? counter;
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
        WaterCells.Clear();
        Mowers.Clear();
        Start = NextPage = PreviousPage = null;
        ChooserOpen = Won = Lost = Night = false;
        Camera = Camera.Of(seen);
        this.seen.Clear();
        counter = null;
        foreach (var o in seen.Objects)
        {
            if (o.Alive && o.Get<Mannger_UI管理器>() is { } ui)
                Interface(ui);
        }
        foreach (var o in seen.Objects)
        {
            if (!o.Alive)
                continue;
            if (o.Get<Data_刷怪器>() is { } spawner)
                Won |= spawner.UI_胜利面板.Get() is { Alive: true };
            else if (o.Get<拾取物>() is not null && Sees(o.Position))
                SunAt(o);
            else if (o.Get<Data_单位主属性>() is { Data_Arm: { Visible: true } drawn } && Sees(o.Position))
                Unit(o, drawn);
            else if (o.Get<Data_地图格子>() is { 格子类型_地面可放置: true, 阵营: 1 } cell)
                Cells.Add(cell.测试点);
            else if (o.Get<Data_地图格子>() is { 格子类型_水中可放置: true, 阵营: 1 } pond)
                WaterCells.Add(pond.测试点);
            else if (o.Get<Wj_割草机>() is not null)
                Mower(o);
            else if (o.Get<SpriteRenderer>() is { Sprite: { } picture } && NightLawns.Contains(Path.GetFileName(picture.Art)))
                Night = true;
        }
        Forget(sunsBefore);
        Forget(mowersAt);
        flying.RemoveWhere(o => !this.seen.Contains(o));
    }

    /// <summary>Keeps what this look saw in <paramref name="into"/>, to be acted on later, as a slow eye would.</summary>
    public void CopyTo(FieldView into)
    {
        Copy(Bank, into.Bank);
        Copy(Chooser, into.Chooser);
        Copy(Suns, into.Suns);
        Copy(Walkers, into.Walkers);
        Copy(Plants, into.Plants);
        Copy(Cells, into.Cells);
        Copy(WaterCells, into.WaterCells);
        Copy(Mowers, into.Mowers);
        into.Sun = Sun;
        into.Start = Start;
        into.ChooserOpen = ChooserOpen;
        into.NextPage = NextPage;
        into.PreviousPage = PreviousPage;
        into.Won = Won;
        into.Night = Night;
        into.Lost = Lost;
        into.Camera = Camera;
        into.MowersUsed = MowersUsed;
    }

    private static void Copy<T>(List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
    }

    public Vector2 ToScreen(Vector2 world) => Camera?.WorldToScreen(world) ?? world;

    /// <summary>Whether a plant already stands on the cell whose planting point is given, a floating base aside.</summary>
    public bool Taken(Vector2 cell) => StandsOn(cell, pad: false);

    /// <summary>Whether a floating base lies on the cell, for a plant to stand on.</summary>
    public bool Floats(Vector2 cell) => StandsOn(cell, pad: true);

    private bool StandsOn(Vector2 cell, bool pad)
    {
        foreach (var p in Plants)
        {
            if (MathF.Abs(p.At.X - cell.X) < HalfCell && MathF.Abs(p.At.Y - cell.Y) < HalfCell
                && (PlantRoles.Of(p.Label) == PlantRole.Pad) == pad)
                return true;
        }
        return false;
    }

    private void Interface(Mannger_UI管理器 ui)
    {
        if (ui.UI_阳光框.Get() is { } shown)
        {
            if (int.TryParse(shown.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int sun))
                Sun = sun;
            if (scene.Ui.TryScreenCentre(shown, out var counterAt))
                counter = counterAt;
        }
        Lost = ui.UI_游戏失败.Get() is { Alive: true };
        ChooserOpen = ui.UI_总选卡框.Get() is { Alive: true };
        if (ui.UI_卡牌框.Get() is { Alive: true } bar)
            Cards(bar, Bank);
        if (ChooserOpen && ui.UI_选择卡牌框.Get() is { } panel)
            Cards(panel, Chooser);
        if (ChooserOpen && ui.开始战斗按钮.Get() is { Pressable: true } start && scene.Ui.TryScreenCentre(start, out var at))
            Start = at;
        if (ChooserOpen && ui.UI_总选卡框.Get()?.Get<Data_翻页>() is { } pages)
        {
            NextPage = Pressable(pages.UI_下一页.Get());
            PreviousPage = Pressable(pages.UI_上一页.Get());
        }
    }

    private Vector2? Pressable(UiButton? button) =>
        button is { Shown: true, Pressable: true } && scene.Ui.TryScreenCentre(button, out var at) ? at : null;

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
            into.Add(new CardSight(cards.LabelOf(picture.Sprite), at, price, ready, chosen));
        }
    }

    /// <summary>A walker faces the house, a plant faces the street.</summary>
    private void Unit(SceneObject o, Armature drawn)
    {
        var sight = new UnitSight(units.LabelOf(drawn), Flat(o.Position));
        if (o.LocalScale.X < 0f)
            Walkers.Add(sight);
        else
            Plants.Add(sight);
    }

    /// <summary>
    /// A sun lies about until it is seen to fly straight at the counter; one seen so once is taken as collected.
    /// </summary>
    private void SunAt(SceneObject o)
    {
        seen.Add(o);
        var now = ToScreen(Flat(o.Position));
        if (!flying.Contains(o) && sunsBefore.TryGetValue(o, out var before) && counter is { } target)
        {
            var moved = now - before;
            var aim = target - before;
            if (moved.Length() > StillPixels && aim.Length() > 0f && Vector2.Dot(moved, aim) / (moved.Length() * aim.Length()) > FlightAim)
                flying.Add(o);
        }
        sunsBefore[o] = now;
        if (!flying.Contains(o))
            Suns.Add(Flat(o.Position));
    }

    private void Mower(SceneObject o)
    {
        seen.Add(o);
        if (!mowersAt.TryGetValue(o, out float first))
            mowersAt[o] = first = o.Position.X;
        else if (MathF.Abs(o.Position.X - first) > MowerMoved)
        {
            MowersUsed++;
            mowersAt[o] = first = float.NaN;
        }
        if (!float.IsNaN(first))
            Mowers.Add(Flat(o.Position));
    }

    /// <summary>Drops what is no longer drawn; a mower that vanished unseen in motion has been used too.</summary>
    private void Forget<T>(Dictionary<SceneObject, T> kept)
    {
        gone.Clear();
        foreach (var o in kept.Keys)
        {
            if (!seen.Contains(o))
                gone.Add(o);
        }
        foreach (var o in gone)
        {
            if (kept.Remove(o, out var last) && last is float x && !float.IsNaN(x))
                MowersUsed++;
        }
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
